/*
 * Answers questions about the language, the program and the device. Names registered with Ignores
 * return null, whereas an unregistered name would make HandlerTable.Call throw.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using QZPlugins;

namespace Hollowtide.Device;

/// <summary>What the computer tells about itself. Its id is random and kept per installation; nothing names the hardware.</summary>
internal static class IdentityHandlers
{
    private const string DeviceIdKey = "device_id";
    /// <summary>
    /// The length counts hexadecimal characters, not bytes: 16 characters hold 64 random bits.
    /// </summary>
    private const int DeviceIdLength = 16, ApiLevel = 30;

    /// <summary>
    /// Keys are language names matched without regard to case, so "french" also gives "fr".
    /// </summary>
    private static readonly Dictionary<string, string> LanguageCodes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Arabic"] = "ar",
        ["Chinese"] = "zh",
        ["Dutch"] = "nl",
        ["French"] = "fr",
        ["German"] = "de",
        ["Hindi"] = "hi",
        ["Italian"] = "it",
        ["Japanese"] = "ja",
        ["Korean"] = "ko",
        ["Portuguese"] = "pt",
        ["Russian"] = "ru",
        ["Spanish"] = "es",
        ["Turkish"] = "tr",
    };

    public static void AddTo(HandlerTable table)
    {
        // The language is argument 0 here, as no activity is passed. A name outside the table
        // gives "en", which is why English has no entry.
        table.Class(AndroidNativeManager.CLASS_UTIL).Answers("getLanguageCode", call =>
            LanguageCodes.GetValueOrDefault($"{call[0]}", "en"));
        // Always fixes its value while the table is being filled; Answers works it out at each
        // call, so the id is not created until it is asked for. The version keeps three parts, as
        // in 1.2.3 for 1.2.3.0.
        table.Class(AndroidNativeManager.CLASS_DEVICE_UTILITIES)
            .Answers("getAndroidId", _ => DeviceId())
            .Always("getBuildVersion", typeof(Phone).Assembly.GetName().Version!.ToString(3))
            .Always("getApplicationName", "Hollowtide")
            .Always("getBundleIdentifier", "com.quenzilgames.hollowtide")
            .Always("getDeviceManufacturer", "Desktop")
            .Answers("getDeviceModel", _ => RuntimeInformation.OSDescription)
            .Answers("getDeviceLanguage", _ => Runtime.Host.SystemLanguage)
            .Always("getDeviceAPILevel", ApiLevel)
            .Always("getCPU_ABI1", RuntimeInformation.ProcessArchitecture.ToString())
            .Always("getCPU_ABI2", "")
            .Ignores("getAdvertiserId", "getMACId", "getMACIdSHA1", "getODIN1");
    }

    /// <summary>
    /// The first call makes and stores an id, and later calls read the same one back. Changing the
    /// key would give an existing installation a new id.
    /// </summary>
    private static string DeviceId()
    {
        if (Preferences.GetText(DeviceIdKey) == "")
            Preferences.SetText(DeviceIdKey, RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true));
        return Preferences.GetText(DeviceIdKey);
    }
}
