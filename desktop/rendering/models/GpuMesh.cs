using System.Buffers;
using System.Runtime.InteropServices;

namespace Hollowtide.Desktop;

/// <summary>A mesh on the graphics card. Its plain faces come first, so that they need not pay for the patterns' shader.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const float WeldsPerUnit = 1024;

    private GpuShape? hull;

    public GpuMesh(Mesh mesh)
    {
        var scratch = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
        var indices = scratch.AsSpan(0, mesh.Indices.Length);
        var (plainEnd, patternedStart) = (0, indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var isPlain = mesh.Vertices[mesh.Indices[i]].Pattern is Pattern.None or Pattern.Glow;
            var place = isPlain ? (plainEnd += 3) - 3 : patternedStart -= 3;
            mesh.Indices.Slice(i, 3).CopyTo(indices[place..]);
        }
        Shape = new GpuShape(mesh.Vertices, indices);
        (Plain, Patterned, Whole) = ((0, plainEnd), (plainEnd, indices.Length - plainEnd), (0, indices.Length));
        ArrayPool<int>.Shared.Return(scratch);
    }

    public GpuShape Shape { get; }

    public (int First, int Count) Plain { get; }

    public (int First, int Count) Patterned { get; }

    public (int First, int Count) Whole { get; }

    /// <summary>The same triangles with their hard edges welded, so that they stay closed when blown up into an outline.</summary>
    public GpuShape HullOf(Mesh mesh) => hull ??= Weld(mesh);

    public void Dispose()
    {
        Shape.Dispose();
        hull?.Dispose();
    }

    private static GpuShape Weld(Mesh mesh)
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
        return new GpuShape(CollectionsMarshal.AsSpan(welded), Array.ConvertAll(mesh.Indices.ToArray(), index => renumbered[index]));
    }
}
