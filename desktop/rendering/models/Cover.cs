using System.Runtime.CompilerServices;

namespace Hollowtide.Desktop;

/// <summary>
/// What the solid triangles of a picture are certain to hide, on a coarse grid over the view. Once it takes several samples
/// of a pixel, a software driver shades a hidden pixel as fully as a seen one, so what lies behind the stands or behind
/// the next row of houses costs as much as what is in view, unless it is left out.
/// </summary>
internal sealed class Cover
{
    private const int CellPixels = 4;

    /// <summary>In pixels, for the samples of a pixel and for rounding.</summary>
    private const float Margin = 0.5f;

    /// <summary>Level ground is drawn a little deeper than it lies, so that layers keep their order.</summary>
    private const float DepthAllowance = 1.01f;

    /// <summary>Nearer than this a triangle may be cut by the lens, and neither hides nor is hidden.</summary>
    private const float NearestDepth = 1;

    // For each cell, the depth beyond which everything in it is hidden.
    private float[] hiddenBeyond = [];
    private int columns, rows;
    private Vector2 size;

    /// <param name="pixels">The size of the picture.</param>
    public void Begin(Vector2 pixels)
    {
        size = pixels;
        (columns, rows) = ((int)MathF.Ceiling(pixels.X / CellPixels), (int)MathF.Ceiling(pixels.Y / CellPixels));
        if (hiddenBeyond.Length < columns * rows)
            hiddenBeyond = new float[columns * rows];
        hiddenBeyond.AsSpan(0, columns * rows).Fill(float.PositiveInfinity);
    }

    /// <summary>A triangle's place in the picture, from the four numbers that <see cref="Lens.ToEdges"/> gives each corner.</summary>
    public Triangle Place(Vector4 a, Vector4 b, Vector4 c) => new(OnScreen(a), OnScreen(b), OnScreen(c),
        Math.Min(Depth(a), Math.Min(Depth(b), Depth(c))), Math.Max(Depth(a), Math.Max(Depth(b), Depth(c))));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(in Triangle triangle)
    {
        if (triangle.Nearest < NearestDepth)
            return false;
        var (from, to) = Cells(triangle, Margin);
        for (var row = from.Y; row <= to.Y; row++)
            foreach (var beyond in hiddenBeyond.AsSpan(row * columns + from.X, to.X - from.X + 1))
                if (beyond >= triangle.Nearest)
                    return false;
        return true;
    }

    /// <summary>Marks the cells that lie wholly within a triangle that will be drawn solid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(in Triangle triangle)
    {
        if (triangle.Nearest < NearestDepth)
            return;
        var (from, to) = Cells(triangle, 0);
        if (to.X - from.X < 1 || to.Y - from.Y < 1)
            return;
        var area = Cross(triangle.B - triangle.A, triangle.C - triangle.A);
        if (Math.Abs(area) < 1)
            return;
        var turn = Math.Sign(area);
        Span<Vector3> edges =
            [Edge(triangle.A, triangle.B, turn), Edge(triangle.B, triangle.C, turn), Edge(triangle.C, triangle.A, turn)];
        var depth = triangle.Farthest * DepthAllowance;
        for (var row = from.Y; row <= to.Y; row++)
        {
            var (top, bottom) = (row * CellPixels - Margin, (row + 1) * CellPixels + Margin);
            var (first, last) = ((float)from.X, (float)to.X);
            foreach (var edge in edges)
            {
                var (across, down, offset) = (edge.X, edge.Y, edge.Z);
                // Across a cell, ax + by + c is least at one corner, and the cell is inside where that is not below 0.
                var atRow = down * (down > 0 ? top : bottom) + offset;
                if (across > 0)
                    first = Math.Max(first, MathF.Ceiling((-atRow / across + Margin) / CellPixels));
                else if (across < 0)
                    last = Math.Min(last, MathF.Floor((-atRow / across - Margin) / CellPixels - 1));
                else if (atRow < 0)
                    last = -1;
            }
            for (var column = (int)first; column <= (int)last; column++)
            {
                ref var beyond = ref hiddenBeyond[row * columns + column];
                beyond = Math.Min(beyond, depth);
            }
        }
    }

    private static float Depth(Vector4 edges) => (edges.X + edges.Y) / 2;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // The numbers of the edge from p to q that make ax + by + c no less than 0 on the inner side.
    private static Vector3 Edge(Vector2 p, Vector2 q, int turn)
    {
        var (across, down) = ((p.Y - q.Y) * turn, (q.X - p.X) * turn);
        return new(across, down, -across * p.X - down * p.Y);
    }

    // The edges are the clip coordinate w plus or minus x and y, so each share of the view comes out without dividing twice.
    private Vector2 OnScreen(Vector4 edges) => new Vector2(edges.X / (edges.X + edges.Y), edges.Z / (edges.Z + edges.W)) * size;

    private ((int X, int Y) From, (int X, int Y) To) Cells(in Triangle triangle, float margin)
    {
        var low = Vector2.Min(triangle.A, Vector2.Min(triangle.B, triangle.C)) - new Vector2(margin);
        var high = Vector2.Max(triangle.A, Vector2.Max(triangle.B, triangle.C)) + new Vector2(margin);
        var from = Vector2.Clamp(low / CellPixels, Vector2.Zero, new Vector2(columns - 1, rows - 1));
        var to = Vector2.Clamp(high / CellPixels, Vector2.Zero, new Vector2(columns - 1, rows - 1));
        return (((int)from.X, (int)from.Y), ((int)to.X, (int)to.Y));
    }

    /// <summary>Corners in pixels, and the least and greatest depth along the lens.</summary>
    public readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C, float Nearest, float Farthest);
}
