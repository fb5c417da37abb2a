/*
 * Posts scores to the leaderboard service and fetches boards from it. A fetch runs from
 * GetLeaderboardFromServer, which notes the current player, to GetLeaderBoardFromServer, which
 * posts the request, parses and sorts the answer, waits for pictures if the scope is friends,
 * stores the boards and then calls back. GetLeaderboardFromCache reads what earlier fetches stored
 * and sends nothing. The static current player and the board dictionary are shared by all callers,
 * so a fetch should follow the setting of the player whose row it may show.
 */
namespace QZPlugins.Leaderboards;

/// <summary>The client of the maker's leaderboard service. It keeps the boards that it fetched last, for this run.</summary>
public static partial class LeaderboardManager
{
    /// <summary>
    /// Shown as the rank of a player's own row; GetRank reads it as 0.
    /// </summary>
    private const string Unranked = "-";
    private const string FetchLog = "QZLeaderboardmanager.GetLeaderBoardFromServer()->>";

    /// <summary>
    /// Must stay above Submit. Static fields are initialised in textual order, and Submit reads
    /// Fetch.WhenEmpty, which would fail on null if Submit came first.
    /// </summary>
    private static readonly ServiceExchange<FetchAnswer> Fetch = new(FetchLog)
    {
        Decode = TextCipher.None.Decrypt,
        Parse = text => PlainJson.ParseObject(text) is { } members ? new FetchAnswer(text, members) : null,
        WhenEmpty = " Respone is null",
        WhenUnparsable = "Unable to parse response data, data: ",
    };

    // The answer to a score is judged as JSON, and logged as it came.
    private static readonly ServiceExchange<string> Submit = new("QZFBLeaderboard.PostScore()->>")
    {
        Decode = TextCipher.None.Decrypt,
        Parse = text => text,
        WhenEmpty = Fetch.WhenEmpty,
    };
    /// <summary>
    /// Keyed by scope, then by period. It holds the very lists that callbacks and
    /// GetLeaderboardFromCache hand out, so a change to a delivered list shows up here too.
    /// </summary>
    private static readonly Dictionary<LeaderBoardCategory, Boards> leaderboardDataDict = [];

    /// <summary>The row of the player who asked last, which ends any board that lacks it.</summary>
    public static LeaderboardPlayerDetail? currentPlayerDetails { get; private set; }

    public static void PostScore(string? id, int score, string? userName, Action<bool>? callback) =>
        PostScore(id, score, userName, "", "", callback);

    /// <summary>Calls back with whether the service accepted the score.</summary>
    public static void PostScore(
        string? id, int score, string? userName, string? facebookId, string? countryCode, Action<bool>? callback)
    {
        const string Origin = "QZLeaderboardmanager.PostScore()->>";
        var request = new ServerRequestData
        {
            id = id,
            point = $"{score}",
            facebookId = facebookId,
            countryCode = countryCode,
            userDetail = new FriendDetailInfo { name = userName, pic = "", lan = "en" },
        };
        // The score goes out encrypted, unlike a fetch, which posts its request as plain JSON.
        Submit.Post(ProjectManager.GetInstance().leaderboardUrl + "submitScoreQZ", request.Encrypt(), answer =>
        {
            // An answer that is null or not a JSON object counts as not accepted, so the callback
            // gets false instead of no call.
            var isAccepted = PlainJson.ParseObject(answer) is { } read && Util.JsonSays(read, "status", "ok");
            QZPluginsLogs.Log(Origin + (isAccepted
                ? $"Submit Score to server successfully, {userName}: {score}"
                : $"Error in setting score to server, {answer ?? "null"}"));
            Deliver(callback, isAccepted, Origin + "callback is null");
        });
    }

    /// <summary>Calls back with the ordered rows of each period that has any. After a failure there are none.</summary>
    public static void GetLeaderboardFromServer(
        string? userName, string? userScore, LeaderboardRequestData requestData, Action<Boards?>? callback)
    {
        // Set before the request goes out, because sorting reads it when the answer arrives. For
        // the friends scope, building the row also starts the download of the player's picture.
        currentPlayerDetails = new(requestData.id, Unranked, userScore, userName, requestData.countryCode,
            shouldDownloadProfileImage: requestData.lbCategory == LeaderBoardCategory.FRIENDS);
        GetLeaderBoardFromServer(ProjectManager.GetInstance().leaderboardUrl + "getLeaderboard", new ServerRequestData
        {
            id = requestData.id,
            friendList = requestData.friendList,
            point = userScore,
            facebookId = requestData.facebookId,
            countryCode = requestData.countryCode,
            count = requestData.count,
            lbCategory = requestData.lbCategory,
            lbType = requestData.lbType?.ToArray(),
        }, callback);
    }

