using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Hollowtide.Desktop.ShadowGrid;

namespace Hollowtide.Desktop;

/// <summary>
/// Works out the shadow map of a piece of scenery, on any thread. For each spot of the ground, red says whether the sun is
/// hidden, green how closely things stand around it, and blue the height of the topmost thing between it and the sun.
/// </summary>
internal sealed unsafe class ShadowBaker : IDisposable
{
    /// <summary>Blue is the root of the height's share of this. The same number is in surface.glsl.</summary>
    private const float Tallest = 200;

    /// <summary>Anything lower is ground, such as a kerb.</summary>
    private const float GroundLevel = 0.45f;

    /// <summary>Anything that begins higher does not darken the ground beneath it.</summary>
    private const float Overhead = 9;

    private const float Margin = 8;
    private const int Sun = 0, Closeness = 1, Height = 2, Channels = 4, Bytes = Columns * Rows * Channels;

    private readonly float[] columnXs = new float[Columns];

    // Not an array: the heap would keep the room of every map long after it had gone to the graphics card.
    private readonly void* texels = NativeMemory.AllocZeroed(Bytes);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ShadowBaker((Mesh Mesh, Matrix4x4 ToPiece)[] casters, Vector3 sun)
    {
        var slant = new Vector3(sun.X / sun.Y, 0, sun.Z / sun.Y);
        Grid = GridAround(casters, slant);
        for (var column = 0; column < Columns; column++)
            columnXs[column] = Grid.XOf(column);
        foreach (var (mesh, toPiece) in casters)
        {
            var positions = mesh.Positions;
            var indices = mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var a = Vector3.Transform(positions[indices[i]], toPiece);
                var b = Vector3.Transform(positions[indices[i + 1]], toPiece);
                var c = Vector3.Transform(positions[indices[i + 2]], toPiece);
                if (Math.Max(a.Y, Math.Max(b.Y, c.Y)) < GroundLevel)
                    continue;
                Fill(a - slant * a.Y, b - slant * b.Y, c - slant * c.Y, Sun);
                if (Math.Min(a.Y, Math.Min(b.Y, c.Y)) < Overhead)
                    Fill(a, b, c, Closeness);
                if (Math.Min(a.Y, Math.Min(b.Y, c.Y)) < GroundLevel)
                    MarkFoot(a, b, c);
            }
        }
        Blur(Sun, 1);
        Blur(Closeness, 3);
        Blur(Closeness, 3);
    }

    public ShadowGrid Grid { get; }

    public Span<byte> Texels => new(texels, Bytes);

    public void Dispose() => NativeMemory.Free(texels);

    private static ShadowGrid GridAround((Mesh Mesh, Matrix4x4 ToPiece)[] casters, Vector3 slant)
    {
        var all = default(Bounds);
        foreach (var (mesh, toPiece) in casters)
        {
            var bounds = mesh.Bounds.Moved(toPiece);
            var fall = slant * bounds.Max.Y;
            all = all.Including(bounds.Min).Including(bounds.Max).Including(bounds.Min - fall).Including(bounds.Max - fall);
        }
        return new ShadowGrid(Math.Max(-all.Min.X, all.Max.X) + Margin, all.Min.Z - Margin, all.Size.Z + 2 * Margin);
    }

    // Rasterises a triangle by its x and z; y is the height that it has at each spot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vector3 a, Vector3 b, Vector3 c, int channel)
    {
        var (ab, ac) = (b - a, c - a);
        var area = ab.X * ac.Z - ab.Z * ac.X;
        if (Math.Abs(area) < 1e-4f)
            return;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (left, right) = (Math.Max(1, (int)Grid.ColumnAt(min.X) + 1), Math.Min(Columns - 2, (int)Grid.ColumnAt(max.X)));
        var (near, far) = (Math.Max(1, (int)Grid.RowAt(min.Z) + 1), Math.Min(Rows - 2, (int)Grid.RowAt(max.Z)));
        var (towardB, towardC) = (new Vector2(ac.Z, -ac.X) / area, new Vector2(-ab.Z, ab.X) / area);
        for (var row = near; row <= far; row++)
        {
            var z = Grid.ZOf(row) - a.Z;
            for (var column = left; column <= right; column++)
            {
                var x = columnXs[column] - a.X;
                var (u, v) = (x * towardB.X + z * towardB.Y, x * towardC.X + z * towardC.Y);
                if (u < -1e-4f || v < -1e-4f || u + v > 1.0001f)
                    continue;
                var texel = (row * Columns + column) * Channels;
                Texels[texel + channel] = byte.MaxValue;
                if (channel != Sun)
                    continue;
                var height = (byte)(MathF.Sqrt(Maths.Clamp01((a.Y + u * ab.Y + v * ac.Y) / Tallest)) * byte.MaxValue);
                Texels[texel + Height] = Math.Max(Texels[texel + Height], height);
            }
        }
    }

    // A wall covers nothing from above, so it is leant inward to leave a mark along its foot.
    private void MarkFoot(Vector3 a, Vector3 b, Vector3 c)
    {
        var across = (Vector3.Cross(b - a, c - a) with { Y = 0 }).Direction();
        if (Math.Max(a.Y, Math.Max(b.Y, c.Y)) > Overhead)
            Fill(Leant(a), Leant(b), Leant(c), Closeness);

        Vector3 Leant(Vector3 corner) => corner.Y < GroundLevel ? corner : corner - across * 2;
    }

    private void Blur(int channel, int reach)
    {
        var line = new byte[Math.Max(Columns, Rows)];
        for (var row = 0; row < Rows; row++)
            BlurLine(line.AsSpan(0, Columns), row * Columns * Channels + channel, Channels, reach);
        for (var column = 0; column < Columns; column++)
            BlurLine(line.AsSpan(0, Rows), column * Channels + channel, Columns * Channels, reach);
    }

    // The ends of the line are left clear, for they are repeated over all the ground beyond the map.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BlurLine(Span<byte> line, int first, int step, int reach)
    {
        for (var i = 0; i < line.Length; i++)
            line[i] = Texels[first + i * step];
        var (sum, share) = (0, (1 << 16) / (2 * reach + 1));
        for (var i = 0; i < 2 * reach; i++)
            sum += line[i];
        for (var i = reach; i < line.Length - reach; i++)
        {
            sum += line[i + reach];
            Texels[first + i * step] = (byte)(sum * share >> 16);
            sum -= line[i - reach];
        }
    }
}
