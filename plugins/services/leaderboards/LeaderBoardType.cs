namespace QZPlugins.Leaderboards;

/// <summary>The period that a board covers.</summary>
public enum LeaderBoardType
{
    DAILY,
    WEEKLY,
    LIFETIME,
}
