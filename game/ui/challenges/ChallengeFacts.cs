namespace Hollowtide;

/// <summary>The summary and the rewards of a challenge, as a row and the banner show them.</summary>
public sealed class ChallengeFacts
{
    public required ChallengeSummary Summary { get; init; }

    public required Text DiamondCount { get; init; }

    public required Text TrophyCount { get; init; }

    public void Show(Challenge challenge)
    {
        Summary.Show(challenge.Goal, challenge.progressValue, challenge.amount);
        (DiamondCount.Value, TrophyCount.Value) = ($"{challenge.rewardDiamond}", $"{challenge.rewardTrophies}");
    }
}
