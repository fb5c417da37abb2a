/*
 * Assembles the gear shop, the character shop, the free diamond store and the message popup. All()
 * makes the shared preview and message first, then the popups that need them, and returns the
 * views in display order. Tiles come from ShopTiles and the stage above them from Showcase. Clicks
 * travel through Bind, which turns a button's position in its list into the number that the page's
 * handler receives, so the order of tiles and tabs carries meaning.
 */
using UISystem;

namespace Hollowtide.Content;

/// <summary>The shops of gear and of characters, and the store of free diamonds.</summary>
internal static class ShopPopups
{
    /// <summary>
    /// A gear page adds up to 186 for the showcase, 32 for the title and 384 for the list, 602 in
    /// all, which leaves 24 of the 626 for the gaps between them. Change one height and the others
    /// must follow.
    /// </summary>
    private const float PageHeight = 626, GearListHeight = 384;

    /// <summary>
    /// Read anew at each use and not stored, so the functions that run every frame follow the
    /// current session.
    /// </summary>
    private static SessionData Session => Data.Session;

    /// <summary>From the front to the back.</summary>
    public static PopupView[] All()
    {
        // Made once and shared: the bat page and the friends page drive the same selecter, and
        // friends and villains use the same message popup.
        var (preview, message) = (new FriendPreview(), Message());
        var (shop, characters) = (Shop(preview), Characters(preview, message));
        Booth.Run(preview.Selecter.Object, shop, characters);
        return
        [
            new(PopupName.Message, message),
            new(PopupName.Shop, shop),
            new(PopupName.Characters, characters),
            new(PopupName.IAPStore, Store()),
        ];
    }

    private static PopupShop Shop(FriendPreview preview)
    {
        var popup = new PopupShop
        {
            batSelection = BatPage(preview),
            ballSelection = BallPage(),
            _Bat = Ui.Tab("Bats", icon: Icons.Bat),
            _Ball = Ui.Tab("Balls", icon: Icons.Ball),
            coinCount = Ui.Outlined("0"),
        };
        return Tabbed(popup, "Shop", popup.OnSelect, [popup._Bat, popup._Ball], [popup.batSelection, popup.ballSelection]);
    }

    private static ModuleBatSelection BatPage(FriendPreview preview)
    {
        // Built in the order of the bat numbers, so a tile's position is also the number passed to
        // OnSelectBat.
        ShopEntry[] bats = [.. Enumerable.Range(0, Bats.Count).Select(ShopTiles.Bat)];
        var page = new ModuleBatSelection
        {
            bats = bats,
            _BatChanger = preview.Selecter,
            unlockCount = Ui.Outlined(),
            title = Ui.Label("", 21),
            Content = Ui.List(GearListHeight, Ui.Grid(4, bats)),
        };
        Bind(bats.Select(ButtonOf), page.OnSelectBat);
        return GearPage(page, Showcase.Of(Figure(preview), () => Session.batSelected, Bats.NameOf, Ui.Pill(Icons.Bat, page.unlockCount)));
    }

    private static ModuleBallSelection BallPage()
    {
        ShopEntry[] balls = [.. Enumerable.Range(0, Balls.Count).Select(ShopTiles.Ball)];
        var page = new ModuleBallSelection
        {
            balls = balls,
            unlockCount = Ui.Outlined(),
            title = Ui.Label("", 21),
            Content = Ui.List(GearListHeight, Ui.Grid(5, balls)),
        };
        Bind(balls.Select(ButtonOf), page.OnSelectBall);
        var showcase = Showcase.Of(BouncingBall(), () => Session.ballSelected, Balls.NameOf, Ui.Pill(Icons.Ball, page.unlockCount));
        return GearPage(page, showcase);
    }

    private static ScreenRect BouncingBall()
    {
        Portrait[] portraits = [.. Enumerable.Range(0, Balls.Count).Select(Portraits.OfBall)];
        var ball = Ui.Icon(null, 124).At(Anchor.Bottom);
        return Ui.Stack(ball.EachFrame(() =>
        {
            // Looked up every frame, so a new choice shows at once. The selected number must lie
            // between 0 and Balls.Count - 1, or the lookup throws.
            ball.Picture = portraits[Session.ballSelected];
            // Up is negative here: the ball moves between -12 at rest and -38 at the top. The
            // absolute value makes it turn sharply at the bottom, as a bounce does, about every
            // 0.9 seconds (pi / 3.5).
            ball.Rect.Position = new(0, -12 - 26 * (float)Math.Abs(Math.Sin(GameTime.RealElapsed * 3.5)));
        })).Sized(124, 0);
    }

    private static T GearPage<T>(T page, Component showcase) where T : ModuleGearSelection =>
        Ui.Module(page, Ui.Column(showcase, page.title.Sized(0, 32), page.Content));

