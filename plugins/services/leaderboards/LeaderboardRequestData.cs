namespace QZPlugins.Leaderboards;

/// <summary>Which boards a caller wants, and for whom.</summary>
public sealed class LeaderboardRequestData : JsonRecord
{
    public string? id { get; set; }
    public string? facebookId { get; set; }
    public string? countryCode { get; set; }

    /// <summary>How many rows.</summary>
    public int count { get; set; }

    /// <summary>Ids, joined by commas.</summary>
    public string? friendList { get; set; }

    public LeaderBoardCategory lbCategory { get; set; }

    /// <summary>None asks for the lifetime board.</summary>
    public List<LeaderBoardType>? lbType { get; set; }
}
