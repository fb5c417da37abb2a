/*
 * Describes a hovering alien whose saucer is modelled as part of the body, around the trunk. The
 * eyes have a spread of 0, which makes Eyes.Build draw a single one in the middle instead of a
 * mirrored pair. Feeler shapes the paired antennae, which are Danglers fixed to the head.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A one-eyed visitor from space, who wears his saucer.</summary>
internal static class Zarnok
{
    private static readonly Colour Skin = Colour.Hex(0x5fd0f0), Suit = Colour.Hex(0xdfe6f5);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Zarnok",
        Size = 1.4f,
        Gloss = 0.5f,
        Skull = new(0.92f, 1.1f, 0.85f, 0.3f),
        Trunk = new(0.52f, 0.7f, 0.46f),
        Neck = new(0, 0.12f, 0),
        Eyes = new(Magenta, 0.55f, 0, 14) { Tallness = 0.95f, IrisSize = 0.58f },
        Head = (m, skull) =>
        {
            m.Solid(Skin, skull);
            m.Grin(skull, -33, 24, 13, fangs: 2);
            m.Mirrored(() =>
            {
                m.Spot(Blue, skull, 58, 42, 9, 7);
                m.Spot(Blue, skull, 68, 22, 6, 5);
                // The ear starts 0.1 beneath the skin, so no gap shows at its root, and flares
                // from 0.08 to 0.24 as it leaves the head.
                m.Rod(Skin, skull.Point(90, -4, -0.1f), skull.Point(90, 4, 0.45f), 0.08f, 0.24f);
            });
        },
        Body = (m, trunk) =>
        {
            m.Solid(Suit, trunk);
            m.Ring(Magenta, new(0, 0.68f, 0), 0.36f, 0.13f);
            using (m.On(trunk, 0, 18, 0.03f))
                m.StarBadge(Orange, 0.22f);
            var saucer = m.Solid(Steel, new Lump(1.35f, 0.28f, 1.35f).At(0, -0.5f, 0));
            m.Ring(Magenta, new(0, -0.26f, 0), 0.52f, 0.1f);
            // Ten lamps, 36 degrees apart, sit on the saucer's waist. They are placed through the
            // lump that Solid returned, so they follow its size and position.
            for (var lamp = 0; lamp < 360; lamp += 36)
                m.Ball(new Paint(Gold, Pattern.Glow), saucer.Point(lamp, 0), 0.13f, 8);
            // Its top at -0.6 is hidden inside the saucer, whose underside is at -0.78.
            m.Rod(Violet, new(0, -0.6f, 0), new(0, -0.95f, 0), 0.6f, 0.4f);
            // The glowing rings sink from -1.15 to -1.69 while their radius shrinks from 0.42 to
            // 0.18, like a beam that narrows downward.
            for (var ring = 0; ring < 3; ring++)
                m.Ring(new Paint(Mint, Pattern.Glow), new(0, -1.15f - 0.27f * ring, 0), 0.42f - 0.12f * ring, 0.055f);
        },
        Arm = new(1.35f, 0.11f, Suit, Suit, Outfit.Paw(Skin, Skin, 0.22f, 1.2f)),
        Leg = null,
        Danglers =
        [
            new(new(0.35f, 1, 0), Feeler, new Vector3(0.3f, 0.7f, 0))
            {
                IsOnHead = true,
                IsPaired = true,
                Wave = new(0, 0, 14),
                WavesPerSecond = 1.3f,
            },
        ],
        Bearing = new() { Shift = new(0, 1.6f, 0) },
        Tempo = 3,
        Spring = 0,
        Trail = Colour.Hex(0x4dffd2),
        Fidget = Fidgets.Scan,
        Action = BowlingActions.Sling,
    };

    private static void Feeler(Modeller m, int link, Vector3 reach)
    {
        m.Capsule(Skin, default, reach, 0.07f, 0.04f, 6);
        // Centred on the end of the stalk, the larger ball hides its thin tip.
        m.Ball(new Paint(Gold, Pattern.Glow), reach, 0.16f);
    }
}
