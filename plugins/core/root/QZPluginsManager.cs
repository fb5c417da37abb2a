namespace QZPlugins;

/// <summary>Starts the plug-in framework, and is its root from then on.</summary>
public sealed class QZPluginsManager : PluginsManager
{
    public new const string CLASS_NAME = "QZPluginsManager";

    /// <summary>Long enough, as a rule, for the country to be known.</summary>
    private const float PlayerDataDelay = 5;

    public static QZPluginsManager? Instance => Root as QZPluginsManager;

    public static QZPluginsManager Initialize()
    {
        if (Instance is { } running)
        {
            QZPluginsLogs.LogImportant("QZPluginsManagerInitialize()->>Already Initialized");
            return running;
        }
        InitializeUtilClasses();
        QZPluginsCloudPref.Initialize();
        return Scenes.Persistent.AddChild(NAME_QZ_PLUGINS_MANAGER).Add(new QZPluginsManager());
    }

    /// <summary>Builds the shared services. It may run again at any time.</summary>
    public static void InitializeUtilClasses()
    {
        QZEngineMainThreadHelper.CreateInstance();
        QZTimer.Instance.Initialize();
        DeviceInfoAndroid.Initialize();
        JsonHelper.Initialize(new QZJsonHelper());
        QZAndroidNativeManager.Initilize();
        QZIOSNativeManager.Initialize();
        QZNativeLogs.Initialize();
        QZPlayerPref.CreateInstance();
        ManageQZPluginsDebugger(ReadFromExternalStorage(FILE_NAME_QZ_PLUGINS_CONFIG));
    }

    /// <summary>Starts the framework when it is not running.</summary>
    public static new QZPluginsManager GetQZPluginManager() => Instance ?? Initialize();

    public static new QZPluginsManager GetManagerScript() => (QZPluginsManager)PluginsManager.GetManagerScript();

    /// <summary>For tools: the root's object. Without a root it puts one on the object of that name, made when missing.</summary>
    public static SceneObject AddQuenzilGamesPluginManager()
    {
        if (Instance is { } running)
            return running.Object;
        Log.Info("Created new game Object");
        var holder = Scenes.Persistent.Children.FirstOrDefault(child => child.Name == NAME_QZ_PLUGINS_MANAGER)
            ?? Scenes.Persistent.AddChild(NAME_QZ_PLUGINS_MANAGER);
        if (holder.Find<QZPluginsManager>() is null)
            holder.Add(new QZPluginsManager());
        return holder;
    }

    public static Plateform GetPlateform() => Plateform.Android;

    /// <summary>A phone's own warning, which a desktop never needs.</summary>
    public static void ShowIncompatibleDevicePopup(
        string unsupportedTitle, string unsupportedMsg, string lowEndDeviceTitle, string lowEndDevicePopupMsg,
        string cancelButtonText)
    {
    }

    /// <summary>Only Apple's devices back data up to a cloud of their own.</summary>
    public static void ExcludePluginsDataFromICloud()
    {
    }

    /// <summary>A file from external storage, or else from the program's data folder.</summary>
    public static string? ReadFromExternalStorage(string fileName) =>
        Util.ReadFromExternalStorage_Android(fileName).Or(null) ?? Util.ReadFile(Files.PathOf(fileName));

    public static void SendAnalyticsEvent(
        string? eventName, string? subEventName,
        string? currencyName = "", string? currencyValue = "", string? accountBalance = "") =>
        QZPluginsCPPManager.SendQZAEvent(eventName, subEventName, currencyName, currencyValue, accountBalance);

    public static void InitializeQZAnalytics() => QZPluginsCPPManager.InitializeQZAnalytics();

    public static void SetPBUserId(string? pbUserId) => QZPluginsCPPManager.SetPBUserId(pbUserId);

    public static void RegisterQZPushNotification()
    {
        QZPluginsLogs.Log("Register");
        QZPushNotification.RegisterForPushNotification(gameId, ProjectManager.GetInstance().pushNotificationUrl);
    }

    /// <summary>Android keeps the switch on its own side.</summary>
    public override void SetPushNotificationStateForIOS(bool state)
    {
    }

    public override object? LoadAssetBundle(string bundle, string name, Type type) =>
        Util.ReadFileFromResourceFolder_Bytes($"{bundle}/{name}") switch
        {
            { } bytes when type == typeof(byte[]) => bytes,
            { } bytes when type == typeof(string) => Util.DecodeText(bytes),
            { } bytes when type == typeof(Photo) => Photo.Decode(bytes),
            _ => null,
        };

    protected override void DisableJNILogs_Native() => NativeSide.LogsJavaCalls = false;

    protected override void OnWake()
    {
        QZAndroidNativeManager.Initilize();
        QZPushNotification.SetIsGameInBackground(false);
        base.OnWake();
        QZPushNotification.AddScriptWithPluginManager();
        QZPluginsCPPManager.Initialize();
        DisableJNILogs_Native();
        StartRoutine(SendQZAEventForCountry());
    }

    private static void ManageQZPluginsDebugger(string? jsonData)
    {
        // A setting rather than the compiler's configuration, so that what is tested is what ships.
        QZPluginsLogs.DebugLogEnabled = Settings.Text("debugBuild") == "true";
        if (QZDebugConfigData.ParseJsonData(jsonData) is { } debug)
        {
            if (debug.ShouldBackupQZPluginsPrefData() && jsonData?.Contains(QZDebugConfigData.BackupFlag) == true
                && PluginsData.BackUp() is { } target)
                QZPluginsLogs.LogImportant("Plugins Backup End, Backup Copied in path: " + target);
            QZPluginsLogs.DebugLogEnabled = debug.IsLogEnabled;
            debug.SetStagingUrls();
        }
        QZPluginsLogs.LogImportant("Quenzil Games Plugins Logger: " + QZPluginsLogs.DebugLogEnabled);
    }

    private static IEnumerator<Wait> SendQZAEventForCountry()
    {
        yield return Wait.RealSeconds(PlayerDataDelay);
        var (country, code) = (QZCountryUtil.GetCountry(), QZCountryUtil.GetCountryCode());
        new QZAEvent { name = "Player_Data", param_1 = country, param_2 = code }.Send();
    }
}
