using System.Runtime.CompilerServices;

namespace Hollowtide.Desktop;

/// <summary>
/// Picks the triangles of an outline's hull that may be drawn: those that face away from the lens once swollen as
/// outline.glsl swells them, since the face turned toward it is culled. The driver would drop the others too, but only
/// after it had shaded their corners.
/// </summary>
internal sealed class Swelling
{
    /// <summary>Nearer than this a triangle may be cut by the lens, and is kept.</summary>
    private const float NearestDepth = 1;

    /// <summary>
    /// In pixels, how far a corner may lie from where the driver puts it, after rounding to its grid and to its own
    /// arithmetic. A triangle that comes this close to edge on is kept.
    /// </summary>
    private const float Slack = 0.02f;

    private static readonly ConditionalWeakTable<int[], Hull> Hulls = [];

    private int[] picked = [];
    private Vector3[] swollen = [];
    private Matrix4x4 toClip;
    private Vector2 halfPixels;
    private float pixelSize, eyeHeight;
    private bool isIndoors;

    /// <param name="pixels">The size of the picture.</param>
    public void Begin(in Lens lens, Vector2 pixels, bool indoors)
    {
        (toClip, halfPixels, isIndoors) = (lens.ToClip, pixels / 2, indoors);
        (pixelSize, eyeHeight) = (2 * lens.HalfExtent.Y / pixels.Y, lens.Eye.Y);
    }

    /// <param name="corners">The hull's, three vertex numbers for each triangle, in the order of the mesh's own.</param>
    /// <returns>Three vertex numbers for each, valid until the next call.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<int> Pick(Mesh mesh, int[] corners, in Placement placement, float swell, bool isMirrored)
    {
        // Looked up before it is made, for a factory that captures the mesh would be allocated on every call.
        if (!Hulls.TryGetValue(corners, out var hull))
            Hulls.Add(corners, hull = new Hull(mesh, corners));
        if (swollen.Length < hull.Positions.Length)
            swollen = new Vector3[hull.Positions.Length * 2];
        if (picked.Length < corners.Length)
            picked = new int[corners.Length * 2];
        Swell(hull, placement, swell);

        // A front face turns clockwise in the window, whose y runs up, so its area is negative; a mirrored model's turn the
        // other way.
        var turn = isMirrored ? -1 : 1;
        var count = 0;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (swollen[picked[count] = corners[i]], swollen[picked[count + 1] = corners[i + 1]],
                swollen[picked[count + 2] = corners[i + 2]]);
            if (Math.Min(a.Z, Math.Min(b.Z, c.Z)) < NearestDepth)
            {
                count += 3;
                continue;
            }
            var (ab, ac) = (new Vector2(b.X - a.X, b.Y - a.Y), new Vector2(c.X - a.X, c.Y - a.Y));
            var area = (ab.X * ac.Y - ab.Y * ac.X) * turn;
            count += area < -Slack * 2 * (ab.Length() + ac.Length() + Slack * 2) ? 0 : 3;
        }
        return picked.AsSpan(0, count);
    }

    // Each vertex as the outline's vertex shader places it: x and y in pixels from the middle of the picture, z its depth.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Swell(Hull hull, in Placement placement, float swell)
    {
        var (x, y, z) = (placement.X, placement.Y, placement.Z);
        var (rowX, rowY, rowZ) = (x.AsVector3(), y.AsVector3(), z.AsVector3());
        var scales = rowX * rowX + rowY * rowY + rowZ * rowZ + new Vector3(1e-12f);
        var size = Math.Min(1, rowY.Length() * 4);
        var (thinnest, widest) = (swell * 1.25f, swell * 3);
        for (var i = 0; i < hull.Positions.Length; i++)
        {
            var own = new Vector4(hull.Positions[i], 1);
            var position = new Vector3(Vector4.Dot(x, own), Vector4.Dot(y, own), Vector4.Dot(z, own));
            var width = Math.Min(Math.Max(position.Length() * pixelSize * 1.6f, thinnest), widest) * size;
            var ray = Vector3.Normalize(position);
            var ownNormal = hull.Normals[i] / scales;
            var normal = new Vector3(Vector3.Dot(rowX, ownNormal), Vector3.Dot(rowY, ownNormal), Vector3.Dot(rowZ, ownNormal));
            normal /= MathF.Sqrt(normal.LengthSquared() + 1e-20f);
            var across = normal - ray * Vector3.Dot(normal, ray);
            var back = isIndoors ? 1.5f : Math.Clamp((position.Y + eyeHeight) * 5 - 1, -1, 1.5f);
            var place = position + (across / Math.Max(across.Length(), 0.45f) + ray * back) * width;
            var clip = Vector4.Transform(new Vector4(place, 1), toClip);
            swollen[i] = new Vector3(clip.X / clip.W * halfPixels.X, clip.Y / clip.W * halfPixels.Y, clip.W);
        }
    }

    /// <summary>
    /// The hull's vertices: where the mesh's vertices that were welded into each lie, and the sum of their normals.
    /// </summary>
    private sealed class Hull
    {
        public Hull(Mesh mesh, int[] corners)
        {
            var vertices = mesh.Vertices;
            var welded = new int[vertices.Length];
            welded.AsSpan().Fill(-1);
            var indices = mesh.Indices;
            for (var i = 0; i < corners.Length; i++)
                welded[indices[i]] = corners[i];
            var count = corners.Length == 0 ? 0 : corners.Max() + 1;
            (Positions, Normals) = (new Vector3[count], new Vector3[count]);
            var isPlaced = new bool[count];
            for (var vertex = 0; vertex < welded.Length; vertex++)
            {
                var number = welded[vertex];
                if (number < 0)
                    continue;
                ref readonly var original = ref vertices[vertex];
                if (isPlaced[number])
                {
                    Normals[number] += original.Normal;
                    continue;
                }
                (Positions[number], Normals[number], isPlaced[number]) = (original.Position, original.Normal, true);
            }
        }

        public Vector3[] Positions { get; }

        public Vector3[] Normals { get; }
    }
}
