/*
 * Follows the bag and the wheel from the first tap to the prize, then shows the prize popup for
 * each slot, and ends with a spin during which a lesson falls due. All scenes share one run, so
 * the bag's popup is closed before the wheel is tapped. The last scene restarts the game, and gets
 * ready to bowl first because the earlier ones leave popups open.
 */
using UISystem;

namespace Hollowtide.Playtest;

/// <summary>A spin of the wheel and the opening of a bag, from start to finish.</summary>
internal sealed class PrizesSet : GallerySet
{
    public override void Take(Studio studio)
    {
        var run = studio.Run;
        run.LaunchGame();
        run.WaitFor(GameState.Ready);
        run.Wait(2);
        ShootTheBag(studio);
        run.Tap("Spin");
        var free = studio.Snap(PopupName.SpinWheel);
        run.Tap("Spin the wheel");
        run.Wait(3);
        var turning = studio.Snap("turning");
        var won = studio.Snap(PopupName.SpinWheelRewards);
        run.Tap("Collect");
        // Added between the prize and the last snap, so the wheel is seen again with a huge
        // balance.
        Data.Session.AddCoins(int.MaxValue);
        studio.Sheet("wheel", [free, turning, won, studio.Snap(PopupName.SpinWheel)], 4);
        studio.Sheet("all-ten", Enumerable.Range(0, SpinWheelDataItem.Slots).Select(slot => Won(studio, slot)), 5);
        ShootTheWheelBeforeALesson(studio);
    }

    // The upgrade lesson comes due while the wheel turns: the prize is announced first, and the lesson waits for it.
    private static void ShootTheWheelBeforeALesson(Studio studio)
    {
        var run = studio.Run;
        run.GetReadyToBowl();
        // The saved mark must go before the restart, so that the game starts with the upgrade
        // lesson not yet shown.
        EncryptedPrefs.DeleteKey(SaveKeys.IsUpgradeShown);
        run.Restart();
        Data.Session.isSpinAvailable = true;
        run.Tap("Spin");
        run.Tap("Spin the wheel");
        run.Wait(2);
        var turning = studio.Snap("turning, the lesson due");
        var won = studio.Snap(PopupName.SpinWheelRewards);
        run.Tap("Collect");
        run.Tap("Close");
        run.WaitUntil(() => run.LessonShown == Lesson.Upgrade, 2);
        run.Wait(1);
        studio.Sheet("wheel-before-a-lesson", [turning, won, studio.Snap("then the lesson")], 3);
    }

    private static Snapshot Won(Studio studio, int slot)
    {
        var popup = ViewController.Instance.GetPopup<PopupPrize>(PopupName.SpinWheelRewards)!;
        // The slot is given directly, since a real spin would show only the one it landed on.
        popup.GiveReward(slot);
        popup.Show();
        studio.Run.Wait(0.5f);
        return studio.Snap($"slot {slot}", 270, 480);
    }

    private static void ShootTheBag(Studio studio)
    {
        var run = studio.Run;
        var onTheGrass = studio.Snap("on the grass, in the narrowest view", 432, 960);
        run.Tap("Bag");
        run.Wait(1.55f);
        var landing = studio.Snap("landing");
        var revealed = studio.Snap(PopupName.MagicBagRewards);
        run.Tap("Collect");
        // The bag has just been emptied, so this tap opens the waiting popup where the first one
        // led to the rewards.
        run.Tap("Bag");
        var waiting = studio.Snap(PopupName.MagicBag);
        // A negative cut lengthens the wait, here by 360,000 seconds, to show hours of three
        // digits.
        TimeManager.Instance.CutBagTimer(-100 * 3600);
        run.Wait(1);
        studio.Sheet("bag", [onTheGrass, landing, revealed, waiting, studio.Snap("a hundred hours more")], 5);
        run.Tap("Close");
    }
}
