/*
 * Checks that prizes from the spin wheel and the magic bag are drawn by weight, paid as announced
 * and doubled no more than once. Rig makes a slot certain, Holdings records the player's
 * currencies and special shots, and Promised works out from the popup's own words what they should
 * become. A test takes Holdings before the prize and compares it with Promised after the payment
 * and after the video. Rig changes the shared prize table, so it has to run before the draw it
 * should decide.
 */
using System.Text;
using System.Text.RegularExpressions;
using Hollowtide.Content;
using UISystem;

namespace Hollowtide.Tests;

public class PrizeTests
{
    private const string TablePath = "QuenzilGamesData/game_variable_api_files/cdn_files/SpinWheelDataJSON.json";

    private static SessionData Session => Data.Session;

    private static PopupSpinWheel Wheel => ViewController.Instance.GetPopup<PopupSpinWheel>(PopupName.SpinWheel)!;

    private static PopupSpinwheelRewards WheelPrize =>
        ViewController.Instance.GetPopup<PopupSpinwheelRewards>(PopupName.SpinWheelRewards)!;

    private static PopupMagicBagOpen BagPrize => ViewController.Instance.GetPopup<PopupMagicBagOpen>(PopupName.MagicBagRewards)!;

    [Fact]
    public void Each_prize_stops_under_the_flapper_and_pays_what_it_says_once_more_for_a_video() => Installation.LaunchOnce(run =>
    {
        run.FrameSeconds = 0.05f;
        run.WaitFor(GameState.Ready);
        run.Tap("Spin");
        for (var slot = 0; slot < SpinWheelDataItem.Slots; slot++)
        {
            Rig(slot);
            var before = Holdings();
            run.Tap("Spin the wheel");
            // A second spin, a hide and the back key all come while the wheel turns, and none of
            // them may disturb the spin or its prize.
            Wheel._SpinWheel.OnSpin();
            Wheel.Hide();
            run.Press(Key.Back);
            Assert.True(run.Sees(Toast.CannotGoBack));
            run.WaitFor(PopupName.SpinWheelRewards);
            Assert.Equal([PopupName.SpinWheelRewards, PopupName.SpinWheel], run.OpenPopups());
            // The flapper is at the top of the wheel, so the label with the smallest Y is the one
            // that it points to.
            var onTop = Interface.Arrange().ToArray()
                .Where(placed => Wheel.SpinWheelTexts.Contains(placed.Element)).MinBy(placed => placed.Centre.Y);
            Assert.Same(Wheel.SpinWheelTexts[slot], onTop.Element);
            Assert.Equal(Promised(WheelPrize, before, times: 1), Holdings());

            run.Tap("Double");
            run.WatchVideo();
            // Called again directly, past the button, to show that a prize already doubled pays
            // nothing more.
            WheelPrize.DoubleRewardsCallBack();
            Assert.Equal(Promised(WheelPrize, before, times: 2), Holdings());
            Assert.True(run.Sees("03:59:"));
            run.Tap("Spin again");
            run.WatchVideo();
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prize_won_while_a_lesson_waits_for_the_wheel_is_announced_before_the_lesson_comes_up(bool isWheelClosedAtOnce) =>
        Installation.LaunchOnce(run =>
        {
            run.WaitFor(GameState.Ready);
            // Makes the upgrade lesson due again, so that it arrives after the restart while the
            // wheel is turning.
            EncryptedPrefs.DeleteKey(SaveKeys.IsUpgradeShown);
            run.Restart();
            Rig(2);
            var before = Holdings();
            run.Tap("Spin");
            run.Tap("Spin the wheel");
            run.WaitFor(GameState.Ready);
            Assert.True(Wheel._SpinWheel.spinning && TutorialsHandler.IsTeaching, "The lesson should have come while the wheel turned.");
            if (isWheelClosedAtOnce)
            {
                // Closes the wheel as soon as it stops, before the prize is announced. The
                // announcement still has to come, and to come before the lesson.
                run.WaitUntil(() => !Wheel._SpinWheel.spinning);
                run.Tap("Close");
                Assert.Empty(run.OpenPopups());
            }
            run.WaitFor(PopupName.SpinWheelRewards);
            Assert.Null(run.LessonShown);
            run.Tap("Double");
            run.WatchVideo();
            Assert.Equal(Promised(WheelPrize, before, times: 2), Holdings());
            if (!isWheelClosedAtOnce)
            {
                // The wheel is still open behind the prize, and the lesson has to wait until it is
                // closed as well.
                Assert.Null(run.LessonShown);
                run.Tap("Close");
            }
            run.WaitUntil(() => run.LessonShown == Lesson.Upgrade, 2);
            Assert.Empty(run.OpenPopups());
        });

    [Fact]
    public void The_draw_follows_the_weights_and_a_malformed_table_is_ignored() => Installation.SwitchOnOnce(run =>
    {
        var prizes = Records.Prizes;
        var startUp = new FirebaseRemoteConfigHandler
        {
            remoteData = Records.Remote,
            spinWheelData = prizes,
            characterArray = [],
            villianArray = [],
            intertestialAfterShot = "",
            defaultCoins = "",
            DefaultGameOvers = "",
        };
        var (authored, packaged) = (prizes._SpinWheelData, Resources.Text(TablePath)!);
        // The last two put a negative number and the largest int into the packaged table. If that
        // table no longer held the replaced numbers, it would load unchanged and the check for the
        // same object would fail.
        string[] malformed =
            ["", "{", "[]", "{}", """{"Data":[]}""", packaged.Replace(": 500", ": -5"), packaged.Replace(": 18", ": 2147483647")];
        foreach (var text in malformed)
        {
            Load(text);
            Assert.Same(authored, prizes._SpinWheelData);
        }
        Load(packaged);
        Assert.NotSame(authored, prizes._SpinWheelData);
        // The packaged table has to match the authored one entry by entry, so a change to one
        // needs the same change to the other.
        Assert.Equal(authored.Data, prizes._SpinWheelData.Data);

        prizes._SpinWheelData =
            new([prizes[0] with { Probablity = 1 }, prizes[1] with { Probablity = 0 }, prizes[2] with { Probablity = 6 }]);
        var draws = Enumerable.Range(0, 4000).CountBy(_ => prizes.ProbablityBasedRewardPrize()).ToDictionary();
        // Slot 0 is expected in about 1000 of the 4000 draws, a quarter, and not in the 571 that a
        // plain share of 1 in 7 would give. Slot 1 has weight 0 and must not come up, so the other
        // two make up the total.
        Assert.InRange(draws[0], 900, 1100);
        Assert.Equal(4000, draws[0] + draws[2]);

        void Load(string text)
        {
            Resources.Mount(TablePath, Encoding.UTF8.GetBytes(text));
            startUp.FetchSpinWheelDataFromJson();
        }
    });

    [Fact]
    public void A_bag_is_opened_once_and_videos_double_it_and_bring_the_next() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        var before = Holdings();
        TapTheBag(run);
        // During the reveal a second click, the back key and an early doubling must all do
        // nothing, and the prize is paid only when the reveal ends.
        BagHandler.Instance.OnBagClickedButton();
        run.Press(Key.Back);
        BagPrize.DoubleRewardsCallback();
        Assert.Equal([PopupName.MagicBagRewards], run.OpenPopups());
        Assert.Equal(before, Holdings());
        run.Wait(3.2f);
        Assert.Equal(Promised(BagPrize, before, times: 1), Holdings());
        run.Tap("Double");
        run.WatchVideo();
        Assert.Equal(Promised(BagPrize, before, times: 2), Holdings());

        // A bag from the calendar leaves the countdown alone.
        TimeManager.Instance.CutBagTimer(160 * 60);
        EncryptedPrefs.SetInt(SaveKeys.BagCount, 1);
        Session.isBagAvailable = true;
        run.Wait(2);
        TapTheBag(run);
        run.Wait(3.2f);
        run.Tap("Collect");
        run.Tap("Bag");
        run.WaitFor(PopupName.MagicBag);
        // With 160 minutes cut away, just under 20 remain of a countdown of about 180. Had the
        // calendar bag restarted it, nearly three hours would show.
        Assert.True(run.Sees("00:19:"));
        run.Tap("Shorten the wait");
        run.WatchVideo();
        run.Wait(1.5f);
        Assert.Empty(run.OpenPopups());
        Assert.True(BagHandler.Instance.isBagActive);
    });

    [Fact]
    public void Each_announcement_doubles_its_own_prize_and_only_once_it_has_paid_it() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        var (cash, diamonds) = (Session.totalCash, Session.coinCount);
        // Nothing has been paid yet, so this call must add nothing and must not use up the
        // doubling that comes later.
        BagPrize.DoubleRewardsCallback();
        WheelPrize.GiveReward(2);
        BagPrize.GiveReward(1);
        Action[] doublings = [WheelPrize.DoubleRewardsCallBack, BagPrize.DoubleRewardsCallback];
        foreach (var doubling in (Action[])[.. doublings, .. doublings])
            doubling();
        // Twice the quantity is one payment and one doubling, although each doubling is called two
        // times. Slot 1 pays cash and slot 2 diamonds.
        var (paidInCash, paidInDiamonds) = (2 * Records.Prizes[1].Quantity, 2 * Records.Prizes[2].Quantity);
        Assert.Equal((cash + paidInCash, diamonds + paidInDiamonds), (Session.totalCash, Session.coinCount));
    });

    [Fact]
    public void A_bag_whose_reveal_was_cut_short_is_paid_at_the_next_start_and_only_then()
    {
        using var installation = new Installation();
        installation.Launch(run =>
        {
            run.WaitFor(GameState.Ready);
            Rig(slot: 9);
            run.Tap("Bag");
            run.Wait(1);
            // Stops the game one second into the reveal, before the bag has paid.
            run.Kill();
        });
        // The first start pays the bag that is owed. The second has to find the same 100, which
        // shows that the debt was cleared.
        for (var launch = 0; launch < 2; launch++)
        {
            installation.Launch(run =>
            {
                run.WaitFor(GameState.Ready);
                Assert.Equal((100, false), (Session.coinCount, Session.isBagAvailable));
                run.Quit();
            });
        }
    }

    private static void TapTheBag(Run run) => run.Tap(Camera.Main!.WorldToView(MagicBag.Spot + Vector3.UnitY)!.Value);

    /// <summary>
    /// Copies the table with the weights changed and the order kept, so slot numbers and quantities
    /// stay as they were.
    /// </summary>
    private static void Rig(int slot) => Records.Prizes._SpinWheelData =
        new([.. Records.Prizes._SpinWheelData.Data.Select((prize, i) => prize with { Probablity = i == slot ? 1_000_000 : 0 })]);

    /// <summary>
    /// The keys are the prize names as the popups write them, because Promised looks them up by
    /// those words.
    /// </summary>
    private static Dictionary<string, int> Holdings() => new()
    {
        ["Coins"] = Session.totalCash,
        ["Diamonds"] = Session.coinCount,
        ["Magic Bat Shot"] = Session.MagicalBat,
        ["Zone Slow Shot"] = Session.ZoneSlow,
        ["Crazy Bounce Shot"] = Session.CrazyBall,
    };

    /// <summary>
    /// A text with "won 500 Coins" and times 2 gives the old holdings with 1000 more under Coins.
    /// The other entries are copied unchanged, so a payment into the wrong one fails the comparison
    /// too, and a text that does not match the pattern throws at the lookup.
    /// </summary>
    private static Dictionary<string, int> Promised(PopupPrize popup, Dictionary<string, int> before, int times)
    {
        var words = Regex.Match(popup.ItemText.Value, @"won (\d+) (.+)").Groups;
        return new(before) { [words[2].Value] = before[words[2].Value] + times * int.Parse(words[1].Value) };
    }
}
