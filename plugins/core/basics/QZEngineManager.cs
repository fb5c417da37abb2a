namespace QZPlugins;

/// <summary>Holds the component on which the framework's routines run, and the folder under which its files lie.</summary>
public static class QZEngineManager
{
    public const string FOLDER_DATA = "mirelgames";

    private static string? folderPathForQZPlugin;

    public static Component? engineManager { get; private set; }

    public static string persistentDataPathEngine => Runtime.Host.DataFolder;

    public static void Initialize(Component host) => engineManager = host;

    /// <summary>Starts a routine on the task host. Fails before the framework has started.</summary>
    public static Routine Start(IEnumerator<Wait> task) =>
        (engineManager ?? throw new InvalidOperationException("The plug-in framework has not been started.")).StartRoutine(task);

    /// <summary>Starts a routine on the task host, and gives another routine the wait for its end.</summary>
    public static Wait Run(IEnumerator<Wait> task) => Wait.For(Start(task));

    /// <summary>Fixed for the process once computed.</summary>
    public static string GetQZPluginsDataFolderPath() =>
        folderPathForQZPlugin ?? (GetStoragePathForPluginData() is { Length: > 0 } storage
            ? folderPathForQZPlugin = $"{storage}/{FOLDER_DATA}"
            : "");

    /// <summary>
    /// The data folder followed by a name with its own leading slash. Empty, never a path at the root, without a folder.
    /// </summary>
    public static string PathOf(string name) => GetQZPluginsDataFolderPath() is { Length: > 0 } folder ? folder + name : "";

    public static string GetStoragePathForPluginData() => (DeviceInfoManager.GetPlatform() switch
    {
        { IsAndroidFamily: true } => AndroidNativeManager.GetAppDataDir(),
        { IsAppleFamily: true } => IOSNativeManager._GetPersistentDataPath(),
        _ => null,
    }).Or(persistentDataPathEngine);

    public static string GetExternalQZPluginsDataFolder()
    {
        var path = DeviceInfoManager.GetPlatform().IsAndroidFamily ? AndroidNativeManager.GetExternalStoragePath() : null;
        QZPluginsLogs.LogImportant("Native QZPluginsBaseFolder: " + path.Or("Null"));
        return path.Or(persistentDataPathEngine) + "/QuenzilGames";
    }
}
