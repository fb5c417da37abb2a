/*
 * Holds a dinosaur bowler as one static design whose Head and Body callbacks draw into the
 * Modeller they receive. Head works in two stages: the skull, beak and horns in the frame it was
 * given, then the frill with its spikes and studs in a tilted frame behind. The spikes are
 * calculated from the frill's own radii.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A three-horned dinosaur.</summary>
internal static class Hornback
{
    /// <summary>
    /// Read for the eyelids, limbs and tail while Design is being initialised, so it must be
    /// declared first.
    /// </summary>
    private static readonly Colour Hide = Colour.Hex(0x2fb59a);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Hornback",
        Size = 1.55f,
        Skull = new(0.92f, 0.8f, 0.85f, -0.1f),
        Trunk = new(1.15f, 1, 1, -0.05f),
        Neck = new(0, -0.2f, 0.45f),
        Eyes = new(Wood, 0.22f, 31, 12) { Lid = Hide.Darker(0.2f), Scowl = 16 },
        Head = (m, skull) =>
        {
            m.Solid(Hide, skull);
            // The returned lump carries the grin, nostrils and nose horn, which therefore move
            // with the beak.
            var beak = m.Solid(Hide.Lighter(0.25f), new Lump(0.58f, 0.42f, 0.55f).At(0, -0.35f, 0.65f));
            m.Grin(beak, -16, 46, 22, curl: 10);
            m.Nostrils(beak, 24, 16);
            m.Tuft(Features.Ivory, beak, 0, 42, 0.42f, 0.18f, new(0, 0.12f, 0));
            m.Mirrored(() => m.Tuft(Features.Ivory, skull, 34, 44, 0.85f, 0.21f, new(0.1f, 0.3f, 0.1f)));
            // Stays open to the end of the lambda, leaning the frill and its ornaments back as one
            // piece. Parts that belong to the face go above it.
            using var frilled = m.At(new(0, 0.42f, -0.4f), new(-14, 0, 0));
            var frill = m.Solid(Hide, new Lump(1.5f, 1.3f, 0.2f));
            m.Spot(Orange, frill, 0, 0, 62, 62);
            for (var point = -4; point <= 4; point++)
            {
                // A point on the frill's rim, reusing its radii of 1.5 and 1.3, so resize both
                // together. SinPi and CosPi count in half turns, which makes each step 26.1
                // degrees: point 0 is the top at (0, 1.3) and point 4 is just below the side at
                // about (1.45, -0.32).
                var outward = new Vector3(1.5f * float.SinPi(point * 0.145f), 1.3f * float.CosPi(point * 0.145f), 0);
                // Starts at 0.94 of the rim, inside the plate, so the spike has no gap at its
                // base.
                m.Horn(Features.Ivory, outward * 0.94f, outward * 1.08f, outward * 1.2f, 0.17f);
                // Moved 0.15 forward to bring the stud out at the front face instead of the middle
                // of the plate.
                m.Ball(Gold, outward * 0.72f + Vector3.UnitZ * 0.15f, new Vector3(0.13f, 0.13f, 0.05f), 8);
            }
        },
        Body = (m, trunk) =>
        {
            m.Solid(Hide, trunk);
            m.Spot(Mint.Lighter(0.4f), trunk, 0, -14, 42, 44);
            // Four stripes per side, at -25, -7, 11 and 29, starting at 55 to stay clear of the
            // belly spot.
            for (var up = -25; up < 30; up += 18)
                m.Mirrored(() => m.Stroke(Hide.Darker(0.3f), trunk, 7, new(55, up - 4), new(80, up + 3), new(130, up)));
        },
        Arm = new(1.3f, 0.28f, Hide, Hide, Outfit.Paw(Hide, Cream, 0.33f, 0.3f)),
        Leg = new(0.85f, 0.36f, Hide, Hide, Outfit.Foot(Hide, Cream, 1.4f)),
        Danglers = [Dangler.Tail(Hide, new(0, -0.5f, -0.7f), 0.45f, 0.1f, new(0.7f, -0.35f, -0.5f), new(0.85f, 0.15f, -0.1f))],
        Tempo = 3.2f,
        Waddle = 7,
        Trail = Teal,
        Fidget = Fidgets.TossHorns,
        Action = BowlingActions.Overarm,
    };
}
