namespace Hollowtide;

/// <summary>The current challenges, under the main challenge for as long as there is a ball to unlock.</summary>
public sealed class PopupsChallenges : DiamondPopup
{
    public required MainChallenegeItem mainChallenegeItem { get; init; }

    public required ChallengeRows Rows { get; init; }

    public override void Show()
    {
        base.Show();
        PopulateChallenegesList();
    }

    public void PopulateChallenegesList()
    {
        var challenges = Data.Instance.challengeData;
        mainChallenegeItem.Object.Active = !challenges.IsEveryBallUnlocked;
        mainChallenegeItem.SetItem(challenges.challenegeData.Mainchallenege);
        Rows.Populate(isGameOverScreen: false);
    }
}
