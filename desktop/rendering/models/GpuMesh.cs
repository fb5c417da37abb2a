using System.Runtime.InteropServices;

namespace Hollowtide.Desktop;

/// <summary>A mesh on the graphics card. Its plain faces come first, so that they need not pay for the patterns' shader.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const float WeldsPerUnit = 1024;

    private readonly int[] corners;
    private readonly int plainEnd;
    private (GpuShape Shape, int[] Corners)? hull;

    public GpuMesh(Mesh mesh)
    {
        corners = new int[mesh.Indices.Length];
        var patternedStart = corners.Length;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var pattern = mesh.Vertices[mesh.Indices[i]].Pattern;
            var place = pattern is Pattern.None or Pattern.Glow ? (plainEnd += 3) - 3 : patternedStart -= 3;
            mesh.Indices.Slice(i, 3).CopyTo(corners.AsSpan(place));
            HasGlassOrWater |= pattern is Pattern.Windows or Pattern.Glazing or Pattern.Water;
        }
        Shape = new GpuShape(mesh.Vertices);
    }

    public GpuShape Shape { get; }

    public bool HasGlassOrWater { get; }

    public ReadOnlySpan<int> Plain => corners.AsSpan(..plainEnd);

    public ReadOnlySpan<int> Patterned => corners.AsSpan(plainEnd..);

    /// <summary>The same triangles with their hard edges welded, so that they stay closed when blown up into an outline.</summary>
    public (GpuShape Shape, int[] Corners) HullOf(Mesh mesh) => hull ??= Weld(mesh);

    public void Dispose()
    {
        Shape.Dispose();
        hull?.Shape.Dispose();
    }

    private static (GpuShape, int[]) Weld(Mesh mesh)
    {
        var numbers = new Dictionary<Vector3, int>();
        var welded = new List<Vertex>();
        var renumbered = new int[mesh.Vertices.Length];
        for (var i = 0; i < renumbered.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var spot = Vector3.Round(vertex.Position * WeldsPerUnit) + Vector3.Zero;
            if (numbers.TryGetValue(spot, out var number))
            {
                welded[number] = vertex with { Normal = welded[number].Normal + vertex.Normal };
            }
            else
            {
                numbers[spot] = number = welded.Count;
                welded.Add(vertex);
            }
            renumbered[i] = number;
        }
        return (new GpuShape(CollectionsMarshal.AsSpan(welded)), Array.ConvertAll(mesh.Indices.ToArray(), index => renumbered[index]));
    }
}
