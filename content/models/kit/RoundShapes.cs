namespace Hollowtide.Content;

/// <summary>Smoothly shaded shapes. Fewer sides make fewer triangles.</summary>
public static class RoundShapes
{
    /// <summary>
    /// Spins a profile of (radius, height) points, listed from the bottom up, about the upright axis through a position.
    /// A point given twice makes a sharp edge.
    /// </summary>
    public static void Lathe(this Modeller m, Paint paint, Vector3 at, int sides, params ReadOnlySpan<Vector2> profile)
    {
        var widest = 0f;
        foreach (var point in profile)
            widest = Math.Max(widest, point.X);
        var height = profile[^1].Y - profile[0].Y;
        var repeats = paint.RepeatsOver(new Vector2(MathF.Tau * widest, height));
        var first = m.NextCorner;
        for (var row = 0; row < profile.Length; row++)
        {
            var point = profile[row];
            var slope = new Vector3(point - profile[Math.Max(row - 1, 0)], 0).Direction()
                + new Vector3(profile[Math.Min(row + 1, profile.Length - 1)] - point, 0).Direction();
            var rise = height == 0 ? 0 : (point.Y - profile[0].Y) / height;
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                m.Corner(paint, at + new Vector3(cos * point.X, point.Y, sin * point.X),
                    new Vector3(cos * slope.Y, -slope.X, sin * slope.Y), new Vector2((float)side / sides, rise) * repeats);
            }
        }
        m.Skin(first, profile.Length, sides + 1);
    }

    public static void Ball(this Modeller m, Paint paint, Vector3 centre, float radius, int sides = 12) =>
        m.Ball(paint, centre, new Vector3(radius), sides);

    /// <summary>An egg with a radius along each axis. Its coordinates run around it (u) and from top to bottom (v).</summary>
    /// <param name="share">How much of it is made, from the top down: 0.5 is a dome.</param>
    public static void Ball(this Modeller m, Paint paint, Vector3 centre, Vector3 radii, int sides = 12, float share = 1)
    {
        var rows = Math.Max(2, (int)MathF.Round(sides * share * 0.6f));
        var repeats = paint.RepeatsOver(new Vector2(MathF.Tau * radii.X, MathF.PI * radii.Y));
        var first = m.NextCorner;
        for (var row = 0; row <= rows; row++)
        {
            var (ring, height) = float.SinCosPi(share * row / rows);
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                var direction = new Vector3(cos * ring, height, sin * ring);
                m.Corner(paint, centre + direction * radii, direction / radii,
                    new Vector2((float)side / sides, share * row / rows) * repeats);
            }
        }
        m.Skin(first, rows + 1, sides + 1);
    }

    /// <summary>A cylinder or cone with flat ends.</summary>
    public static void Rod(this Modeller m, Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10)
    {
        var (foot, head) = (new Vector2(radius, 0), new Vector2(endRadius ?? radius, Vector3.Distance(from, to)));
        using (m.Along(from, to))
            m.Lathe(paint, default, sides, Vector2.Zero, foot, foot, head, head, head with { X = 0 });
    }

    /// <summary>A rod whose ends are round and reach a radius past the two points: a limb.</summary>
    public static void Capsule(this Modeller m, Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null,
        int sides = 10)
    {
        var (r, e, length) = (radius, endRadius ?? radius, Vector3.Distance(from, to));
        using (m.Along(from, to))
        {
            m.Lathe(paint, default, sides, new(0, -r), new(r * 0.5f, r * -0.87f), new(r * 0.87f, r * -0.5f), new(r, 0),
                new(e, length), new(e * 0.87f, length + e * 0.5f), new(e * 0.5f, length + e * 0.87f), new(0, length + e));
        }
    }

    /// <summary>A level ring, like a doughnut.</summary>
    public static void Ring(this Modeller m, Paint paint, Vector3 centre, float radius, float thickness, int sides = 16)
    {
        const int Rows = 6;
        var first = m.NextCorner;
        for (var row = 0; row <= Rows; row++)
        {
            var (up, outward) = MathF.SinCos(MathF.Tau * row / Rows);
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = new Vector3(cos * outward, up, sin * outward);
                m.Corner(paint, centre + new Vector3(cos, 0, sin) * radius + normal * thickness, normal);
            }
        }
        m.Skin(first, Rows + 1, sides + 1);
    }

    /// <summary>A hose along a path, with a radius for each share of the way: tails, horns, springs. Its ends are closed.</summary>
    public static void Tube(this Modeller m, Paint paint, Func<float, Vector3> path, Curve radius, int segments = 8, int sides = 8)
    {
        var across = Vector3.Transform(Vector3.UnitX, Euler.Facing(path(0.01f) - path(0)));
        var first = m.NextCorner;
        for (var row = -1; row <= segments + 1; row++)
        {
            var t = Maths.Clamp01((float)row / segments);
            var ahead = (path(Math.Min(t + 0.01f, 1)) - path(Math.Max(t - 0.01f, 0))).Direction();
            across = (across - ahead * Vector3.Dot(across, ahead)).Direction();
            var cap = row < 0 ? -1 : row > segments ? 1 : 0;
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = cap == 0 ? across * cos + Vector3.Cross(ahead, across) * sin : ahead * cap;
                m.Corner(paint, path(t) + normal * radius(t) * (cap == 0 ? 1 : 0.6f), normal);
            }
        }
        m.Skin(first, segments + 3, sides + 1);
    }

    /// <summary>A tube that starts and ends at two points, bends toward a third and tapers.</summary>
    public static void Bend(
        this Modeller m, Paint paint, Vector3 from, Vector3 toward, Vector3 to, float radius, float endRadius,
        int segments = 6, int sides = 8) =>
        m.Tube(paint, t => Vector3.Lerp(Vector3.Lerp(from, toward, t), Vector3.Lerp(toward, to, t), t),
            t => float.Lerp(radius, endRadius, t), segments, sides);

    /// <summary>A frame at one point whose upright axis aims at another.</summary>
    public static Modeller.Scope Along(this Modeller m, Vector3 from, Vector3 to) =>
        m.At(from, Euler.AnglesOf(Euler.Facing(to - from)) + new Vector3(90, 0, 0));
}
