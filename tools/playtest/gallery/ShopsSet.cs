/*
 * Photographs the shops at three stages of one game: new, midway and with everything unlocked.
 * ShootThePages takes the same four pages at each stage, and Progress moves the player on between
 * them. In between come the highest prices, a purchase refused and then made, and the store with a
 * huge gift of gems. The session is shared throughout, so a stage builds on the one before; only
 * the prices are put back.
 */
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
        // Kept until the end, where these two share a sheet with the store.
        var dear = ShootTheDearest(studio);
        run.Tap("Store");
        var store = studio.Snap(PopupName.IAPStore);
        run.Tap("Close");
        run.Tap("Players");
        // The first attempt lacks the coins and brings up a message; after 400 more the same tap
        // buys.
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
        Data.Instance.remoteData.Free_Gems_Store_value = int.MaxValue;
        run.Tap("Store");
        studio.Sheet("large", [.. dear, studio.Snap(PopupName.IAPStore)], 3);
        run.Tap("Close");
    }

    // Every character at a price of seven digits.
    private static Snapshot[] ShootTheDearest(Studio studio)
    {
        var (run, remote) = (studio.Run, Data.Instance.remoteData);
        var (friends, villains) = (Enum.GetValues<Character>(), Enum.GetValues<Villain>());
        // The arrays matter: a lazy Select would read the prices only when they are put back, and
        // by then each would be 9,999,999.
        var (friendPrices, villainPrices) = (friends.Select(remote.GetPrice).ToArray(), villains.Select(remote.GetPrice).ToArray());
        Price(friends.Select(_ => 9_999_999L), villains.Select(_ => 9_999_999L));
        run.Tap("Players");
        var friendPage = studio.Snap(PopupName.Characters);
        run.Tap("Villains");
        Snapshot[] shots = [friendPage, studio.Snap(PopupName.Characters)];
        run.Tap("Close");
        Price(friendPrices, villainPrices);
        return shots;

        void Price(IEnumerable<long> ofFriends, IEnumerable<long> ofVillains)
        {
            // Prices are matched by position, so they must come in the order of the enum values.
            foreach (var (friend, price) in friends.Zip(ofFriends))
                remote.SetPrice(friend, price);
            foreach (var (villain, price) in villains.Zip(ofVillains))
                remote.SetPrice(villain, price);
        }
    }

    /// <summary>
    /// The one number chosen picks the friend, villain, bat and ball alike, so it has to be valid
    /// for all four.
    /// </summary>
    private static void Progress(Run run, int metres, int balls, int chosen)
    {
        run.EndDeliveryAt(metres);
        // The result is cleared away first, since the pages that follow are opened from the menu's
        // buttons.
        run.CollectResult();
        Data.Instance.challengeData.challenegeData.BallUnlockIndex = balls;
        Data.Session.UnlockFriend(chosen);
        Data.Session.UnlockVillain(chosen);
        Data.Session.SetSelectedBat(chosen);
        Data.Session.SetSelectedBall(chosen);
        Data.Session.SetSelectedVillain(chosen);
        ViewController.Instance.GetPopup<PopupCharacters>(PopupName.Characters)!.friendSelection.OnSelectCharacter(chosen);
    }

    private static void ShootThePages(Studio studio, string name)
    {
        List<Snapshot> pages = [];
        foreach (var (button, popup, tab) in new[] { ("Shop", PopupName.Shop, "Balls"), ("Players", PopupName.Characters, "Villains") })
        {
            studio.Run.Tap(button);
            // The first snap shows the tab the popup opens on, the second the tab tapped next; two
            // popups with two tabs fill the row of four.
            pages.Add(studio.Snap(popup));
            studio.Run.Tap(tab);
            pages.Add(studio.Snap(popup));
            studio.Run.Tap("Close");
        }
        studio.Sheet(name, pages, 4);
    }
}
