using UISystem;

namespace Hollowtide.Tests;

public class TimerTests
{
    private const int CashForAnHour = 568;

    private static SessionData Session => Data.Session;

    private static TimeManager Timers => TimeManager.Instance;

    [Fact]
    public void Time_away_refills_balls_and_only_ever_makes_the_spin_and_the_bag_ready() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        GameTime.Scale = 0;
        foreach (var (seconds, balls, countdown) in ((int, int, int)[])[(70, 5, 50), (250, 7, 110), (-3600, 5, 120), (86_400, 24, 120)])
        {
            Session.SetBallCount(5);
            Timers.ResetTimer();
            Timers.ResetSpinTimer();
            Timers.ResetBagTimer();
            (Session.isSpinAvailable, Session.isBagAvailable) = (false, true);
            run.LeaveFor(TimeSpan.FromSeconds(seconds));

            Assert.Equal((balls, countdown), (Session.BallCount, Timers.secondCounter));
            Assert.Equal(Math.Clamp(4 * 3600 - seconds, 0, 4 * 3600), Timers.spinSecondCounter);
            Assert.Equal((seconds > 4 * 3600, true), (Session.isSpinAvailable, Session.isBagAvailable));
        }
    });

    [Fact]
    public void A_time_away_is_paid_once_however_the_game_ends()
    {
        using var installation = new Installation();
        var cash = 0;
        installation.Launch(run =>
        {
            run.WaitFor(GameState.Ready);
            Session.SetBallCount(0);
            cash = Session.totalCash;
        });
        installation.MoveClock(TimeSpan.FromMinutes(10));
        installation.Launch(run =>
        {
            run.Tap("Collect ₹94");
            run.Kill();
        });
        installation.Launch(run =>
        {
            run.Wait(1);
            Assert.Equal((cash + 94, 5), (Session.totalCash, Session.BallCount));
            Assert.Empty(run.OpenPopups());
            run.LeaveFor(TimeSpan.FromHours(1));
        });
        installation.Launch(run => Assert.Equal(cash + 94 + CashForAnHour, Session.totalCash));
    }

    [Fact]
    public void Offline_money_waits_for_the_end_of_a_delivery_and_adds_up() => Installation.LaunchOnce(run =>
    {
        run.StartDelivery();
        run.LeaveFor(TimeSpan.FromHours(1));
        run.FinishDelivery(watch: () => Assert.Empty(run.OpenPopups()));
        run.Tap("Collect");
        var cash = Session.totalCash;
        run.WaitFor(PopupName.OfflineEarning);
        run.LeaveFor(TimeSpan.FromHours(1));
        run.Tap($"Collect ₹{2 * CashForAnHour}");

        var popup = ViewController.Instance.GetPopup<PopupOfflineEarning>(PopupName.OfflineEarning)!;
        popup.DoubleReward();
        popup.DoubleReward();
        run.CollectResult();
        Assert.Equal(cash + 4 * CashForAnHour, Session.totalCash);
    });

    [Fact]
    public void Notifications_fall_due_only_while_the_player_is_away() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        GameTime.Scale = 0;
        EncryptedPrefs.DeleteKey(SaveKeys.IsUpgradeShown);
        run.LeaveFor(TimeSpan.FromDays(1));
        Lesson.Upgrade.MarkLearnt();
        Session.SetBallCount(19);
        run.LeaveFor(TimeSpan.FromSeconds(590));
        run.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Empty(run.Shell.Notifications);

        run.LeaveFor(TimeSpan.FromHours(8));
        Assert.Equal(["Overs Bar Recharged!", "Free Coins!"], run.Shell.Notifications.Select(shown => shown.Title));
    });
}
