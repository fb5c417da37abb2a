namespace Hollowtide;

/// <summary>The current challenges and their file, and the drawing of new ones.</summary>
public sealed class ChallengeData
{
    public const string FileNameWithExtension = "Challeneges.data";

    private readonly RecordFile<ChallenegeDataList> file = new(FileNameWithExtension, list => list.IsSound()) { KeepsPrevious = true };

    public required int NumberOfChallengeMustBeVisible { get; init; }

    /// <summary>The hours from claiming a reward to the next challenge.</summary>
    public required float NewChallenegeWaitTime { get; init; }

    /// <summary>How many balls there are to unlock, the first included.</summary>
    public required int BallCount { get; init; }

    public required GameDatabase gameDatabase { get; init; }

    public ChallenegeDataList challenegeData { get; private set; } = new();

    public bool IsEveryBallUnlocked => challenegeData.BallUnlockIndex >= BallCount;

    private List<Challenge> Current => challenegeData.currentChallenges;

    /// <summary>Loads the challenges, or draws a first set. The progress table has to be loaded before.</summary>
    public void GetSavedCurrentChallenges()
    {
        var saved = file.Read();
        challenegeData = saved ?? new();
        // An older copy or a new set may not know of the ball in use.
        challenegeData.BallUnlockIndex = Math.Min(Math.Max(challenegeData.BallUnlockIndex, Data.Session.GetSelectedBall() + 1), BallCount);
        MarkActiveKinds();
        if (saved is null)
            GenerateAllChallenges();
    }

    public void SaveCurrentChallengeData() => file.Write(challenegeData);

    public void GenerateAllChallenges()
    {
        Current.Clear();
        MarkActiveKinds();
        while (Current.Count < NumberOfChallengeMustBeVisible)
        {
            Current.Add(Draw());
            MarkActiveKinds();
        }
        SaveCurrentChallengeData();
    }

    /// <summary>Replaces a challenge. Its kind is still active during the draw, so the new one always differs.</summary>
    public void GenerateIndividualChallenge(int index)
    {
        Current[index] = Draw();
        MarkActiveKinds();
        SaveCurrentChallengeData();
        gameDatabase.SaveChallengeData();
    }

    public void ClearChallenges()
    {
        Current.Clear();
        MarkActiveKinds();
        challenegeData.BallUnlockIndex = 1;
        file.Delete();
    }

    private static bool CanBeReached(Challenge challenge) => challenge.amount <= challenge.obstacles switch
    {
        TypeOfAchievement.Character => Enum.GetValues<Character>().Count(friend => !Data.Session.IsFriendUnlocked((int)friend)),
        TypeOfAchievement.Villian => Enum.GetValues<Villain>().Count(villain => !Data.Session.IsVillainUnlocked((int)villain)),
        TypeOfAchievement.PowerUpgrade => ModuleUpgrade.HighestPowerLevel - Data.Session.GetUpgradeLevel(Upgrade.Power),
        _ => int.MaxValue,
    };

    private Challenge Draw() =>
        Helper.GetRandom([.. gameDatabase.GetInactiveChallenges().Select(values => values.NewChallenge()).Where(CanBeReached)]);

    // The two files are written one after the other, so the marks in the table are never trusted.
    private void MarkActiveKinds() =>
        gameDatabase.Table.ForEach(values => values.isActive = Current.Exists(challenge => challenge.obstacles == values.obstacle));
}
