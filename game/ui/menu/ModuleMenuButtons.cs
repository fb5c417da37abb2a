using UISystem;

namespace Hollowtide;

/// <summary>The buttons down the sides of the screen, one for each popup.</summary>
public sealed class ModuleMenuButtons : Module
{
    private const int LevelOfTheDailyWord = 4;

    public void OnSettings() => Open(PopupName.Settings);

    public void OnChallenges() => Open(PopupName.Challenges);

    public void OnCharacters() => Open(PopupName.Characters);

    public void OnShop() => Open(PopupName.Shop);

    public void OnIAPShop() => Open(PopupName.IAPStore);

    public void OnInfo() => Open(PopupName.Info);

    public void OnSpinwheel() => Open(PopupName.SpinWheel);

    public void OnMagicBag() => Open(PopupName.MagicBag);

    public void OnLeaderBoard()
    {
        if (Network.IsReachable)
            Open(PopupName.FacebookLeaderboard);
        else
            Toast.Show(Toast.NoNetwork);
    }

    public void OnDailyChallenge()
    {
        if (Preferences.GetInt(SaveKeys.NoInternet, 0) != 1)
            Toast.Show(Toast.NoNetwork);
        else if (Data.Session.GetPlayerLevel() < LevelOfTheDailyWord)
            Toast.Show($"Reach Level {LevelOfTheDailyWord} to unlock Daily challenge");
        else
            Open(PopupName.DailyChallenge);
    }

    private static void Open(PopupName popup)
    {
        ViewController.Instance.ShowPopup(popup);
        AudioManager.Instance.PlayClip(ClipType.TabClick);
    }
}
