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
    private Cover.Triangle[] placed = [];
    private int plainEnd, patternedStart;

    public ReadOnlySpan<int> Plain => sorted.AsSpan(..plainEnd);

    public ReadOnlySpan<int> Patterned => sorted.AsSpan(patternedStart..);

    public bool HasGlassOrWater { get; private set; }

    /// <summary>Every triangle, for copies that share a call and so must share their triangles too.</summary>
    public void TakeAll(Mesh mesh) => Sort(mesh, mesh.Indices, toEdges: default, cover: null);

    /// <summary>The triangles of one copy, drawn on its own.</summary>
    /// <param name="cover">Leaves out what it hides and, if the copy is drawn solid, learns what the copy hides.</param>
    public void Take(Mesh mesh, in Placement placement, in Lens lens, Cover cover, bool isSolid)
    {
        Sort(mesh, facing.Pick(mesh, placement.ToOwn(Vector4.UnitW)), placement.FromOwn * lens.ToEdges, cover);
        if (isSolid)
            Teach(cover);
        Cull(cover);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sort(Mesh mesh, ReadOnlySpan<int> corners, Matrix4x4 toEdges, Cover? cover)
    {
        if (sorted.Length < corners.Length)
            (sorted, placed) = (new int[corners.Length * 2], new Cover.Triangle[corners.Length * 2 / 3]);
        (plainEnd, patternedStart, HasGlassOrWater) = (0, sorted.Length, false);
        var positions = mesh.Positions;
        var patterns = mesh.Patterns;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var a = Vector4.Transform(positions[corners[i]], toEdges);
            var b = Vector4.Transform(positions[corners[i + 1]], toEdges);
            var c = Vector4.Transform(positions[corners[i + 2]], toEdges);
            if (Vector4.LessThanAny(Vector4.MaxNative(a, Vector4.MaxNative(b, c)), Vector4.Zero))
                continue;
            var pattern = patterns[corners[i]];
            var place = pattern is Pattern.None or Pattern.Glow ? (plainEnd += 3) - 3 : patternedStart -= 3;
            (sorted[place], sorted[place + 1], sorted[place + 2]) = (corners[i], corners[i + 1], corners[i + 2]);
            HasGlassOrWater |= pattern is Pattern.Windows or Pattern.Glazing or Pattern.Water;
            if (cover is not null)
                placed[place / 3] = cover.Place(a, b, c);
        }
    }

    // The batch's own triangles may hide one another, as houses along a street do, so all of them are learnt before any is
    // left out. One that is left out only hides what something nearer hides as well.
    private void Teach(Cover cover)
    {
        foreach (var triangle in placed.AsSpan(0, plainEnd / 3))
            cover.Add(triangle);
        foreach (var triangle in placed.AsSpan(patternedStart / 3, (sorted.Length - patternedStart) / 3))
            cover.Add(triangle);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cull(Cover cover)
    {
        var kept = 0;
        for (var i = 0; i < plainEnd; i += 3)
            if (!cover.Hides(placed[i / 3]))
                Keep(i, (kept += 3) - 3);
        plainEnd = kept;
        kept = sorted.Length;
        for (var i = sorted.Length - 3; i >= patternedStart; i -= 3)
            if (!cover.Hides(placed[i / 3]))
                Keep(i, kept -= 3);
        patternedStart = kept;

        void Keep(int from, int to) => sorted.AsSpan(from, 3).CopyTo(sorted.AsSpan(to, 3));
    }
}
