using QZPlugins.GameVariables;

namespace QZPlugins;

/// <summary>What is done to the framework's data as a whole: the wipe after an update, and the debug backup.</summary>
internal static class PluginsData
{
    private const string BuildVersionKey = "qz_plugin_build_version";

    /// <summary>The new version is stored last, so that a wipe that was cut short runs again.</summary>
    public static bool WipeIfBuildChanged()
    {
        var (saved, current) = (QZPlayerPref.GetString(BuildVersionKey, "-1"), DeviceInfoManager.GetBuildVersion());
        QZPluginsLogs.LogImportant($"Saved Version: {saved}, Current Version: {current}");
        QZPluginsLogs.LogImportant($"IsBuild Version Changed: {saved != current}");
        if (saved == current)
            return false;
        DeleteQZPluginsData();
        QZPlayerPref.SetString(BuildVersionKey, current);
        return true;
    }

    /// <summary>The folder on external storage that holds the copy, or null when no whole copy was made.</summary>
    public static string? BackUp()
    {
        var (external, own) = (AndroidNativeManager.GetExternalStoragePath(), QZEngineManager.GetQZPluginsDataFolderPath());
        if (external.IsEmpty() || !Util.IsDirectoryExist(own))
            return null;
        var (target, native) = (external + "/QZPluginsBackupData", Path.GetDirectoryName(own) + "/QZPluginsNativeFiles");
        if (Util.IsDirectoryExist(target))
            Util.DeleteDirectory(target);
        var isCopied = Util.CopyDirectory(own, target + "/Framework", copySubDirs: true);
        if (Util.IsDirectoryExist(native))
            isCopied &= Util.CopyDirectory(native, target + "/Native", copySubDirs: true);
        return isCopied ? target : null;
    }

    private static void DeleteQZPluginsData()
    {
        GameVariableAPI.UpdateLocalGameVariablesVersion(0);
        PricingTool.PricingTool.ResetPricingData();
        foreach (var folder in (string[])[CDNFileInfo.Folder, NewsFeed.ImagesFolder, "/LogFiles"])
            Util.DeleteDirectory(QZEngineManager.PathOf(folder), recursive: true);
        PluginsCloudPref.DeleteAll();
    }
}
