/*
 * Photographs the menu and its popups at three stages of one game: new, with the ball bar empty
 * and full, and very rich. The three methods share the run and the session, and each starts from
 * what the one before left behind. ShootRiches has to be last, because it ends with the result
 * popup still open.
 */
using UISystem;

namespace Hollowtide.Playtest;

/// <summary>The main menu, the upgrade cards and the result popups, for a new player and for a very rich one.</summary>
internal sealed class MenuSet : GallerySet
{
    public override void Take(Studio studio)
    {
        var run = studio.Run;
        run.LaunchGame();
        run.WaitFor(GameState.Ready);
        run.Wait(1);
        studio.Shoot("new-player");
        ShootADelivery(studio);
        ShootTheBallBar(studio);
        ShootRiches(studio);
    }

    private static void ShootADelivery(Studio studio)
    {
        var run = studio.Run;
        run.StartDelivery();
        run.Wait(6);
        var flight = studio.Snap("in flight");
        run.FinishDelivery(taps: 3);
        var result = studio.Snap(PopupName.GameOver);
        // Collecting the result brings up the level popup, which must be snapped before
        // CollectResult clears the way to the upgrade cards.
        run.Tap("Collect");
        var levelUp = studio.Snap(PopupName.LevelUp);
        run.CollectResult();
        run.Tap("Speed");
        run.Wait(1);
        studio.Sheet("delivery", [flight, result, levelUp, studio.Snap("upgrade card")], 4);
    }

    private static void ShootTheBallBar(Studio studio)
    {
        var run = studio.Run;
        run.Tap("Ball bar");
        var refill = studio.Snap(PopupName.WatchWicketAd);
        run.Tap("Close");
        run.Wait(1);
        Data.Session.SetBallCount(0);
        run.Tap(Deliveries.OpenGround);
        var empty = studio.Snap(PopupName.NoEnoughBalls);
        // The same tap on the ball bar opened the advert popup earlier; with the count at its
        // total it opens the one for a full bar.
        Data.Session.SetBallCount(Data.Session.TotalBallCount);
        run.Tap("Ball bar");
        var full = studio.Snap(PopupName.WicketBarFull);
        run.Tap("Close");
        // Three hours away bring up the offline earnings, which are snapped as the sheet is put
        // together and collected after it.
        run.LeaveFor(TimeSpan.FromHours(3));
        studio.Sheet("waiting", [refill, empty, full, studio.Snap(PopupName.OfflineEarning)], 4);
        run.CollectResult();
    }

    private static void ShootRiches(Studio studio)
    {
        var (run, session) = (studio.Run, Data.Session);
        run.EndDeliveryAt(34_000);
        run.CollectResult();
        session.SetTotalCash(2_000_000_000);
        session.AddCoins(123_456);
        session.SetBallCount(17);
        run.SetUpgrades(74);
        foreach (var power in (SpecialPowerType[])[SpecialPowerType.ZoneSlow, SpecialPowerType.CrazyBall, SpecialPowerType.MagicalBat])
            session.SetSpecialPower(power, 12);
        GameEvents.IAPPurchased();
        ViewController.Instance.GetScreen<ScreenMainMenu>(ScreenName.Main)!.upgrades.CurrentRunCount = 100;
        run.Tap("Power");
        run.Wait(1);
        // Both shapes of the menu are taken now, before the next delivery's result covers it.
        var (tall, wide) = (studio.Snap("9:20", 432, 960), studio.Snap("3:4", 720, 960));
        run.Wait(3);
        run.EndDeliveryAt(20_000);
        // The sum is set after the delivery has ended and before its result is snapped, so the
        // popup is caught with a nine-digit figure.
        session.SetEarnedMoney(190_000_000);
        studio.Sheet("riches", [tall, studio.Snap(PopupName.GameOver), wide], 3);
    }
}
