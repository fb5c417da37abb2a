/*
 * Drives the "More games" screen and the scrolling helpers beneath it through simulated taps,
 * drags, wheel turns and launches. The first three tests promote feeds from the test server and
 * judge the result by the manager's state and by the addresses the shell was asked to open. The
 * last two build a plain row of eight numbered cards with ShowRow and put SnapController and
 * LoopScript to work on it directly. Moves in a table run on one screen, so each starts where the
 * one before it ended.
 */
using Hollowtide.Content;
using QZMoreGames;

namespace Hollowtide.Tests;

public sealed class PromotionTests : ServiceTest
{
    private const string SettingsFile = "QuenzilGamesData/game_variable_api_files/cdn_files/MoreGames/MoreGameConfig.txt";

    private static QZMoreGameManger Manager => QZMoreGameManger.Instance;

    private static Vector2 Middle => View.Size / 2;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_carousel_is_dragged_and_stepped_by_pointer(bool isLandscape) => Installation.SwitchOn(run =>
    {
        run.Promote(Server, Promotions.SampleFeeds());
        QZMoreGameManger.Initialize(isLandscape ? MOREGAMES_ORIENTATION.LANDSCAPE : MOREGAMES_ORIENTATION.POTRIATE);
        run.Tap("More games");
        // A point in the gap beside the centred card: a tap here must neither change the card nor
        // open an address.
        var betweenCards = new Vector2(52, Middle.Y - 100);
        (Action Act, string Centred)[] moves =
        [
            (() => Drag(120), "kite"),
            (() => run.Tap("Previous game"), "rocket"),
            (() => Drag(-120), "rocket"),
            (() => run.Tap("Next game"), "kite"),
            (() => Drag(-120), "boat"),
            (() => run.Tap(betweenCards), "boat"),
            (() => View.Follow(0.75f), "boat"),
            (() => Input.QueueWheel(-1), "rocket"),
            (() => Drag(120), "boat"),
            (() => Drag(2000), "kite"),
            (() => run.Tap("Next game"), "boat"),
        ];
        // The order of the moves matters, as the same act gives a different card from a different
        // start: "Next game" leads from rocket to kite, but from kite to boat.
        foreach (var (act, centred) in moves)
        {
            run.Shell.OpenedAddresses.Clear();
            act();
            run.Wait(0.8f);
            // Checked before the download is tapped, so that an address opened by the move itself,
            // such as a drag taken for a tap, is caught.
            Assert.Empty(run.Shell.OpenedAddresses);
            // Single fails both when no card has come to rest in the middle and when two claim it.
            // The tapped address then tells which game is centred.
            var download = Interface.Arrange().ToArray().Single(placed =>
                placed.Element is Button { Object.Name: "Download" } && Math.Abs(placed.Centre.X - Middle.X) < 0.01f);
            run.Tap(download.Centre);
            Assert.Equal($"https://store.example/{centred}", $"{run.Shell.OpenedAddresses.Single()}");
            Assert.Equal(centred == "boat", run.Texts().Contains("Ad"));
            // Tapping the download left the pointer on that button. It goes back to the middle
            // because the wheel move names no position of its own.
            Input.QueueMove(Middle);
        }

        var closings = 0;
        QZMoreGameManger.OnMoreGameClose += () => closings++;
        // The second press comes while the screen is closing or closed, and must not raise the
        // close event again.
        run.Press(Key.Back);
        run.Press(Key.Back);
        run.Wait(0.5f);
        Assert.Equal((1, false), (closings, run.CanTap("Close")));

        void Drag(float by) => run.Drag(Middle, Middle + new Vector2(by, 0));
    });

    [Fact]
    public void The_games_take_turns_and_the_screen_opens_by_itself_on_every_second_launch()
    {
        // Each launch adds one character to both texts. With a session count of 2 the screen opens
        // by itself on launches two and four, giving "nyny", and the index wraps after three
        // games, giving "0120".
        var (opened, turns) = ("", "");
        for (var launch = 0; launch < 4; launch++)
        {
            Installation.SwitchOn(run =>
            {
                Resources.Mount(SettingsFile, """{"m_ThumbnailLogic":1,"m_MoreGameOnLaunchSessionCnt":2}"""u8.ToArray());
                run.Promote(Server, Promotions.SampleFeeds());
                Manager.ShowMoreGamesOnLaunch();
                (opened, turns) = (opened + (Manager.bIsMoreGamePopupOn ? "y" : "n"), turns + Manager.CurrentSelMoreGameIndex);
                // The index has been read by now. Opening the screen by hand lets launches of both
                // kinds end with the same tap on "Close".
                if (!Manager.bIsMoreGamePopupOn)
                    run.Tap("More games");
                run.Tap("Close");
            });
        }
        Assert.Equal(("nyny", "0120"), (opened, turns));
    }

