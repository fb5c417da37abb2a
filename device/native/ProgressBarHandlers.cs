/*
 * Runs a flip-book bar and a spinning bar through the same set of handlers. Setting the pictures
 * only stores the raw arguments; each show builds a new bar from them, or the usual one if none
 * were set, and places it in the overlay. Pictures that cannot be loaded are replaced one by one
 * by drawn signs.
 */
using Hollowtide.Content;
using QZPlugins;

namespace Hollowtide.Device;

/// <summary>The two progress bars. Where a named picture is not packaged, one of <see cref="WaitingSigns"/> takes its place.</summary>
internal static class ProgressBarHandlers
{
    /// <summary>
    /// Six degrees a step at 60 steps a second makes 360 degrees, one full turn each second.
    /// </summary>
    private const float UsualSeconds = 0.8f, UsualDegrees = 6, StepsASecond = 60;
    private const int UsualFrames = 16;

    public static void AddTo(HandlerTable table)
    {
        // The usual book has 16 null names, so each of its frames is drawn by WaitingSigns.Hop.
        AddBar(table.Class(QZProgressBar.ANDROID_CLASS_NAME), "setImageAndLayoutForFrameProgressBar",
            call => FlipBook((int)call[1]!, $"{call[2]}".Split(',')),
            usual: () => FlipBook(UsualSeconds, new string[UsualFrames]));
        // An array of names gives several rings with their own directions and step; any other
        // value is taken as the picture of a single ring.
        AddBar(table.Class(QZProgressBar_Circle.ANDROID_CLASS_NAME), "setImagesAndLayout",
            call => call[1] is string[] names
                ? Spinner(call[2], names, call[3] as int[], (float)call[4]!)
                : Spinner(call[2], [call[1]], null, UsualDegrees),
            usual: () => Spinner(null, [null], null, UsualDegrees));
    }

    /// <param name="build">Makes the bar from the arguments with which its pictures were set.</param>
    private static void AddBar(HandlerClass handlers, string setImages, Func<object?[], Component> build, Func<Component> usual)
    {
        // Each call of AddBar has its own slot and images, so hiding one bar leaves the other's
        // slot alone. The images outlast a hide and serve the next show.
        var slot = new OverlaySlot(OverlaySlot.ProgressOrder);
        object?[]? images = null;
        handlers
            .Answers("isImagesAlreadyInitialized", _ => images is not null)
            .Does(setImages, call => images = call)
            .Does("showProgressBar", call =>
                slot.Show(Place(images is null ? usual() : build(images),
                    Enum.Parse<ProgressBarPosition>($"{call[1]}"), (int)call[2]!)))
            .Does("hideProgressBar", _ => slot.Clear());
    }

    /// <summary>
    /// A missing frame is drawn at its own point in the cycle: of four frames, the third (i = 2)
    /// stands at 0.5. A time of zero or less falls back to the usual one.
    /// </summary>
    private static Component FlipBook(float seconds, string?[] names) => WaitingSigns.FlipBook(
        [.. names.Select((name, i) => Load(name) ?? WaitingSigns.Hop((float)i / names.Length))],
        seconds > 0 ? seconds : UsualSeconds);

    /// <summary>
    /// A ring without a direction turns forwards, and zero degrees means the usual six. A reversed
    /// ring with zero degrees thus gets -1 * 6 * 60 = -360 degrees a second.
    /// </summary>
    private static Component Spinner(object? still, object?[] turning, int[]? directions, float degrees) =>
        WaitingSigns.Spinner(Load(still) ?? WaitingSigns.Hub, turning.Select((ring, i) =>
        {
            var way = directions?.ElementAtOrDefault(i) == (int)RotationDirection.Reverse ? -1 : 1;
            var speed = way * (degrees == 0 ? UsualDegrees : degrees) * StepsASecond;
            return (Load(ring) ?? WaitingSigns.Ring(i, isClockwise: speed > 0), speed);
        }));

    /// <summary>
    /// Text is looked up as a packaged resource and a byte array is decoded as it is; any other
    /// type is passed on as null.
    /// </summary>
    private static Picture? Load(object? nameOrBytes) =>
        Photo.Decode(nameOrBytes is string name ? Resources.Bytes(name) : nameOrBytes as byte[]);

    private static Component Place(Component bar, ProgressBarPosition position, int padding)
    {
        var anchor = position switch
        {
            ProgressBarPosition.RIGHT_TOP => Anchor.TopRight,
            ProgressBarPosition.RIGHT_BOTTOM => Anchor.BottomRight,
            ProgressBarPosition.LEFT_TOP => Anchor.TopLeft,
            ProgressBarPosition.LEFT_BOTTOM => Anchor.BottomLeft,
            _ => Anchor.Centre,
        };
        // The difference points from the anchor to the centre, so padding pushes the bar inwards
        // from its corner. At the centre it is zero and padding has no effect.
        var inwards = (Anchor.Centre - anchor) * 2 * padding;
        return bar.At(anchor, inwards.X, inwards.Y);
    }
}
