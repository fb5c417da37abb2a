using UISystem;

namespace Hollowtide;

/// <summary>The bats and the balls. Neither is bought: levels unlock the one, and challenges the other.</summary>
public sealed class PopupShop : DiamondPopup
{
    public const int BatTab = 0, BallTab = 1;

    public required ModuleBatSelection batSelection { get; init; }

    public required ModuleBallSelection ballSelection { get; init; }

    public required Button _Bat { get; init; }

    public required Button _Ball { get; init; }

    public override void Show()
    {
        base.Show();
        OnSelect(BatTab);
    }

    public override void Hide()
    {
        if (TutorialsHandler.IsTeaching)
            return;
        base.Hide();
        BetweenDeliveries.ChangeState(GameState.Ready);
        if (WordCollectionManager.Instance.IsRewardWaiting)
            PopupDailyChallenge.OpenShortly(this);
        else if (Lesson.BatShop.IsLearnt && Lesson.Upgrade.IsLearnt && PopupSwipeControl.IsDueAfterALevel)
            BetweenDeliveries.ShowPopup(PopupName.SwipeControl);
    }

    public void OnSelect(int index)
    {
        // A lesson keeps the page that it points at.
        if (!TutorialsHandler.Instance.IsShowing(Lesson.BatShop) && !TutorialsHandler.Instance.IsShowing(Lesson.BallShop))
            Tabs.Open(index, (batSelection, _Bat), (ballSelection, _Ball));
    }
}
