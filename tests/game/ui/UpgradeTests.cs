/*
 * Checks the upgrade cards on the main screen: what cash buys, what a free offer grants and what
 * happens when the network is lost. Some steps tap the cards, while others call the handlers of
 * Upgrades directly, to repeat a request faster than a player could. MakeTheFreeOffer brings the
 * free offer about when a test needs it, and the levels and cash are then read from Session.
 */
using UISystem;

namespace Hollowtide.Tests;

public class UpgradeTests
{
    private static SessionData Session => Data.Session;

    private static ModuleUpgrade Upgrades => ViewController.Instance.GetScreen<ScreenMainMenu>(ScreenName.Main)!.upgrades;

    [Fact]
    public void A_card_sells_only_what_the_cash_covers_and_the_tap_that_closes_it_bowls_nothing() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        // Power's first upgrade costs 200 and its next 240. Of 439 the first leaves 239, one short
        // of the second, so the repeated request right after the tap must buy nothing.
        Session.SetTotalCash(439);
        run.Tap("Speed");
        run.Tap("Power");
        run.Wait(2);
        run.Tap("Buy Power");
        Upgrades.OnApplyUpgrade("power");
        run.Wait(2);
        Assert.Equal((239, 2), (Session.totalCash, Session.GetUpgradeLevel(Upgrade.Power)));
        Assert.True(run.Sees("Power [2]") && run.Sees("upgrade ₹240") && !run.Sees("Speed [1]"));
        Assert.False(run.CanTap("Buy Power"));
        // The card is still up two seconds after the purchase and gone 1.1 seconds later, without
        // being touched.
        run.Wait(1.1f);
        Assert.False(run.Sees("Power [2]"));

        run.Tap("Bounce");
        // This tap on open ground closes the card, and the state must still be Ready because the
        // same tap may not start a delivery as well.
        run.Tap(Deliveries.OpenGround);
        Assert.Equal((GameState.Ready, false), (Session.CurrentState(), Upgrades.isModuleActive));
    });

    [Fact]
    public void A_video_grants_the_level_that_was_asked_for_once_and_never_one_beyond_the_top() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        // Level 75 is the top, so even the largest possible cash buys no further level.
        Session.SetUpgradeLevel(Upgrade.Power, 75);
        Session.SetTotalCash(int.MaxValue);
        Upgrades.OnApplyUpgrade("power");
        Assert.Equal(75, Session.GetUpgradeLevel(Upgrade.Power));

        // The tiles' names are lower case, and one in other letters asks for no video.
        var offered = MakeTheFreeOffer();
        Upgrades.OnApplyUpgrade($"{offered}");
        run.Wait(1);
        Assert.False(run.IsCardShowing);
        // No video was asked for, so a reward arriving now has nothing to grant and the level
        // stays at 1.
        Upgrades.ApplyUpgrade();
        Assert.Equal(1, Session.GetUpgradeLevel(offered));

        for (var offer = 0; offer < 12; offer++)
        {
            var free = MakeTheFreeOffer();
            var level = Session.GetUpgradeLevel(free);
            Assert.NotEqual(Upgrade.Power, free);
            Upgrades.OnApplyUpgrade($"{free}".ToLowerInvariant());
            // The second request names another upgrade while the first still waits for its video,
            // and the reward must go to the first.
            Upgrades.OnApplyUpgrade(free == Upgrade.Speed ? "bounce" : "speed");
            var cash = Session.totalCash;
            Upgrades.ApplyUpgrade();
            // A reward reported twice raises the level once, and the cash stays untouched.
            Upgrades.ApplyUpgrade();
            Assert.Equal((level + 1, cash), (Session.GetUpgradeLevel(free), Session.totalCash));
            Assert.DoesNotContain(Upgrades.upgradeUI, card => card.isRewardUpgrade);
        }
    });

    [Fact]
    public void A_free_card_tapped_after_the_network_has_gone_buys_nothing()
    {
        using var installation = new Installation();
        installation.Configure(new { qrCodeServer = "http://127.0.0.1:1/" });
        installation.Launch(run =>
        {
            run.WaitFor(GameState.Ready);
            var (free, cash) = (MakeTheFreeOffer(), Session.totalCash);
            run.Tap($"{free}");
            // The network goes after the free card has been opened, so the purchase itself has to
            // notice. It must not fall back on taking cash either.
            run.Shell.IsNetworkAvailable = false;
            run.Tap($"Buy {free}");
            Assert.True(run.Sees(Toast.NoNetwork));
            Assert.Equal((1, cash), (Session.GetUpgradeLevel(free), Session.totalCash));
        });
    }

    /// <summary>
    /// Sets the run count to the top of its range and lets the cards react, which marks one of them
    /// as free. Single throws if none or several are marked, so a caller always gets the one offer.
    /// </summary>
    private static Upgrade MakeTheFreeOffer()
    {
        Upgrades.CurrentRunCount = Data.Instance.remoteData.Powerup_Upgrade_Ads_Range_Max;
        Upgrades.OnStateChanged();
        return Upgrades.upgradeUI.Single(card => card.isRewardUpgrade).upgrade;
    }
}
