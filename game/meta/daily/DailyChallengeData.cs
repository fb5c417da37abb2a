namespace Hollowtide;

/// <summary>The root of the calendar's file: the days of the cycle that is being played.</summary>
public sealed class DailyChallengeData
{
    public DaysReward[] Days = [];
}
