using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>Shapes cut out along a drawn path, which may have holes: lettering and emblems. They face −z.</summary>
public static class CutShapes
{
    // Paths are worked on at this size, where the drawing library's tolerances are too small to see.
    private const float WorkingHeight = 100;
    private const int StepsInACurve = 3;

    /// <summary>A line of heavy lettering around the origin.</summary>
    /// <param name="border">How far the shape is grown on every side, as a share of its height.</param>
    public static void Lettering(this Modeller m, Colour face, Colour side, string text, float height, float thickness, float border = 0)
    {
        using var font = new SKFont(Fonts.Heavy, WorkingHeight);
        using var letters = font.GetTextPath(text);
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = border * 2 * letters.TightBounds.Height,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var grown = border > 0 ? pen.GetFillPath(letters) : new SKPath(letters);
        using var plain = grown.Simplify() ?? new SKPath(grown);
        var (box, scale) = (letters.TightBounds, height / letters.TightBounds.Height);
        var edges = Edges(plain, point => new Vector2(point.X - box.MidX, box.MidY - point.Y) * scale);
        foreach (var z in (ReadOnlySpan<float>)[-thickness / 2, thickness / 2])
            Fill(m, face, edges, z);
        foreach (var (from, to) in edges)
        {
            var isOutward = !Covers(edges, (from + to) / 2 + new Vector2(to.Y - from.Y, from.X - to.X) * 0.01f);
            m.Panel(side, new Vector3((from + to) / 2, 0), Vector3.UnitZ * (isOutward ? thickness : -thickness), new Vector3(to - from, 0));
        }
    }

    /// <summary>The outline of a star around the origin, with one point upward.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(float.SinPi((float)i / points), float.CosPi((float)i / points)) * (i % 2 == 0 ? outer : inner)),
    ];

    /// <summary>A flat piece of a ring. Its angles are degrees clockwise from straight up; its colour runs from inside to outside.</summary>
    public static void Arc(this Modeller m, (Colour Inner, Colour Outer) colours, (float Inner, float Outer) radii, float from, float to, float z)
    {
        const float DegreesInAStep = 10;
        var steps = (int)MathF.Ceiling(Math.Abs(to - from) / DegreesInAStep);
        var first = m.NextCorner;
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180);
            m.Corner(colours.Inner, new Vector3(sin * radii.Inner, cos * radii.Inner, z), -Vector3.UnitZ);
            m.Corner(colours.Outer, new Vector3(sin * radii.Outer, cos * radii.Outer, z), -Vector3.UnitZ);
        }
        m.Skin(first, steps + 1, 2);
    }

    private static List<(Vector2 From, Vector2 To)> Edges(SKPath path, Func<SKPoint, Vector2> place)
    {
        var edges = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        using var walk = path.CreateIterator(forceClose: true);
        for (var verb = walk.Next(points); verb != SKPathVerb.Done; verb = walk.Next(points))
        {
            var (a, b, c) = (place(points[0]), place(points[1]), place(points[2]));
            if (verb == SKPathVerb.Line)
                edges.Add((a, b));
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
                for (var step = 0f; step < StepsInACurve; step++)
                    edges.Add((Along(step / StepsInACurve), Along((step + 1) / StepsInACurve)));

            Vector2 Along(float t) => t == 1 ? c : Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
        }
        return edges;
    }

    // Between two neighbouring corner heights, the edges pair up into trapezoids.
    private static void Fill(Modeller m, Colour colour, List<(Vector2 From, Vector2 To)> edges, float z)
    {
        float[] heights = [.. edges.Select(edge => edge.From.Y).Distinct().Order()];
        foreach (var (low, high) in heights.Zip(heights.Skip(1)))
        {
            var middle = (low + high) / 2;
            foreach (var pair in edges.Where(edge => Spans(edge, middle)).OrderBy(edge => Across(edge, middle)).Chunk(2))
            {
                var first = m.NextCorner;
                foreach (var y in (ReadOnlySpan<float>)[low, high])
                    foreach (var edge in pair)
                        m.Corner(colour, new Vector3(Across(edge, y), y, z), Vector3.UnitZ * z);
                m.Skin(first, 2, pair.Length);
            }
        }
    }

    private static bool Covers(List<(Vector2 From, Vector2 To)> edges, Vector2 point) =>
        edges.Count(edge => Spans(edge, point.Y) && Across(edge, point.Y) > point.X) % 2 == 1;

    private static bool Spans((Vector2 From, Vector2 To) edge, float y) => edge.From.Y > y != edge.To.Y > y;

    private static float Across((Vector2 From, Vector2 To) edge, float y) =>
        float.Lerp(edge.From.X, edge.To.X, Maths.Fraction(edge.From.Y, edge.To.Y, y));
}
