namespace QZPlugins.Leaderboards;

/// <summary>The rows of one scope, by period.</summary>
public sealed class Boards : Dictionary<LeaderBoardType, List<LeaderboardPlayerDetail>>;
