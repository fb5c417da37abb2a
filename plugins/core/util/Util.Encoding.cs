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
        using var zlib = new ZLibStream(new MemoryStream(compressedBytes), CompressionMode.Decompress);
        var inflated = ReadAllBytesFromStream(zlib, LargestInflated);
        // The library takes a stream that was cut short for a whole one, which then lacks its closing checksum.
        return compressedBytes.AsSpan().IndexOf(Adler32(inflated)) >= 0
            ? inflated
            : throw new InvalidDataException("The data is cut short.");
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

    private static byte[] Adler32(byte[] bytes)
    {
        const int Modulus = 65521;
        var (low, high) = (1, 0);
        foreach (var next in bytes)
        {
            low = (low + next) % Modulus;
            high = (high + low) % Modulus;
        }
        return [(byte)(high >> 8), (byte)high, (byte)(low >> 8), (byte)low];
    }
}
