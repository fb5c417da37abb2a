/*
 * Joins the game to the native Java classes for push and local notifications.
 * AddScriptWithPluginManager puts a component on the plugin manager's object, and that component
 * turns engine events (waking, pausing, quitting, incoming messages) into calls of the static
 * methods. Results come back through two static callbacks, onPushNotificationRegistration and
 * onNotificationOpened, so a handler has to be set before the event it waits for. Saved payloads
 * are fetched from the native side at waking and at each resume. Several methods act on some
 * platforms only, and elsewhere log or do nothing.
 */
namespace QZPlugins;

/// <summary>The bridge to the maker's native classes for push and local notifications.</summary>
public sealed class QZPushNotification : Component, IMessageReceiver
{
    public const string CLASS_JAVA_QZ_PUSH_NOTIFICATION = "com.quenzilgames.plugins.pushnotification.QZPushNotification";
    public const string CLASS_JAVA_QZ_LOCAL_NOTIFICATION = "com.quenzilgames.plugins.pushnotification.QZLocalNotification";
    public const string PREF_KEY_NOIFICATION_STATE = "qz_notification_stat";

    /// <summary>The names of the notification's icons among the app's Android resources.</summary>
    public const string ICON_SMALL_ANDROID = "qz_push_small_icon", ICON_LARGE_ANDROID = "qz_push_large_icon";

    private static readonly JavaClass Push = new JavaClass(CLASS_JAVA_QZ_PUSH_NOTIFICATION).WithContext;
    private static readonly JavaClass Local = new JavaClass(CLASS_JAVA_QZ_LOCAL_NOTIFICATION).WithContext;

    /// <summary>Gets the registration id, which is empty when the registration failed.</summary>
    public static Action<string>? onPushNotificationRegistration { get; set; }

    /// <summary>
    /// Raised by GetPendingPushData on waking and on each resume, even when there is nothing to
    /// hand over, so a handler must accept null.
    /// </summary>
    public static Action<PushNotificationData[]?>? onNotificationOpened { get; set; }

    private static Plateform Platform => DeviceInfoManager.GetPlatform();

    public static void AddScriptWithPluginManager()
    {
        var root = QZPluginsManager.GetQZPluginManager().Object;
        // Repeated calls leave the component already on the root in place; a second one would
        // fetch and raise the pending data again at each resume.
        if (root.Find<QZPushNotification>() is not null)
            return;
        QZPluginsLogs.Log("Adding QZPushNotification Script with QZPluginManager Game Object");
        root.Add(new QZPushNotification());
    }

    public static void RegisterForPushNotification() =>
        RegisterForPushNotification(ProjectManager.GetInstance().GameId, ProjectManager.GetInstance().pushNotificationUrl);

    public static void RegisterForPushNotification(string gameId, string url)
    {
        QZPluginsLogs.Log("Initialization of Push Notification");
        // Registering also switches the notification state on, so an earlier
        // SetPushNotificationState(false) does not outlast it.
        SetPushNotificationState(true);
        var project = ProjectManager.GetInstance();
        switch (Platform)
        {
            case Plateform.Android or Plateform.TIZEN: Push.Call("registerForGCM", project.androidProjectId, gameId, url); break;
            case Plateform.Amazon: Push.Call("registerForADM", PluginsManager.gameId, project.pushNotificationUrl); break;
            case Plateform.TVOS_IOS: QZPluginsLogs.Log("Not supported in this platform"); break;
            case Plateform.None: QZPluginsLogs.Log("No Plateform Selected in QZ Plugins Manager"); break;
        }
        // Runs whatever branch was taken above, so the night-push settings follow each
        // registration.
        UpdateNotificationConfigData();
    }

    /// <summary>
    /// The state lives in the player preferences on iOS and on the native side on Android; other
    /// runtime platforms store nothing.
    /// </summary>
    public static void SetPushNotificationState(bool val)
    {
        if (Util.GetRuntimePlatform() == Plateform.IOS)
            QZPlayerPref.SetBool(PREF_KEY_NOIFICATION_STATE, val);
        else if (Util.GetRuntimePlatform() == Plateform.Android)
            Push.Call("setPushNotificationState", val);
    }

    /// <summary>
    /// Reads from the same two places that SetPushNotificationState writes to, so the two must be
    /// changed together. On other runtime platforms the answer is false whatever was set.
    /// </summary>
    public static bool IsPushNotificationEnabled() => Util.GetRuntimePlatform() switch
    {
        Plateform.IOS => QZPlayerPref.GetBool(PREF_KEY_NOIFICATION_STATE),
        Plateform.Android => Push.Ask<bool>("isNotificationEnabled"),
        _ => false,
    };

    public static bool IsNotificationEnabled()
    {
        Log.Info("This Flag is not valid for this platform");
        return false;
    }

    public static string? GetPushNotificationToken() => Push.Ask<string>("getPushNotificationToken");

    public static void SetIsGameInBackground(bool value) => Push.Call("setIsGameInBackground", value);

