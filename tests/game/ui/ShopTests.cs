/*
 * Checks how bats, balls and characters are unlocked or bought and how coins are earned, by
 * tapping through the popups of a launched game. Progress is made quickly, by ending deliveries at
 * set distances, completing challenges on their handler or setting the coins in Session. The tests
 * then read the result from the screen's text and from Session. The purchase test launches one
 * installation twice, to show that what was bought is still in play after quitting.
 */
using UISystem;

namespace Hollowtide.Tests;

public class ShopTests
{
    private static SessionData Session => Data.Session;

    private static PopupCharacters Characters => ViewController.Instance.GetPopup<PopupCharacters>(PopupName.Characters)!;

    [Fact]
    public void A_level_opens_the_shop_on_its_new_bat_until_there_are_no_more() => Installation.LaunchOnce(run =>
    {
        // 400 m are enough for level 2 and so for the second bat, which is why the shop counts
        // 02/10 and names level 3 as the next goal.
        run.EndDeliveryAt(400);
        run.WaitFor(PopupName.GameOver);
        run.Tap("Collect");
        run.WaitFor(PopupName.Shop);
        Assert.True(run.Sees("02/10") && run.Sees("Reach level 3 to unlock next bat"));
        run.Tap("Candy Cane");
        run.Tap("Bamboo");
        Assert.True(run.Sees("Selected bat is locked"));
        // Tapping the locked bat only brings up the notice; the choice stays on the bat tapped
        // before it, index 1 counting from 0.
        Assert.Equal(1, Session.batSelected);
        run.Tap("Close");
        Assert.Equal(GameState.Ready, Session.currentState);

        // One long delivery jumps from level 2 to level 11 and unlocks all the remaining bats. The
        // level-up must then end at the crease, with no shop opening by itself.
        run.EndDeliveryAt(8500);
        run.WaitFor(PopupName.GameOver);
        run.Tap("Collect");
        run.WaitFor(PopupName.LevelUp);
        run.Wait(3);
        Assert.Equal((11, GameState.Ready), (Session.playerLevel, Session.currentState));
        Assert.Empty(run.OpenPopups());
        run.Tap("Shop");
        run.WaitFor(PopupName.Shop);
        Assert.True(run.Sees("10/10") && run.Sees("Bravo! All the bats are Unlocked"));
    });

    [Fact]
    public void The_main_challenge_opens_the_shop_on_its_new_ball() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        // The main challenge takes three completions. After two of them the ball is still locked,
        // and the shop asks for one more.
        ChallengesHandler.Instance.ChallengeCompleted();
        ChallengesHandler.Instance.ChallengeCompleted();
        run.Tap("Shop");
        run.Tap("Balls");
        run.Tap("Night Match");
        Assert.True(run.Sees("Selected ball is locked") && run.Sees("Complete 1 challenge to unlock next ball"));
        run.Tap("Close");
        run.Tap("Challenges");
        // The third completion comes while the challenges are open, and the shop must end up as
        // the only popup.
        ChallengesHandler.Instance.ChallengeCompleted();
        run.Tap("Night Match");
        Assert.Equal([PopupName.Shop], run.OpenPopups());
        Assert.True(run.Sees("02/17") && run.Sees("Complete 3 challenges to unlock next ball"));
        // Same compares references, so the material must carry the very texture at index 1 and not
        // one that merely equals it.
        Assert.Same(Baller.Instance.Balltexture[1], Baller.Instance.BallMaterial.Texture);
    });

    [Fact]
    public void A_character_is_bought_once_at_its_exact_price_and_plays_from_then_on()
    {
        using var installation = new Installation();
        installation.Launch(run =>
        {
            run.WaitFor(GameState.Ready);
            run.Tap("Players");
            (string Tab, string Name, int Price, ModuleCharacterSelection Page)[] cases =
                [("Villains", "Dunnik", 80, Characters.villainSelection), ("Friends", "Pemma", 120, Characters.friendSelection)];
            foreach (var (tab, name, price, page) in cases)
            {
                run.Tap(tab);
                run.Tap(name);
                Assert.Equal(0, Session.friendSelected);
                // One coin short, such as 79 for a price of 80, brings the message; the coin added
                // afterwards makes the sum exact, and the purchase leaves 0.
                Session.SetCoinCount(price - 1);
                run.Tap($"Buy {name}");
                run.WaitFor(PopupName.Message);
                run.Tap("OK");
                Session.AddCoins(1);
                run.Tap($"Buy {name}");
                Assert.Equal(0, Session.coinCount);
                Session.AddCoins(price);
                // The page's handler is called directly with the full price in hand again, and a
                // character already owned must cost nothing.
                page.OnBuyCharacter(2);
                Assert.Equal(price, Session.coinCount);
            }
            run.Tap("Close");
            run.Wait(1);
            Assert.True(run.PlayDelivery() > 0);
            // The choice has to outlast this launch, since the next one reads both characters from
            // the batsman and the bowler.
            run.Quit();
        });
        installation.Launch(run =>
        {
            run.WaitFor(GameState.Ready);
            Assert.Equal((Character.Pemma, Villain.Dunnik), (Batsman.Instance.currentBatsman, Baller.Instance.currentBaller));
        });
    }

    [Fact]
    public void A_price_beyond_what_anyone_can_hold_cannot_be_paid() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        // The sum is a long, 2,147,483,728. Cut down to an int it would wrap to -2,147,483,568, a
        // price that any purse covers, so the comparison has to be made in the wider type.
        Data.Instance.remoteData.SetPrice(Villain.Dunnik, int.MaxValue + 81L);
        Session.SetCoinCount(int.MaxValue);
        run.Tap("Players");
        run.Tap("Villains");
        run.Tap("Dunnik");
        run.Tap("Buy Dunnik");
        run.WaitFor(PopupName.Message);
        Assert.Equal((int.MaxValue, false), (Session.coinCount, Session.IsVillainUnlocked((int)Villain.Dunnik)));
    });

    [Fact]
    public void The_store_pays_for_five_whole_videos_a_day() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        run.LeaveFor(TimeSpan.FromDays(1));
        run.CollectResult();
        run.Tap("Store");
        run.Tap("Watch");
        // A video closed early pays nothing and must not use up one of the day's five.
        run.CloseVideo();
        for (var video = 0; video < 5; video++)
        {
            run.Wait(2);
            run.Tap("Watch");
            run.WatchVideo();
        }
        run.Wait(5);
        // The sixth request of the day gets the notice instead of a video, and the coins stay
        // where the fifth left them.
        run.Tap("Watch");
        Assert.True(run.Sees(Toast.NoVideo));
        Assert.Equal(125, Session.coinCount);
    });
}
