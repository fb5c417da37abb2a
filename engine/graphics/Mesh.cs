using System.Buffers;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowtide.Engine;

/// <summary>Triangles that never change. For corners a, b, c in order, (b − a) × (c − a) points out of the front.</summary>
public sealed class Mesh
{
    // A normal, a colour and coordinates. They are unpacked a block of corners at a time, through a buffer that is small
    // enough to stay out of the heap for large objects and kept for each thread, so that unpacking costs the heap nothing.
    private const int LooksBytes = 12 + 4 + 8, BlockCorners = 2048;

    // The quickest settings, which still pack the looks of scenery to about a tenth.
    private const int Quickest = 1, Window = 22;

    [ThreadStatic]
    private static byte[]? block;

    private readonly Vector3[] positions;
    private readonly Pattern[] patterns;
    private readonly int[] indices;
    private Vertex[]? vertices;

    // The rest of each corner, packed, once the mesh is squeezed.
    private byte[]? squeezed;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        (positions, patterns) = (new Vector3[vertices.Length], new Pattern[vertices.Length]);
        for (var i = 0; i < vertices.Length; i++)
            (positions[i], patterns[i]) = (vertices[i].Position, vertices[i].Pattern);
        Bounds = BoundsOf(positions);
    }

    /// <summary>Every corner in full. Once the mesh is squeezed, each read unpacks a new copy, so it is best read once.</summary>
    public ReadOnlySpan<Vertex> Vertices
    {
        get
        {
            if (vertices is { } all)
                return all;
            var copy = new Vertex[positions.Length];
            CopyVertices(copy);
            return copy;
        }
    }

    /// <summary>Where each corner lies, kept in full whether or not the mesh is squeezed.</summary>
    public ReadOnlySpan<Vector3> Positions => positions;

    /// <summary>Each corner's pattern, kept in full whether or not the mesh is squeezed.</summary>
    public ReadOnlySpan<Pattern> Patterns => patterns;

    public ReadOnlySpan<int> Indices => indices;

    public int VertexCount => positions.Length;

    public bool IsSqueezed => vertices is null;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>
    /// Keeps the corners' normals, colours and coordinates packed, for a large mesh that is read in full about once, as
    /// scenery is when it goes to the graphics card. Call it before the mesh is shared between threads.
    /// </summary>
    public void Squeeze()
    {
        if (vertices is not { } all)
            return;
        var columns = new byte[all.Length * LooksBytes];
        for (var first = 0; first < all.Length; first += BlockCorners)
        {
            var count = Math.Min(BlockCorners, all.Length - first);
            var looks = new Columns(columns.AsSpan(first * LooksBytes), count);
            for (var i = 0; i < count; i++)
            {
                ref readonly var vertex = ref all[first + i];
                (looks.Normals[i], looks.Colours[i], looks.Coordinates[i]) = (vertex.Normal, vertex.Colour, vertex.Coordinates);
            }
        }
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(columns.Length)];
        if (!BrotliEncoder.TryCompress(columns, packed, out var length, Quickest, Window))
            throw new InvalidOperationException("A mesh did not squeeze into its room.");
        (squeezed, vertices) = (packed[..length], null);
    }

    /// <summary>Writes every corner in full into room for <see cref="VertexCount"/> of them.</summary>
    public void CopyVertices(Span<Vertex> into)
    {
        if (vertices is { } all)
        {
            all.CopyTo(into);
            return;
        }
        var block = Block;
        ReadOnlySpan<byte> source = squeezed;
        using var unpacker = new BrotliDecoder();
        for (var first = 0; first < positions.Length; first += BlockCorners)
        {
            var count = Math.Min(BlockCorners, positions.Length - first);
            for (var wanted = block.AsSpan(0, count * LooksBytes); !wanted.IsEmpty;)
            {
                var status = unpacker.Decompress(source, wanted, out var read, out var written);
                if (status == OperationStatus.InvalidData || read + written == 0)
                    throw new InvalidDataException("A squeezed mesh is damaged.");
                source = source[read..];
                wanted = wanted[written..];
            }
            var looks = new Columns(block, count);
            for (var i = 0; i < count; i++)
            {
                var corner = first + i;
                into[corner] = new(positions[corner], looks.Normals[i], looks.Colours[i], looks.Coordinates[i], patterns[corner]);
            }
        }
    }

    /// <summary>The looks of a block of corners, a column at a time: like beside like packs tighter.</summary>
    private readonly ref struct Columns(Span<byte> block, int count)
    {
        public Span<Vector3> Normals { get; } = MemoryMarshal.Cast<byte, Vector3>(block[..(count * 12)]);

        public Span<uint> Colours { get; } = MemoryMarshal.Cast<byte, uint>(block.Slice(count * 12, count * 4));

        public Span<Vector2> Coordinates { get; } = MemoryMarshal.Cast<byte, Vector2>(block.Slice(count * 16, count * 8));
    }

    private static byte[] Block => block ??= new byte[BlockCorners * LooksBytes];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bounds BoundsOf(Vector3[] positions)
    {
        var bounds = positions.Length == 0 ? default : new Bounds(positions[0], positions[0]);
        foreach (var position in positions)
            bounds = bounds.Including(position);
        return bounds;
    }
}
