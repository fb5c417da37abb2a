namespace Hollowtide;

/// <summary>
/// One current challenge: it runs, is completed, is claimed, and is replaced after a wait.
/// Stored: the fields' names and order are the file's.
/// </summary>
public sealed class Challenge
{
    public TypeOfAchievement obstacles;
    public int amount;
    public int progressValue;
    public int rewardDiamond;

    /// <summary>Shown with the reward. Nothing credits them.</summary>
    public int rewardTrophies;
    public bool isCompleted;
    public bool isRewardCollected;

    /// <summary>The local time at which a claimed challenge is replaced.</summary>
    public string? targetTime;

    /// <summary>Setting it shows the banner and, at the target, completes the challenge.</summary>
    public int ProgressValue
    {
        get => progressValue;
        set
        {
            progressValue = value;
            ChallengesHandler.Instance.OnProgress(this);
        }
    }

    public bool CanBeClaimed => isCompleted && !isRewardCollected;

    public string Goal => obstacles switch
    {
        TypeOfAchievement.Building => $"Hit the buildings {amount} times.",
        TypeOfAchievement.Diamonds => $"Collect {amount} diamonds.",
        TypeOfAchievement.Character => $"Unlock {amount} batsman characters.",
        TypeOfAchievement.Villian => $"Unlock {amount} bowler characters.",
        TypeOfAchievement.Car => $"Hit the cars {amount} times.",
        TypeOfAchievement.River => $"Hit river {amount} times.",
        TypeOfAchievement.Tree => $"Hit the trees {amount} times.",
        TypeOfAchievement.BallHit => $"Hit {amount} shots.",
        TypeOfAchievement.SpeedUpgrade => $"Upgrade ball fly {amount} times.",
        TypeOfAchievement.PowerUpgrade => $"Upgrade power of ball {amount} times.",
        TypeOfAchievement.BounceUpgrade => $"Upgrade bounce of ball {amount} times.",
        TypeOfAchievement.perfecthit => $"Hit {amount} perfect shots.",
        _ => "This is a test challenge Text",
    };

    internal bool IsSound() => ChallenegeDefaultDataList.Kinds.Contains(obstacles) && rewardDiamond >= 0 && progressValue >= 0
        && (isCompleted ? progressValue == amount : progressValue < amount && !isRewardCollected);
}
