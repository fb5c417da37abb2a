using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowtide.Content;

/// <summary>
/// Gathers shapes into one mesh. This is the surface that shapes are made of; <see cref="FlatShapes"/> and
/// <see cref="RoundShapes"/> have the shapes themselves.
/// </summary>
public sealed class Modeller
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;

    /// <summary>From the current frame to the mesh's own space.</summary>
    public Matrix4x4 Frame => frame;

    public int TriangleCount => indices.Count / 3;

    public static Mesh Make(Action<Modeller> build)
    {
        var modeller = new Modeller();
        build(modeller);
        return modeller.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>The mesh, from a modeller that is done with: it lets go of the room that the shapes were gathered in.</summary>
    public Mesh Finish()
    {
        var mesh = ToMesh();
        vertices.Clear();
        vertices.TrimExcess();
        indices.Clear();
        indices.TrimExcess();
        return mesh;
    }

    /// <summary>Until the result is disposed, shapes are placed relative to this position, turn (degrees) and scale.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, Vector3? scale = null)
    {
        var scope = new Scope(this, frame, normalFrame);
        var (size, rotation) = (scale ?? Vector3.One, Matrix4x4.CreateFromQuaternion(Euler.Rotation(turn)));
        frame = Matrix4x4.CreateScale(size) * (rotation with { Translation = position }) * frame;
        normalFrame = Matrix4x4.CreateScale(Vector3.One / size) * rotation * normalFrame;
        return scope;
    }

    /// <summary>Builds something twice: as written, and mirrored left to right.</summary>
    public void Mirrored(Action build)
    {
        build();
        using (At(default, scale: new Vector3(-1, 1, 1)))
            build();
    }

    /// <summary>Adds a corner and returns its number.</summary>
    public int Corner(Paint paint, Vector3 position, Vector3 normal, Vector2 coordinates = default)
    {
        vertices.Add(new Vertex(
            Vector3.Transform(position, frame), Vector3.TransformNormal(normal, normalFrame).Direction(),
            paint.Colour.Packed, coordinates, paint.Pattern));
        return vertices.Count - 1;
    }

    /// <summary>Joins three corners in any order: the front is the side that their normals point to.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.LengthSquared() < 1e-14f)
            return;
        var isFacingOut = Vector3.Dot(front, first.Normal + second.Normal + third.Normal) >= 0;
        indices.AddRange([a, isFacingOut ? b : c, isFacingOut ? c : b]);
    }

    /// <summary>Joins corners that were added row after row, beginning with <paramref name="first"/>, into a skin.</summary>
    public void Skin(int first, int rows, int columns)
    {
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var corner = first + row * columns + column;
                Triangle(corner, corner + 1, corner + columns + 1);
                Triangle(corner, corner + columns + 1, corner + columns);
            }
        }
    }

    /// <summary>Copies a finished mesh into this one, in the current frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh)
    {
        var first = vertices.Count;
        var copies = Append(vertices, mesh.Vertices);
        foreach (ref var vertex in copies)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, normalFrame).Direction();
            vertex = vertex with { Position = Vector3.Transform(vertex.Position, frame), Normal = normal };
        }
        var corners = Append(indices, mesh.Indices);
        foreach (ref var corner in corners)
            corner += first;

        // A mirror turns every triangle over.
        if (frame.GetDeterminant() < 0)
            corners.Reverse();

        static Span<T> Append<T>(List<T> list, ReadOnlySpan<T> items)
        {
            list.AddRange(items);
            return CollectionsMarshal.AsSpan(list)[^items.Length..];
        }
    }

    /// <summary>Makes room for that many corners in all, which saves time when the mesh is a large one.</summary>
    public void Expect(int corners)
    {
        vertices.EnsureCapacity(corners);
        indices.EnsureCapacity(corners * 3);
    }

    /// <summary>The number that the next corner will get.</summary>
    public int NextCorner => vertices.Count;

    public readonly struct Scope(Modeller modeller, Matrix4x4 frame, Matrix4x4 normalFrame) : IDisposable
    {
        public void Dispose() => (modeller.frame, modeller.normalFrame) = (frame, normalFrame);
    }
}
