/*
 * Passes the calls of a progress bar to the Java class it was built with, through a NativeOverlay
 * that makes them only on the Android family.
 */
namespace QZPlugins;

/// <summary>What the two progress bars share. The platform keeps the pictures of the first showing for all later ones.</summary>
internal sealed class NativeProgressBar(string className)
{
    private readonly NativeOverlay overlay = new(className, step => QZPluginsLogs.Log(step + " not supported platform"));

    public bool HasImages => overlay.HasImages("IsImagesAlredyInitialized", "isImagesAlreadyInitialized");

    public static string PathOf(string name) => NativeOverlay.PathOf($"ProgressBar/{name}.png");

    /// <summary>
    /// Numbers start at 0: stem "loading_rotate_" with count 2 gives the files loading_rotate_0.png
    /// and loading_rotate_1.png. A negative count throws.
    /// </summary>
    public static string[] NumberedPaths(string stem, int count) => [.. Enumerable.Range(0, count).Select(i => PathOf(stem + i))];

    public void SetImages(string method, params ReadOnlySpan<object?> arguments) =>
        overlay.Call("SetImageDataInNativePlugin", method, arguments);

    /// <summary>
    /// The position travels as its enum name, such as "CENTER", so renaming a member changes what
    /// Java receives.
    /// </summary>
    public void Show(ProgressBarPosition position, int padding) =>
        overlay.Call("ShowProgressBar", "showProgressBar", position.ToString(), padding);

    public void Hide() => overlay.Call("HideProgressBar", "hideProgressBar");
}
