namespace QZPlugins;

/// <summary>Shortcuts on an Android home screen, and which of them launched the program.</summary>
public static class QZNativeShortcutIconUtil
{
    public const string CLASS_SHORTCUTS = "com.quenzilgames.plugins.appshortcuts.QZAppShortcutsUtil";

    private static JavaClass? Java =>
        DeviceInfoManager.GetPlatform().IsAndroidFamily ? new JavaClass(CLASS_SHORTCUTS).WithContext : null;

    public static void AddHomeScreenIcon(string? title, string? subTitle, string? developerData, string? imgName)
    {
        QZPluginsLogs.Log("QZNativeShortcutIconUtil()->>Adding Shortcut for Title: " + title);
        Java?.Call("setDynamicShortcut", developerData, title, subTitle, imgName);
    }

    /// <summary>The developer data of the shortcut that launched the program, until it is reset.</summary>
    public static string? GetShortcutIconLaunchValue()
    {
        var value = Java is { } java ? java.Ask<string>("getClickedShortIconId") : "";
        QZPluginsLogs.Log("QZNativeShortcutIconUtil.GetShortcutIconLaunchValue()->>Value: " + value);
        return value;
    }

    public static void ResetShortcutIconLaunchValue()
    {
        QZPluginsLogs.Log("QZNativeShortcutIconUtil.ResetShortcutIconLaunchValue()->>Called");
        Java?.Call("resetClickedShortIconValueInPref");
    }
}
