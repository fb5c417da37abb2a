/*
 * Carries a row from JSON to ParseFriendScoreData, which takes the country from userDetail and not
 * from the row's own countryCode.
 */
namespace QZPlugins.Leaderboards;

/// <summary>One row, as the leaderboard service sends it.</summary>
public sealed class FriendInfo
{
    public string? id { get; init; }
    public string? gameid { get; init; }
    public string? countryCode { get; init; }
    public int rank { get; init; }
    public long point { get; init; }
    public FriendDetailInfo? userDetail { get; init; }

    public string? CountryCode => userDetail?.countryCode;
}
