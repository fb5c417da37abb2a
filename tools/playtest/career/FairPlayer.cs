using UISystem;

namespace Hollowtide.Playtest;

/// <summary>Bats and shops by pointer, with the timing of a practised human, and spends all that it earns.</summary>
internal sealed class FairPlayer(Run run, int seed)
{
    private const float TimingError = 0.06f;

    /// <summary>From one crossing of the meter's centre to the next.</summary>
    private const float SecondsBetweenCrossings = 0.98f;

    /// <summary>A player sees the landing coming, and aims for the middle of the time that a tap is good for.</summary>
    private const float SecondsAfterLanding = 0.15f;

    private const float SecondsToReadACard = 0.5f, MinutesForABall = 2;

    private readonly Random chance = new(seed);

    private static SessionData Session => Data.Session;

    /// <summary>Buys the cheapest upgrade that is for sale, for as long as the cash lasts.</summary>
    public void BuyUpgrades()
    {
        var module = ViewController.Instance.GetScreen<ScreenMainMenu>(ScreenName.Main).upgrades;

        // This player watches no videos, and a card that is offered for one cannot be bought until it has been watched.
        module.CurrentRunCount = 0;
        var cards = module.upgradeUI.ToList();
        while (cards.MinBy(card => Session.GetUpgradeCost(card.upgrade)) is { } cheapest && Session.CanUpgrade(cheapest.upgrade))
        {
            if (module.activeUpgradeUI != cheapest)
                run.Tap(cheapest.upgrade.ToString());
            run.Wait(SecondsToReadACard);
            var level = Session.GetUpgradeLevel(cheapest.upgrade);
            run.Tap($"Buy {cheapest.upgrade}");
            if (Session.GetUpgradeLevel(cheapest.upgrade) == level)
                cards.Remove(cheapest);
        }
        run.WaitUntil(() => module.activeUpgradeUI is null);
    }

    /// <summary>With no ball left, goes away until the bar is full again.</summary>
    public void WaitForABall()
    {
        if (Session.GetBallCount() > 0)
            return;
        run.LeaveFor(TimeSpan.FromMinutes(MinutesForABall * Session.GetTotalBallCount()));
        run.Wait(SecondsToReadACard);
        run.CollectResult();
    }

    /// <summary>Watches the needle come through the centre once, and taps for the next time that it does.</summary>
    public void Swing()
    {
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

    private void TapAfter(float seconds)
    {
        var bellCurve = MathF.Sqrt(-2 * MathF.Log(1 - chance.NextSingle())) * float.CosPi(2 * chance.NextSingle());
        run.Wait(seconds + TimingError * bellCurve);
        run.Tap(Deliveries.OpenGround);
    }
}
