/*
 * Plays deliveries in a launched game and checks what their results pay, show and lead to: the
 * reward and its doubling, the title, the level-up and the refill of the ball bar. Each test works
 * through its Run, which ends a delivery at a chosen distance, waits for a popup and taps. It then
 * compares the screen's text and the values in Session with what they were before. Session and
 * Result are looked up at each use rather than kept, so they follow the launch that is under way.
 */
using UISystem;

namespace Hollowtide.Tests;

public class ResultTests
{
    // 200 m stay within the first level.
    private const int Metres = 200, Earned = 180;

    private static SessionData Session => Data.Session;

    private static PopupGameOver Result => ViewController.Instance.GetPopup<PopupGameOver>(PopupName.GameOver)!;

    [Fact]
    public void The_host_is_told_that_the_player_cannot_see_once_the_view_has_gone_black_after_each_result() =>
        Installation.LaunchOnce(run =>
        {
            var blackness = new List<float>();
            run.WhileUnseen = () => blackness.Add(BlackFade.Instance.Object.Get<Image>().Colour.A);
            for (var delivery = 0; delivery < 2; delivery++)
            {
                run.EndDeliveryAt(Metres);
                run.CollectResult();
            }
            // The list must hold one entry per delivery, so a callback that ran twice or not at
            // all fails as surely as one that ran in mid-fade, when the alpha is still below 1.
            Assert.Equal([1f, 1f], blackness);
        });

    [Fact]
    public void A_result_is_paid_once_and_doubled_at_most_once_in_any_order() => Installation.LaunchOnce(run =>
    {
        // The steps are kept as named delegates so that Contains can later tell whether a case
        // used the video. OnCollect and DoubleReward are bound to the popup as it is now, before
        // the first delivery, so the same popup must serve every case.
        Action collect = Result.OnCollect, video = Result.DoubleReward, back = () => run.Press(Key.Back), tap = () => run.Tap("Collect");
        (Action[] Steps, int MagicBats, int Times)[] cases =
        [
            ([tap, collect, back], 0, 1), ([back, collect], 0, 1), ([video, video, collect, back], 0, 2), ([tap, video, video], 0, 2),
            ([tap], 2, 2), ([video], 2, 4), ([back, video], 2, 4),
        ];
        foreach (var (steps, magicBats, times) in cases)
        {
            // Each delivery uses up one of either power, so both are set again for each case. Two
            // magic bats leave one and none stays none, which is what magicBats / 2 gives below.
            Session.SetSpecialPower(SpecialPowerType.MagicalBat, magicBats);
            Session.SetSpecialPower(SpecialPowerType.CrazyBall, 2);
            var (cash, videos) = (Session.totalCash, Session.Reward_double_Cap_value);
            run.EndDeliveryAt(Metres);
            run.WaitFor(PopupName.GameOver);
            // The offer already counts the bat's own doubling: 180 × 2 = 360 without a bat, 180 ×
            // 4 = 720 with one.
            Assert.True(run.Sees($"Double ₹{Earned * (magicBats > 0 ? 4 : 2)}"));
            Array.ForEach(steps, step => step());
            // This also runs after cases that have already collected, so a second payment from it
            // would show in the sum below.
            run.CollectResult();

            Assert.Equal(cash + times * Earned, Session.totalCash);
            Assert.True(run.Sees($"₹{Session.totalCash}"));
            Assert.Equal((magicBats / 2, 1), (Session.MagicalBat, Session.CrazyBall));
            // Two video steps in one case still count as one video.
            Assert.Equal(videos + (steps.Contains(video) ? 1 : 0), Session.Reward_double_Cap_value);
        }
    });

    [Fact]
    public void A_result_that_was_not_collected_is_paid_on_restarting_and_on_quitting()
    {
        using var installation = new Installation();
        var cash = 0;
        installation.Launch(run =>
        {
            run.EndDeliveryAt(Metres);
            // The first result has not been paid yet at this point, so both rewards are still to
            // come: 2 × 180 = 360 on top of this cash.
            cash = Session.totalCash;
            run.Restart();
            run.EndDeliveryAt(Metres);
        });
        installation.Launch(run => Assert.Equal(cash + 2 * Earned, Session.totalCash));
    }

