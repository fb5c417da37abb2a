using System.Security.Cryptography;
using System.Text;

namespace Hollowtide;

/// <summary>Encrypts single lines of the mirror files: AES-256-CBC under a password, written as Base64.</summary>
internal sealed class LineCipher(string password)
{
    private const int KeyBytes = 32, VectorBytes = 16, Rounds = 100;

    private readonly byte[] key = KeyFrom(password);
    private readonly byte[] initVector = Encoding.ASCII.GetBytes(Settings.Text("mirrorVector").PadRight(VectorBytes)[..VectorBytes]);

    public string Crypt(string line)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(line), initVector));
    }

    /// <summary>Throws <see cref="FormatException"/> or <see cref="CryptographicException"/> for a line that is not ours.</summary>
    public string Decrypt(string line)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(line), initVector));
    }

    // PBKDF1 with SHA-1 and no salt. That gives 20 bytes; the rest come from the last round again, prefixed with "1".
    private static byte[] KeyFrom(string password)
    {
        var hash = Encoding.UTF8.GetBytes(password);
        for (var round = 1; round < Rounds; round++)
            hash = SHA1.HashData(hash);
        byte[] stretched = [.. SHA1.HashData(hash), .. SHA1.HashData([(byte)'1', .. hash])];
        return stretched[..KeyBytes];
    }
}
