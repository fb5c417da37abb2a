namespace QZPlugins;

/// <summary>A packaged picture with which the platform covers the whole view.</summary>
public static class EngineBGImageManager
{
    public const string ANDROID_CLASS_NAME = "com.quenzilgames.plugins.bgimageengine.EngineBGImageManager";

    private static readonly NativeOverlay Overlay =
        new(ANDROID_CLASS_NAME, step => Log.Info($"EngineBGImage {step} will work on Device only, not supported platform"));

    /// <summary>Readies a picture without showing it, and calls back with whether it could be read.</summary>
    public static void InitializeImage(string? imgName, Action<bool>? callback) => callback.Raise(HandOver(imgName));

    /// <summary>Shows the picture that is ready, or else the named one.</summary>
    public static void ShowImage(string? imgName)
    {
        if (Overlay.HasImages("DestroyImage", "isImageAlreadyInitialized") || HandOver(imgName))
            Overlay.Call("ShowImage", "showBackgroudImage");
    }

    public static void HideAndDestroyImage() => Overlay.Call("HideImage", "hideBackgroudImage");

    private static bool HandOver(string? imgName)
    {
        var bytes = Resources.Bytes(NativeOverlay.PathOf(imgName));
        if (Photo.Decode(bytes) is not { } picture)
        {
            QZPluginsLogs.LogImportant($"Error in reading image: {imgName} is {(bytes is null ? "missing" : "not an image")}");
            return false;
        }
        picture.Release();
        QZPluginsLogs.LogImportant("Read Image Successfully: " + imgName);
        Overlay.Call("InitBackgroundImage", "initializeBackgroundImage", bytes);
        return true;
    }
}