    [Fact]
    public void Bad_records_missing_settings_and_stray_names_break_nothing()
    {
        Installation.SwitchOn(run =>
        {
            // With no usable record the button stays disabled, and asking for the screen directly
            // must not open or initialize it.
            Assert.False(run.Promote(Server, Promotions.Feed(9, "mr_lower", "{}")).Interactable);
            Manager.ShowMoreGames();
            Assert.Equal((false, false), (Manager.bIsMoreGamePopupOn, Manager.bIsMoreGameInitilized));
        });
        Installation.SwitchOn(run =>
        {
            // The icon name climbs out of its folder and the link is a file address. The game is
            // still listed, but without an icon, and its download button opens nothing.
            const string Record = """
                {"m_bOverrideBannerImage":true,"m_IconImageName":"../banner_images/kite","m_GooglePlayStoreLink":"file:///bin/sh"}
                """;
            Resources.Unmount(SettingsFile);
            // Of the three feeds only the last can be read, so one game remains and there is no
            // next one to step to.
            run.Promote(Server, Promotions.Feed(1, "MR_bad", "not JSON"), Promotions.Feed(2, null, null),
                Promotions.Feed(3, "MR_good", Record, Server.On("/banner", Png(side: 900))));
            Manager.ShowMoreGames();
            var game = Assert.Single(Manager.m_MoreGameInfo.GameInfoList);
            Assert.Equal((900, null), (game.m_Image?.Width, game.m_Icon));
            run.Tap("Download");
            Assert.Equal((0, false), (run.Shell.OpenedAddresses.Count, run.CanTap("Next game")));
        });
    }

    [Fact]
    public void Every_kind_of_move_ends_with_a_card_in_the_middle() => Installation.SwitchOn(run =>
    {
        var list = ShowRow(width: View.Size.X);
        var snap = list.Object.Add(new SnapController { SRect = list, m_findMin = true });
        snap.Setup(null);
        ScreenRect Card(int index) => list.Content.Object.Children[index].Get<ScreenRect>();
        (Action Act, int Card)[] moves =
        [
            (() => snap.ScrollToNext(bMoveLeft: false), 1),
            (() => snap.SnapToHorzontailInTime(Card(1), time: 1), 1),
            (() => snap.SnapToHorzontailInTime(Card(6), time: 0.5f), 6),
            (() => snap.SnapToHorzontailInTime(Card(5), time: 0), 5),
            (() => snap.SnapToHorzontail(Card(0), firstTime: false), 0),
            (() => run.Drag(Middle, Middle - new Vector2(400, 0)), 2),
        ];
        // Moves run in order from card 0. At rest the offset is minus the card's index times the
        // view width, so card 6 lies at minus six widths. The last drag starts at card 0 and ends
        // on card 2, so a single drag can pass over a card.
        foreach (var (act, card) in moves)
        {
            act();
            run.Wait(3);
            Assert.Equal((card, -card * View.Size.X, true), (snap.CurrentSelectedIndex, list.Offset, snap.bIsSnapOver));
        }
    });

    [Fact]
    public void The_endless_list_carries_items_from_one_end_to_the_other() => Installation.SwitchOn(run =>
    {
        var list = ShowRow(width: 185);
        var loop = new LoopScript(list, 185);
        // Items are 185 wide and the offset shifts by whole items. From 600 two items move from
        // the end to the front and the offset drops by 370 to 230; from -400 one moves from the
        // front to the end and the offset rises by 185 to -215. At 300 nothing changes. The order
        // carries over from one case to the next.
        foreach (var (from, to, order) in new[] { (600f, 230f, "67012345"), (-400f, -215f, "70123456"), (300f, 300f, "70123456") })
        {
            list.Offset = from;
            loop.Reposition();
            Assert.Equal((to, order), (list.Offset, string.Concat(list.Content.Object.Children)));
        }
    });

    private static ScrollView ShowRow(float width)
    {
        // No spacing, so that item n starts at exactly n widths, which the expected offsets rely
        // on. The names 0 to 7 let a test read the order back.
        var row = Ui.Row([.. Enumerable.Range(0, 8).Select(place => Ui.Stack().Named($"{place}").Sized(width, 0))]).Spaced(0);
        row.At(Anchor.Left).Hugs = true;
        var list = Ui.Piece(new ScrollView { Content = row.Rect, IsHorizontal = true }).With(new Canvas()).Holding(row);
        Scenes.Persistent.AddChild(list.Object);
        return list;
    }
}
