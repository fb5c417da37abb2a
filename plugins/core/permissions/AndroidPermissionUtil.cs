namespace QZPlugins;

/// <summary>
/// Asks Android for runtime permissions. Each request is answered exactly once, in the order asked, through a receiver
/// that exists only while a request is open.
/// </summary>
public sealed partial class AndroidPermissionUtil : Component, IMessageReceiver
{
    public const string GAME_OBJECT_NAME = "QZPermissionPluginObject";
    public const string PermissionsMessage = "OnAllRequiredPermissionGrantedCallback", GrantedText = "StartGameFromAndroid";

    private const string SelectiveMessage = "OnSelectivePermissionRequestCallback";

    private static readonly List<(string Message, Action<string> Answer)> OpenRequests = [];
    private static AndroidPermissionUtil? instance;
    private static bool usedOldMethod;

    /// <summary>Set before asking: a request is answered to the callback that stood when it was made.</summary>
    public static Action<bool>? onAllRequiredPermissionGrantedCallback { get; set; }

    /// <summary>Takes the answers of the older flow, which asks for one permission with a dialog of its own.</summary>
    public static Action<PermissionData>? OnPermissionRequestCallback { get; set; }

    public static void AskAndroidPermissionsOnStart()
    {
        if (IsAllRequiredPermissionsGranted() && onAllRequiredPermissionGrantedCallback is { } callback)
            callback.Raise(true);
        else
            AskForSeveral(() => Manager.Call("askPermissions"));
    }

    /// <param name="permissionsToAsk">Null or empty asks for all optional permissions.</param>
    public static void AskOnlyOptionalPermissions(IReadOnlyList<string>? permissionsToAsk)
    {
        var worthAsking = permissionsToAsk is { Count: > 0 } ? permissionsToAsk.Where(IsWorthAsking).ToList() : null;
        if (worthAsking is [])
        {
            QZPluginsLogs.Log("AndroidPermissionUtil.AskOnlyOptionalPermissions()->>Already Asked Once");
            onAllRequiredPermissionGrantedCallback.Raise(true);
            return;
        }
        AskForSeveral(() => Manager.Call("askOnlyOptionalPermissions", JsonHelper.SerializeObject(worthAsking) ?? "", true));
    }

    public static void RequestSelectiveAndroidPermission(
        string educationalMsg, string appSettingDialogMsg, string permissionName, Action<PermissionData[]?>? callback) => Open(
        SelectiveMessage,
        () => Manager.Call("askSelectivePermission", GAME_OBJECT_NAME, SelectiveMessage, educationalMsg, appSettingDialogMsg,
            permissionName),
        text =>
        {
            QZPluginsLogs.Log($"AndroidPermissionUtil.{SelectiveMessage}()->>Called, ReceivedNativeJson: {text.Or("Null")}");
            Deliver(callback, JsonHelper.DeserializeObject<PermissionData[]>(text));
        });

    /// <summary>Names the object and the message by which the older flow answers.</summary>
    public static void SetInfoForPermissionCallback(string gameObjectName, string functionName) =>
        JavaClass.Util.Call("setInfoForPermissionCallback", gameObjectName, functionName);

    public static void RequestPermissionForAndroid(
        string permission, string rationalMsg, string positiveBtnTxt, string negativeBtnTxt, string neutralBtnTxt)
    {
        usedOldMethod = JavaClass.Util.WithContext.Call(
            "requestForPermission", permission, rationalMsg, positiveBtnTxt, negativeBtnTxt, neutralBtnTxt);
        if (!usedOldMethod)
            OnPermissionRequestCallback.Raise(new PermissionData { permission = permission });
    }

    public static void RequestPermissionForAndroid(string permission) => PermissionUtil.Call("askForPermission", permission);

    public static void InvokePermissioRequestCallback(string? data)
    {
        if (data.IsEmpty())
            return;
        var answer = PermissionData.From(PlainJson.ParseObject(data) ?? []);
        QZPluginsLogs.Log("PermissionData: " + answer);
        if (usedOldMethod && answer is { canShowRationalDialog: true, permission: { } named } && IsPermissionGranted(named))
            return;
        usedOldMethod = false;
        OnPermissionRequestCallback.Raise(answer);
    }

    public static void CancelOpenedDialog() => JavaClass.Util.Call("cancelPermissionDialog");

    public static void OpenAppSettings() => JavaClass.Util.WithContext.Call("openAppSettings");

    void IMessageReceiver.Receive(string message, string text) =>
        Close(OpenRequests.FindIndex(open => open.Message == message), text);

    private static bool IsWorthAsking(string permission)
    {
        if (!IsPermissionGranted(permission) && CanAskForPermission(permission))
            return true;
        Log.Info("Removing: " + permission);
        return false;
    }

    private static void AskForSeveral(Func<bool> ask)
    {
        var callback = onAllRequiredPermissionGrantedCallback;
        Open(PermissionsMessage, ask, text =>
        {
            QZPluginsLogs.Log($"AndroidPermissionUtil.{PermissionsMessage}()->>Called");
            Deliver(callback, text == GrantedText);
        });
    }

    private static void Open(string message, Func<bool> ask, Action<string> answer)
    {
        if (instance is not { IsDestroyed: false })
            instance = Scenes.Persistent.AddChild(GAME_OBJECT_NAME).Add(new AndroidPermissionUtil());
        OpenRequests.Add((message, answer));
        if (!ask())
            Close(OpenRequests.Count - 1, "");
    }

    private static void Close(int index, string text)
    {
        if (index < 0)
            return;
        var answer = OpenRequests[index].Answer;
        OpenRequests.RemoveAt(index);
        answer(text);
        if (OpenRequests.Count > 0)
            return;
        instance?.Object.Destroy();
        instance = null;
    }

    private static void Deliver<T>(Action<T>? callback, T answer)
    {
        if (callback is null)
            QZPluginsLogs.Log($"PluginsManager.{PermissionsMessage}()->>callback is null");
        callback.Raise(answer);
    }
}
