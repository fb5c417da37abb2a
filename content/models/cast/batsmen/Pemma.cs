/*
 * Describes Pemma through a static Design. Head covers the skull with hair and puts a bunch on
 * each side, near the root of the paired plaits, which are danglers of two links modelled by
 * Plait. Body adds the skirt and the badges. Parts that lie on hair or cloth are raised by about
 * its thickness.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A girl with two plaits, a headband and a magenta kit.</summary>
internal static class Pemma
{
    private static readonly Colour Skin = Colour.Hex(0xc07d52), Hair = Colour.Hex(0x46345e);

    public static BatsmanDesign Design { get; } = new()
    {
        Name = "Pemma",
        Skull = new(1, 0.88f, 0.92f, -0.08f),
        Trunk = new(0.52f, 0.68f, 0.45f, -0.1f),
        Eyes = new(Colour.Hex(0x8a4a22), 0.26f, 25, 0) { Brow = Hair, BrowThickness = 0.04f, Scowl = -5, HasLashes = true },
        Head = (m, skull) =>
        {
            m.Person(Skin, skull, nose: 0.1f);
            m.Grin(skull, -28, 16, 17, curl: 3);
            m.Cover(Hair, skull, 0.1f, LumpShapes.Hairline(46, 2, -48));
            // The hair is 0.1 thick, so the headband is rolled on a skull grown by 0.09 and sits
            // on it.
            m.Roll(Gold, skull.Grown(0.09f), 22, 0.09f, tilt: 22);
            // The star is modelled flat in a frame set on the skull. The frame ends with this
            // statement, so what follows is placed on the head again.
            using (m.On(skull, 48, 42, 0.22f))
                m.StarBadge(White, 0.24f, 0.08f);
            m.Mirrored(() => m.Ball(Hair, skull.Point(112, -14, 0.08f), 0.29f));
        },
        Body = (m, trunk) =>
        {
            m.Solid(Magenta, trunk);
            m.Ring(White, new(0, 0.6f, 0), 0.28f, 0.09f, 12);
            // Points are radius and height: the skirt flares from 0.46 to 0.8, and the point at
            // radius 0 closes it below.
            m.Lathe(Magenta, default, 16, new(0, -0.7f), new(0.8f, -0.72f), new(0.8f, -0.72f), new(0.7f, -0.45f),
                new(0.46f, -0.15f));
            m.Ring(White, new(0, -0.7f, 0), 0.78f, 0.06f);
            m.Roll(Gold, trunk, -14, 0.07f);
            // One star on the chest and one on the back.
            foreach (var side in (float[])[0, 180])
                using (m.On(trunk, side, 18, 0.03f))
                    m.StarBadge(Gold, 0.2f);
        },
        Arm = new(1.25f, 0.14f, Magenta, Skin, Outfit.Mitten(White, 0.25f, Magenta)) { Bulk = 1.5f },
        Leg = new(1.3f, 0.16f, Skin, Pink, Outfit.Shoe(Magenta, White, 0.9f)) { Guard = Outfit.Pad(Magenta, 1.3f, 0.18f) },
        Danglers =
        [
            new(new(1.05f, -0.28f, -0.38f), Plait, new(0.38f, -0.42f, -0.1f), new(0.2f, -0.55f, -0.08f))
            {
                IsOnHead = true,
                IsPaired = true,
                Slack = 0.9f,
            },
        ],
        Tempo = 4.5f,
        Spring = 0.3f,
        Habit = Habits.Dance,
    };

    /// <summary>
    /// Strings three knots along each link, and ends the plait with a tie and a tuft on the last.
    /// </summary>
    private static void Plait(Modeller m, int link, Vector3 reach)
    {
        // Knots sit at about 0.3, 0.6 and 0.9 of the reach. Odd ones are lighter and shifted 0.045
        // forwards, the even one 0.045 back, which gives the woven look.
        for (var knot = 1; knot <= 3; knot++)
            m.Ball(Hair.Lighter(knot % 2 * 0.07f), reach * knot / 3.3f + Vector3.UnitZ * (knot % 2 - 0.5f) * 0.09f,
                0.2f - 0.025f * link, 8);
        // The first link runs on into the second, so the tie and the loose end are left to that
        // one.
        if (link == 0)
            return;
        m.Ball(Gold, reach * 1.1f, new Vector3(0.19f, 0.11f, 0.19f), 8);
        m.Horn(Hair, reach * 1.15f, reach * 1.5f, reach * 1.8f + Vector3.UnitX * 0.15f, 0.19f);
    }
}
