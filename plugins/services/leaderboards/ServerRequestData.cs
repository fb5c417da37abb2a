/*
 * Serves both kinds of request: PostScore fills point and userDetail and sends the text from
 * Encrypt, while a fetch fills friendList, count and the board choice and sends ToString.
 */
namespace QZPlugins.Leaderboards;

/// <summary>The body of a request to the leaderboard service.</summary>
public sealed class ServerRequestData : JsonRecord
{
    public string? id { get; set; }
    public string gameId { get; set; } = ProjectManager.GetInstance().GameId;
    public string? friendList { get; set; }
    public string? point { get; set; }
    public string? facebookId { get; set; }
    public string? countryCode { get; set; }
    public int count { get; set; }
    public LeaderBoardCategory lbCategory { get; set; }
    /// <summary>
    /// Null or empty is replaced by LIFETIME before a fetch is sent.
    /// </summary>
    public LeaderBoardType[]? lbType { get; set; }
    public FriendDetailInfo? userDetail { get; set; }

    public string? Encrypt() => CryptoUtil.EncryptData(ToString());
}
