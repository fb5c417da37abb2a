using System.Runtime.CompilerServices;

namespace Hollowtide.Desktop;

/// <summary>Triangles on the graphics card, drawn once for each of a run of placements.</summary>
internal sealed class GpuShape : IDisposable
{
    private const uint FirstPlacementInput = 5;

    private readonly uint layout = Gl.GenVertexArray();
    private readonly uint vertexBuffer, indexBuffer;

    public GpuShape(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(layout);
        vertexBuffer = NewBuffer(BufferTargetARB.ArrayBuffer, vertices);
        indexBuffer = NewBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        var stride = Unsafe.SizeOf<Vertex>();
        Feed(0, 3, GLEnum.Float, stride, 0);
        Feed(1, 3, GLEnum.Float, stride, 12);
        Feed(2, 4, GLEnum.UnsignedByte, stride, 24, isFraction: true);
        Feed(3, 2, GLEnum.Float, stride, 28);
        Feed(4, 1, GLEnum.UnsignedByte, stride, 36);
        for (uint row = 0; row < 3; row++)
            Gl.VertexAttribDivisor(FirstPlacementInput + row, 1);
    }

    /// <param name="placements">Of the bound array buffer, which holds a <see cref="Placement"/> for each copy.</param>
    public unsafe void Draw((int First, int Count) indices, (int First, int Count) placements)
    {
        Gl.BindVertexArray(layout);
        for (var row = 0; row < 3; row++)
            Feed(
                FirstPlacementInput + (uint)row, 4, GLEnum.Float, sizeof(Placement), placements.First * sizeof(Placement) + row * 16);
        Gl.DrawElementsInstanced(
            GLEnum.Triangles, (uint)indices.Count, GLEnum.UnsignedInt, (void*)(indices.First * sizeof(int)), (uint)placements.Count);
        Tally.Count(indices.Count / 3 * placements.Count);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }
}
