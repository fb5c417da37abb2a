using UISystem;

namespace Hollowtide.Playtest;

/// <summary>The shops for a new player, for one on the way, and for one who has everything.</summary>
internal sealed class ShopsSet : GallerySet
{
    public override void Take(Studio studio)
    {
        var run = studio.Run;
        run.LaunchGame();
        run.WaitFor(GameState.Ready);
        ShootThePages(studio, "new");
        run.Tap("Store");
        var store = studio.Snap(PopupName.IAPStore);
        run.Tap("Close");
        run.Tap("Players");
        run.Tap("Buy Pemma");
        var tooDear = studio.Snap(PopupName.Message);
        run.Tap("OK");
        Data.Session.AddCoins(400);
        run.Tap("Buy Pemma");
        run.Wait(0.3f);
        studio.Sheet("buying", [store, tooDear, studio.Snap("bought")], 3);
        run.Tap("Close");
        Progress(run, metres: 3500, balls: 7, chosen: 4);
        ShootThePages(studio, "midway");
        Data.Session.UnlockAll();
        Data.Session.AddCoins(int.MaxValue);
        Progress(run, metres: 20_000, balls: 17, chosen: 9);
        ShootThePages(studio, "full");
    }

    private static void Progress(Run run, int metres, int balls, int chosen)
    {
        run.EndDeliveryAt(metres);
        run.CollectResult();
        Data.Instance.challengeData.challenegeData.BallUnlockIndex = balls;
        Data.Session.UnlockFriend(chosen);
        Data.Session.UnlockVillain(chosen);
        Data.Session.SetSelectedBat(chosen);
        Data.Session.SetSelectedBall(chosen);
        Data.Session.SetSelectedVillain(chosen);
        ViewController.Instance.GetPopup<PopupCharacters>(PopupName.Characters).friendSelection.OnSelectCharacter(chosen);
    }

    private static void ShootThePages(Studio studio, string name)
    {
        List<Snapshot> pages = [];
        foreach (var (button, popup, tab) in new[] { ("Shop", PopupName.Shop, "Balls"), ("Players", PopupName.Characters, "Villains") })
        {
            studio.Run.Tap(button);
            pages.Add(studio.Snap(popup));
            studio.Run.Tap(tab);
            pages.Add(studio.Snap(popup));
            studio.Run.Tap("Close");
        }
        studio.Sheet(name, pages, 4);
    }
}