    public static void ClearAllNotifications()
    {
        QZPluginsLogs.Log("ClearAllNotifications()->>");
        if (Platform.IsAndroidFamily)
            Push.Call("clearNotifications");
    }

    /// <summary>Passes on the night-push settings from the remote variables.</summary>
    public static void UpdateNotificationConfigData()
    {
        var received = PluginsManager.GetVariableValue("qz_night_push_config_data");
        QZPluginsLogs.Log("UpdateNotificationConfigData()->>night config_data: " + (received ?? "null"));
        // Without a value no call is made, so the native side is not told to drop settings it was
        // given before.
        if (received.IsEmpty())
            return;
        // Strips every backslash, which turns escaped JSON into plain JSON: {\"a\":1} becomes
        // {"a":1}. A value that needs a backslash cannot pass through here.
        var settings = received.Replace("\\", "");
        QZPluginsLogs.Log("UpdateNotificationConfigData()->>" + settings);
        if (Platform.IsAndroidFamily)
            Push.Call("updateNotificationConfigData", settings);
    }

    public static void GetPendingPushData() => onNotificationOpened.Raise(GetDeveloperDataOfNotifications());

    public static PushNotificationData[]? GetDeveloperDataOfNotifications()
    {
        // Leaves before the Java call on Apple's platforms, where GetPendingPushData therefore
        // raises null.
        if (Platform.IsAppleFamily)
            return null;
        var text = Push.Ask<string>("getSavedPushPayloadData");
        QZPluginsLogs.Log("NotificationData from Native: " + (text ?? "null"));
        return PushNotificationData.ParseJson(text);
    }

    /// <param name="timeInMillis">The delay until it is shown.</param>
    public static void ScheduleLocalNotification(
        PushNotificationData pushData, long timeInMillis, string? imagePathInStreamingAsset)
    {
        // The fallback channel is written into the caller's own object, so it is still there after
        // the call, and it has to be set before ToJsonString takes the values.
        pushData.channelName = pushData.channelName.Or("QuenzilGames");
        if (Platform.IsAndroidFamily)
            Local.Call("scheduleLocalNotification", pushData.ToJsonString(), timeInMillis, imagePathInStreamingAsset);
        else if (Platform != Plateform.IOS)
            QZPluginsLogs.Log("Message Notification not supported on this plateform");
    }

    public static void CancelLocalNotification(int id) => Local.Call("cancelLocalNotification", id);

    /// <summary>Calls back with a packaged picture as JPEG, or with null.</summary>
    public static IEnumerator<Wait> ReadImageFromStreamingAssets(string? imagePath, Action<byte[]?>? callback)
    {
        const string Origin = "QZLocalNotification.ReadImageFromStreamingAssets()->>";
        // Nothing runs until the routine is stepped, and this wait comes before the read, so the
        // callback is not raised within the first step.
        yield return Wait.NextFrame;
        var picture = Photo.Decode(Util.ReadFileFromResourceFolder_Bytes(imagePath));
        if (picture is null && !imagePath.IsEmpty())
            QZPluginsLogs.Log($"{Origin}Error in reading texture at path: {imagePath}, Error: no such picture");
        if (callback is null)
            QZPluginsLogs.Log(Origin + "callback is null");
        // Encoding comes before the texture is destroyed because it needs the pixels. The callback
        // then receives only the bytes, and owns no texture that it would have to release.
        var jpeg = picture?.ToJpeg();
        Util.DestroyTexture(picture);
        callback.Raise(jpeg);
    }

    /// <summary>
    /// Messages are matched by method name, so renaming OnPushNotificationRegistration also changes
    /// the message text accepted here. Other messages are ignored.
    /// </summary>
    void IMessageReceiver.Receive(string message, string text)
    {
        if (message == nameof(OnPushNotificationRegistration))
            OnPushNotificationRegistration(text);
    }

    // The id lets its holder send messages to this device, so it stays out of the log.
    public static void OnPushNotificationRegistration(string regId)
    {
        QZPluginsLogs.Log(regId.IsEmpty() ? "Registration Failed" : "Registration Succeed");
        if (onPushNotificationRegistration is null)
            QZPluginsLogs.Log("onPushNotificationRegistration is Null");
        // Raised after a failure too, with the empty id, so a handler must check the text before
        // using it.
        onPushNotificationRegistration.Raise(regId);
    }

    protected override void OnWake() => GetPendingPushData();

    protected override void OnPauseChanged(bool isPaused)
    {
        QZPluginsLogs.Log("Set App In BackGround from onPause: " + isPaused);
        // On resume the shown notifications are cleared and the pending payloads raised before the
        // background flag drops to false. On pause only the flag changes.
        if (!isPaused)
        {
            ClearAllNotifications();
            GetPendingPushData();
        }
        SetIsGameInBackground(isPaused);
    }

    /// <summary>
    /// Quitting counts as going to the background, so the native flag is not left at false when the
    /// program ends.
    /// </summary>
    protected override void OnQuit()
    {
        QZPluginsLogs.Log("Set App In BackGround from onApplicationQuit");
        SetIsGameInBackground(true);
    }
}
