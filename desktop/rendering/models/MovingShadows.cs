using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowtide.Desktop;

/// <summary>Gathers the sunny side of every near model that moves, and lays them all on the ground with one call.</summary>
internal sealed class MovingShadows
{
    private readonly GpuProgram program = new("moving-shadow");
    private readonly Facing facing = new();
    private readonly List<Vector3> positions = [];
    private readonly List<int> corners = [];
    private readonly uint layout = Gl.GenVertexArray(), positionBuffer = Gl.GenBuffer(), cornerBuffer = Gl.GenBuffer();

    public unsafe MovingShadows()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, positionBuffer);
        Feed(0, 3, GLEnum.Float, sizeof(Vector3), 0);
    }

    /// <summary>
    /// The ground has left in its alpha how much a shadow would darken it. A shadow uses that up, so that no place is
    /// darkened twice, whether by two shadows or by a moving one within a baked one.
    /// </summary>
    public unsafe void Draw(ReadOnlySpan<Batch> batches, Vector3 sun)
    {
        positions.Clear();
        corners.Clear();
        foreach (var batch in batches)
            if (batch.Kind.Shadow == Shadow.Moving)
                foreach (var placement in batch.Near)
                    Add(batch.Kind.Mesh, placement, sun);
        if (corners.Count == 0)
            return;
        program.Use();
        Gl.Enable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        Gl.DepthMask(false);
        Gl.BlendFuncSeparate(GLEnum.DstAlpha, GLEnum.OneMinusDstAlpha, GLEnum.Zero, GLEnum.Zero);
        Gl.BindVertexArray(layout);
        Refill<Vector3>(BufferTargetARB.ArrayBuffer, positionBuffer, CollectionsMarshal.AsSpan(positions));
        Refill<int>(BufferTargetARB.ElementArrayBuffer, cornerBuffer, CollectionsMarshal.AsSpan(corners));
        Gl.DrawElements(GLEnum.Triangles, (uint)corners.Count, GLEnum.UnsignedInt, null);
        Tally.Count(corners.Count / 3);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(Mesh mesh, in Placement placement, Vector3 sun)
    {
        foreach (var corner in facing.Pick(mesh, placement.ToOwn(new Vector4(sun, 0))))
            corners.Add(positions.Count + corner);
        var fromOwn = placement.FromOwn;
        foreach (var position in mesh.Positions)
            positions.Add(Vector3.Transform(position, fromOwn));
    }
}
