/*
 * Tests the rules of the session: pay and levels at the end of a delivery, upgrade prices, limits
 * on sums, the ball bar with its countdown, and daily video limits. The tests change the session
 * directly or play deliveries, and listen to GameEvents to check when and how often something is
 * announced. Most run in one launched game, while the crash test launches one installation twice
 * so that the second start must read what the first wrote.
 */
namespace Hollowtide.Tests;

public class SessionDataTests
{
    [Fact]
    public void The_end_of_a_delivery_settles_earnings_level_and_best_distance() => Installation.LaunchOnce(run =>
    {
        var session = Data.Session;
        var heard = new List<string>();
        // The level is read while the event is raised. "leaving level 1" therefore means that
        // listeners are told before the level goes up.
        GameEvents.OnLevelUp += () => heard.Add($"leaving level {session.GetPlayerLevel()}");
        GameEvents.OnStateChanged += () => heard.Add($"{session.CurrentState()}");
        (float Metres, int Earned, int Level, bool IsBest)[] career =
        [
            (300.9f, 270, 1, true), (300.2f, 270, 1, false), (301, 283, 2, true), (1000.7f, 990, 3, true), (2500, 2700, 5, true),
        ];
        // The sums fit nine tenths of the whole metres, cut to a whole number, plus 5% for each
        // level above the first. 301 metres give 270, and level 2 makes that 283.5, cut to 283.
        // 300.2 after 300.9 earns the same but is no best distance.
        foreach (var delivery in career)
        {
            session.ChangeState(GameState.Ready);
            // Getting ready clears the earnings and the best-distance mark of the delivery before.
            Assert.Equal((0, false), (session.GetEarnedMoney(), session.IsHighScore()));
            session.SetDistanceCovered(delivery.Metres);
            session.ChangeState(GameState.GameOver);
            // The repeated change must do nothing: the list below holds one "GameOver" for each
            // delivery, and pay and level stay as they were.
            session.ChangeState(GameState.GameOver);
            Assert.Equal(delivery, (delivery.Metres, session.GetEarnedMoney(), session.GetPlayerLevel(), session.IsHighScore()));
        }
        // The last delivery climbs from level 3 to 5, and each level passed is announced on its
        // own.
        Assert.Equal(
            [
                "Ready", "GameOver", "Ready", "GameOver", "Ready", "leaving level 1", "GameOver", "Ready", "leaving level 2", "GameOver",
                "Ready", "leaving level 3", "leaving level 4", "GameOver",
            ],
            heard);
    });

    [Fact]
    public void Upgrades_grow_dearer_until_nobody_can_pay_and_sums_never_wrap() => Installation.LaunchOnce(run =>
    {
        var session = Data.Session;
        session.SetTotalCash(6000);
        // Each price is a fifth above the rounded one before: 288 gives 345.6, so 346, and that
        // gives 415. Working from the unrounded prices would make the seventh 597 instead of 598.
        foreach (var price in (int[])[200, 240, 288, 346, 415, 498, 598, 718, 862, 1034])
        {
            var before = session.GetTotalCash();
            session.ApplyUpgrade(Upgrade.Speed, isRewardUpgrade: false);
            Assert.Equal(price, before - session.GetTotalCash());
        }
        // The ten prices add up to 5199, which leaves 801. That is less than the next price, so
        // this upgrade can only have been free.
        session.ApplyUpgrade(Upgrade.Speed, isRewardUpgrade: true);
        Assert.Equal((801, 12), (session.GetTotalCash(), session.GetUpgradeLevel(Upgrade.Speed)));

        // The sums already hold something or are raised again, so plain int addition would turn
        // negative. They must stop at the largest int.
        session.AddTotalCash(int.MaxValue);
        session.AddCoins(int.MaxValue);
        session.AddCoins(1);
        session.SetUpgradeLevel(Upgrade.Speed, 200);
        Assert.All([session.GetTotalCash(), session.GetCoinCount(), session.GetUpgradeCost(Upgrade.Speed)], sum =>
            Assert.Equal(int.MaxValue, sum));
        // Cash and price are both at the largest int here, so comparing the two is not enough: a
        // price at the limit means that nothing can be bought.
        Assert.False(session.CanUpgrade(Upgrade.Speed));
    });

