using QZPlugins.GameBalancing;
using QZPlugins.GameVariables;
using QZPlugins.InboxSystem;

namespace QZPlugins;

/// <summary>
/// The framework's root component: it hosts the framework's routines, raises its pause event, and fronts the remote data.
/// </summary>
public abstract class PluginsManager : Component, IMessageReceiver
{
    public const string CLASS_NAME = "PluginManager";
    public const string DATABASE_NAME = "qz_plugins_database.db";
    public const string NAME_QZ_PLUGINS_MANAGER = "QZPluginManager";
    public const string FILE_NAME_QZ_PLUGINS_CONFIG = "QZPluginsConfig.txt";

    private static PluginsManager? latest;

    /// <summary>True when the program goes to the background, false when it returns.</summary>
    public static event Action<bool>? OnApplicationPaused;

    public static bool hasInitilized { get; private set; }

    public static string gameId { get; private set; } = "";

    /// <summary>Whether this start saw a new build, and so wiped the framework's cached data.</summary>
    public static bool isBuildVersionChanged { get; private set; }

    /// <summary>The project configuration, read when the root wakes.</summary>
    public static ProjectManager? projectManager { get; private set; }

    /// <summary>Requests handed over for <see cref="DestroyWWWObjects"/> to release.</summary>
    public static List<WebExchange> wwwToDestroyList { get; } = [];

    protected static PluginsManager? Root => latest is { IsDestroyed: false } ? latest : null;

    public static PluginsManager GetManagerScript() =>
        Root ?? throw new InvalidOperationException("Please add Quenzil Games Plugin Manager from QuenzilGames Menu option");

    public static SceneObject GetQZPluginManager() => GetManagerScript().Object;

    public static string? GetVariableValue(string variableName) => GameVariableAPI.GetVariableValue(variableName);

    public static ReturnType? GetVariableValue<ReturnType>(string variableName) =>
        GameBalancingPlugin.GetVariableValue<ReturnType?>(variableName, default);

    public static string? GetFileData(string fileName, bool isLocalFileEncrypted = false) =>
        GameVariableAPI.GetFileData(fileName, isLocalFileEncrypted);

    /// <param name="isLocalFileEncrypted">Changes nothing: the bytes come as they are stored.</param>
    public static byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted = false) =>
        GameVariableAPI.GetFileData_Bytes(fileName, isLocalFileEncrypted);

    public static void GetNewsFeedList(Action<List<NewsFeed>?, bool> callBack, bool shouldLoadImagesInMemory) =>
        GameVariableAPI.GetNewsFeedList(callBack, shouldLoadImagesInMemory);

    public static void DestroyNewsFeedListImages() => GameVariableAPI.DestroyNewsFeedListImages();

    public static void DestroyRewardListImages() => Inbox.DestroyRewardListImages();

    public static string GetQZPluginsDataFolderPath() => QZEngineManager.GetQZPluginsDataFolderPath();

    public static string GetFolderPathForDatabase() => QZEngineManager.PathOf("/QZ_Database/");

    public static void DestroyWWWObjects()
    {
        QZPluginsLogs.Log("DestroyWWWObjects()->>Total WWW to Destroy: " + wwwToDestroyList.Count);
        wwwToDestroyList.ForEach(request => request.Dispose());
        wwwToDestroyList.Clear();
    }

    public static void DeleteLogFiles()
    {
        if (QZPluginsLogs.DebugLogEnabled)
            QZPluginsLogs.LogImportant("QZ Debug is on So Cant delete log files");
        else
            QZPluginsLogs.DeleteLogFiles();
    }

    public static void DisableJNILogs() => Root?.DisableJNILogs_Native();

    public abstract void SetPushNotificationStateForIOS(bool state);

    /// <summary>An asset as text, bytes or a <see cref="Photo"/>; null when the package has no such thing.</summary>
    /// <param name="bundle">A folder of the packaged resources.</param>
    public abstract object? LoadAssetBundle(string bundle, string name, Type type);

    public static void OnAndroidNativeDialogClicked(string data)
    {
        QZPluginsLogs.Log("OnAndroidNativeDialogClicked->>data: " + data);
        AndroidUtil.InvokeNativeDialogCallback(data switch
        {
            "positive" => DialogButton.POSITIVE,
            "negative" => DialogButton.NEGATIVE,
            "neutral" => DialogButton.NEUTRAL,
            _ => DialogButton.NONE,
        });
    }

    void IMessageReceiver.Receive(string message, string text)
    {
        if (message == nameof(OnAndroidNativeDialogClicked))
            OnAndroidNativeDialogClicked(text);
    }

    protected abstract void DisableJNILogs_Native();

    protected override void OnWake()
    {
        latest = this;
        QZEngineManager.Initialize(this);
        QZCountryUtil.Instance.Initialize();

        var (project, platform) = (projectManager = ProjectManager.GetInstance(), DeviceInfoManager.GetPlatform());
        gameId = platform == Plateform.TIZEN ? project.gameIdTizen : project.GameId;
        QZPluginsLogs.LogImportant(": Selected Game ID=" + gameId);

        isBuildVersionChanged = Attempt.Get(PluginsData.WipeIfBuildChanged, false);
        QZPluginsLogs.LogImportant("Library Selected Plateform=" + platform);
        hasInitilized = true;
    }

    protected override void OnPauseChanged(bool isPaused) => OnApplicationPaused.Raise(isPaused);

    protected override void OnDestroyed()
    {
        if (Root is null)
            QZPluginsLogs.Destroy();
        else
            Log.Info("Find Multiple QZPlugins Manager Object");
    }
}
