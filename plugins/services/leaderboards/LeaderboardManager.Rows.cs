/*
 * Turns the service's JSON into boards that are ready to show. ScopeIn picks the periods of one
 * scope, ParseFriendScoreData makes rows of each period, and SortUserDetailsByScore orders them
 * and works in the current player. Bad or missing input leads to fewer boards or none, with a log
 * entry, and not to null.
 */
namespace QZPlugins.Leaderboards;

// From an answer to ordered rows.
public static partial class LeaderboardManager
{
    /// <summary>The periods of a scope that have at least one row.</summary>
    public static Boards ParseFriendScoreData(ValueMap dataDict)
    {
        const string Origin = "QZLeaderboardmanager.ParseFriendScoreData()->>";
        var boards = new Boards();
        foreach (var period in Enum.GetValues<LeaderBoardType>())
        {
            if (!dataDict.TryGetValue(MemberName(period), out var value))
                continue;
            // Null entries in the list are dropped, and a value that gives no list counts as an
            // empty one.
            var entries = JsonHelper.DeserializeObject<List<FriendInfo?>>(PlainJson.TextOf(value))
                ?.OfType<FriendInfo>().ToList() ?? [];
            QZPluginsLogs.Log(Origin + (value is null ? $"Unable to parse json for {period}"
                : entries is [] ? $"Unable to parse list for {period}, or list is empty"
                : $"Parsing list for {period}"));
            // An empty period gets no key, so callers must be ready for a missing one.
            if (entries is not [])
                boards[period] = entries.ConvertAll(entry => new LeaderboardPlayerDetail(
                    entry.id, $"{entry.rank}", $"{entry.point}", entry.userDetail?.name, entry.CountryCode));
        }
        return boards;
    }

    /// <summary>Highest first, equals as they came. A player who is not on a board takes the place of its last row.</summary>
    public static Boards SortUserDetailsByScore(Boards dict)
    {
        var sorted = new Boards();
        foreach (var (period, unsorted) in dict)
        {
            // The sort is stable and a score that is not a number counts as 0: 5, 9, 5 becomes 9,
            // then the two fives in their old order.
            var rows = sorted[period] = [.. unsorted.OrderByDescending(row => row.GetScore())];
            // The player displaces the last row whatever the scores are, which keeps the row
            // count. An empty board stays empty.
            if (currentPlayerDetails is { } player && rows is not [] && !rows.Exists(row => row.id == player.id))
                rows[^1] = player;
        }
        return sorted;
    }

    /// <summary>Sets the score in the player's row, or else appends an unranked one.</summary>
    public static List<LeaderboardPlayerDetail>? AddCurrentPlayerDetails(
        string? userId, string? userName, int score, string? countryCode, List<LeaderboardPlayerDetail>? list)
    {
        // Changes the caller's own list without sorting it again; a null list comes back as null.
        if (list?.Find(row => row.id == userId) is { } own)
            own.score = $"{score}";
        else
            list?.Add(new LeaderboardPlayerDetail(userId, Unranked, $"{score}", userName, countryCode));
        return list;
    }

    private static ValueMap ScopeIn(FetchAnswer answer, LeaderBoardCategory scope)
    {
        // Kept apart from the value, so that the log can tell a missing scope from one that is
        // present but null.
        var isPresent = answer.Members.TryGetValue(MemberName(scope), out var value);
        if (value is ValueMap periods)
            return periods;
        QZPluginsLogs.Log(FetchLog
            + (!isPresent ? "Requested LB Category not present in server response, ServerResponse: " + answer.Text
            : value is null ? "Unable to parse result key data from serevr response"
            : "Unable to parse JObject of result key"));
        return [];
    }

    /// <summary>
    /// LIFETIME becomes "lifetime". These names are the keys looked up in the answer, so renaming
    /// an enum member changes what is found.
    /// </summary>
    private static string MemberName(Enum scopeOrPeriod) => scopeOrPeriod.ToString().ToLowerInvariant();
}
