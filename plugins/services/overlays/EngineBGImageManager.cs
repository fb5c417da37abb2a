namespace QZPlugins;

/// <summary>
/// A packaged picture with which the platform covers the whole view. It is read by a routine on a persistent object of
/// its own, made on first use and gone with <see cref="HideAndDestroyImage"/>.
/// </summary>
public sealed class EngineBGImageManager : Component
{
    public const string ANDROID_CLASS_NAME = "com.quenzilgames.plugins.bgimageengine.EngineBGImageManager";

    private const string ObjectName = "QZEngineBGImageManager";

    private static readonly NativeOverlay Overlay =
        new(ANDROID_CLASS_NAME, step => Log.Info($"EngineBGImage {step} will work on Device only, not supported platform"));

    private static EngineBGImageManager? instance;

    public delegate void onImageInitializationComplete(bool result);

    private static EngineBGImageManager Instance =>
        instance is { IsDestroyed: false } ? instance : instance = Scenes.Persistent.AddChild(ObjectName).Add(new EngineBGImageManager());

    /// <summary>Readies a picture without showing it, and calls back once it has been read, with whether it could be.</summary>
    public static void InitializeImage(string? imgName, onImageInitializationComplete? callback) =>
        Instance.StartRoutine(Instance.Read(imgName, callback, display: false));

    /// <summary>Shows the picture that is ready, or else reads the named one and then shows it.</summary>
    public static void ShowImage(string? imgName)
    {
        if (Overlay.HasImages("DestroyImage", "isImageAlreadyInitialized"))
            Overlay.Call("ShowImage", "showBackgroudImage");
        else
            Instance.StartRoutine(Instance.Read(imgName, null, display: true));
    }

    public static void HideAndDestroyImage()
    {
        if (instance is { IsDestroyed: false })
            instance.Object.Destroy();
        instance = null;
        Overlay.Call("HideImage", "hideBackgroudImage");
    }

    // The packaged files are at hand, but the read keeps the shape of a load: it ends a frame later.
    private IEnumerator<Wait> Read(string? imgName, onImageInitializationComplete? callback, bool display)
    {
        yield return Wait.NextFrame;
        var isRead = HandOver(imgName);
        callback?.Invoke(isRead);
        if (display && isRead)
            Overlay.Call("ShowImage", "showBackgroudImage");
    }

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
