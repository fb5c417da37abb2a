namespace QZPlugins;

/// <summary>Starts the maker's native library, and passes it the program's pauses and its analytics events.</summary>
public sealed class QZPluginsCPPManager : Component
{
    private const string UserIdKey = "QZ_PLUGINS_PB_USER_ID_FOR_QZA";

    private static QZPluginsCPPManager? instance;

    public static void Initialize() =>
        instance ??= Scenes.Persistent.AddChild(nameof(QZPluginsCPPManager)).Add(new QZPluginsCPPManager());

    public static void SetDebugFlag(bool value) => NativeLibrary.Call("_SetDebugFlag", value);

    public static void SetContextForJavaPlugin() => JavaClass.Util.WithContext.Call("setContext");

    public static void SetSavedPBUserIdToNative()
    {
        var id = QZPlayerPref.GetString(UserIdKey, "");
        QZPluginsLogs.Log("QZPluginsCPPManager.SetSavedPBUserIdToNative()->>Setting to native" + id.Or("null"));
        if (id != "")
            NativeLibrary.Call("_SetPBUserId", id);
    }

    public static void SetPBUserId(string? pbUserId)
    {
        if (pbUserId.IsEmpty())
            return;
        QZPlayerPref.SetString(UserIdKey, pbUserId);
        NativeLibrary.Call("_SetPBUserId", pbUserId);
    }

    public static void InitializeQZAnalytics()
    {
        var config = (PluginsManager.GetVariableValue("QZ_PLUGINS_QZA_CONFIG_DATA") ?? "").Replace("\\", "");
        SetCustomHeadersForQZA();
        var project = ProjectManager.GetInstance();
        NativeLibrary.Call("_InitializeQZA", PluginsManager.gameId, project.qzaCheckUrl, project.GetDefaultUrlToSendQZA(), config);
    }

    public static void SetCustomHeadersForQZA()
    {
        var configuration = PlainJson.ParseObject(ReadConfiguration(GetGameConfigFilePath())) ?? [];
        if (Util.GetValueFromDictonary(configuration, "customHeadersForAlibaba") is { } headers)
            NativeLibrary.Call("_SetCustomHeadersForQZA", headers);
    }

    public static string GetFileName()
    {
        var name = ProjectManager.FindFileName();
        Log.Info("FileName: " + name);
        return name;
    }

    public static string GetGameConfigFilePath() => ProjectManager.GetFileName();

    public static void SendQZAEvent(
        string? eventName, string? subEventName, string? currencyName, string? currencyValue, string? accountBalance) =>
        NativeLibrary.Call("_SendEvent", eventName, subEventName, currencyName, currencyValue, accountBalance);

    protected override void OnWake()
    {
        var configuration = ReadConfiguration(GetFileName());
        var blockedDevices = Util.ReadFileFromResourceFolder(ProjectManager.BlockedDevicesPath);
        DeviceInfoAndroid.Initialize();
        QZAndroidNativeManager.Initilize();
        SetDebugFlag(QZPluginsLogs.DebugLogEnabled);
        SetContextForJavaPlugin();
        NativeLibrary.Call("_InitializePluginsManagerWithBlockedDevices", configuration, blockedDevices);
        SetSavedPBUserIdToNative();
    }

    protected override void OnPauseChanged(bool isPaused) => NativeLibrary.Call(isPaused ? "_OnPause" : "_OnResume");

    protected override void OnQuit() => NativeLibrary.Call("_OnApplicationQuit");

    private static string? ReadConfiguration(string name) => Util.ReadFileFromResourceFolder(ProjectManager.Folder + name);
}