    private static PopupCharacters Characters(FriendPreview preview, PopupMessage message)
    {
        var friends = new ModuleFriendSelection
        {
            Entries = [.. Enum.GetValues<Character>().Select(who => ShopTiles.Character(Cast.NameOf(who), Portraits.Of(who)))],
            MessagePopup = message,
            _BatChanger = preview.Selecter,
        };
        var villains = new ModuleVillainSelection
        {
            Entries = [.. Enum.GetValues<Villain>().Select(who => ShopTiles.Character(Cast.NameOf(who), Portraits.Of(who)))],
            MessagePopup = message,
        };
        // The selected number is cast straight to Character, while Roster reports the position of
        // a tile. The two mean the same friend as long as the values of Character run from 0
        // without gaps.
        var showcase = Showcase.Of(
            Figure(preview), () => Session.friendSelected, who => Cast.NameOf((Character)who),
            Ui.Outlined("is batting", 22).Sized(190, 44));
        // The friends' list gives up room to the showcase and one gap, 626 - 186 - 12 = 428, while
        // the villains' list has the full height.
        var popup = new PopupCharacters
        {
            friendSelection = Ui.Module(friends, Ui.Column(showcase, Roster(friends, PageHeight - Showcase.Height - 12))),
            villainSelection = Ui.Module(villains, Roster(villains, PageHeight)),
            _Friends = Ui.Tab("Friends", icon: Icons.Player),
            _Enemies = Ui.Tab("Villains", icon: Icons.Bowler),
            coinCount = Ui.Outlined("0"),
        };
        return Tabbed(popup, "Players", popup.OnSelect, [popup._Friends, popup._Enemies], [friends, villains]);
    }

    private static ScrollView Roster(ModuleCharacterSelection page, float height)
    {
        // A click on the tile itself does the same as its Select button. The three lists come from
        // Entries in one order, so a position means the same character in each of them.
        Bind(page.Entries.Select(entry => ButtonOf(entry.Tile)), page.OnSelectCharacter);
        Bind(page.Entries.Select(entry => entry.Select), page.OnSelectCharacter);
        Bind(page.Entries.Select(entry => entry.Buy), page.OnBuyCharacter);
        return Ui.List(height, Ui.Grid(3, [.. page.Entries.Select(entry => entry.Tile)]));
    }

    private static PopupIAPShop Store()
    {
        var popup = new PopupIAPShop { coinCount = Ui.Outlined("0") };
        var amount = Ui.Outlined("", 56).Coloured(Palette.Diamond);
        // The amount is read again every frame, so the label follows the remote value if it
        // changes: 20 is shown as "+20".
        var live = new LiveLabel(amount, diamonds => $"+{diamonds}");
        return Ui.Popup(
                popup,
                "Free diamonds",
                Ui.Hero(Ui.Icon(Icons.DiamondPile, 160).Throbbing(0.03f), 190),
                amount.EachFrame(() => live.Show(Data.Instance.remoteData.Free_Gems_Store_value)),
                Ui.Paragraph("Watch a short video, and spend\nthem on new friends and villains."),
                Ui.VideoButton("Watch", popup.ViewAd),
                Ui.Stack().Sized(0, 1))
            .WithClose(popup.OnHome).WithDiamonds(popup.coinCount);
    }

    private static PopupMessage Message()
    {
        var popup = new PopupMessage { MessageText = Ui.Paragraph("", 26, isHeavy: true) };
        var picture = Ui.Icon(Icons.Diamond, 110).Holding(Ui.Icon(Icons.Alert, 48).At(Anchor.BottomRight, 10, -4));
        return Ui.Popup(popup, "Not yet!", Ui.Hero(picture, 130), popup.MessageText, Ui.Button("OK", Tone.Green, popup.Hide));
    }

    private static T Tabbed<T>(T popup, string title, Action<int> open, Button[] tabs, Component[] pages) where T : DiamondPopup
    {
        // The first tab calls open(0) and the second open(1), so reordering the tabs changes what
        // the popup is told.
        Bind(tabs, open);
        return Ui.Popup(popup, title, Ui.Row(tabs), Ui.Stack(pages).Sized(0, PageHeight))
            .WithClose(popup.OnHome).WithDiamonds(popup.coinCount);
    }

    private static Image Figure(FriendPreview preview) => Ui.Icon(preview.Picture).Sized(preview.Picture.Width, preview.Picture.Height);

    /// <summary>
    /// Works because ShopTiles puts the entry on the same object as the tile's button.
    /// </summary>
    private static Button ButtonOf(ShopEntry entry) => entry.Object.Get<Button>();

    private static void Bind(IEnumerable<Button> buttons, Action<int> clicked)
    {
        // The loop variables are new in each round, so every click handler keeps its own index.
        foreach (var (index, button) in buttons.Index())
            button.Does(() => clicked(index));
    }
}
