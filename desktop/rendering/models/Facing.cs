using System.Runtime.CompilerServices;

namespace Hollowtide.Desktop;

/// <summary>
/// Picks the triangles of a mesh that are turned toward something. The driver would drop the others too, but only after it
/// had shaded their corners.
/// </summary>
internal sealed class Facing
{
    /// <summary>
    /// The cosine of the angle beyond edge on within which a triangle is kept all the same: rounded to the driver's grid, a
    /// sliver seen so nearly edge on may turn toward the lens and cover a sample.
    /// </summary>
    private const float EdgeOn = 0.05f;

    private int[] picked = [];

    /// <param name="viewer">In the mesh's own space: a point with w = 1, or a direction with w = 0.</param>
    /// <returns>Three vertex numbers for each, valid until the next call.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<int> Pick(Mesh mesh, Vector4 viewer)
    {
        var corners = mesh.Indices;
        if (picked.Length < corners.Length)
            picked = new int[corners.Length * 2];
        var positions = mesh.Positions;
        var (count, place) = (0, viewer.AsVector3());
        for (var i = 0; i < corners.Length; i += 3)
        {
            var a = positions[picked[count] = corners[i]];
            var b = positions[picked[count + 1] = corners[i + 1]];
            var c = positions[picked[count + 2] = corners[i + 2]];
            var (normal, toViewer) = (Vector3.Cross(b - a, c - a), place - a * viewer.W);
            var turn = Vector3.Dot(normal, toViewer);
            count += turn > 0 || turn * turn < EdgeOn * EdgeOn * normal.LengthSquared() * toViewer.LengthSquared() ? 3 : 0;
        }
        return picked.AsSpan(0, count);
    }
}
