/*
 * Checks what time away from the game is worth: balls refilled, the spin and bag timers, offline
 * money and notifications. Each test puts the session into a known state, then lets time pass
 * either with LeaveFor inside a running game or with MoveClock between launches, and compares
 * exact amounts. The figures behind them are one ball per 120 seconds up to 24, four hours for the
 * spin, three for the bag and a fixed hourly sum of cash. Changes of zone, daylight saving and
 * restarts are mixed in, since only the time that really passed may count.
 */
using System.Globalization;
using UISystem;

namespace Hollowtide.Tests;

public class TimerTests
{
    /// <summary>
    /// Shorter and longer times are paid in proportion and rounded down: 10 minutes give 94, 20
    /// give 189, 75 give 710 and 90 give 852.
    /// </summary>
    private const int CashForAnHour = 568;

    private static SessionData Session => Data.Session;

    private static TimeManager Timers => TimeManager.Instance;

    [Fact]
    public void Time_away_refills_balls_and_only_ever_makes_the_spin_and_the_bag_ready() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        // Game time stands still, so the counters move only by the time away.
        GameTime.Scale = 0;
        // From 5 balls, 250 seconds give two more and leave 10 seconds towards the next, hence 110
        // to go. A clock set back by an hour changes nothing, and a whole day stops at 24 balls
        // with a full countdown.
        foreach (var (seconds, balls, countdown) in ((int, int, int)[])[(70, 5, 50), (250, 7, 110), (-3600, 5, 120), (86_400, 24, 120)])
        {
            Session.SetBallCount(5);
            Timers.ResetTimer();
            Timers.ResetSpinTimer();
            Timers.ResetBagTimer();
            (Session.isSpinAvailable, Session.isBagAvailable) = (false, true);
            run.LeaveFor(TimeSpan.FromSeconds(seconds));

            Assert.Equal((balls, countdown), (Session.BallCount, Timers.secondCounter));
            // The clamp covers both ends: a clock set back leaves the full four hours, and a day
            // away leaves zero.
            Assert.Equal(Math.Clamp(4 * 3600 - seconds, 0, 4 * 3600), Timers.spinSecondCounter);
            // The bag was ready beforehand and must stay so in every case, even when the clock
            // goes back. The spin was not, and only the case of a day makes it ready.
            Assert.Equal((seconds > 4 * 3600, true), (Session.isSpinAvailable, Session.isBagAvailable));
        }
    });

    // Each leaves the game a little before the clocks change and comes back after, by the real time given.
    public static TheoryData<string, string, int> ChangesOfTheClocks => new()
    {
        { "Europe/London", "2027-03-28T00:50:00Z", 20 }, { "Europe/London", "2027-10-31T00:50:00Z", 20 },
        { "Europe/London", "2027-10-31T00:30:00Z", 75 }, { "America/New_York", "2027-03-14T06:50:00Z", 20 },
        { "America/New_York", "2027-11-07T05:50:00Z", 20 },
    };

    /// <summary>
    /// The wall clock misleads in each case. Leaving London at 00:30 UTC on the October night means
    /// 01:30 summer time, and 75 minutes later it reads 01:45 winter time, only a quarter of an
    /// hour on.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChangesOfTheClocks))]
    public void Time_away_across_a_change_of_the_clocks_counts_as_the_time_that_passed(string zone, string leftAt, int minutes) =>
        Installation.LaunchOnce(run =>
        {
            run.WaitFor(GameState.Ready);
            GameTime.Scale = 0;
            run.Clock.SetLocalTimeZone(Zones.Find(zone));
            run.Clock.AdjustTime(DateTimeOffset.Parse(leftAt, CultureInfo.InvariantCulture));
            Session.SetBallCount(2);
            Timers.ResetTimer();
            Timers.ResetSpinTimer();
            Timers.ResetBagTimer();
            (Session.isSpinAvailable, Session.isBagAvailable) = (false, false);
            // Money already owed is noted first, so that only what this absence adds is compared.
            var money = Session.GetOfflineMoney();
            run.LeaveFor(TimeSpan.FromMinutes(minutes));

            var seconds = minutes * 60;
            // Twenty minutes are 1200 seconds, so 10 balls join the 2. Seventy-five minutes would
            // add 37, which the total cuts off.
            Assert.Equal((Math.Min(2 + seconds / 120, Session.GetTotalBallCount()), minutes < 75 ? 189 : 710), (Session.BallCount, Session.GetOfflineMoney() - money));
            Assert.Equal((4 * 3600 - seconds, 3 * 3600 - seconds), (Timers.spinSecondCounter, Timers.bagSecondCounter));
            Assert.False(Session.isSpinAvailable || Session.isBagAvailable);
        });

    [Fact]
    public void A_change_of_zone_between_launches_pays_only_for_the_time_that_passed_and_an_old_stamp_is_still_read()
    {
        using var installation = new Installation();
        var cash = 0;
        // The first launch leaves its stamp in New York with no balls, so the first journey to
        // London shows six hours more on the wall for one real hour.
        installation.MoveTo(Zones.NewYork);
        installation.Launch(run =>
        {
            run.WaitFor(GameState.Ready);
            Session.SetBallCount(0);
        });
        (TimeZoneInfo Zone, TimeSpan Away, int Paid, int Balls)[] journeys =
        [
            (Zones.London, TimeSpan.FromHours(1), CashForAnHour, 24), (Zones.Berlin, TimeSpan.FromSeconds(6), 0, 0),
            (Zones.NewYork, TimeSpan.FromMinutes(20), 189, 10),
        ];
        foreach (var (zone, away, paid, balls) in journeys)
        {
            // Zone and clock move separately: the flight back from Berlin turns the wall reading
            // back by hours, yet 20 minutes must still be paid.
            installation.MoveTo(zone);
            installation.MoveClock(away);
            installation.Launch(run =>
            {
                run.Wait(1);
                Assert.Equal(balls, Session.BallCount);
                var before = Session.totalCash;
                // Six seconds earn nothing, so no card is expected and there is nothing to tap.
                if (paid > 0)
                    run.Tap($"Collect ₹{paid}");
                run.Wait(1);
                Assert.Empty(run.OpenPopups());
                Assert.Equal(before + paid, Session.totalCash);
                // Emptied again, so that the count after the next journey comes from that journey
                // alone.
                Session.SetBallCount(0);
            });
        }

        // As an earlier build left it: the local reading with no offset, here an hour and a half ago in London.
        installation.MoveTo(Zones.London);
        installation.Launch(run =>
        {
            run.Wait(1);
            cash = Session.totalCash;
            // The stamp is set back by 90 minutes instead of moving the clock, and the run is then
            // killed. The next launch must find this stamp and pay one and a half hours, 852.
            EncryptedPrefs.SetString(SaveKeys.SysString, WallClock.Now.AddMinutes(-90).ToString(CultureInfo.InvariantCulture));
            run.Frame();
            run.Kill();
        });
        installation.Launch(run =>
        {
            run.Tap($"Collect ₹{CashForAnHour * 3 / 2}");
            Assert.Equal(cash + CashForAnHour * 3 / 2, Session.totalCash);
            // Once read, the old stamp has been replaced by one with an offset, of the form
            // 2027-03-28T00:50:00+00:00.
            Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d[+-]\d\d:\d\d$", EncryptedPrefs.GetString(SaveKeys.SysString));
        });
    }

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
            // Killed straight after the tap, so the payment has to be on disk already or the next
            // launch would offer it again.
            run.Kill();
        });
        installation.Launch(run =>
        {
            run.Wait(1);
            Assert.Equal((cash + 94, 5), (Session.totalCash, Session.BallCount));
            Assert.Empty(run.OpenPopups());
            // This launch ends without a tap on Collect. The hour must nevertheless be in the
            // total when the game starts again.
            run.LeaveFor(TimeSpan.FromHours(1));
        });
        installation.Launch(run => Assert.Equal(cash + 94 + CashForAnHour, Session.totalCash));
    }

    [Fact]
    public void Offline_money_waits_for_the_end_of_a_delivery_and_adds_up() => Installation.LaunchOnce(run =>
    {
        run.StartDelivery();
        run.LeaveFor(TimeSpan.FromHours(1));
        // The watch runs while the delivery is being finished, so a card that appeared in
        // mid-flight would fail the test.
        run.FinishDelivery(watch: () => Assert.Empty(run.OpenPopups()));
        run.Tap("Collect");
        // Taken after the delivery's own result is collected, which keeps that money out of the
        // sum.
        var cash = Session.totalCash;
        run.WaitFor(PopupName.OfflineEarning);
        // The card is already open during this second hour, and its amount must grow to 1136
        // without a second card.
        run.LeaveFor(TimeSpan.FromHours(1));
        run.Tap($"Collect ₹{2 * CashForAnHour}");

        var popup = ViewController.Instance.GetPopup<PopupOfflineEarning>(PopupName.OfflineEarning)!;
        // Doubling counts once however often it is called: two hours collected and two more from
        // the doubling make the four below.
        popup.DoubleReward();
        popup.DoubleReward();
        run.CollectResult();
        Assert.Equal(cash + 4 * CashForAnHour, Session.totalCash);
    });

    // Each presses R and is away for thirteen hours at some moment of the restart, or just before it.
    public static TheoryData<string> MomentsOfARestart => new()
    {
        "away before the title, from the crease", "away before the title, from a flight", "away as the game scene loads",
        "away in flight, then R with the card waiting",
    };

    [Theory]
    [MemberData(nameof(MomentsOfARestart))]
    public void A_time_away_during_a_restart_is_offered_once_at_the_crease_and_paid_once(string moment) => Installation.LaunchOnce(run =>
    {
        var away = TimeSpan.FromHours(13);
        run.WaitFor(GameState.Ready);
        Session.SetBallCount(1);
        (Session.isSpinAvailable, Session.isBagAvailable) = (false, false);
        Timers.ResetSpinTimer();
        Timers.ResetBagTimer();
        var (cash, owed) = (Session.totalCash, Session.OfflineMoneyFor((int)away.TotalSeconds));
        // Thirteen hours earn the same as the cap, and they outlast both the spin and the bag
        // timers.
        Assert.Equal(Session.OfflineMoneyFor(Data.Instance.remoteData.Offline_Earning_Cap), owed);
        // Matches two of the moments, the flight before the title and the one where the card is
        // left waiting.
        if (moment.Contains("flight"))
        {
            run.StartDelivery();
            run.WaitFor(GameState.Gameplay);
        }
        // Here the time away comes before the key is pressed, while the flight still holds the
        // card back.
        if (moment == "away in flight, then R with the card waiting")
            run.LeaveFor(away);

        Input.QueueMove(Deliveries.OpenGround);
        run.Press(Key.R);
        if (moment == "away as the game scene loads")
            run.WaitUntil(() => run.Sees("Loading"));
        if (moment != "away in flight, then R with the card waiting")
            run.LeaveFor(away);
        run.WaitForGameScene();
        run.WaitFor(GameState.Ready);
        // A card still waiting when R is pressed is paid without being shown. In the other cases
        // the money must stay unpaid until the card at the crease is tapped.
        if (moment == "away in flight, then R with the card waiting")
            Assert.Equal(cash + owed, Session.totalCash);
        else
        {
            run.WaitFor(PopupName.OfflineEarning);
            Assert.Equal(cash, Session.totalCash);
            run.Tap($"Collect ₹{owed}");
        }
        run.Wait(3);
        Assert.Empty(run.OpenPopups());
        Assert.Equal((cash + owed, 0), (Session.totalCash, Session.GetOfflineMoney()));
        Assert.Equal(Session.GetTotalBallCount(), Session.BallCount);
        Assert.True(Session.isSpinAvailable && Session.isBagAvailable);

        // A further restart must neither offer nor pay the same absence again.
        run.Restart();
        run.Wait(3);
        Assert.Empty(run.OpenPopups());
        Assert.Equal((cash + owed, 0), (Session.totalCash, Session.GetOfflineMoney()));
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
        // Five balls are missing at 120 seconds each, so the bar is full after 600 seconds. These
        // 590 fall just short.
        run.LeaveFor(TimeSpan.FromSeconds(590));
        // A whole day passes with the game open, which must not bring a notification either.
        run.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Empty(run.Shell.Notifications);

        run.LeaveFor(TimeSpan.FromHours(8));
        Assert.Equal(["Overs Bar Recharged!", "Free Coins!"], run.Shell.Notifications.Select(shown => shown.Title));
    });
}
