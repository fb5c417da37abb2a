namespace Hollowtide.Content;

/// <summary>Shapes with flat faces.</summary>
public static class FlatShapes
{
    /// <summary>A rectangle around a centre. Its pattern's u runs along <paramref name="across"/> and v along <paramref name="up"/>.</summary>
    /// <remarks>It is seen from the side on which across points right and up points up.</remarks>
    public static void Panel(this Modeller m, Paint paint, Vector3 centre, Vector3 across, Vector3 up)
    {
        var normal = Vector3.Cross(up, across);
        var repeats = paint.RepeatsOver(new Vector2(across.Length(), up.Length()));
        var first = m.NextCorner;
        for (var v = 0; v < 2; v++)
            for (var u = 0; u < 2; u++)
                m.Corner(paint, centre + across * (u - 0.5f) + up * (v - 0.5f), normal, new Vector2(u, v) * repeats);
        m.Skin(first, 2, 2);
    }

    /// <summary>A level rectangle, seen from above.</summary>
    public static void Floor(this Modeller m, Paint paint, Vector3 centre, float width, float length) =>
        m.Panel(paint, centre, Vector3.UnitX * width, Vector3.UnitZ * length);

    /// <summary>A flat convex polygon whose front is the side toward <paramref name="outward"/>.</summary>
    public static void Face(this Modeller m, Paint paint, Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Direction();
        var across = (corners[1] - corners[0]).Direction();
        normal = Vector3.Dot(normal, outward) < 0 ? -normal : normal;
        var up = Vector3.Cross(across, normal);
        var cell = paint.Cell == default ? Vector2.One : paint.Cell;
        var first = m.NextCorner;
        foreach (var corner in corners)
        {
            var offset = corner - corners[0];
            m.Corner(paint, corner, normal, new Vector2(Vector3.Dot(offset, across), Math.Abs(Vector3.Dot(offset, up))) / cell);
        }
        for (var i = 2; i < corners.Length; i++)
            m.Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A box with sharp edges: 12 triangles, or 10 without its underside.</summary>
    public static void Box(this Modeller m, Paint paint, Vector3 centre, Vector3 size, Paint? top = null, bool hasUnderside = true)
    {
        var (x, y, z) = (Vector3.UnitX * size.X, Vector3.UnitY * size.Y, Vector3.UnitZ * size.Z);
        m.Panel(paint, centre - z / 2, x, y);
        m.Panel(paint, centre + z / 2, -x, y);
        m.Panel(paint, centre + x / 2, z, y);
        m.Panel(paint, centre - x / 2, -z, y);
        m.Panel(top ?? paint, centre + y / 2, x, z);
        if (hasUnderside)
            m.Panel(paint.Colour, centre - y / 2, x, -z);
    }

    /// <summary>A box whose edges are cut off and shaded as if round: 44 triangles.</summary>
    public static void BevelledBox(this Modeller m, Colour colour, Vector3 centre, Vector3 size, float bevel)
    {
        // Each of the eight corners has a point on each of its three faces.
        var first = m.NextCorner;
        var inner = size / 2 - new Vector3(bevel);
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, side[axis]);
                m.Corner(colour, centre + inner * side + normal * bevel, normal);
            }
        }
        for (var corner = 0; corner < 8; corner++)
        {
            m.Triangle(Point(corner, 0), Point(corner, 1), Point(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (b, c) = ((axis + 1) % 3, (axis + 2) % 3);
                if ((corner & 1 << axis) == 0)
                    Quad(Point(corner, b), Point(corner, c), Point(corner | 1 << axis, c), Point(corner | 1 << axis, b));
                if ((corner & ~(1 << axis)) == 0)
                    Quad(Point(corner, axis), Point(corner | 1 << b, axis), Point(corner | 1 << b | 1 << c, axis),
                        Point(corner | 1 << c, axis));
            }
        }

        int Point(int corner, int axis) => first + corner * 3 + axis;

        void Quad(int a, int b, int c, int d)
        {
            m.Triangle(a, b, c);
            m.Triangle(a, c, d);
        }
    }

    /// <summary>An outline in x and y, which may be hollowed but not cross itself, given thickness along z.</summary>
    public static void Slab(this Modeller m, Colour colour, float thickness, params ReadOnlySpan<Vector2> outline)
    {
        var ring = new List<Vector2>([.. outline]);
        if (ring.Select((point, i) => Vector2.Cross(point, ring[(i + 1) % ring.Count])).Sum() < 0)
            ring.Reverse();
        var depth = Vector3.UnitZ * thickness;
        for (var i = 0; i < ring.Count; i++)
        {
            var (from, to) = (new Vector3(ring[i], 0), new Vector3(ring[(i + 1) % ring.Count], 0));
            m.Panel(colour, (from + to) / 2, depth, to - from);
        }
        foreach (var (a, b, c) in Ears(ring))
            foreach (var z in (ReadOnlySpan<float>)[-thickness / 2, thickness / 2])
                m.Face(colour, Vector3.UnitZ * z, new Vector3(a, z), new Vector3(b, z), new Vector3(c, z));
    }

    // Cuts an anticlockwise outline into triangles, using up the list.
    private static IEnumerable<(Vector2, Vector2, Vector2)> Ears(List<Vector2> ring)
    {
        for (int i = 0, misses = 0; ring.Count >= 3 && misses < ring.Count; i = (i + 1) % ring.Count)
        {
            var (a, b, c) = (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);
            var isEar = Vector2.Cross(b - a, c - b) >= 0 && !ring.Exists(p => p != a && p != b && p != c
                && Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0);
            misses = isEar ? 0 : misses + 1;
            if (!isEar)
                continue;
            ring.RemoveAt(i);
            yield return (a, b, c);
        }
    }
}
