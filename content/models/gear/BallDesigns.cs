/*
 * Works out a ball's colour from a unit direction alone, with no texture coordinates. BallSkin
 * calls one of the public designs twice for each pixel and mixes the answers, so a design must
 * give the same colour for the same direction. Stripes and panels come from Turn, the angle round
 * an axis; spots, patches and cracks come from Nearest, the closest of a fixed set of points.
 * Tests run from the topmost mark down, and the first to match wins.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>The colour of each ball in a direction from its centre. Its front is toward −z.</summary>
internal static class BallDesigns
{
    private const float GoldenRatio = 1.618034f;

    private static readonly Colour[] BeachPanels = [Red, White, Blue, Gold, White, Leaf];
    private static readonly Colour[] Sprinkles = [White, Gold, Diamond, Violet];
    private static readonly Colour[] Mirrors = [White, Steel, Lilac, Powder, Steel.Darker(0.2f), Pink, Diamond];
    private static readonly Vector3[] Few = Scattered(16), Many = Scattered(70);

    /// <summary>
    /// The 12 corners of an icosahedron, two signs by two signs by three axis orders, pushed out to
    /// the unit sphere.
    /// </summary>
    private static readonly Vector3[] Pentagons =
    [
        .. from a in (float[])[-1, 1]
           from b in (float[])[-GoldenRatio, GoldenRatio]
           from corner in (Vector3[])[new(0, a, b), new(a, b, 0), new(b, 0, a)]
           select corner.Direction(),
    ];

    /// <summary>
    /// The middles of the icosahedron's 20 faces. Neighbouring corners have a dot product near
    /// 0.45, so the range rejects a corner paired with itself (1) and those further off (below 0).
    /// Each face turns up in six orders, and grouping by the rounded sum keeps one. Fields are set
    /// in the order written, so this must stay below Pentagons.
    /// </summary>
    private static readonly Vector3[] Hexagons =
    [
        .. from a in Pentagons
           from b in Pentagons
           from c in Pentagons
           where Vector3.Dot(a, b) is > 0 and < 0.9f && Vector3.Dot(b, c) is > 0 and < 0.9f && Vector3.Dot(c, a) is > 0 and < 0.9f
           group (a + b + c).Direction() by Vector3.Round((a + b + c) * 10) into same
           select same.First(),
    ];

    public static Colour RedLeather(Vector3 d) => Seamed(d, Colour.Hex(0xe0302c), Cream);

    public static Colour NightMatch(Vector3 d) => Seamed(d, White, Leaf.Darker(0.2f));

    /// <summary>
    /// The seam is the curve y = 0.85(x² − z²) + 0.2, which climbs to about 0.67 on the ±x sides
    /// and dips to about −0.47 on the ±z sides.
    /// </summary>
    public static Colour Tennis(Vector3 d) =>
        Math.Abs(d.Y - 0.85f * (d.X * d.X - d.Z * d.Z) - 0.2f) < 0.08f ? White : Colour.Hex(0xcdea35);

    /// <summary>
    /// Turn can be exactly 1, which would make panel 6, so the remainder brings it back to 0.
    /// </summary>
    public static Colour BeachBall(Vector3 d) => d.Z is < -0.96f or > 0.96f ? White : BeachPanels[(int)(Turn(d.X, d.Y) * 6) % 6];

    public static Colour Melon(Vector3 d) =>
        d.Y > 0.99f ? Wood : Gait.Wave(Turn(d.X, d.Z) * 9 + 0.1f * MathF.Sin(d.Y * 22)) > 0 ? Colour.Hex(0x1d7a3c)
            : Colour.Hex(0x8fdc62);

    public static Colour Football(Vector3 d)
    {
        // The factor of 1.1 shrinks the black patches. A seam is drawn where the two closest
        // hexagon middles are almost equally far away.
        var (pentagon, hexagon) = (Nearest(Pentagons, d), Nearest(Hexagons, d));
        return pentagon.Distance * 1.1f < hexagon.Distance ? Ink : hexagon.NextDistance - hexagon.Distance < 0.03f ? Asphalt
            : White;
    }

    /// <summary>
    /// Taking the size of x mirrors one eye and the spots to the other side. Closer than 0.07 to
    /// the eye's middle the first test fails, and the head's y &gt; 0.58 test inks the pupil.
    /// </summary>
    public static Colour Ladybird(Vector3 d) =>
        Vector3.Distance(d with { X = Math.Abs(d.X) }, new(0.25f, 0.72f, -0.65f)) is < 0.16f and > 0.07f ? White
        : d.Y > 0.58f || Math.Abs(d.X) < 0.03f || Nearest(Few, d with { X = Math.Abs(d.X) }).Distance < 0.22f ? Ink : Red;

    public static Colour Doughnut(Vector3 d)
    {
        var (sprinkle, distance, _) = Nearest(Many, d);
        var depth = Math.Abs(d.Z);
        // Layers run from the hole outward: dark middle, bare dough, icing, then dough again past
        // a wavy edge. Using the size of z gives both faces the same icing.
        return depth > 0.975f ? Wood.Darker(0.4f)
            : depth > 0.94f || depth < 0.42f + 0.07f * Gait.Wave(Turn(d.X, d.Y) * 9) ? Colour.Hex(0xe8aa5c)
            : distance < 0.075f ? Sprinkles[sprinkle % Sprinkles.Length] : Colour.Hex(0xff7fb8);
    }

    public static Colour Bumblebee(Vector3 d) => MathF.Sin(d.Y * 9 + 0.25f * Gait.Wave(Turn(d.X, d.Z) * 24)) > 0 ? Gold : Ink;

    public static Colour Strawberry(Vector3 d) =>
        d.Y > 0.82f - 0.36f * (1 - Gait.Bounce(Turn(d.X, d.Z) * 7)) ? Leaf : Nearest(Many, d).Distance < 0.055f ? Butter
            : Colour.Hex(0xf5365c);

    public static Colour Eyeball(Vector3 d) => Math.Abs(d.Z) switch
    {
        > 0.96f => Ink,
        > 0.84f => Colour.Mix(Water, Teal, Gait.Bounce(Turn(d.X, d.Y) * 14)),
        > 0.81f => Ink,
        < 0.65f when Gait.Bounce(Turn(d.X, d.Y) * 9 + 0.12f * MathF.Sin(d.Z * 18)) < 0.1f => Red,
        _ => White,
    };

    public static Colour Pumpkin(Vector3 d)
    {
        var across = Math.Abs(d.X);
        // A triangle with its base at y 0.1 and its peak at y 0.45, where across is 0.34. It is
        // about 0.41 wide at the base.
        var isEye = d.Y > 0.1f && d.Y < 0.45f - 1.7f * Math.Abs(across - 0.34f);
        // The mouth curves up with across², and its half-height of 0.14 shrinks to nothing at
        // across 0.63.
        var isMouth = Math.Abs(d.Y + 0.42f - 0.7f * across * across
            + 0.08f * (Gait.Bounce(across * 4) - 0.5f)) < 0.14f - 0.35f * across * across;
        return d.Y > 0.96f ? Leaf.Darker(0.2f) : isEye || isMouth ? Ink
            : Orange.Darker(0.25f * MathF.Pow(1 - Gait.Bounce(Turn(d.X, d.Z) * 10), 3));
    }

    /// <summary>
    /// Relief stays within ±2.05, so the edge of the ice wanders between about 0.84 and 0.96.
    /// </summary>
    public static Colour Globe(Vector3 d) => Math.Abs(d.Y) > 0.9f + 0.03f * Relief(d * 2) ? White : Relief(d) switch
    {
        > 1.3f => Sand,
        > 0.3f => Grass,
        > 0.1f => Diamond,
        _ => Blue,
    };

    public static Colour Moon(Vector3 d)
    {
        var (crater, distance, _) = Nearest(Few, d);
        var dust = Colour.Hex(0xdcdff0);
        // Crater radii are 0.16, 0.23 or 0.30 by index. Crater 4 has 0.23, so its white rim runs
        // from 0.23 to about 0.26.
        return (distance / (0.16f + 0.07f * (crater % 3))) switch
        {
            < 0.8f => dust.Darker(0.2f),
            < 1 => dust.Darker(0.35f),
            < 1.15f => White,
            _ => dust.Darker(Nearest(Many, d).Distance < 0.05f ? 0.2f : 0),
        };
    }

    public static Colour Magma(Vector3 d)
    {
        // Bending the direction first makes the cracks wander. They lie where the two closest
        // points are equally far, so the difference is 0 along the middle of a crack.
        var (_, nearest, second) = Nearest(Few, (d + new Vector3(0.04f * Relief(d * 3))).Direction());
        return (second - nearest) switch { < 0.04f => Butter, < 0.09f => Orange, < 0.15f => Red, _ => Colour.Hex(0x40283a) };
    }

    public static Colour Disco(Vector3 d)
    {
        // Rounding can leave y just past ±1, where Acos gives NaN, hence the clamp.
        var (column, row) = (Turn(d.X, d.Z) * 20, MathF.Acos(Math.Clamp(d.Y, -1, 1)) / MathF.PI * 11);
        var (x, y) = ((int)column, (int)row);
        return column % 1 < 0.12f || row % 1 < 0.12f ? Asphalt : Mirrors[(x * x * 3 + y * 5 + x * y) % Mirrors.Length];
    }

    public static Colour GoldStar(Vector3 d)
    {
        // Folds the circle into ten equal wedges, so the angle runs from 0 at a point to 36
        // degrees at a notch. The star's edge is then at about 0.67 and 0.30.
        var (reach, angle) = (float.Hypot(d.X, d.Y), Math.Abs((Turn(d.Y, d.X) * 5) % 1 - 0.5f) * MathF.Tau / 5);
        return reach * MathF.Sin(angle + 0.4f) < 0.26f ? White : reach < 0.74f ? Orange : reach < 0.8f ? Butter : Gold;
    }

    /// <summary>
    /// Two rows of thread lie on each side of the middle groove. A whole 26 stitches go round, so
    /// they join up where Turn jumps from 1 to 0, and the gaps between them fall through to
    /// leather.
    /// </summary>
    private static Colour Seamed(Vector3 d, Colour leather, Colour thread) => Math.Abs(d.X) switch
    {
        < 0.02f => leather.Darker(0.4f),
        > 0.07f and < 0.13f or > 0.18f and < 0.24f when Turn(d.Y, d.Z) * 26 % 1 < 0.65f => thread,
        > 0.93f and < 0.95f => Gold,
        _ => leather,
    };

    // The share of a full turn, from 0 to 1.
    private static float Turn(float x, float y) => MathF.Atan2(y, x) / MathF.Tau + 0.5f;

    private static float Relief(Vector3 d) =>
        MathF.Sin(d.X * 4 + 1.4f * MathF.Sin(d.Y * 5)) + MathF.Sin(d.Y * 3 + d.Z * 4 + 1) * 0.8f
            + MathF.Sin(d.Z * 11 + d.X * 9) * 0.25f;

    /// <summary>
    /// Each point takes the middle of an equal slice of height, and equal slices of a sphere have
    /// equal area. Stepping 1/1.618 of a turn each time keeps neighbours from lining up.
    /// </summary>
    private static Vector3[] Scattered(int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        var height = 1 - (2 * i + 1f) / count;
        var (sin, cos) = float.SinCosPi(2 * i / GoldenRatio);
        return new Vector3(cos, 0, sin) * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
    })];

    /// <summary>
    /// Compares squares and takes roots only at the end. Squares of 5, 3 and 4 give index 1,
    /// nearest 3 and next 4, since a beaten nearest becomes the next.
    /// </summary>
    private static (int Index, float Distance, float NextDistance) Nearest(Vector3[] points, Vector3 d)
    {
        var (index, nearest, next) = (0, float.MaxValue, float.MaxValue);
        for (var i = 0; i < points.Length; i++)
        {
            var distance = Vector3.DistanceSquared(points[i], d);
            (index, nearest, next) = distance < nearest ? (i, distance, nearest) : (index, nearest, Math.Min(next, distance));
        }
        return (index, MathF.Sqrt(nearest), MathF.Sqrt(next));
    }
}
