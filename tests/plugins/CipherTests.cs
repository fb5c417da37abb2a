/*
 * Checks the cipher, file encryption, hashing and zlib helpers of CryptoUtil and Util against
 * known answers. Rows() reads an embedded table of vectors, which feeds the theory and also gives
 * the framework-key test its expected cipher text. The tests of the framework key and of files run
 * inside a switched-on installation, the others call the helpers directly. The failures tried here
 * show as null or false, not as exceptions.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using QZPlugins.Utilities;
using StandIn;

namespace Hollowtide.Tests;

public class CipherTests
{
    /// <summary>
    /// This pair must stand in just one PKCS7 row for the plain text hello, because Single throws
    /// on none or on two.
    /// </summary>
    private const string VectorsKey = "vectors: a key of 32 characters!", VectorsVector = "its vector is 16";

    /// <summary>Vectors made by another implementation, with keys of every length and both kinds of fill.</summary>
    public static TheoryData<string, string, string, string, string> Vectors() => [.. Rows().Select(row =>
        new TheoryDataRow<string, string, string, string, string>(row[0], row[1], row[2], row[3], row[4]))];

    /// <summary>
    /// The columns are fill, key, vector, plain text in hex and cipher in Base64. Empty lines are
    /// dropped but empty columns are not, so a row with an empty plain text still has five.
    /// </summary>
    private static string[][] Rows()
    {
        using var file = typeof(CipherTests).Assembly.GetManifestResourceStream("cipher_vectors.txt")!;
        return [.. new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#')).Select(line => line.Split('\t'))];
    }

    [Theory]
    [MemberData(nameof(Vectors))]
    public void The_cipher_agrees_with_another_implementation(string fill, string key, string vector, string plainHex, string cipher)
    {
        var (padding, plain) = (Enum.Parse<PaddingMode>(fill), Convert.FromHexString(plainHex));
        Assert.Equal(cipher, Convert.ToBase64String(CryptoUtil.EncryptBytes(plain, key, vector, padding)!));
        var decrypted = CryptoUtil.DecryptBytes(Convert.FromBase64String(cipher), key, vector, padding)!;
        // Zero fill cannot be told from zeros that belong to the data, so only the start, as long
        // as the plain text, is compared.
        Assert.Equal(plain, padding == PaddingMode.Zeros ? decrypted[..plain.Length] : decrypted);

        var text = Encoding.UTF8.GetString(plain);
        Assert.Equal(plain.Length == 0 ? "" : text, CryptoUtil.DecryptData(cipher, key, vector, padding));
        // This call names no padding, so it is held against PKCS7 rows only. Empty text is left
        // out because it encrypts to an empty string, not to a block.
        if (padding == PaddingMode.PKCS7 && plain.Length > 0)
            Assert.Equal(cipher, CryptoUtil.EncryptData(text, key, vector));
    }

    [Fact]
    public void The_framework_key_is_a_setting_that_the_default_operations_use()
    {
        using var installation = new Installation();
        var hello = Rows().Single(row => row is ["PKCS7", VectorsKey, VectorsVector, "68656c6c6f", _])[4];
        installation.Configure(new { frameworkKey = VectorsKey, frameworkVector = VectorsVector });
        installation.SwitchOn(_ =>
        {
            Assert.Equal(hello, CryptoUtil.EncryptData("  hello\n"));
            Assert.Equal("hello", CryptoUtil.DecryptData(" " + hello + "\n"));
            Assert.Equal(("", null), (CryptoUtil.EncryptData(""), CryptoUtil.DecryptData("")));
            // Empty bytes, unlike empty text, are encrypted: PKCS7 fills one whole block of 16.
            Assert.Equal(16, CryptoUtil.EncryptBytes([])!.Length);
            Assert.Null(CryptoUtil.DecryptData("not Base64!"));
        });
    }

    [Fact]
    public void A_file_that_cannot_be_encrypted_or_decrypted_is_left_alone() => Installation.SwitchOnOnce(run =>
    {
        var path = Files.PathOf("note.txt");
        Assert.False(CryptoUtil.EncryptFile(path));
        Assert.False(File.Exists(path));

        File.WriteAllText(path, "hello");
        Assert.False(CryptoUtil.DecryptFile(path));
        Assert.Equal("5d41402abc4b2a76b9719d911017c592", Util.GenerateMD5(path));

        Assert.True(CryptoUtil.EncryptFile(path));
        Assert.Equal("hello", CryptoUtil.DecryptDataFromFile(path, ""));
        Assert.True(CryptoUtil.DecryptFile(path));
        Assert.Equal("hello", File.ReadAllText(path));
    });

    [Fact]
    public void Only_whole_zlib_data_of_a_sane_size_inflates()
    {
        var text = string.Join(',', Enumerable.Range(0, 5000));
        var bomb = new MemoryStream();
        // The stream writes its last data and checksum when disposed, so the block must end before
        // ToArray. The zeros are one byte more than 64 MiB, and the result must be null though the
        // stream is whole.
        using (var zlib = new ZLibStream(bomb, CompressionLevel.Fastest))
            zlib.Write(new byte[64 * 1024 * 1024 + 1]);

        Assert.Equal(text, Util.DecompressToString(Util.CompressToString(text)));
        Assert.Equal(text, Util.DecompressToString(Wire.Compress(text)));
        Assert.Null(Util.DecompressToString("not Base64!"));
        Assert.Null(Util.DecompressBytes(Wire.Compress(text)[..2000]));
        Assert.Null(Util.DecompressBytes(bomb.ToArray()));

        // Cut short where what came out so far, 127, 127, 1, 0 and 124 zeros, is its own Adler-32 and stands stored in the stream.
        byte[] ownChecksum = [127, 127, 1, 0, .. new byte[124]];
        // For the 128 bytes the low sum is 1+127+127+1 = 256 and the high sum 128+255+126*256 =
        // 32639, which give the bytes 127, 127, 1, 0. NoCompression keeps the data verbatim, so
        // IndexOf can find where to cut.
        var stored = new MemoryStream();
        using (var zlib = new ZLibStream(stored, CompressionLevel.NoCompression))
            zlib.Write([.. ownChecksum, .. new byte[100]]);
        var whole = stored.ToArray();
        Assert.Equal(228, Util.DecompressBytes(whole)?.Length);
        Assert.Null(Util.DecompressBytes(whole[..(whole.AsSpan().IndexOf(ownChecksum) + ownChecksum.Length)]));
        // One lost checksum byte is enough for null, while bytes after the end of the stream are
        // ignored.
        Assert.Null(Util.DecompressBytes(whole[..^1]));
        Assert.Equal(228, Util.DecompressBytes([.. whole, 1, 2, 3])?.Length);
    }
}
