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
    public static void Lettering(
        this Modeller m, Colour face, Colour side, string text, float height, float thickness, float border = 0)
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
            m.Panel(side, new Vector3((from + to) / 2, 0), Vector3.UnitZ * (isOutward ? thickness : -thickness),
                new Vector3(to - from, 0));
        }
    }

    /// <summary>The outline of a star around the origin, with one point upward.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(float.SinPi((float)i / points), float.CosPi((float)i / points)) * (i % 2 == 0 ? outer : inner)),
    ];

    /// <summary>
    /// A flat piece of a ring. Its angles are degrees clockwise from straight up; its colour runs from inside to outside.
    /// </summary>
    public static void Arc(
        this Modeller m, (Colour Inner, Colour Outer) colours, (float Inner, float Outer) radii, float from, float to, float z)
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

    private static List<Edge> Edges(SKPath path, Func<SKPoint, Vector2> place)
    {
        var edges = new List<Edge>();
        var points = new SKPoint[4];
        using var walk = path.CreateIterator(forceClose: true);
        for (var verb = walk.Next(points); verb != SKPathVerb.Done; verb = walk.Next(points))
        {
            var (a, b, c) = (place(points[0]), place(points[1]), place(points[2]));
            if (verb == SKPathVerb.Line)
                edges.Add(new Edge(a, b));
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
                for (var step = 0f; step < StepsInACurve; step++)
                    edges.Add(new Edge(Along(step / StepsInACurve), Along((step + 1) / StepsInACurve)));

            Vector2 Along(float t) => t == 1 ? c : Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
        }
        return edges;
    }

    // At any height the edges pair up, left and right. Each pair makes one trapezoid, as tall as it stays a pair.
    private static void Fill(Modeller m, Colour colour, List<Edge> edges, float z)
    {
        var pairedSince = new Dictionary<(Edge Left, Edge Right), float>();
        foreach (var height in edges.Select(edge => edge.From.Y).Distinct().Order())
        {
            var spanning = edges.Where(edge => edge.Spans(height)).ToList();
            var justAbove = (height + spanning.Select(edge => edge.Top).DefaultIfEmpty().Min()) / 2;
            var pairs = spanning.OrderBy(edge => edge.Across(justAbove)).Chunk(2).Select(pair => (Left: pair[0], Right: pair[^1]))
                .ToList();
            foreach (var ended in pairedSince.Keys.Except(pairs).ToList())
            {
                pairedSince.Remove(ended, out var low);
                var first = m.NextCorner;
                foreach (var y in (ReadOnlySpan<float>)[low, height])
                    foreach (var edge in (ReadOnlySpan<Edge>)[ended.Left, ended.Right])
                        m.Corner(colour, new Vector3(edge.Across(y), y, z), Vector3.UnitZ * z);
                m.Skin(first, 2, 2);
            }
            pairs.ForEach(pair => pairedSince.TryAdd(pair, height));
        }
    }

    private static bool Covers(List<Edge> edges, Vector2 point) =>
        edges.Count(edge => edge.Spans(point.Y) && edge.Across(point.Y) > point.X) % 2 == 1;

    private readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public float Top => Math.Max(From.Y, To.Y);

        public bool Spans(float y) => From.Y > y != To.Y > y;

        public float Across(float y) => float.Lerp(From.X, To.X, Maths.Fraction(From.Y, To.Y, y));
    }
}
