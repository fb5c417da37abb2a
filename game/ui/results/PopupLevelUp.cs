/*
 * Writes the level and its bonus, then relies on delayed calls: HideIfOpen closes the popup and
 * FollowUp chooses what comes next. Hide also schedules a change of state, to Ready or None
 * according to two lessons, whether the player or the timer closes the popup.
 */
using UISystem;

namespace Hollowtide;

/// <summary>Announces a new level and its bonus for two seconds, then leads on.</summary>
public sealed class PopupLevelUp : Popup
{
    /// <summary>
    /// When the popup closes by itself at 2 seconds, FollowUp runs at 2.3, and the change to Ready
    /// that Hide schedules comes at 2.5.
    /// </summary>
    private const float SecondsOpen = 2, SecondsBeforeTheFollowUp = 2.3f, SecondsBeforeReady = 0.5f;

    public required Text level { get; init; }

    public required Text strength { get; init; }

    public required Text currency { get; init; }

    public required Text coinCount { get; init; }

    public override void Show()
    {
        base.Show();
        // An increment of 5 is written as + 50 on both lines.
        var bonus = Data.Session.GetLevelIncrementPerc() * 10;
        level.Value = $"{Data.Session.GetPlayerLevel()}";
        strength.Value = $"+ {bonus} strength";
        currency.Value = $"+ {bonus} currency";
        Helper.Execute(this, FollowUp, SecondsBeforeTheFollowUp);
        Helper.Execute(this, HideIfOpen, SecondsOpen);
        GameWorldEffects.Instance.LevelUp();
        OnCoinCountChanged();
    }

    public override void Hide()
    {
        base.Hide();
        // Until these lessons are over the round waits in None, so that none of them starts under the shop.
        if (Lesson.BatShop.IsLearnt && Lesson.Upgrade.IsLearnt)
            Helper.Execute(this, () => BetweenDeliveries.ChangeState(GameState.Ready), SecondsBeforeReady);
        else
            Helper.Execute(this, () => BetweenDeliveries.ChangeState(GameState.None), 0);
    }

    public void OnCoinCountChanged() => coinCount.Value = $"{Data.Session.GetCoinCount()}";

    private void FollowUp()
    {
        // With 8 bats, levels up to 8 open the shop. From level 9 a waiting word reward comes
        // first, then the swipe control popup if it is due, and otherwise Ready.
        if (Data.Session.GetPlayerLevel() <= ViewController.Instance.GetPopup<PopupShop>(PopupName.Shop)!.batSelection.bats.Length)
            BetweenDeliveries.ShowPopup(PopupName.Shop);
        else if (WordCollectionManager.Instance.IsRewardWaiting)
            PopupDailyChallenge.OpenShortly(this);
        else if (PopupSwipeControl.IsDueAfterALevel)
            BetweenDeliveries.ShowPopup(PopupName.SwipeControl);
        else
            BetweenDeliveries.ChangeState(GameState.Ready);
    }

    private void HideIfOpen()
    {
        // After an earlier close, a second Hide would schedule the change of state again.
        if (isActive)
            Hide();
    }
}
