using UISystem;

namespace Hollowtide;

/// <summary>The row of one challenge: its progress while it runs, then its claim button, then the wait for the next.</summary>
public sealed class ChallenegeItem : Component
{
    private Challenge? challenge;

    public required ChallengeFacts Facts { get; init; }

    public required Text ChallengeTime { get; init; }

    public required SceneObject RegionChallengeInfo { get; init; }

    public required SceneObject RegionClaimRewards { get; init; }

    public required SceneObject RegionStopWatch { get; init; }

    /// <summary>The row is on the result popup, not on the challenges popup.</summary>
    public bool isGameOverScreen { get; set; }

    public void setItem(Challenge C)
    {
        challenge = C;
        Facts.Show(C);
        (RegionChallengeInfo.Active, RegionClaimRewards.Active, RegionStopWatch.Active) =
            (!C.isCompleted, C.CanBeClaimed, C.isRewardCollected);
        ChallengesHandler.Instance.SetText(C, ChallengeTime);
    }

    public void ClaimReward()
    {
        if (challenge is null || !ChallengesHandler.Instance.Claim(challenge))
            return;
        GameWorldEffects.Instance.ClaimRewardEffect();
        if (isGameOverScreen)
            ViewController.Instance.GetPopup<PopupGameOver>(PopupName.GameOver)!.PopulateChallenegesList();
        else
            ViewController.Instance.GetPopup<PopupsChallenges>(PopupName.Challenges)!.PopulateChallenegesList();
    }
}
