/*
 * Shows and hides a bar of picture frames through one shared NativeProgressBar, sending the
 * pictures and their timing only when the platform does not hold them yet.
 */
namespace QZPlugins;

/// <summary>A sign of waiting, drawn by the platform, that shows numbered pictures in turn.</summary>
public static class QZProgressBar
{
    public const string ANDROID_PACKAGE_NAME = "com.quenzilgames.plugins.progressbar";
    public const string ANDROID_CLASS_NAME = ANDROID_PACKAGE_NAME + ".ProgressBarManager";

    private static readonly NativeProgressBar Bar = new(ANDROID_CLASS_NAME);

    public static void ShowFrameProgressBar(
        ProgressBarPosition layoutPosition, int totalImagesNumber, int timeInSecToCompleteAnimation, int padding)
    {
        // Once the pictures are held, a different image count or duration has no effect; only
        // position and padding are sent anew.
        if (!Bar.HasImages)
            SetImages(totalImagesNumber, timeInSecToCompleteAnimation);
        Bar.Show(layoutPosition, padding);
    }

    public static void HideProgressBar() => Bar.Hide();

    private static void SetImages(int count, int seconds)
    {
        // A count of 3 sends the paths of 0.png, 1.png and 2.png, joined by commas into one
        // string.
        if (count < 1)
            QZPluginsLogs.Log("QZprogressBar.ShowFrameProgressBar()->>totalImagesNumber should be greater than 0, current: " + count);
        else
            Bar.SetImages(
                "setImageAndLayoutForFrameProgressBar", seconds, string.Join(',', NativeProgressBar.NumberedPaths("", count)));
    }
}
