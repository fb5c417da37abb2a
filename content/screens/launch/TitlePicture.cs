/*
 * Stacks the title from back to front: sky, sun, clouds and gulls, then the bay, which hides
 * whatever drifts below the horizon, and last the boat, the portraits and the name. Moving pieces
 * work out their place from the elapsed time at each frame, and keep no state of their own.
 */
namespace Hollowtide.Content;

/// <summary>The first thing that a player sees: the name over a sunny bay, with a game about to begin on the green.</summary>
public static class TitlePicture
{
    private const float CloudsWrapAt = 460;

    public static ScreenRect Build() => Ui.Stack(
        Ui.Icon(Seaside.Sky),
        Ui.Icon(Seaside.Sun, 260).At(Anchor.Centre, 190, -385),
        Drifting(Seaside.Cloud, 190, x: -190, y: -405, speed: 7),
        Drifting(Seaside.Cloud, 150, x: 200, y: -215, speed: 5),
        Drifting(Seaside.Cloud, 110, x: -215, y: -200, speed: 4),
        Drifting(Seaside.Cloud, 90, x: 50, y: -50, speed: 3),
        Drifting(Seaside.Gull, 36, x: -40, y: -100, speed: 16),
        Drifting(Seaside.Gull, 26, x: -76, y: -118, speed: 16),
        Ui.Icon(Seaside.Bay),
        Rocking(Ui.Icon(Seaside.Boat, 78).At(Anchor.Centre, 74, 20)),
        Ui.Icon(Portraits.Of(Villain.Grelk), 180).At(Anchor.Centre, 160, 205),
        Ui.Icon(Portraits.Of(Character.Tarvik), 300).At(Anchor.Centre, -70, 245),
        Logo.Build().At(Anchor.Centre, 0, -290)).Named("Title");

    private static Image Drifting(Picture picture, float size, float x, float y, float speed)
    {
        var piece = Ui.Icon(picture, size);
        // The remainder wraps x into -460 to 460: a cloud that reaches 500 shows at -420. The two
        // gulls share a speed, which holds their spacing between wraps.
        return piece.EachFrame(() =>
            piece.Rect.Position = new((float)Math.IEEERemainder(x + speed * GameTime.RealElapsed, 2 * CloudsWrapAt), y));
    }

    private static Image Rocking(Image boat) => boat.EachFrame(() => boat.Tilted(5 * (float)Math.Sin(GameTime.RealElapsed * 1.7)));
}
