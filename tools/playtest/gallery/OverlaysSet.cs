/*
 * Raises the native dialogs, then the two progress bars with a toast, then a background image over
 * the running game, and puts the four pictures on one sheet. Each dialog is closed with Back
 * before the next, while the bars and the toast are started together to share one snapshot. The
 * image is drawn by Bay and has to be mounted before it is shown.
 */
using QZPlugins;
using SkiaSharp;

namespace Hollowtide.Playtest;

/// <summary>What the phone itself draws above the game: dialogs, the toast, both progress bars and the background image.</summary>
internal sealed class OverlaysSet : GallerySet
{
    public override void Take(Studio studio)
    {
        var run = studio.Run;
        run.LaunchGame();
        run.Wait(1);
        Snapshot[] dialogs =
        [
            Dialog("three buttons", "Are you enjoying your time at the crease? A few kind words would make our day.",
                "Rate", "Never", "Later"),
            Dialog("a long message", string.Concat(Enumerable.Repeat("The tide is in, so play resumes after tea. ", 20)),
                null, null, null),
        ];

        QZProgressBar.ShowFrameProgressBar(ProgressBarPosition.LEFT_TOP, 16, 1, padding: 190);
        QZProgressBar_Circle.ShowProgressBar(
            ProgressBarPosition.CENTER, 2, [RotationDirection.Forward, RotationDirection.Reverse], 6, 0);
        AndroidUtil.ShowToast("Saved", ToastDuration.LENGTH_SHORT, ToastPosition.CENTER_BOTTOM);
        run.Wait(0.3f);
        var bars = studio.Snap("progress bars and a toast");

        Resources.Mount("QuenzilGamesPlugins/bay.png", Bay());
        EngineBGImageManager.ShowImage("bay.png");
        run.Wait(2.1f);
        studio.Sheet("all", [.. dialogs, bars, studio.Snap("background image")], columns: 4);

        Snapshot Dialog(string caption, string message, string? positive, string? negative, string? neutral)
        {
            AndroidUtil.ShowNativeDialog(message, positive, negative, neutral, null);
            // A few frames pass so that the dialog is on the screen when it is snapped.
            run.Frames(5);
            var snapshot = studio.Snap(caption);
            run.Press(Key.Back);
            return snapshot;
        }
    }

    /// <summary>
    /// The sky is painted first and the bay over it. The bitmap is disposed on return, so only the
    /// encoded bytes leave the method.
    /// </summary>
    private static byte[] Bay()
    {
        var area = SKRect.Create(720, 960);
        using var pixels = new Drawing(720, 960, canvas =>
        {
            Seaside.Sky.Paint(canvas, area);
            Seaside.Bay.Paint(canvas, area);
        }).Rasterise();
        return new Photo(SKImage.FromBitmap(pixels)).ToPng();
    }
}
