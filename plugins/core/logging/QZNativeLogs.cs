namespace QZPlugins;

/// <summary>Sends the logger's lines to the device's own log.</summary>
public sealed class QZNativeLogs : NativeLogs
{
    public static void Initialize() => SetInstance(new QZNativeLogs(), QZEngineManager.GetQZPluginsDataFolderPath());

    protected override void PrintNativeLog(string message) =>
        ForPlatform(message, IOSNativeManager._PrintNativeLog, AndroidNativeManager.NativeLog);

    protected override void SetNativeLogState(bool value) =>
        ForPlatform(value, IOSNativeManager._SetQZPluginsLoggerState, AndroidNativeManager.SetNativeLogs);

    /// <summary>Other platforms have no native log.</summary>
    private static void ForPlatform<T>(T argument, Action<T> apple, Action<T> android)
    {
        var platform = Util.GetRuntimePlatform();
        if (platform.IsAppleFamily)
            apple(argument);
        else if (platform.IsAndroidFamily)
            android(argument);
    }
}
