namespace Hollowtide;

/// <summary>The row of the main challenge, with a picture of the ball that it unlocks.</summary>
public sealed class MainChallenegeItem : Component
{
    public required ChallengeSummary Summary { get; init; }

    public required Image NextBallSprite { get; init; }

    /// <summary>One for each ball.</summary>
    public required Picture[] BallSprites { get; init; }

    public void SetItem(MainChallenege C)
    {
        Summary.Show($"Complete {C.amount} challeneges to unlock the next ball.", C.progressValue, C.amount);
        if (BallSprites.ElementAtOrDefault(Data.Instance.challengeData.challenegeData.BallUnlockIndex) is { } next)
            NextBallSprite.Picture = next;
    }
}
