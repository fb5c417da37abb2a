/*
 * Defines a furry bowler as a static design whose callbacks cover plain solids with rings of
 * tufts. Head and Body place their tufts on the lump they are given, whereas the arm's guard calls
 * Shag, which supplies a lump of its own as the surface. Colours alternate between fur and ice,
 * and loops set the angles, lengths and droop.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A shaggy yeti hung with icicles.</summary>
internal static class FrostHulk
{
    /// <summary>
    /// The eyes, limbs and brow take these colours while Design is being initialised, so the fields
    /// must come before it.
    /// </summary>
    private static readonly Colour Fur = Colour.Hex(0xf1f7ff), Face = Colour.Hex(0x6f9fe8);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Frost Hulk",
        Size = 1.6f,
        Skull = new(0.88f, 0.85f, 0.8f, -0.15f),
        Trunk = new(1.2f, 1.2f, 0.95f, 0.2f),
        Neck = new(0, -0.55f, 0.5f),
        Eyes = new(Diamond, 0.19f, 21, 14) { Lid = Face.Darker(0.2f), Brow = Fur, BrowThickness = 0.11f, Scowl = 20 },
        Head = (m, skull) =>
        {
            m.Solid(Fur, skull);
            m.Spot(Face, skull, 0, -6, 52, 44);
            m.Grin(skull, -18, 32, 23, curl: -4, fangs: 4);
            m.Ball(Face.Darker(0.4f), skull.Point(0, -3), new Vector3(0.17f, 0.1f, 0.1f), 10);
            // One pass makes a crown tuft and an icicle for the left, middle and right. The middle
            // icicle drops by 0.6 and the outer two by 0.4.
            for (var around = -1; around <= 1; around++)
            {
                m.Tuft(Fur, skull, around * 55, 66, 0.4f, 0.28f, new(0.15f, 0, 0));
                m.Tuft(Diamond, skull, around * 28, -52, 0.1f, 0.13f, new(0, -0.6f + 0.2f * Math.Abs(around), 0.15f));
            }
            m.Mirrored(() =>
            {
                m.Tuft(Fur, skull, 78, 10, 0.3f, 0.25f, new(0, -0.2f, 0));
                m.Tuft(Fur, skull, 70, -24, 0.3f, 0.25f, new(0, -0.25f, 0));
            });
        },
        Body = (m, trunk) =>
        {
            m.Solid(Fur, trunk);
            m.Spot(Powder, trunk, 0, -18, 34, 30);
            // Ten steps from 45 to 315 leave the front clear for the Powder belly. The upper row
            // is shifted by 8 so its tufts do not line up with those below.
            for (var around = 45; around < 330; around += 30)
            {
                m.Tuft(Fur, trunk, around, -42, 0.12f, 0.26f, new(0, -0.35f, 0));
                m.Tuft(Fur, trunk, around + 8, -8, 0.2f, 0.26f, new(0, -0.4f, 0));
            }
            m.Mirrored(() =>
            {
                // Each spike starts 0.1 under the surface so that no gap shows at its root, then
                // tapers to a point. Going down the row, the tips stand off by 0.95, 0.8 and 0.65.
                for (var spike = 0; spike < 3; spike++)
                    m.Rod(Diamond, trunk.Point(95, 66 - 13 * spike, -0.1f),
                        trunk.Point(95, 64 - 16 * spike, 0.95f - 0.15f * spike), 0.2f, 0.01f, 5);
            });
        },
        Arm = new(2, 0.34f, Fur, Fur, Outfit.Paw(Face, Diamond, 0.42f, 0.5f)) { Bulk = 1.3f, Guard = m => Shag(m, 0.55f) },
        Leg = new(0.8f, 0.36f, Fur, Fur, Outfit.Foot(Face, Diamond, 1.5f)),
        Tempo = 2.8f,
        Waddle = 9,
        Trail = Diamond,
        Fidget = Fidgets.BeatChest,
        Action = BowlingActions.Heave,
    };

    /// <summary>
    /// Rings a limb with eight tufts at the given height, in the limb's own coordinates.
    /// </summary>
    private static void Shag(Modeller m, float height)
    {
        // Multiples of 90 are Fur and the angles between them Diamond, four of each. The lump is a
        // guide for placing tufts and is not drawn; its 0.34 width matches the arm's thickness, so
        // adjust them together.
        for (var around = 0; around < 360; around += 45)
            m.Tuft(around % 90 == 0 ? Fur : Diamond, new Lump(0.34f, 0.3f, 0.34f).At(0, height, 0), around, 0, 0.2f, 0.15f,
                new(0, -0.4f, 0));
    }
}
