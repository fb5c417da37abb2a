using System.Runtime.InteropServices;

namespace Hollowtide.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh(Mesh original) : IDisposable
{
    private const float WeldsPerUnit = 1024;

    private (GpuShape Shape, int[] Corners)? hull;

    public GpuShape Shape { get; } = Upload(original);

    /// <summary>The same triangles with their hard edges welded, so that they stay closed when blown up into an outline.</summary>
    public (GpuShape Shape, int[] Corners) HullOf(Mesh mesh) => hull ??= Weld(mesh);

    public void Dispose()
    {
        Shape.Dispose();
        hull?.Shape.Dispose();
    }

    private static unsafe GpuShape Upload(Mesh mesh)
    {
        if (!mesh.IsSqueezed)
            return new(mesh.Vertices);
        // Unpacked outside the managed heap, which would keep the room until its next full collection.
        var room = NativeMemory.Alloc((nuint)mesh.VertexCount, (nuint)sizeof(Vertex));
        try
        {
            var vertices = new Span<Vertex>(room, mesh.VertexCount);
            mesh.CopyVertices(vertices);
            return new(vertices);
        }
        finally
        {
            NativeMemory.Free(room);
        }
    }

    private static (GpuShape, int[]) Weld(Mesh mesh)
    {
        var numbers = new Dictionary<Vector3, int>();
        var welded = new List<Vertex>();
        var vertices = mesh.Vertices;
        var renumbered = new int[vertices.Length];
        for (var i = 0; i < renumbered.Length; i++)
        {
            var vertex = vertices[i];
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
        var corners = Array.ConvertAll(mesh.Indices.ToArray(), index => renumbered[index]);
        return (new GpuShape(CollectionsMarshal.AsSpan(welded)), corners);
    }
}
