using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Hollowtide;

/// <summary>
/// The way to the player's saved progress. Each value is kept in the clear beside a keyed digest, so that one edited by
/// hand reads as the caller's default. A value and its digest are set in the same frame, and so reach the disk together.
/// </summary>
public static class EncryptedPrefs
{
    private const string DigestSuffix = "_encryption_check";
    private const string KeyIndexSuffix = "_used_key";

    private static readonly string privateKey = Settings.Text("progressPrivateKey");
    private static readonly string[] keys = Settings.Texts("progressKeys") is { Length: > 0 } set ? set : [""];

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        SaveEncryption(key, "int", TextOf(value));
    }

    public static void SetFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        SaveEncryption(key, "float", TextOf(value));
    }

    public static void SetString(string key, string value)
    {
        Preferences.SetText(key, value);
        SaveEncryption(key, "string", value);
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        Preferences.GetInt(key) is var value && CheckEncryption(key, "int", TextOf(value)) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Preferences.GetFloat(key) is var value && CheckEncryption(key, "float", TextOf(value)) ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Preferences.GetText(key) is var value && CheckEncryption(key, "string", value) ? value : defaultValue;

    /// <summary>Whether a value is stored, whether or not it would pass its check.</summary>
    public static bool HasKey(string key) => Preferences.Has(key);

    public static void DeleteKey(string key)
    {
        Preferences.Delete(key);
        Preferences.Delete(key + DigestSuffix);
        Preferences.Delete(key + KeyIndexSuffix);
    }

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static void SaveEncryption(string key, string type, string valueText)
    {
        var index = Dice.Between(0, keys.Length);
        Preferences.SetText(key + DigestSuffix, Digest(type, index, valueText));
        Preferences.SetInt(key + KeyIndexSuffix, index);
    }

    private static bool CheckEncryption(string key, string type, string valueText)
    {
        var index = Preferences.GetInt(key + KeyIndexSuffix);
        return index >= 0 && index < keys.Length && Preferences.GetText(key + DigestSuffix) == Digest(type, index, valueText);
    }

    private static string Digest(string type, int index, string valueText) => Md5($"{type}_{privateKey}_{keys[index]}_{valueText}");

    private static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string TextOf(float value) => MathF.Floor(value * 1000).ToString("G7", CultureInfo.InvariantCulture);
}
