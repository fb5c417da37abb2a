using UISystem;

namespace Hollowtide;

/// <summary>Shows how to steer, once, to a player who has reached the level for it.</summary>
public sealed class PopupSwipeControl : VoicedPopup
{
    public static PopupSwipeControl Instance => ViewController.Instance.GetPopup<PopupSwipeControl>(PopupName.SwipeControl)!;

    public static bool IsDue => Data.Session.GetPlayerLevel() >= Batsman.LevelThatSteers && EncryptedPrefs.GetInt(SaveKeys.SwipeTuts) == 0;

    /// <summary>Steering is for catching letters, so a level-up leads to it only while the word of the day can be played.</summary>
    public static bool IsDueAfterALevel => IsDue && Preferences.GetInt(SaveKeys.NoInternet, 0) == 1;

    public override void Show()
    {
        base.Show();
        EncryptedPrefs.SetInt(SaveKeys.SwipeTuts, 1);
        TutorialAnimation.Instance.isAnimate = true;
    }

    public override void Hide()
    {
        base.Hide();
        GameTime.Scale = 1;
        BetweenDeliveries.ChangeState(GameState.Ready, withFade: true);
        TutorialAnimation.Instance.isAnimate = false;
    }
}
