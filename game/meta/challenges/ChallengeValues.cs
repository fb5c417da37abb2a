namespace Hollowtide;

/// <summary>How far the player has come with one kind of challenge. Stored: the fields' names and order are the file's.</summary>
public sealed class ChallengeValues
{
    public TypeOfAchievement obstacle;

    /// <summary>The target at level 1. Target and rewards are all multiplied by the level.</summary>
    public int initialValue;
    public int currentLevel = 1;

    /// <summary>One of the current challenges is of this kind.</summary>
    public bool isActive;
    public int InitialTrophiesValue = 1;
    public int InitialDiamondValue = 10;

    public Challenge NewChallenge() => new()
    {
        obstacles = obstacle,
        amount = AtThisLevel(initialValue),
        rewardDiamond = AtThisLevel(InitialDiamondValue),
        rewardTrophies = AtThisLevel(InitialTrophiesValue),
    };

    private int AtThisLevel(int perLevel) => int.CreateSaturating((long)perLevel * currentLevel);
}
