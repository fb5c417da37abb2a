namespace QZPlugins.Leaderboards;

/// <summary>Whose scores a board holds.</summary>
public enum LeaderBoardCategory
{
    GLOBAL,
    FRIENDS,
    COUNTRY,
}