    /// <summary>
    /// Leaves currentPlayerDetails as it was, so a direct call sorts with the player of an earlier
    /// request, or with none.
    /// </summary>
    public static void GetLeaderBoardFromServer(string? url, ServerRequestData? requestData, Action<Boards?>? callback)
    {
        if (requestData is null)
        {
            // Null means that nothing was asked; a request that failed gives an empty Boards
            // instead.
            callback.Raise(null);
            return;
        }
        // Fills in the caller's own object, and must come before ToString turns it into the
        // request body.
        if (requestData.lbType is null or [])
            requestData.lbType = [LeaderBoardType.LIFETIME];
        // Copied now, so that a later change to requestData cannot file the answer under another
        // scope.
        var scope = requestData.lbCategory;
        Fetch.Post(url, requestData.ToString(), answer =>
        {
            // A failed fetch becomes an empty map, which passes through parsing and sorting as no
            // boards at all.
            var boards = SortUserDetailsByScore(ParseFriendScoreData(answer is null ? [] : ScopeIn(answer, scope)));
            // Only friends' boards wait for pictures; for the other scopes this calls back at
            // once.
            DownloadFriendProfileImages(boards, shouldDownloadImages: scope == LeaderBoardCategory.FRIENDS, () =>
            {
                // Stored before delivery, so a callback that reads the cache finds the new rows.
                Store(scope, boards);
                Deliver(callback, boards, FetchLog + "Callback is null");
            });
        });
    }

    /// <summary>Calls back with null when the player's friends cannot be had.</summary>
    public static void GetFriendsLeaderboardDataFromFacebook(
        string? userName, string? userScore, LeaderboardRequestData requestData, Action<Boards?>? callback) =>
        FBLeaderboardManager.GetFriendIds(ids =>
        {
            // Null ends the request here, but an empty list goes on and is sent as an empty
            // friendList.
            if (ids is null)
            {
                callback.Raise(null);
                return;
            }
            // Overwrites any friendList the caller had set: ids 12 and 34 become "12,34".
            requestData.friendList = string.Join(',', ids);
            GetLeaderboardFromServer(userName, userScore, requestData, callback);
        });

    public static List<LeaderboardPlayerDetail> GetLeaderboardFromCache(LeaderBoardCategory lbCateory, LeaderBoardType lbType)
    {
        const string Origin = "LeaderboardManager.GetLeaderboardFromCache()->>";
        QZPluginsLogs.Log($"{Origin}Fetching Leaderboard for lbCategory: {lbCateory}, lbType: {lbType}");
        // A scope never stored gives an empty list. For a missing period the indexer throws, and
        // the empty list passed to Attempt.Get is the fallback.
        var rows = leaderboardDataDict.TryGetValue(lbCateory, out var boards)
            ? Attempt.Get(() => boards[lbType], [], Origin + "Exception: ")
            : [];
        QZPluginsLogs.Log($"{Origin}Returning Count: {rows.Count}");
        return rows;
    }

    /// <summary>
    /// Merges by period: a fetch of WEEKLY alone leaves the stored DAILY rows, and a failed fetch,
    /// having no boards, erases nothing.
    /// </summary>
    private static void Store(LeaderBoardCategory scope, Boards boards)
    {
        leaderboardDataDict.TryAdd(scope, []);
        foreach (var (period, rows) in boards)
            leaderboardDataDict[scope][period] = rows;
    }

    /// <summary>An answer that is a JSON object, and its text as it came.</summary>
    private sealed record FetchAnswer(string Text, ValueMap Members);

    private static void Deliver<T>(Action<T>? callback, T answer, string logWithoutCallback)
    {
        if (callback is null)
            QZPluginsLogs.Log(logWithoutCallback);
        callback.Raise(answer);
    }
}