    [Fact]
    public void The_title_praises_by_how_near_the_ball_came_to_the_best() => Installation.LaunchOnce(run =>
    {
        (int Metres, string Title)[] cases =
            [(0, "work hard"), (250, "Well Done"), (230, "You were close"), (180, "You can do better"), (60, "work hard")];
        // The order matters: 250 m sets the best that the later cases are measured against, 230 m
        // being 92 % of it, 180 m 72 % and 60 m 24 %.
        foreach (var (metres, title) in cases)
        {
            // The ball is laid down only once the bowler has settled, and out of his hand, or he would carry it off.
            run.WaitFor(GameState.Ready);
            run.Wait(1);
            BallScript.Instance.Object.Reparent(Scenes.Root);
            // The ball lies at the same distance that EndDeliveryAt is given, so its place and the
            // reported metres agree.
            BallScript.Instance.Object.Position = new Vector3(0, 0, metres);
            run.EndDeliveryAt(metres);
            run.WaitFor(PopupName.GameOver);
            Assert.Contains(title, Result.title.Value);
            run.CollectResult();
        }
    });

    [Fact]
    public void A_level_up_leads_back_to_the_crease_and_its_late_steps_leave_a_new_delivery_alone() => Installation.LaunchOnce(run =>
    {
        // 600 m pass the first two levels, and the header says so beside its new goal from the result on.
        var header = ViewController.Instance.GetScreen<ScreenMainMenu>(ScreenName.Main)!.headerInfo;
        run.EndDeliveryAt(600);
        run.WaitFor(PopupName.GameOver);
        Assert.Equal(("Lv. 3", "Lv. 4"), (header.PreviousLeveltxt.Value, header.NextLeveltxt.Value));
        run.Tap("Collect");
        run.WaitFor(PopupName.LevelUp);
        Assert.True(run.Sees("+ 10 strength"));
        Assert.Equal(("Lv. 3", "Lv. 4"), (header.PreviousLeveltxt.Value, header.NextLeveltxt.Value));
        run.CollectResult();
        Assert.True(run.Sees("Reach 1000 meters to level up"));
        Assert.Contains("1000", run.Texts());

        // With the bat shop marked as shown, its lesson cannot come between this level-up and the
        // delivery tapped below.
        EncryptedPrefs.SetInt(SaveKeys.IsBatShopShown, 1);
        run.EndDeliveryAt(1500);
        run.Tap("Collect");
        run.WaitFor(PopupName.LevelUp);
        run.Press(Key.Back);
        run.WaitFor(GameState.Ready);
        run.Tap(Deliveries.OpenGround);
        // Anything the closed level-up still had waiting gets three seconds to run, and must
        // neither end the new delivery nor open a popup over it.
        run.Wait(3);
        Assert.True(Session.IsDeliveryUnderWay);
        Assert.Empty(run.OpenPopups());
    });

    [Fact]
    public void An_empty_bar_offers_a_refill_once_and_its_popup_closes_when_a_ball_comes_back() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        run.Tap("Ball bar");
        Assert.Equal([PopupName.WicketBarFull], run.OpenPopups());
        run.CollectResult();

        Session.SetBallCount(0);
        run.Tap(Deliveries.OpenGround);
        run.WaitFor(PopupName.NoEnoughBalls);
        // The text stops after the tens of seconds, so any countdown from 1:50 to 1:59 passes.
        Assert.True(run.Sees("available in 01:5"));
        // Two minutes are a little more than the countdown had left, so exactly one ball comes
        // back.
        run.LeaveFor(TimeSpan.FromSeconds(120));
        Assert.Equal(1, Session.BallCount);
        Assert.DoesNotContain(PopupName.NoEnoughBalls, run.OpenPopups());
        run.CollectResult();

        run.Tap("Ball bar");
        var (refill, videos) = (ViewController.Instance.GetPopup<PopupBallRefill>(PopupName.WatchWicketAd)!, Session.Over_Ad_Cap_value);
        refill.FillWicketBar();
        // The second call finds the bar already filled and must not count another video.
        refill.FillWicketBar();
        Assert.Equal((24, videos + 1), (Session.BallCount, Session.Over_Ad_Cap_value));
        Assert.Empty(run.OpenPopups());
    });
}
