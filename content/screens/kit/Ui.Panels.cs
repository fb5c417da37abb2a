using UISystem;

namespace Hollowtide.Content;

// The frames of popups, screens and modules, and the stage that holds them.
public static partial class Ui
{
    /// <summary>The sort orders of the game's canvases.</summary>
    public const int ScreenOrder = 0, BannerOrder = 10, PopupOrder = 20, TutorialOrder = 30, FadeOrder = 40;

    /// <summary>The room between a popup's edges. Its rows may be some 700 tall in all.</summary>
    public const float PopupInnerWidth = PopupWidth - 2 * PopupPadding;

    private const float PopupWidth = 492, PopupPadding = 24;

    /// <summary>A popup that needs no wiring but its buttons.</summary>
    public static T Popup<T>(string title, Func<T, Component> body) where T : Popup, new()
    {
        var popup = new T();
        return Popup(popup, title, body(popup));
    }

    /// <summary>A cream card under a ribbon, as tall as its rows, that slides in over a dimmed view.</summary>
    public static T Popup<T>(T popup, string title, params ReadOnlySpan<Component> rows) where T : Popup =>
        Popup(popup, Title(title), rows);

    public static T Popup<T>(T popup, Text title, params ReadOnlySpan<Component> rows) where T : Popup =>
        LoweredPopup(popup, title, 0, rows);

    /// <summary>A popup whose card comes to rest that far below the middle, for one too tall to clear the header's bars.</summary>
    public static T LoweredPopup<T>(T popup, Text title, float lowered, params ReadOnlySpan<Component> rows) where T : Popup =>
        BarePopup(popup, Card(title, rows), PopupOrder, isModal: true).With(new UIAnimator { animationTime = 0.35f }).With(new PopIn
        {
            initPos = new(0, 1100),
            finalPos = new(0, lowered),
            animationCurve = Curves.Overshoot,
        });

    /// <summary>The card of a popup, for what is shown without the view controller.</summary>
    public static Layout Card(Text title, params ReadOnlySpan<Component> rows)
    {
        var ribbon = Icon(Surfaces.Ribbon).Sized(-72, 84).At(Anchor.Top, 0, -38).Holding(title.Sized(-84, 54).At(Anchor.Top, 0, 7));
        return Column(rows).Spaced(14).On(Surfaces.Card).Padded(PopupPadding, 60, bottom: 32).Sized(PopupWidth, 0).Holding(ribbon);
    }

    /// <summary>The words of a ribbon, for a popup whose rules change them.</summary>
    public static Text Title(string title = "") => Outlined(title, 32);

    /// <summary>A popup with any content and no animation. One that is not modal dims nothing and lets taps through.</summary>
    public static T BarePopup<T>(T popup, Component content, int sortOrder, bool isModal) where T : Popup =>
        Panel(popup, sortOrder).Holding(
            Piece(new Image { Colour = Colour.Clear, BlocksPointer = true, Enabled = isModal }).Named("Overlay"),
            content.With(new Group { Interactable = false }));

    /// <summary>A note that drops in that far below the top of the view, and lets every tap through.</summary>
    public static T Banner<T>(T popup, Component note, float top) where T : Popup =>
        BarePopup(popup, Stack(note.At(Anchor.Top, 0, top)), BannerOrder, isModal: false)
            .With(new UIAnimator { animationTime = 0.3f })
            .With(new UISlideIn { initPos = new(0, -top - 120), animationCurve = Curves.EaseOut });

    /// <summary>Adds the red cross, which hides the popup unless told otherwise.</summary>
    public static T WithClose<T>(this T popup, Action? close = null) where T : Popup =>
        popup.WithCorner(IconButton("Close", Icons.Close, Tone.Red, close ?? popup.Hide, 52).At(Anchor.TopRight, 14, -20));

    /// <summary>Adds the player's diamonds on the lower edge. The label is usually <see cref="Outlined"/>.</summary>
    public static T WithDiamonds<T>(this T popup, Text count) where T : Popup =>
        popup.WithCorner(Pill(Icons.Diamond, count).At(Anchor.Bottom, 0, 26));

    /// <summary>A screen or a module: closed at first, and filling its parent unless it is sized.</summary>
    public static T Module<T>(T panel, params ReadOnlySpan<Component> pieces) where T : BaseUI =>
        Panel(panel, ScreenOrder).Holding(Stack(pieces).With(new Group { Interactable = false }));

    /// <summary>A scene's whole interface, with its view controller and its black fade.</summary>
    /// <param name="popups">From the front to the back, which is also the order in which the back key closes them.</param>
    public static SceneObject Stage(Screen? main, params PopupView[] popups)
    {
        var words = Outlined().Sized(-24, -12);
        var toast = BarePopup(new Popup(), Stack(Icon(Surfaces.Pill).Holding(words)).Sized(440, 64), TutorialOrder, isModal: false);
        var controller = Piece(new ViewController
        {
            initScreen = main is null ? ScreenName.None : ScreenName.Main,
            screens = main is null ? [] : [new(ScreenName.Main, main)],
            popups = [.. popups],
            toast = toast,
        });
        var fade = Piece(new BlackFade()).With(new Canvas { SortOrder = FadeOrder }).With(new Image { Colour = Colour.Clear });
        var backToFront = popups.Select(entry => entry.popup).Reverse();
        return controller.Holding([.. controller.screens.Select(entry => entry.screen), .. backToFront, toast, fade]).Object;
    }

    private static T Panel<T>(T panel, int sortOrder) where T : BaseUI =>
        Piece(panel).With(new Canvas { SortOrder = sortOrder, Enabled = false });

    private static T WithCorner<T>(this T popup, Component piece) where T : Popup
    {
        popup.content.AddChild(piece.Object);
        return popup;
    }
}
