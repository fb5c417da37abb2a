/*
 * Turns taps on the menu into popups. Most handlers go straight to Open, which logs the tap, shows
 * the popup and plays the click; the others first check the bag, the network or the player's
 * level.
 */
using UISystem;

namespace Hollowtide;

/// <summary>The buttons down the sides of the screen, one for each popup.</summary>
public sealed class ModuleMenuButtons : Module
{
    private const int LevelOfTheDailyWord = 4;

    public void OnSettings() => Open(PopupName.Settings, "setting_btn");

    public void OnChallenges() => Open(PopupName.Challenges, "Challenge_btn");

    public void OnCharacters() => Open(PopupName.Characters, "Character_btn");

    public void OnShop() => Open(PopupName.Shop, "Shop_btn");

    public void OnIAPShop() => Open(PopupName.IAPStore, "InApp_Purchase_Store");

    public void OnInfo() => Open(PopupName.Info, "Info_btn");

    public void OnSpinwheel() => Open(PopupName.SpinWheel, "spinwheel_btn");

    public void OnMagicBag()
    {
        if (Data.Session.isBagAvailable)
            BagHandler.Instance.OnBagClickedButton();
        else
            Open(PopupName.MagicBag, "magicbag_btn");
    }

    public void OnLeaderBoard()
    {
        if (Network.IsReachable)
            Open(PopupName.FacebookLeaderboard, "Info_Leaderboard");
        else
            Toast.Show(Toast.NoNetwork);
    }

    public void GPGSLeaderBoard() => LeaderboardHandler.Instance.ShowLeaderBoard();

    public void OnDailyChallenge()
    {
        // Only a stored 1 lets the player past. A missing key reads as 0 and gives the network
        // message. After that, level 3 is told to reach level 4, and level 4 opens the popup.
        if (Preferences.GetInt(SaveKeys.NoInternet, 0) != 1)
            Toast.Show(Toast.NoNetwork);
        else if (Data.Session.GetPlayerLevel() < LevelOfTheDailyWord)
            Toast.Show($"Reach Level {LevelOfTheDailyWord} to unlock Daily challenge");
        else
            Open(PopupName.DailyChallenge, "daily_challenge");
    }

    private static void Open(PopupName popup, string analyticsEvent)
    {
        // Logged first, so the tap is counted even if ShowPopup throws because the scene has no
        // such popup.
        FirebaseAnalyticsHandler.Instance.AddAnalyticsEvent(analyticsEvent);
        ViewController.Instance.ShowPopup(popup);
        AudioManager.Instance.PlayClip(ClipType.TabClick);
    }
}
