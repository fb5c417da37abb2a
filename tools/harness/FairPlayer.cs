using UISystem;

namespace Hollowtide.Harness;

/// <summary>Bats and shops by pointer, with the timing of a practised human, and spends all that it earns.</summary>
public sealed class FairPlayer(Run run, int seed)
{
    private const float TimingError = 0.06f;

    /// <summary>From one crossing of the meter's centre to the next.</summary>
    private const float SecondsBetweenCrossings = 0.98f;

    /// <summary>A player sees the landing coming, and aims for the middle of the time that a tap is good for.</summary>
    private const float SecondsAfterLanding = 0.15f;

    private const float SecondsToReadACard = 0.5f, MinutesForABall = 2;

    private readonly Random chance = new(seed);

    private static SessionData Session => Data.Session;

    private static ScreenMainMenu Menu => ViewController.Instance.GetScreen<ScreenMainMenu>(ScreenName.Main)!;

    /// <summary>All that it does between two deliveries. A lesson that asks for a swing leaves it no choice.</summary>
    public void Prepare()
    {
        run.GetReadyToBowl();
        if (run.LessonShown is not null)
            return;
        ClaimChallenges();
        BuyUpgrades();
        WaitForABall();
    }

    /// <summary>Watches the needle come through the centre once, and taps for the next time that it does.</summary>
    public void Swing()
    {
        if (run.LessonShown == Lesson.PerfectHit)
        {
            run.FollowLesson();
            return;
        }
        var meter = SpeedometerHandler.Instance;
        run.WaitUntil(() => Math.Abs(meter.DirectionValue) < 9);
        run.WaitUntil(() => Math.Abs(meter.DirectionValue) > 9.5f);
        var side = Math.Sign(meter.DirectionValue);
        run.WaitUntil(() => Math.Sign(meter.DirectionValue) != side);
        TapAfter(SecondsBetweenCrossings - 2 * run.FrameSeconds);
    }

    public void BounceUntilAtRest() => run.FinishDelivery(watch: () =>
    {
        if (Batsman.Instance.MayBounce)
            TapAfter(SecondsAfterLanding);
    });

    private void ClaimChallenges()
    {
        while (Menu.ChallengesMarker.Active)
        {
            run.Tap("Challenges");
            run.WaitFor(PopupName.Challenges);
            run.Tap("Claim");
            run.GetReadyToBowl();
        }
    }

    /// <summary>Buys the cheapest upgrade for as long as the cash lasts, and watches the video when that one is offered free.</summary>
    private void BuyUpgrades()
    {
        var module = Menu.upgrades;
        var cards = module.upgradeUI.ToList();
        while (cards.MinBy(card => Session.GetUpgradeCost(card.upgrade)) is { } cheapest
            && (cheapest.isRewardUpgrade || Session.CanUpgrade(cheapest.upgrade)))
        {
            if (module.activeUpgradeUI != cheapest)
                run.Tap(cheapest.upgrade.ToString());
            run.Wait(SecondsToReadACard);
            var level = Session.GetUpgradeLevel(cheapest.upgrade);
            run.Tap($"Buy {cheapest.upgrade}");
            run.Wait(SecondsToReadACard);
            if (run.IsCardShowing)
                run.WatchVideo();
            if (Session.GetUpgradeLevel(cheapest.upgrade) == level)
                cards.Remove(cheapest);
        }
        run.WaitUntil(() => module.activeUpgradeUI is null);
    }

    /// <summary>Finds that there is no ball left by trying to bat, and goes away until the bar is full again.</summary>
    private void WaitForABall()
    {
        if (Session.GetBallCount() > 0)
            return;
        run.Tap(Deliveries.OpenGround);
        run.GetReadyToBowl();
        run.LeaveFor(TimeSpan.FromMinutes(MinutesForABall * Session.GetTotalBallCount()));
        run.GetReadyToBowl();
    }

    private void TapAfter(float seconds)
    {
        var bellCurve = MathF.Sqrt(-2 * MathF.Log(1 - chance.NextSingle())) * float.CosPi(2 * chance.NextSingle());
        run.Wait(seconds + TimingError * bellCurve);
        run.Tap(Deliveries.OpenGround);
    }
}
