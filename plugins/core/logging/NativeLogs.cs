namespace QZPlugins;

/// <summary>Where the logger's lines go on this platform, and the folder under which its files lie.</summary>
public abstract class NativeLogs
{
    private static NativeLogs? installed;
    private static string baseFolder = "";

    public static void SetInstance(NativeLogs instance, string baseFolderPath)
    {
        (installed, baseFolder) = (instance, baseFolderPath);
        QZEngineMainThreadHelper.CreateInstance();
    }

    public static void PrintLog(string? message)
    {
        if (!message.IsEmpty())
            installed?.PrintNativeLog(message);
    }

    public static string GetBaseFolderPath() => baseFolder;

    public static void SetNativeLogStateFlag(bool value) => installed?.SetNativeLogState(value);

    protected abstract void PrintNativeLog(string message);

    protected abstract void SetNativeLogState(bool value);
}
