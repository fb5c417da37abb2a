using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace StandIn;

/// <summary>The encodings of the maker's services, written apart from the client's so that each checks the other.</summary>
public static class Wire
{
    public const string Key = "stand-in key, thirty-two letters", Vector = "stand-in vector.";

    public static string Encrypt(string text, string key = Key, string vector = Vector) =>
        Encrypt(Encoding.UTF8.GetBytes(text), key, vector);

    public static string Encrypt(byte[] plain, string key = Key, string vector = Vector)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(plain, Encoding.ASCII.GetBytes(vector)));
    }

    public static string Decrypt(string base64, string key = Key, string vector = Vector)
    {
        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), Encoding.ASCII.GetBytes(vector)));
    }

    public static byte[] Compress(string text)
    {
        var packed = new MemoryStream();
        using (var writer = new StreamWriter(new ZLibStream(packed, CompressionLevel.Fastest)))
            writer.Write(text);
        return packed.ToArray();
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        return aes;
    }
}
