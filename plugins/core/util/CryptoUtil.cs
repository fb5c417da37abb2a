using System.Security.Cryptography;
using System.Text;

namespace QZPlugins.Utilities;

/// <summary>AES in CBC mode with keys given as text. Texts travel as Base64. A failure is logged and gives null.</summary>
public static class CryptoUtil
{
    private const string KeySetting = "frameworkKey", VectorSetting = "frameworkVector";
    private const string EncryptionFailure = "Error in Encryption ", DecryptionFailure = "Error in Decryption ";

    private static string KEY => Settings.Text(KeySetting);

    private static string IV => Settings.Text(VectorSetting);

    public static string? EncryptData(string? data) => data.IsEmpty() ? "" : EncryptData(data.Trim(), KEY, IV);

    public static string? DecryptData(string? encryptedData) => DecryptData(encryptedData.Or(null), KEY, IV);

    /// <summary>
    /// The build encrypts resources under the packaged key, whichever key an installation has set for its servers.
    /// </summary>
    public static string? DecryptResource(string? encryptedData) =>
        DecryptData(encryptedData.Or(null), Settings.PackagedText(KeySetting), Settings.PackagedText(VectorSetting));

    public static string? EncryptData(string normalText, string key, string iv, PaddingMode paddingMode = PaddingMode.PKCS7) =>
        EncryptBytes(Encoding.UTF8.GetBytes(normalText), key, iv, paddingMode) is { } cipher
            ? Convert.ToBase64String(cipher)
            : null;

    public static string? DecryptData(string? encryptedData, string key, string iv, PaddingMode paddingMode = PaddingMode.PKCS7)
    {
        var cipher = encryptedData is null
            ? null
            : Attempt.OrNull(() => Convert.FromBase64String(encryptedData.Trim()), DecryptionFailure);
        if (DecryptBytes(cipher, key, iv, paddingMode) is not { } plain)
            return null;
        var text = Util.DecodeText(plain);
        return paddingMode == PaddingMode.Zeros ? text.Replace("\0", "") : text;
    }

    public static byte[]? EncryptBytes(byte[]? plainData) => EncryptBytes(plainData, KEY, IV);

    public static byte[]? DecryptBytes(byte[]? encryptedBytes) => DecryptBytes(encryptedBytes, KEY, IV);

    public static byte[]? EncryptBytes(byte[]? plainText, string key, string iv, PaddingMode paddingMode = PaddingMode.PKCS7) =>
        plainText is null
            ? null
            : WithKey(key, EncryptionFailure, aes => aes.EncryptCbc(plainText, Encoding.ASCII.GetBytes(iv), paddingMode));

    public static byte[]? DecryptBytes(
        byte[]? encryptedBytes, string key, string iv, PaddingMode paddingMode = PaddingMode.PKCS7) =>
        encryptedBytes is null
            ? null
            : WithKey(key, DecryptionFailure, aes => aes.DecryptCbc(encryptedBytes, Encoding.ASCII.GetBytes(iv), paddingMode));

    public static bool EncryptFile(string filePath) => Rewrite(filePath, EncryptData);

    public static bool DecryptFile(string filePath) => Rewrite(filePath, DecryptData);

    public static string? DecryptDataFromFile(string? filePath, string logPrefix)
    {
        var text = filePath.IsEmpty() ? null : Util.ReadFile(filePath);
        var plain = DecryptData(text);
        if (plain.IsEmpty())
            LogUnreadableFile(filePath, text, logPrefix);
        return plain;
    }

    /// <summary>Says why a file gave no plain text: no path, nothing in it, or a text that does not decrypt.</summary>
    internal static void LogUnreadableFile(string? filePath, string? text, string logPrefix) =>
        QZPluginsLogs.Log(logPrefix + (filePath.IsEmpty() ? "filePath is empty"
            : text.IsEmpty() ? $"unable to read file from path: {filePath}"
            : $"unable to decrypt data from filePath: {filePath}, data={text}"));

    private static bool Rewrite(string filePath, Func<string, string?> change) =>
        Util.ReadFile(filePath) is { } text && change(text) is { Length: > 0 } changed
            && Util.WriteFile(filePath, changed, append: false);

    private static byte[]? WithKey(string key, string failurePrefix, Func<Aes, byte[]> transform) => Attempt.OrNull(() =>
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        return transform(aes);
    }, failurePrefix);
}
