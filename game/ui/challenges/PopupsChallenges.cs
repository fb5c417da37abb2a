using UISystem;

namespace Hollowtide;

/// <summary>The current challenges, under the main challenge for as long as there is a ball to unlock.</summary>
public sealed class PopupsChallenges : Popup
{
    public required Text coinCount { get; init; }

    public required MainChallenegeItem mainChallenegeItem { get; init; }

    public required ChallengeRows Rows { get; init; }

    public override void Show()
    {
        base.Show();
        coinCount.Value = $"{Data.Session.GetCoinCount()}";
        AudioManager.Instance.PlayClip(ClipType.PanelOpen);
        PopulateChallenegesList();
    }

    public override void Hide()
    {
        base.Hide();
        AudioManager.Instance.PlayClip(ClipType.PanelClose);
    }

    public void OnHome()
    {
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        Hide();
    }

    public void PopulateChallenegesList()
    {
        var challenges = Data.Instance.challengeData;
        mainChallenegeItem.Object.Active = !challenges.IsEveryBallUnlocked;
        mainChallenegeItem.SetItem(challenges.challenegeData.Mainchallenege);
        Rows.Populate(isGameOverScreen: false);
    }

    public void OnCoinCountChanged()
    {
        if (isActive)
            StartRoutine(Helper.CountOn(coinCount, Data.Session.GetCoinCount()));
    }

    protected override void OnEnabled() => GameEvents.OnCoinCountChanged += OnCoinCountChanged;

    protected override void OnDisabled() => GameEvents.OnCoinCountChanged -= OnCoinCountChanged;
}
