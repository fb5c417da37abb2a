/*
 * Builds a dragon bowler as a static design, with Head and Body callbacks for the fixed parts and
 * Wing and Tail callbacks for the moving ones. The danglers hand Wing and Tail a link index and a
 * reach, and each draws from its own root at the origin. Wing has a fixed outline, while Tail
 * depends on both arguments to join its two links smoothly.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A dragon with a great jaw and stubby wings.</summary>
internal static class Jawdrake
{
    /// <summary>
    /// Design needs this colour immediately, for the eyelids and limbs, so it stays above.
    /// </summary>
    private static readonly Colour Scales = Colour.Hex(0xee4f3c);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Jawdrake",
        Size = 1.55f,
        Gloss = 0.3f,
        Skull = new(0.85f, 0.78f, 0.8f),
        Trunk = new(0.95f, 1.05f, 0.85f, -0.25f),
        Neck = new(0, 0.05f, 0.1f),
        Eyes = new(Leaf, 0.25f, 28, 26) { White = Butter, Lid = Scales.Darker(0.2f), Scowl = 20, IrisSize = 0.6f },
        Head = (m, skull) =>
        {
            m.Solid(Scales, skull);
            var snout = m.Solid(Scales, new Lump(0.62f, 0.32f, 0.65f, 0, 0.2f).At(0, -0.12f, 0.68f));
            m.Nostrils(snout, 22, 28, 8);
            // Wider than the snout, 0.88 against 0.62, so teeth along its edge stand outside the
            // upper jaw.
            var jaw = m.Solid(Orange, new Lump(0.88f, 0.36f, 0.88f, 0.15f, 0.3f).At(0, -0.56f, 0.55f));
            // Five teeth that grow towards the corners: the upward pull is 0.2 at 0, 0.32 at 30
            // and 0.44 at 60. The divisor must be a float, since whole-number division would make
            // the added part 0.
            for (var around = -60; around <= 60; around += 30)
                m.Tuft(White, jaw, around, 32, 0.02f, 0.12f, new(0, 0.2f + Math.Abs(around) / 250f, 0));
            m.Tuft(Gold, skull, 0, 72, 0.35f, 0.18f);
            m.Mirrored(() =>
            {
                m.Tuft(Features.Ivory, skull, 85, 52, 0.65f, 0.2f, new(-0.15f, 0.3f, -0.25f));
                m.Ear(Scales, Gold, new(0.75f, 0.1f, -0.1f), new(1.3f, 0.35f, -0.2f), 0.2f);
            });
        },
        Body = (m, trunk) =>
        {
            m.Solid(Scales, trunk);
            m.Spot(Butter, trunk, 0, -8, 44, 52);
            // Four belly stripes at -38, -21, -4 and 13, each dipping by 7 in the middle.
            for (var up = -38; up < 30; up += 17)
                m.Stroke(Orange, trunk, 2.5f, new(-34, up + 3), new(0, up - 4), new(34, up + 3));
        },
        Arm = new(1.2f, 0.19f, Scales, Scales, Outfit.Paw(Scales, Cream, 0.26f)),
        Leg = new(0.85f, 0.28f, Scales, Scales, Outfit.Foot(Scales, Cream, 1.35f)) { Bulk = 1.6f },
        Danglers =
        [
            new(new(0.55f, 0.55f, -0.55f), Wing, new Vector3(1.2f, 0.8f, 0))
            {
                IsPaired = true,
                Wave = new(0, 14, 16),
                WavesPerSecond = 2.6f,
                Slack = 0.1f,
            },
            new(new(0, -0.6f, -0.6f), Tail, new(-0.8f, -0.3f, -0.5f), new(-0.8f, 0.35f, 0)) { Wave = new(0, 12, 8) },
        ],
        Spring = 0.3f,
        Trail = Colour.Hex(0xff5a1f),
        Fidget = Fidgets.TryToFly,
        Action = BowlingActions.Leap,
    };

    /// <summary>
    /// Draws a wing of set size from its root at the origin. Neither link nor reach affects the
    /// shape, so altering the reach in Danglers does not resize the membrane.
    /// </summary>
    private static void Wing(Modeller m, int link, Vector3 reach)
    {
        m.Slab(Gold, 0.07f, new(0, 0), new(0.7f, 0.95f), new(1.55f, 0.6f), new(1.15f, 0.4f), new(1.2f, 0), new(0.8f, 0.1f),
            new(0.55f, -0.25f));
        // The arm bone ends at (0.7, 0.95), where both finger bones begin, and the fingers run to
        // two other corners of the membrane. Move these points together with the Slab's outline.
        m.Capsule(Scales, default, new(0.7f, 0.95f, 0), 0.13f, 0.1f, 6);
        foreach (var tip in (Vector3[])[new(1.55f, 0.6f, 0), new(1.2f, 0, 0)])
            m.Capsule(Scales, new(0.7f, 0.95f, 0), tip, 0.08f, 0.04f, 6);
    }

    /// <summary>
    /// Draws one tail link along its reach and adds the fin on the second.
    /// </summary>
    private static void Tail(Modeller m, int link, Vector3 reach)
    {
        // The radii meet at the joint: link 0 narrows from 0.42 to 0.25, and link 1 from 0.25 to
        // 0.11. A third link would end at -0.03, so a longer tail needs new figures.
        m.Capsule(Scales, default, reach, 0.42f - 0.17f * link, 0.25f - 0.14f * link);
        // The fin runs on from the end of the last link to 1.7 times its reach. The index is tied
        // to the tail having two reaches in Danglers.
        if (link == 1)
            m.Ear(Gold, Orange, reach, reach * 1.7f, 0.28f, 0.9f);
    }
}
