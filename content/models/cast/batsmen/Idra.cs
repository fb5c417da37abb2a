/*
 * Describes Idra through a static Design whose Head and Body delegates model her on the lumps they
 * are given. Her ponytail is split in two: Head makes the fixed stub and its lime band, and a
 * dangler of three links swings from there. Piping serves arms and legs alike, with a length and
 * girth for each.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A sprinter with a high ponytail, in a violet tracksuit.</summary>
internal static class Idra
{
    private static readonly Colour Skin = Colour.Hex(0xf0b98c), Hair = Colour.Hex(0xffd867), Lime = Colour.Hex(0xb8f24a);

    public static BatsmanDesign Design { get; } = new()
    {
        Name = "Idra",
        Skull = new(0.85f, 0.86f, 0.85f, 0.08f),
        Trunk = new(0.54f, 0.8f, 0.42f, 0.14f, 0.15f),
        Neck = new(0, 0.12f, 0),
        Eyes = new(Teal, 0.23f, 26, 0) { Brow = Wood, BrowThickness = 0.045f, Scowl = 12, HasLashes = true, Tallness = 1.1f },
        Head = (m, skull) =>
        {
            m.Person(Skin, skull, nose: 0.095f);
            m.Stroke(Ink, skull, 3.2f, new(-14, -31), new(4, -41), new(21, -26));
            m.Cover(Hair, skull, 0.08f, LumpShapes.Hairline(46, 8, -36));
            // Sweeps the fringe across the brow, from 25 on one side to -68 on the other, and
            // bulges 0.38 outwards midway.
            m.Horn(Hair, skull.Point(25, 58, 0.02f), skull.Point(-35, 48, 0.38f), skull.Point(-68, 2, 0.1f), 0.26f);
            m.Rod(Hair, skull.Point(180, 58), skull.Point(180, 60, 0.45f), 0.2f);
            // Wider than the stub, 0.25 against 0.2, so it shows as a band around it.
            m.Capsule(Lime, skull.Point(180, 58, 0.17f), skull.Point(180, 58, 0.22f), 0.25f);
        },
        Body = (m, trunk) =>
        {
            m.Solid(Violet, trunk);
            m.Band(Lilac, trunk, 22, 90);
            m.Band(Lime, trunk, 13, 22);
            // Layer 2 keeps the zip above the lilac and lime bands that it crosses.
            m.Band(White, trunk, -40, 70, -3, 3, layer: 2);
            m.Roll(Lilac, trunk, -42, 0.07f);
            // Points are radius and height. The collar widens from 0.3 to 0.36, and the last
            // point, at radius 0, closes its top.
            m.Lathe(Violet, default, 12, new(0.3f, 0.7f), new(0.3f, 0.85f), new(0.36f, 1.02f), new(0, 1));
        },
        Arm = new(1.5f, 0.16f, Violet, Violet, Outfit.Mitten(White, 0.24f, Lime)) { Guard = m => Piping(m, 0.75f, 0.14f) },
        Leg = new(1.75f, 0.19f, Violet, Violet, Outfit.Shoe(White, Lime)) { Bulk = 1.3f, Guard = m => Piping(m, 0.87f, 0.165f) },
        Danglers =
        [
            new(new(0, 1.12f, -0.62f), Ponytail, new(0.42f, 0.28f, -0.3f), new(0.62f, -0.5f, -0.15f), new(0.1f, -0.95f, 0))
            {
                IsOnHead = true,
                Slack = 0.85f,
            },
        ],
        Tempo = 4.5f,
        Habit = Habits.JogOnTheSpot,
    };

    /// <summary>
    /// Draws a stripe down both sides of a limb, leaning out by a tenth. The callers' lengths, 0.75
    /// and 0.87, are about half of the whole arm and leg.
    /// </summary>
    private static void Piping(Modeller m, float length, float girth) =>
        m.Mirrored(() => m.Capsule(White, new(girth, 0.2f, 0), new(girth * 1.1f, length, 0), 0.045f, sides: 5));

    /// <summary>
    /// Each link starts as thick as the one before it ended: 0.22 to 0.35, 0.35 to 0.3, then a horn
    /// from 0.3. Change these in pairs, or the joints show a step.
    /// </summary>
    private static void Ponytail(Modeller m, int link, Vector3 reach)
    {
        if (link < 2)
            m.Capsule(Hair, default, reach, link == 0 ? 0.22f : 0.35f, link == 0 ? 0.35f : 0.3f);
        else
            m.Horn(Hair, default, reach * 0.6f, reach + new Vector3(0.3f, 0, -0.2f), 0.3f);
    }
}
