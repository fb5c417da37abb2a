using UISystem;

namespace Hollowtide;

/// <summary>The upgrade step: opens the real Power card, and buys its next level.</summary>
public sealed class PowerupTutorial : Component
{
    private const float SecondsBeforeLeaving = 0.5f;

    /// <summary>The Power card.</summary>
    public required UpgradeUI upgradeUI { get; init; }

    public required Text InfoText { get; init; }

    /// <summary>Points at the tile until the card is open.</summary>
    public required SceneObject HandImage { get; init; }

    public void OnPowerButtonClicked()
    {
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        upgradeUI.HoldOpen();
        InfoText.Value = "Tap the button to Upgrade";
        HandImage.Active = false;
    }

    public void OnApplyUpgrade()
    {
        if (Lesson.Upgrade.IsLearnt)
            return;
        Lesson.Upgrade.MarkLearnt();

        // The player cannot refuse, so one who is short of the price pays what they have.
        var session = Data.Session;
        session.DeductTotalCash(Math.Min(session.GetUpgradeCost(Upgrade.Power), session.GetTotalCash()));
        session.ApplyUpgrade(Upgrade.Power, isRewardUpgrade: true);
        AudioManager.Instance.PlayClip(ClipType.LevelUp);
        upgradeUI.ToggleActivation(false);

        var tutorials = TutorialsHandler.Instance;
        Helper.Execute(tutorials, () => tutorials.Finish(Lesson.Upgrade), SecondsBeforeLeaving);
        if (PopupSwipeControl.IsDue)
            ViewController.Instance.ShowPopup(PopupName.SwipeControl);
    }

    protected override void OnStart() => InfoText.Value = "Tap the button to open the upgrading panel";
}
