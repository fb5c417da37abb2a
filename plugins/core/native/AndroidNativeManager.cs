namespace QZPlugins;

/// <summary>
/// The one way to the maker's Java classes. A failure is written to the engine's log and gives the type's default.
/// </summary>
public abstract class AndroidNativeManager
{
    public const string CLASS_UTIL = "com.quenzilgames.plugins.utilities.Util";
    public const string CLASS_QUENZIL_GAMES_UTIL = CLASS_UTIL;
    public const string CLASS_DEVICE_UTILITIES = "com.quenzilgames.plugins.utilities.DeviceUtility";
    public const string CLASS_ANDROID_DIALOG_UTIL = "com.quenzilgames.plugins.utilities.AndroidDialogUtil";

    /// <summary>Named for completeness: nothing calls it.</summary>
    public const string CLASS_NETWORK_UTIL = "com.quenzilgames.plugins.utilities.NetworkUtil";

    public const string METHOD_ANDROID_LOG = "printLog";

    private static AndroidNativeManager? installed;

    private static AndroidNativeManager Bridge =>
        installed ?? throw new InvalidOperationException("No Android bridge is installed.");

    /// <summary>Whether the call went through.</summary>
    public static bool CallStatic(string className, string methodName, params object?[] parameters) =>
        Attempt.Do(() => Bridge.CallStaticMethod(className, methodName, parameters), Log.Error);

    public static ReturnType? CallStatic<ReturnType>(string className, string methodName, params object?[] parameters) =>
        Attempt.Get(() => Bridge.CallStaticMethod<ReturnType>(className, methodName, parameters), default, Log.Error);

    public static object? GetAndroidJavaObject_Static(string className, string variableName) =>
        Attempt.Get(() => Bridge.GetAndroidJavaObjectStatic(className, variableName), null, Log.Error);

    public static void SetAndroidVariable_Static<T>(string className, string variableName, T value) =>
        Attempt.Do(() => Bridge.SetAndroidVariableStatic(className, variableName, value), Log.Error);

    public static object? GetContextForAndroid() => GetAndroidJavaObject_Static(NativeSide.PlayerClass, NativeSide.ActivityField);

    public static void NativeLog(string message) => JavaClass.Util.Call(METHOD_ANDROID_LOG, "QZLogger", message);

    public static void SetNativeLogs(bool value) => JavaClass.Util.Call("setDebugFlag", value);

    /// <summary>The empty text when it is asked before the bridge exists, as a first use of the preferences may do.</summary>
    public static string? GetAppDataDir() => AskOfBridge("getAppDataDir", failure =>
    {
        Log.Info("This Exception is not harmfull, Please Ignore");
        Log.Info(failure.Message);
    });

    public static string? GetExternalStoragePath() => AskOfBridge("getExternalStoragePath", failure => Log.Info(failure.Message));

    /// <summary>A failure reaches the caller.</summary>
    public static bool IsAppInPinnedMode() =>
        Bridge.CallMethod<bool>(CLASS_UTIL, "isAppInPinnedMode", [GetContextForAndroid()]);

    protected static void SetInstance(AndroidNativeManager instance) => installed = instance;

    protected abstract void CallStaticMethod(string className, string methodName, object?[] parameters);

    protected abstract ReturnType? CallStaticMethod<ReturnType>(string className, string methodName, object?[] parameters);

    protected abstract void CallMethod(string className, string methodName, object?[] parameters);

    protected abstract ReturnType? CallMethod<ReturnType>(string className, string methodName, object?[] parameters);

    protected abstract object? GetAndroidJavaObjectStatic(string className, string variableName);

    protected abstract void SetAndroidVariableStatic<T>(string className, string variableName, T value);

    // A failed Java call is logged and gives null. Without a bridge no call is made, and the answer is "".
    private static string? AskOfBridge(string method, Action<Exception> reportMissingBridge)
    {
        if (Attempt.Get<AndroidNativeManager?>(() => Bridge, null, reportMissingBridge) is null)
            return "";
        return JavaClass.Util.WithContext.Ask<string>(method);
    }
}
