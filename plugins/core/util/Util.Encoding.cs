using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace QZPlugins.Utilities;

// MD5 digests, and zlib compression.
public static partial class Util
{
    private const int LargestInflated = 64 * 1024 * 1024;

    public static string? GenerateMD5FromString(string? input) => Attempt.OrNull(() => MD5Of(Encoding.ASCII.GetBytes(input!)));

    public static string? GenerateMD5(string filePath) => Attempt.OrNull(() =>
    {
        var digest = MD5Of(File.ReadAllBytes(filePath));
        QZPluginsLogs.Log("Generated MD5: " + digest);
        return digest;
    });

    public static byte[]? DecompressBytes(byte[]? compressedBytes) => compressedBytes is null ? null : Attempt.OrNull(() =>
    {
        // The library checks the closing checksum where the deflate stream ends, but it takes a stream that was cut short,
        // before or inside its checksum, for a whole one. Only an inflater that has not come to the end asks for more.
        var compressed = new OneByteMore(compressedBytes);
        using var zlib = new ZLibStream(compressed, CompressionMode.Decompress);
        var inflated = ReadAllBytesFromStream(zlib, LargestInflated);
        return compressed.WasAskedForMore ? throw new InvalidDataException("The data is cut short.") : inflated;
    });

    public static string? DecompressToString(byte[]? compressedBytes) =>
        DecompressBytes(compressedBytes) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static string? DecompressToString(string? compressedBase64String) =>
        DecompressToString(FromBase64(compressedBase64String));

    public static byte[]? CompressToBytes(string? data)
    {
        if (data.IsEmpty())
            return null;
        var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Compress))
            zlib.Write(Encoding.UTF8.GetBytes(data));
        return compressed.ToArray();
    }

    public static string? CompressToString(string? data) =>
        CompressToBytes(data) is { } bytes ? Convert.ToBase64String(bytes) : null;

    /// <summary>Null for an empty text and for one that is not Base64.</summary>
    public static byte[]? FromBase64(string? text) => text.IsEmpty() ? null : Attempt.OrNull(() => Convert.FromBase64String(text));

    private static string MD5Of(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>The bytes, and after them one byte more, which a reader asks for only when it wants more than there is.</summary>
    private sealed class OneByteMore(byte[] bytes) : Stream
    {
        private int position;

        public bool WasAskedForMore => position > bytes.Length;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => position;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var given = Math.Min(buffer.Length, bytes.Length - position);
            if (given > 0)
                bytes.AsSpan(position, given).CopyTo(buffer);
            else if (buffer.Length > 0 && position == bytes.Length)
                (given, buffer[0]) = (1, 0);
            else
                return 0;
            position += given;
            return given;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