    [Fact]
    public void Progress_survives_a_crash_and_damaged_overs_still_give_a_bar()
    {
        using var installation = new Installation();
        installation.Launch(run =>
        {
            var session = Data.Session;
            session.setFirstRunStatus(0);
            session.AddTotalCash(34);
            session.AddCoins(5);
            session.ApplyUpgrade(Upgrade.Bounce, isRewardUpgrade: true);
            session.UnlockVillain(18);
            session.SetSelectedVillain(18);
            session.SetSpecialPower(SpecialPowerType.CrazyBall, 2);
            session.SetMusic(0);
            // This goes straight into Preferences and not through the session. The next launch
            // must not build a bar from 99 overs, and is expected to have 24 balls.
            Preferences.SetInt(SaveKeys.CurrentGameOver, 99);
            // The frame gets the changes to the disk. Without it the kill would lose them.
            run.Frame();
            run.Kill();
        });
        installation.Launch(run =>
        {
            var session = Data.Session;
            // The 234 is the starting cash of 200, seen again after the reset below, plus the 34
            // added.
            Assert.Equal((234, 5, 2), (session.GetTotalCash(), session.GetCoinCount(), session.GetUpgradeLevel(Upgrade.Bounce)));
            Assert.Equal((true, false, 18), (session.IsVillainUnlocked(18), session.IsVillainUnlocked(17), session.GetSelectedVillain()));
            Assert.Equal((2, 0, 24), (session.CrazyBall, session.GetMusic(), session.GetTotalBallCount()));

            session.ResetSaves();
            // Init has to follow the reset for the session to take up its starting values again.
            session.Init();
            Assert.Equal((200, 0, 1), (session.GetTotalCash(), session.GetCoinCount(), session.GetUpgradeLevel(Upgrade.Bounce)));
            Assert.Equal((false, true, 0, 12),
                (session.IsVillainUnlocked(18), session.IsVillainUnlocked(0), session.CrazyBall, session.BallCount));
        });
    }

    [Fact]
    public void The_bar_holds_its_overs_and_a_delivery_from_a_full_bar_restarts_its_countdown() => Installation.LaunchOnce(run =>
    {
        var session = Data.Session;
        var countdownsAtTheTap = new List<int>();
        // The countdown is read at the moment the state becomes Bowling, before later frames can
        // move it.
        GameEvents.OnStateChanged += () =>
        {
            if (session.currentState == GameState.Bowling)
                countdownsAtTheTap.Add(TimeManager.Instance.secondCounter);
        };
        foreach (var missing in (int[])[0, 1])
        {
            run.WaitFor(GameState.Ready);
            session.SetBallCount(session.TotalBallCount - missing);
            // Two seconds let a running countdown move off its maximum, so that a restarted one
            // can be told from one that simply went on.
            run.Wait(2);
            run.StartDelivery();
            Assert.Equal(session.TotalBallCount - missing - 1, session.BallCount);
            run.FinishDelivery();
            run.CollectResult();
        }
        // The first delivery leaves from a full bar and starts the countdown anew. The second has
        // a ball missing, so the countdown already under way continues.
        Assert.Equal(TimeManager.maxTimeInSeconds, countdownsAtTheTap[0]);
        Assert.InRange(countdownsAtTheTap[1], 1, TimeManager.maxTimeInSeconds - 1);

        var announced = 0;
        GameEvents.OnWicketCountChanged += () => announced++;
        var full = session.TotalBallCount;
        // Counts outside the bar are pulled to its nearest end: -5 becomes 0, and three too many
        // become a full bar.
        foreach (var (count, kept) in ((int, int)[])[(-5, 0), (full + 3, full), (full, full)])
        {
            session.SetBallCount(count);
            Assert.Equal(kept, session.BallCount);
        }
        session.SetBallCount(5);
        // 119 seconds away are too short to bring a ball, while 359 bring two, from 5 to 7.
        foreach (var (secondsAway, balls) in ((int, int)[])[(119, 5), (359, 7)])
        {
            session.SetInitialBalls(secondsAway);
            Assert.Equal(balls, session.BallCount);
        }
        // Four calls of SetBallCount and two of SetInitialBalls make six. Calls that leave the
        // count as it was are announced too.
        Assert.Equal(6, announced);

        // Three overs of six balls make 18. Zero overs would leave an empty bar, so 12 is expected
        // instead.
        foreach (var (overs, capacity) in ((int, int)[])[(0, 12), (3, 18)])
        {
            session.setFirstRunStatus(1);
            Data.Instance.remoteData.DefaultGameOvers = overs;
            session.Init();
            Assert.Equal(capacity, session.GetTotalBallCount());
        }
    });

    [Fact]
    public void A_daily_video_limit_lifts_on_a_new_day_or_when_the_day_cannot_be_read() => Installation.LaunchOnce(run =>
    {
        var session = Data.Session;
        // The first moves the clock on, the second stores a text that is no date, and the third
        // puts a well-formed date in place without going through EncryptedPrefs, so no matching
        // check is written.
        Action[] newDays =
        [
            () => run.Clock.Advance(TimeSpan.FromDays(1)),
            () => EncryptedPrefs.SetString(SaveKeys.CurrentDateCap, "some day"),
            () => Preferences.SetText(SaveKeys.CurrentDateCap, "01/01/2099 00:00:00"),
        ];
        foreach (var beginNewDay in newDays)
        {
            beginNewDay();
            var watched = 0;
            // The bound of 100 ends the loop if the limit never takes hold. The count then differs
            // from 5 and the test fails instead of hanging.
            for (; watched < 100 && session.CanViewAd(CapVariable.Free_Gems_Store); watched++)
                session.Free_Gems_Store_Cap_value++;
            Assert.Equal(5, watched);
            // Using up one limit must leave the other one open.
            Assert.True(session.CanViewAd(CapVariable.Over_Ads));
        }
        Assert.False(session.CanViewAd(CapVariable.None));
    });
}
