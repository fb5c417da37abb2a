/*
 * Squeezes meshes of several sizes, none and one corner included, and demands that each way of
 * reading them returns the exact values put in, with bounds and indices unchanged.
 */
namespace Hollowtide.Tests;

public class MeshTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2048)]
    [InlineData(5001)]
    public void A_squeezed_mesh_gives_back_every_corner_as_it_was(int corners)
    {
        // Seeded with the corner count, so a failure can be repeated.
        var random = new Random(corners);
        var vertices = Enumerable.Range(0, corners).Select(_ => new Vertex(
            Next(), Vector3.Normalize(Next() + Vector3.One), (uint)random.Next(), new Vector2(random.NextSingle(), -1e6f),
            (Pattern)random.Next(10))).ToArray();
        // Rounded down to whole triangles: 2048 corners give 2046 indices, and one corner gives
        // none.
        int[] indices = [.. Enumerable.Range(0, corners / 3 * 3).Reverse()];
        var mesh = new Mesh([.. vertices], indices);
        var bounds = mesh.Bounds;

        mesh.Squeeze();
        // Squeezing a second time must change nothing.
        mesh.Squeeze();

        Assert.True(mesh.IsSqueezed);
        Assert.Equal(vertices, mesh.Vertices.ToArray());
        var copied = new Vertex[corners];
        mesh.CopyVertices(copied);
        Assert.Equal(vertices, copied);
        Assert.Equal(vertices.Select(vertex => vertex.Position), mesh.Positions.ToArray());
        Assert.Equal(vertices.Select(vertex => vertex.Pattern), mesh.Patterns.ToArray());
        Assert.Equal(bounds, mesh.Bounds);
        Assert.Equal(indices, mesh.Indices.ToArray());

        Vector3 Next() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 800 - new Vector3(400);
    }
}
