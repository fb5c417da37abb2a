namespace Hollowtide.Content;

/// <summary>Lumps, and what is painted on them or grows from them. A marking on a higher layer covers one on a lower.</summary>
internal static class LumpShapes
{
    private const float LayerThickness = 0.014f;
    private const float DegreesPerFacet = 15;

    public static Lump Solid(this Modeller m, Colour colour, Lump lump)
    {
        var sides = Math.Max(lump.Width, lump.Height) switch { < 0.3f => 12, < 0.6f => 16, _ => 24 };
        m.Sheet(colour, lump, sides, sides / 2, (u, v) => new(Crowded(360 * u), Crowded(180 * v - 90), 0));
        return lump;

        // A boxy lump needs its facets at the corners.
        float Crowded(float degrees) => degrees + 9 * lump.Boxiness * float.SinPi(degrees / 45);
    }

    /// <summary>
    /// Hair, a hood or a helmet: a thick cover from the crown down to an edge given for each way around, −180 to 180.
    /// </summary>
    public static void Cover(this Modeller m, Colour colour, Lump lump, float thickness, Func<float, float> edge) =>
        m.Sheet(colour, lump, 36, 8, (u, v) =>
        {
            var around = 360 * u - 180;
            return new(around, float.Lerp(90, edge(around), Math.Min(v * 8 / 7, 1)), v < 1 ? thickness : -0.02f);
        });

    /// <summary>
    /// An edge for <see cref="Cover"/> that is high over the face and low at the nape, in points if it is ragged.
    /// </summary>
    public static Func<float, float> Hairline(float front, float side, float back, float ragged = 0)
    {
        var line = Curves.Through((0, front), (40, front - 4), (85, side), (140, back));
        return around => line(Math.Abs(around)) - ragged * MathF.Cos(float.DegreesToRadians(around * 18));
    }

    /// <summary>A stripe between two heights, all the way round or over a part of it.</summary>
    public static void Band(this Modeller m, Colour colour, Lump lump, float low, float high, float from = -180, float to = 180,
        int layer = 1) =>
        m.Sheet(colour, lump, Facets(to - from), Facets(high - low),
            (u, v) => new(float.Lerp(from, to, u), float.Lerp(low, high, v), Lift(layer)));

    /// <summary>An oval marking, with its half width and half height in degrees.</summary>
    public static void Spot(this Modeller m, Paint paint, Lump lump, float around, float up, float wide, float high,
        int layer = 1) =>
        m.Sheet(paint, lump, 16, Facets(Math.Max(wide, high) * 1.4f), (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(2 * u);
            return new(around + cos * wide * v, up + sin * high * v, Lift(layer));
        });

    /// <summary>A brush stroke between two places that bends toward a third.</summary>
    public static void Stroke(this Modeller m, Colour colour, Lump lump, float width, Vector2 from, Vector2 toward, Vector2 to,
        int layer = 2) =>
        m.Sheet(colour, lump, 8, 1, (u, v) =>
        {
            var (early, late) = (Vector2.Lerp(from, toward, u), Vector2.Lerp(toward, to, u));
            var ahead = Vector2.Normalize(late - early);
            var across = new Vector2(-ahead.Y, ahead.X) * width * (u is 0 or 1 ? 0.6f : 1);
            return new(Vector2.Lerp(early, late, u) + across * (v - 0.5f), Lift(layer));
        });

    /// <summary>A frame on the surface, whose z points out of it.</summary>
    public static Modeller.Scope On(this Modeller m, Lump lump, float around, float up, float lift = 0, float roll = 0) =>
        m.At(lump.Point(around, up, lift), Euler.AnglesOf(Euler.Facing(lump.Normal(around, up))) with { Z = roll });

    /// <summary>A tuft, horn or spine that grows straight out and then sweeps aside.</summary>
    public static void Tuft(this Modeller m, Colour colour, Lump lump, float around, float up, float length, float radius,
        Vector3 sweep = default)
    {
        var (root, outward) = (lump.Point(around, up, -radius * 0.4f), lump.Normal(around, up) * (length + radius * 0.4f));
        m.Horn(colour, root, root + outward * 0.6f, root + outward + sweep, radius);
    }

    /// <summary>A lock of hair that lies along the lump between two places, and whose tip flicks away from it.</summary>
    public static void Lock(this Modeller m, Colour colour, Lump lump, Vector2 from, Vector2 to, float radius, float flick) =>
        m.Tube(colour, t => lump.Point(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t), flick * t * t * t),
            t => radius * (0.05f + float.SinPi(0.12f + 0.88f * t)), segments: 6);

    /// <summary>A plump, curved point.</summary>
    public static void Horn(this Modeller m, Colour colour, Vector3 from, Vector3 toward, Vector3 to, float radius) =>
        m.Tube(colour, t => Vector3.Lerp(Vector3.Lerp(from, toward, t), Vector3.Lerp(toward, to, t), t),
            t => radius * (1 - 0.92f * t * MathF.Sqrt(t)), segments: 5, sides: 8);

    /// <summary>
    /// A part of the surface. <paramref name="place"/> gives around, up and lift for each point of a unit square.
    /// </summary>
    public static void Sheet(this Modeller m, Paint paint, Lump lump, int columns, int rows, Func<float, float, Vector3> place)
    {
        var first = m.NextCorner;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var at = place((float)column / columns, (float)row / rows);
                var normal = lump.Normal(at.X, at.Y);
                // The rim of a cover is sunk into the lump, and faces down so that it is shaded and outlined.
                var rim = at.Z < 0 ? (lump.Point(at.X, at.Y - 1) - lump.Point(at.X, at.Y)).Direction() * 3 : default;
                m.Corner(paint, lump.Point(at.X, at.Y) + normal * at.Z, normal + rim);
            }
        }
        m.Skin(first, rows + 1, columns + 1);
    }

    public static float Lift(int layer) => 0.006f + layer * LayerThickness;

    private static int Facets(float degrees) => (int)MathF.Ceiling(Math.Abs(degrees) / DegreesPerFacet);
}
