namespace Hollowtide.Tests;

internal static class MeshProbe
{
    /// <summary>A corner of the nearest triangle that is met when looking along z at a point; null where there is none.</summary>
    public static Vertex? FrontAt(this Mesh mesh, Vector2 point)
    {
        Vertex? nearest = null;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            if (IsInside(a, b) && IsInside(b, c) && IsInside(c, a) && !(nearest?.Position.Z < a.Position.Z))
                nearest = a;
        }
        return nearest;

        bool IsInside(Vertex from, Vertex to) => Vector3.Cross(to.Position - from.Position, new Vector3(point, 0) - from.Position).Z < 0;
    }
}
