/*
 * Builds the canvas that holds two cues, one for the shot and one for the bounce taps. Each
 * builder makes its pictures and text first, then hands them to a component, ShotCallout or
 * BounceCue, through required properties, so the component never has to search the scene for them.
 * Words and Placed are shared by both, for outlined text and for anchored rectangles.
 */
namespace Hollowtide.Content;

/// <summary>What tells the player how a delivery is going: which shot it was, the bounce taps left, and when one will work.</summary>
public static class Cues
{
    /// <summary>
    /// It follows the ball in the view, so it belongs after the camera in the scene. Nothing in it blocks the pointer.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Cues").With(new Canvas { SortOrder = -1 }).With(Callout(), Bounces());

    private static SceneObject Callout()
    {
        var flash = new SceneObject("Flash");
        var banner = Placed("Banner", Anchor.Bottom, new Vector2(0, -180), new Vector2(460, 90));
        var words = banner.Add(Words("", 68));
        // Range(-1, 3) gives −1, 0 and 1, so the stars run left to right at x −58, 0 and 58.
        // ShotCallout lights them from the start of the array, so the order here is the order they
        // fill in.
        Image[] stars =
        [
            .. Enumerable.Range(-1, 3).Select(i => banner
                .AddChild(Placed("Star", Anchor.Top, new Vector2(i * 58, Math.Abs(i) * 10 - 26), new Vector2(i == 0 ? 64 : 52)))
                .Add(new Image { Picture = Sprites.InkedStar })),
        ];
        return new SceneObject("Shot callout").With(flash, banner).With(new ShotCallout
        {
            Flash = flash.Add(new Image { Colour = Colour.Clear }),
            Banner = banner.Add(new Group()),
            Words = words,
            Stars = stars,
        });
    }

    private static SceneObject Bounces()
    {
        var tray = Placed("Taps left", Anchor.Bottom, new Vector2(0, -96), new Vector2(184, 60))
            .With(new Image { Picture = Sprites.Tray });
        // Pips 48 wide at −56, 0 and 56 reach 80 from the middle, which leaves 12 spare at each
        // end of the 184-wide tray.
        Image[] pips =
        [
            .. Enumerable.Range(-1, 3).Select(i => tray
                .AddChild(Placed("Pip", Anchor.Centre, new Vector2(i * 56, 0), new Vector2(48)))
                .Add(new Image { Picture = Sprites.BouncePip })),
        ];
        var now = tray.AddChild(Placed("Now", Anchor.Top, new Vector2(0, -42), new Vector2(260, 80)));
        now.Add(Words("TAP!", 62)).Colour = BounceCue.Go;
        var ring = Placed("Ring", Anchor.TopLeft, default, new Vector2(160));
        // The tray's group starts at alpha 0. The ring is the tray's sibling, not its child, so it
        // is placed apart from it.
        return new SceneObject("Bounce cue").With(ring, tray).With(new BounceCue
        {
            Tray = tray.Add(new Group { Alpha = 0 }),
            Pips = pips,
            Now = now,
            Ring = ring.Add(new Image { Picture = Sprites.InkedRing }),
        });
    }

    private static Text Words(string value, float size) =>
        new() { Value = value, Size = size, Outline = 0.11f, OutlineColour = Palette.Ink, Wraps = false };

    private static SceneObject Placed(string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        new SceneObject(name).With(new ScreenRect { Anchor = anchor, Position = position, Size = size });
}
