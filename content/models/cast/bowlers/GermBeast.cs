/*
 * Describes a legless blob as one static design, drawn by Head and Body callbacks. Leg is null,
 * and a ring of drips set at one height forms the base instead. Buds, drips and spots take their
 * angle, size and colour from the loop counter through remainders, so the scatter looks irregular
 * yet is the same on each run.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A spotted green blob.</summary>
internal static class GermBeast
{
    /// <summary>
    /// Slime is read as Design is initialised, for the arms and trail, so this line must stay above
    /// it.
    /// </summary>
    private static readonly Colour Slime = Colour.Hex(0x4fd65a), Spots = Colour.Hex(0x1f8f58), Yolk = Colour.Hex(0xe4f74f);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Germ Beast",
        Size = 1.6f,
        Gloss = 0.8f,
        Skull = new(1.2f, 1.3f, 1.05f, -0.15f),
        Trunk = new(1.4f, 0.95f, 1.2f, -0.2f),
        Neck = new(0, -0.95f, 0.05f),
        Eyes = new(Violet, 0.3f, 25, 22) { IrisSize = 0.45f, Tallness = 1.1f },
        Head = (m, skull) =>
        {
            m.Solid(Slime, skull);
            m.Grin(skull, 0, 34, 21, curl: 6, fangs: 3);
            // The block keeps the extra eye and its pupil in one frame on the skull and closes it
            // before the buds are placed.
            using (m.On(skull, 0, 43))
            {
                var third = m.Solid(White, new Lump(0.2f, 0.2f, 0.14f));
                m.Spot(Ink, third, 10, 10, 28, 28);
            }
            for (var bud = 0; bud < 9; bud++)
            {
                // Even buds go to one side and odd ones to the other, climbing by 9 each time: bud
                // 0 is at (85, 8), bud 1 at (-87, 17) and bud 8 at (133, 80). Two more buds would
                // pass an elevation of 90.
                var (around, up) = (bud % 2 == 0 ? 85 + bud * 6 : -80 - bud * 7, 8 + bud * 9);
                m.Capsule(Slime, skull.Point(around, up), skull.Point(around, up, 0.4f), 0.12f, 0.07f, 6);
                m.Ball(Yolk, skull.Point(around, up, 0.48f), 0.17f, 8);
            }
            // A collection expression has no type of its own, so foreach needs the cast, which
            // also turns the whole numbers into floats.
            foreach (var (around, up, size) in ((float, float, float)[])[(-54, 8, 9), (55, 14, 7), (42, 48, 9), (-45, 44, 7)])
                m.Spot(Spots, skull, around, up, size * 1.2f, size);
        },
        Body = (m, trunk) =>
        {
            m.Solid(Slime, trunk);
            for (var drip = 0; drip < 9; drip++)
            {
                // Takes x and z from the trunk's surface but forces y to -0.66, so the drips share
                // one level. Sizes alternate between 1 and 1.25 times the base; drips 8 and 0 are
                // neighbours of equal size.
                m.Ball(Slime, trunk.Point(drip * 40, -38, 0.05f) with { Y = -0.66f },
                    new Vector3(0.48f, 0.24f, 0.48f) * (1 + drip % 2 * 0.25f), 10);
                m.Spot(drip % 3 == 0 ? Yolk : Spots, trunk, drip * 40 + 12, drip % 2 * 22 - 12, 7 + drip % 3 * 2, 9 + drip % 3 * 2);
            }
        },
        Arm = new(1.2f, 0.2f, Slime, Slime, Outfit.Paw(Slime, Slime, 0.3f, 0.6f)) { Bulk = 1.6f },
        Leg = null,
        Bearing = new() { LeftHand = new(0.35f, 0.6f, 0), RightHand = new(0.05f, 0.3f, 0) },
        Spring = 0.5f,
        Trail = Slime,
        Fidget = Fidgets.Wobble,
        Action = BowlingActions.Leap,
    };
}
