namespace Hollowtide;

/// <summary>One day of the calendar. Stored: the fields' names and order are the file's.</summary>
public sealed class DaysReward
{
    public DCRewardType types;
    public string RewardName = "";
    public int dayNumber;
    public int rewardAmount;
    public bool isCollected;

    public DaysReward Copy() => (DaysReward)MemberwiseClone();
}
