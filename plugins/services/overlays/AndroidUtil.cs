namespace QZPlugins;

/// <summary>The platform's own dialog and toast.</summary>
public static class AndroidUtil
{
    public const string CLASS_DIALOG_UTIL = "com.quenzilgames.plugins.utilities.AndroidDialogUtil";

    private static Action<DialogButton>? callback;

    /// <summary>A button without a text is left out. Every answer goes to the callback that was given last.</summary>
    public static void ShowNativeDialog(
        string? msg, string? txtPositiveBtn, string? txtNegativeBtn, string? txtNeutralBtn, Action<DialogButton>? callbackFunction)
    {
        callback = callbackFunction;
        new JavaClass(CLASS_DIALOG_UTIL).WithContext.Call("showDialog", msg, txtPositiveBtn, txtNegativeBtn, txtNeutralBtn);
    }

    public static void InvokeNativeDialogCallback(DialogButton clickedButton) => callback.Raise(clickedButton);

    public static void ShowToast(string? msg, ToastDuration duration, ToastPosition toastPosition)
    {
        if (Util.GetRuntimePlatform() == Plateform.Android)
            JavaClass.Util.WithContext.Call("showToast", msg, (int)duration);
    }
}
