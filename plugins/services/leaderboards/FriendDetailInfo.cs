namespace QZPlugins.Leaderboards;

/// <summary>What the leaderboard service keeps about a player.</summary>
public sealed class FriendDetailInfo
{
    public string? fbId { get; init; }
    public string? name { get; init; }
    public string? pic { get; init; }
    public string? lan { get; init; }
    public string? countryCode { get; init; }
}
