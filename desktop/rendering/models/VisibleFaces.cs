using System.Runtime.CompilerServices;

namespace Hollowtide.Desktop;

/// <summary>
/// The triangles of a batch that may be seen, as three vertex numbers each. The plain ones are kept apart, so that they need
/// not pay for the patterns' shader.
/// </summary>
internal sealed class VisibleFaces
{
    private readonly Facing facing = new();
    private int[] sorted = [];
    private int plainEnd, patternedStart;

    public ReadOnlySpan<int> Plain => sorted.AsSpan(..plainEnd);

    public ReadOnlySpan<int> Patterned => sorted.AsSpan(patternedStart..);

    public bool HasGlassOrWater { get; private set; }

    /// <summary>Copies that share a call must share their triangles too, so only a lone model loses any.</summary>
    public void Take(Batch batch, in Lens lens)
    {
        var mesh = batch.Kind.Mesh;
        if (batch.Near.Count + batch.Far.Count > 1)
        {
            Sort(mesh, mesh.Indices, toEdges: default);
            return;
        }
        var placement = batch.Near is [var near] ? near : batch.Far[0];
        Sort(mesh, facing.Pick(mesh, placement.ToOwn(Vector4.UnitW)), placement.FromOwn * lens.ToEdges);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sort(Mesh mesh, ReadOnlySpan<int> corners, Matrix4x4 toEdges)
    {
        if (sorted.Length < corners.Length)
            sorted = new int[corners.Length * 2];
        (plainEnd, patternedStart, HasGlassOrWater) = (0, sorted.Length, false);
        var vertices = mesh.Vertices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var a = Vector4.Transform(vertices[corners[i]].Position, toEdges);
            var b = Vector4.Transform(vertices[corners[i + 1]].Position, toEdges);
            var c = Vector4.Transform(vertices[corners[i + 2]].Position, toEdges);
            if (Vector4.LessThanAny(Vector4.MaxNative(a, Vector4.MaxNative(b, c)), Vector4.Zero))
                continue;
            var pattern = vertices[corners[i]].Pattern;
            var place = pattern is Pattern.None or Pattern.Glow ? (plainEnd += 3) - 3 : patternedStart -= 3;
            (sorted[place], sorted[place + 1], sorted[place + 2]) = (corners[i], corners[i + 1], corners[i + 2]);
            HasGlassOrWater |= pattern is Pattern.Windows or Pattern.Glazing or Pattern.Water;
        }
    }
}
