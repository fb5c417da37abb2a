namespace Hollowtide;

/// <summary>The root of the file of current challenges. Stored: the fields' names and order are the file's.</summary>
public sealed class ChallenegeDataList
{
    public MainChallenege Mainchallenege = new();
    public List<Challenge> currentChallenges = [];

    /// <summary>How many balls are unlocked.</summary>
    public int BallUnlockIndex = 1;

    /// <summary>Whether what a file held can be played with.</summary>
    internal bool IsSound() =>
        BallUnlockIndex >= 1 && Mainchallenege is { progressValue: >= 0 } main && main.progressValue < main.amount
        && currentChallenges is [_, ..] && currentChallenges.TrueForAll(challenge => challenge?.IsSound() == true)
        && currentChallenges.DistinctBy(challenge => challenge.obstacles).Count() == currentChallenges.Count;
}
