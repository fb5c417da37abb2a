namespace Hollowtide.Content;

/// <summary>Thrifty shapes for scenery, of which there is a great deal. Each stands on its foot and has no underside.</summary>
internal static class TownShapes
{
    public static Vector3 Up(this Vector3 point, float height) => point with { Y = point.Y + height };

    /// <summary>A point on a level circle, clockwise from +z as seen from above.</summary>
    public static Vector3 Round(float degrees, float radius, float height = 0)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3(sin * radius, height, cos * radius);
    }

    public static void Block(this Modeller m, Paint paint, Vector3 foot, Vector3 size, Paint? top = null) =>
        m.Box(paint, foot.Up(size.Y / 2), size, top ?? paint.Colour, hasUnderside: foot.Y > 3);

    /// <summary>Four walls whose corners are cut off, and no top.</summary>
    public static void Walls(this Modeller m, Paint paint, Vector3 foot, Vector3 size, float bevel = 0.8f)
    {
        var (centre, up, half) = (foot.Up(size.Y / 2), Vector3.UnitY * size.Y, size / 2);
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
        {
            m.Panel(paint, centre + new Vector3(0, 0, s * half.Z), new(-s * (size.X - 2 * bevel), 0, 0), up);
            m.Panel(paint, centre + new Vector3(s * half.X, 0, 0), new(0, 0, s * (size.Z - 2 * bevel)), up);
            foreach (var t in (ReadOnlySpan<float>)[-1, 1])
            {
                var corner = new Vector3(s * (half.X - bevel / 2), 0, t * (half.Z - bevel / 2));
                m.Panel(paint.Colour.Lighter(0.45f), centre + corner, new Vector3(-t, 0, s) * bevel, up);
            }
        }
    }

    /// <summary>An upright pole or cone, open at both ends.</summary>
    public static void Post(
        this Modeller m, Paint paint, Vector3 foot, float radius, float height, float? topRadius = null, int sides = 5) =>
        m.Lathe(paint, foot, sides, new(radius, 0), new(topRadius ?? radius, height));

    /// <summary>A cylinder with a lid.</summary>
    public static void Drum(
        this Modeller m, Paint paint, Vector3 foot, float radius, float height, Paint? top = null, int sides = 12)
    {
        m.Post(paint, foot, radius, height, sides: sides);
        m.Disc(top ?? paint.Colour, foot.Up(height), new Vector2(radius), sides);
    }

    public static void Strut(this Modeller m, Paint paint, Vector3 from, Vector3 to, float radius, int sides = 4)
    {
        using (m.Along(from, to))
            m.Post(paint, default, radius, Vector3.Distance(from, to), sides: sides);
    }

    /// <summary>A level oval or, given a hole as a share of its radii, a band around one.</summary>
    public static void Disc(this Modeller m, Paint paint, Vector3 centre, Vector2 radii, int sides = 20, float hole = 0)
    {
        var first = m.NextCorner;
        var cell = paint.Cell == default ? Vector2.One : paint.Cell;
        foreach (var share in (ReadOnlySpan<float>)[hole, 1])
        {
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                var offset = new Vector2(cos, sin) * radii * share;
                m.Corner(paint, centre + new Vector3(offset.X, 0, offset.Y), Vector3.UnitY, offset / cell);
            }
        }
        m.Skin(first, 2, sides + 1);
    }

    /// <summary>An upright disc that faces −z.</summary>
    public static void Dial(this Modeller m, Paint paint, Vector3 centre, float radius, int sides = 12)
    {
        using (m.At(centre, new(-90, 0, 0)))
            m.Disc(paint, default, new Vector2(radius), sides);
    }

    /// <summary>An upright rectangle that faces −z.</summary>
    public static void Plate(this Modeller m, Paint paint, Vector3 foot, float width, float height) =>
        m.Panel(paint, foot.Up(height / 2), Vector3.UnitX * width, Vector3.UnitY * height);

    /// <summary>An upright opening with a round top, facing −z.</summary>
    public static void Arch(this Modeller m, Colour colour, Vector3 foot, float width, float height)
    {
        Span<Vector3> outline = stackalloc Vector3[8];
        (outline[0], outline[1]) = (foot - Vector3.UnitX * width / 2, foot + Vector3.UnitX * width / 2);
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = float.SinCosPi(i / 5f);
            outline[i + 2] = foot + new Vector3(cos * width / 2, height + (sin - 1) * width / 2, 0);
        }
        m.Face(colour, -Vector3.UnitZ, outline);
    }

    /// <summary>A flat polygon seen from both sides.</summary>
    public static void Cloth(this Modeller m, Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        m.Face(paint, normal, corners);
        m.Face(paint, -normal, corners);
    }

    /// <summary>Four slopes from a rectangle up to a smaller one, which may be a ridge or a point.</summary>
    public static void Taper(this Modeller m, Paint paint, Vector3 foot, Vector3 size, Vector2 topSize, Paint? top = null)
    {
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
        {
            m.Face(paint, new(0, 0.1f, s), Low(-1, s), Low(1, s), High(1, s), High(-1, s));
            m.Face(paint, new(s, 0.1f, 0), Low(s, -1), Low(s, 1), High(s, 1), High(s, -1));
        }
        if (topSize.X * topSize.Y > 0)
            m.Floor(top ?? paint.Colour, foot.Up(size.Y), topSize.X, topSize.Y);

        Vector3 Low(float x, float z) => foot + new Vector3(x * size.X / 2, 0, z * size.Z / 2);

        Vector3 High(float x, float z) => foot + new Vector3(x * topSize.X / 2, size.Y, z * topSize.Y / 2);
    }

    /// <summary>Builds something on each of the four sides of an upright axis.</summary>
    public static void OnFourSides(this Modeller m, Vector3 centre, Action build)
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
            using (m.At(centre, new(0, yaw, 0)))
                build();
    }
}
