using System.IO.Compression;
using QZPlugins.Utilities;
using StandIn;

namespace Hollowtide.Tests;

public class CipherTests
{
    // Made by: printf TEXT | openssl enc -aes-256-cbc -K KEY -iv VECTOR -a (and -aes-128-cbc for the short key).
    [Theory]
    [InlineData(Wire.Key, "hello", "xf7FwTEK1JnkIYlRCtS+Vw==")]
    [InlineData(Wire.Key, "sixteen bytes!!!", "O12LQPWRMHvvY4Zx6mgkdSl7gMPrbPL7eB0iB7oGpsM=")]
    [InlineData(Wire.Key, "Grüße ₹", "mecZrh+OEpU9XaBdsjQUPw==")]
    [InlineData(Wire.Vector, "hello", "45jCLRoIn8mVGzYiZnBC2w==")]
    public void The_cipher_agrees_with_another_implementation(string key, string plain, string cipher)
    {
        Assert.Equal(cipher, CryptoUtil.EncryptData(plain, key, Wire.Vector));
        Assert.Equal(plain, CryptoUtil.DecryptData(cipher, key, Wire.Vector));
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
        using (var zlib = new ZLibStream(bomb, CompressionLevel.Fastest))
            zlib.Write(new byte[64 * 1024 * 1024 + 1]);

        Assert.Equal(text, Util.DecompressToString(Util.CompressToString(text)));
        Assert.Equal(text, Util.DecompressToString(Wire.Compress(text)));
        Assert.Null(Util.DecompressToString("not Base64!"));
        Assert.Null(Util.DecompressBytes(Wire.Compress(text)[..2000]));
        Assert.Null(Util.DecompressBytes(bomb.ToArray()));
    }
}
