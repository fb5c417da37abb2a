/*
 * Supplies the screens, cards and button with which the promotion framework shows its games.
 * Install hands over Portrait and Landscape as functions, and each calls Screen with its own
 * measures and its own way to make a Card. Screen lays out an empty row for cards and another for
 * page dots, and passes on the functions that make them, so both rows are filled later. NewButton
 * is separate, for scenes that open the promotion.
 */
using QZMoreGames;

namespace Hollowtide.Content;

/// <summary>The look of the framework's cross-promotion: a carousel of framed posters, upright or wide, and its button.</summary>
public static class MoreGames
{
    private const float FrameEdge = 16, FrameLip = 8, CardGap = 14, DownloadWidth = 250, DownloadHeight = 70;
    private const float GlideShare = 0.2f;
    private const int NearestToEdge = 260;

    private static readonly Surface Backdrop = new((canvas, area) =>
        new Pen(canvas).Slab(area, 0, Colour.Hex(0x34508a), Palette.Ink));

    private static readonly Picture Dot = Pen.Icon(pen => pen.Flat(Pen.Circle(32, 32, 30), Palette.White));

    /// <summary>Hands the framework its screens and pictures. Nothing is built until somebody asks for the promotion.</summary>
    public static void Install()
    {
        QZMoreGameManger.ResourceTemplate = () => new() { m_objMoreGamesVPrefab = Portrait, m_objMoreGamesHPrefab = Landscape };
        Posters.Mount();
    }

    /// <summary>For a scene that wants the promotion. It cannot be pressed until it has a game's icon.</summary>
    public static Button NewButton()
    {
        var button = Ui.Pressable("More games", null).On(Icons.Gamepad).Sized(72, 72);
        button.Interactable = false;
        return button.With(new QZMoreGameUIHandler { MoreGamesButton = button });
    }

    /// <summary>
    /// The framed poster takes 600 of the window's 690 from the top, and the download button, 70
    /// high and 4 off the bottom, starts at 616. The arrow drop of -44 lifts the arrows to about
    /// the poster's middle.
    /// </summary>
    private static SceneObject Portrait() => Screen("MoreGamesPortrait", windowHeight: 690, arrowDrop: -44, () =>
        Card(Posters.Size, height: 0, posterAt: Anchor.Top));

    // The button rides on the lower edge of the poster, since a wide screen has no height to spare.
    private static SceneObject Landscape() => Screen("MoreGamesLandscape", windowHeight: 350, arrowDrop: 0, () =>
        Card(Posters.WideSize, MoreGameUIItem.LandscapeHeight, posterAt: Anchor.Centre));

    private static SceneObject Screen(string name, float windowHeight, float arrowDrop, Template card)
    {
        var cards = Ui.Row().Spaced(CardGap).At(Anchor.TopLeft);
        // The row starts empty, so it has to grow with its cards for the window to have something
        // to scroll.
        cards.Hugs = true;
        var window = Ui.Piece(new ScrollView { Content = cards.Rect, IsHorizontal = true }).Holding(cards);
        var snap = window.Object.Add(new SnapController { SRect = window, m_OffSetX = NearestToEdge, m_lerp = GlideShare });
        var dots = Ui.Row().Sized(0, 18).At(Anchor.Bottom, 0, 40);
        var badge = Ui.Stack(Ui.Icon(Surfaces.GoldPlate), Ui.Label("Ad", 18).At(Anchor.Centre, 0, -2))
            .Sized(54, 40).At(Anchor.TopLeft, 22, -72);
        // The card and dot fields take functions that make an object, not finished objects.
        var screen = new MoreGameScreen
        {
            m_btnClose = Ui.IconButton("Close", Icons.Close, Tone.White, size: 56).At(Anchor.TopRight, -20, -82),
            m_btnLeft = Ui.IconButton("Previous game", Icons.Left, Tone.White, size: 58).At(Anchor.Left, 10, arrowDrop),
            m_btnRight = Ui.IconButton("Next game", Icons.Right, Tone.White, size: 58).At(Anchor.Right, -10, arrowDrop),
            m_objMoreGaMePrefab = card,
            m_ToggleObj = PageDot,
            m_dotTrasform = dots.Object,
            m_snapCont = snap,
            m_AdImage = badge.Object,
        };
        var title = Ui.Icon(Surfaces.Ribbon).Sized(340, 84).At(Anchor.Top, 0, -96)
            .Holding(Ui.Title("More games").Sized(-84, 54).At(Anchor.Top, 0, 7));
        // Later pieces lie over earlier ones, so the window comes first and the arrows stay above
        // the cards.
        var body = Ui.Stack(window, title, badge, dots, screen.m_btnLeft, screen.m_btnRight, screen.m_btnClose)
            .Sized(0, windowHeight).At(Anchor.Centre, 0, 16);
        return Ui.Piece(screen).Named(name).With(new Canvas { SortOrder = Ui.TutorialOrder }).On(Backdrop).Solid().Holding(body)
            .Object;
    }

    /// <param name="height">0 takes the window's.</param>
    private static SceneObject Card(Vector2 bannerSize, float height, Vector2 posterAt)
    {
        // The frame is 40 taller than the banner. Moving the banner up by 4 from the centre leaves
        // 16 above it and 24 below, where the frame's lip is.
        var banner = Ui.Icon(null).Sized(bannerSize.X, bannerSize.Y).At(Anchor.Centre, 0, -FrameLip / 2);
        var frame = bannerSize + new Vector2(2 * FrameEdge, 2 * FrameEdge + FrameLip);
        var poster = Ui.Piece(new Button()).Named("Poster").Holding(banner).On(Surfaces.Card).Sized(frame.X, frame.Y).At(posterAt);
        var download = Ui.Pressable("Download", null, Ui.OnFace(Ui.Label(size: 28, isRich: false))).On(Tone.White.Face)
            .Sized(DownloadWidth, DownloadHeight).At(Anchor.Bottom, 0, -4);
        // The download button is held after the poster, so it covers the poster's edge where they
        // overlap.
        var item = Ui.Piece(new MoreGameUIItem { _image = banner, _openURLBtn = poster, _downloadBtn = download })
            .Sized(frame.X, height).Holding(poster, download);
        item.Rect.Anchor = item.Rect.Pivot = Anchor.Top;
        return item.Object;
    }

    private static SceneObject PageDot()
    {
        var mark = Ui.Icon(Dot, 22);
        // The mark is 22 across on a dot of 16, so a dot that is on looks bigger. The dots only
        // show the page and let the pointer through.
        return Ui.Piece(new Toggle { Mark = mark.Object, BlocksPointer = false }).On(Dot).Sized(16, 16).Holding(mark).Object;
    }
}
