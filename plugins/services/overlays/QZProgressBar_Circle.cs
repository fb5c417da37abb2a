using static QZPlugins.NativeProgressBar;

namespace QZPlugins;

/// <summary>A sign of waiting, drawn by the platform, in which pictures turn over a still one.</summary>
public static class QZProgressBar_Circle
{
    public const string ANDROID_PACKAGE_NAME = "com.quenzilgames.plugins.progressbar.circle";
    public const string ANDROID_CLASS_NAME = ANDROID_PACKAGE_NAME + ".ProgressBarCircleManager";

    private const string SetImagesMethod = "setImagesAndLayout";

    private static readonly NativeProgressBar Bar = new(ANDROID_CLASS_NAME);

    /// <param name="rotationDirection">For each turning picture in order.</param>
    /// <param name="rotateDegreeConstant">Degrees for each sixtieth of a second.</param>
    public static void ShowProgressBar(
        ProgressBarPosition layoutPosition, int imageToRotateCount, RotationDirection[]? rotationDirection, float rotateDegreeConstant,
        int padding)
    {
        if (!Bar.HasImages)
        {
            var turning = imageToRotateCount > 0 ? NumberedPaths("loading_rotate_", imageToRotateCount) : [PathOf("loading_rotate")];
            var directions = rotationDirection is null or [] ? null : Array.ConvertAll(rotationDirection, way => (int)way);
            Bar.SetImages(SetImagesMethod, turning, PathOf("loading_not_rotate"), directions, rotateDegreeConstant);
        }
        Bar.Show(layoutPosition, padding);
    }

    /// <summary>Sets the two pictures from their encoded bytes, in place of the packaged ones.</summary>
    public static void SetImageDataInNativePlugin(byte[] rotatingImage, byte[] stillImage) =>
        Bar.SetImages(SetImagesMethod, rotatingImage, stillImage);

    public static void HideProgressBar() => Bar.Hide();
}
