/*
 * Registers the answers to calls on the utility class; file reads and writes both find their path
 * through ExternalFile, which gives null instead of a path when the name is turned down.
 */
using QZPlugins;
using QZPlugins.Utilities;

namespace Hollowtide.Device;

/// <summary>The device's log and storage. A folder within the data folder plays the external storage.</summary>
internal static class UtilityHandlers
{
    private static string ExternalStorage => Files.PathOf("external");

    /// <summary>
    /// The write answers with the full path only when the name was accepted and the write
    /// succeeded, and with null otherwise.
    /// </summary>
    public static void AddTo(HandlerTable table) => table.Class(AndroidNativeManager.CLASS_UTIL)
        .Does("printLog", call => Log.Info($"{call[1]}"))
        .Answers("getAppDataDir", _ => Runtime.Host.DataFolder)
        .Answers("getExternalStoragePath", _ => ExternalStorage)
        .Answers("readFileFromExternalStorage", call => Util.ReadFile(ExternalFile(call[1])))
        .Answers("writeFileInExternalStorage", call =>
            ExternalFile(call[0]) is { } path && Util.WriteFile(path, $"{call[1]}", append: false) ? path : null)
        .Always("isAppInPinnedMode", false)
        .Ignores("setDebugFlag", "setContext");

    private static string? ExternalFile(object? name) =>
        Util.IsSafeRelativePath(name as string) ? $"{ExternalStorage}/{name}" : null;
}
