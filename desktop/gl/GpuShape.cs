using System.Runtime.CompilerServices;

namespace Hollowtide.Desktop;

/// <summary>Vertices on the graphics card, whose triangles are drawn once for each of a run of placements.</summary>
internal sealed class GpuShape : IDisposable
{
    private const uint FirstPlacementInput = 5;

    private static readonly uint CornerBuffer = Gl.GenBuffer();

    private readonly uint layout = Gl.GenVertexArray();
    private readonly uint vertexBuffer;

    public GpuShape(ReadOnlySpan<Vertex> vertices)
    {
        Gl.BindVertexArray(layout);
        vertexBuffer = NewBuffer(BufferTargetARB.ArrayBuffer, vertices);
        var stride = Unsafe.SizeOf<Vertex>();
        Feed(0, 3, GLEnum.Float, stride, 0);
        Feed(1, 3, GLEnum.Float, stride, 12);
        Feed(2, 4, GLEnum.UnsignedByte, stride, 24, isFraction: true);
        Feed(3, 2, GLEnum.Float, stride, 28);
        Feed(4, 1, GLEnum.UnsignedByte, stride, 36);
        for (uint row = 0; row < 3; row++)
            Gl.VertexAttribDivisor(FirstPlacementInput + row, 1);
    }

    /// <param name="corners">Three for each triangle, as numbers of the vertices.</param>
    /// <param name="placements">Of the bound array buffer, which holds a <see cref="Placement"/> for each copy.</param>
    public unsafe void Draw(ReadOnlySpan<int> corners, (int First, int Count) placements)
    {
        Gl.BindVertexArray(layout);
        for (var row = 0; row < 3; row++)
            Feed(
                FirstPlacementInput + (uint)row, 4, GLEnum.Float, sizeof(Placement), placements.First * sizeof(Placement) + row * 16);
        Refill(BufferTargetARB.ElementArrayBuffer, CornerBuffer, corners);
        Gl.DrawElementsInstanced(GLEnum.Triangles, (uint)corners.Length, GLEnum.UnsignedInt, null, (uint)placements.Count);
        var triangles = corners.Length / 3 * placements.Count;
        Tally.Count(triangles);
        Drew(triangles);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
    }
}
