/*
 * Sends the global board, friends board and score requests as JSON, and turns the board answers
 * into rows for the two board modules. Each request logs itself and goes through Post, which
 * either has the installed keeper answer on the spot or starts GetValue to wait for the web.
 * Answers without an error reach Processjson, or for a score the code that marks the boards as out
 * of date. The user id, name and friend list come from the login half, so they must be in place
 * before a request is made.
 */
using QZPlugins.Utilities;

namespace Hollowtide;

// The three requests of the leaderboard server. With no server set, the phone answers them.
public sealed partial class FacebookLeaderBoard
{
    private const string Language = "en";

    /// <summary>
    /// Null until a submission has been answered without an error, so even a first score of 0
    /// differs from it and clears both loaded flags. Sending the same score again leaves them
    /// alone.
    /// </summary>
    private int? submittedScore;
    private int requestsUnderWay;

    /// <summary>The base address, which is empty as shipped.</summary>
    public static string Server => Settings.Text("leaderboardServer").TrimEnd('/');

    public required ModuleGlobalLeaderboard Global { get; init; }

    public required ModuleFriendsLeaderboard Friends { get; init; }

    public List<LeaderboardDataItem> globalLeaderboard { get; } = [];

    public List<LeaderboardDataItem> friendsLeaderboards { get; } = [];

    public bool isGlobalLBLoaded { get; set; }

    public bool isFriendsLBLoaded { get; set; }

    /// <summary>
    /// Counts web calls alone, as the keeper answers within Post. A call whose answer will be
    /// dropped as stale still counts until its exchange is over.
    /// </summary>
    public bool IsWaitingForTheServer => requestsUnderWay > 0;

    private static string PackageName => Settings.Text("leaderboardPackageName");

    public void GetGlobalLeaderboard()
    {
        var request = new GlobalClass(userID, PackageName);
        request.PrintClass();
        // Emptied before asking, so a failed or malformed answer leaves no old rows behind.
        globalLeaderboard.Clear();
        Post(FacebookAPIType.Global, "/qzgamesapi/getGlobalLeaderboard", request,
            (answer, shown) => Processjson(answer, shown, globalLeaderboard, Global));
    }

    public void FriendScores()
    {
        // The list holds what the last LoadFriendList answer brought, and is empty before the
        // first one.
        var request = new FriendsClass(userID, PackageName, friendList);
        request.PrintClass();
        friendsLeaderboards.Clear();
        Post(FacebookAPIType.Friends, "/qzgamesapi/getFriendsLeaderboard", request,
            (answer, shown) => Processjson(answer, shown, friendsLeaderboards, Friends),
            shown: request.ForTheLog(), shownAnswer: FriendsClass.AnswerForTheLog);
    }

    public void SubmitScore(int score)
    {
        var request = new SubmitScore(PackageName, Language, playerName, $"{score}", userID);
        request.PrintClass();
        Log.Info(request.name);
        Post(FacebookAPIType.SubmitScore, "/qzgamesapi/submitScore", request, (_, _) =>
        {
            // The boards were fetched before this score went in, so they are asked for again when next shown.
            if (score != submittedScore)
                (submittedScore, isGlobalLBLoaded, isFriendsLBLoaded) = (score, false, false);
        });
    }

    /// <param name="shown">What the log shows of the answer.</param>
    private static void Processjson(string? answer, string shown, List<LeaderboardDataItem> list, BoardModule board)
    {
        Log.Info(shown);
        Log.Info($"{PlainJson.ParseObject(answer)?.Count ?? 0}");
        if (LeaderboardDataItem.RowsOf(answer) is not { } rows)
        {
            Log.Warning("The leaderboard server's answer is not a board.");
            return;
        }
        // Cleared again because two requests may overlap: both clear the list before either answer
        // arrives, and the second would then add its rows to the first's.
        list.Clear();
        list.AddRange(rows);
        board.PopulateList();
    }

    private void ForgetTheBoards()
    {
        globalLeaderboard.Clear();
        friendsLeaderboards.Clear();
        (isGlobalLBLoaded, isFriendsLBLoaded) = (false, false);
    }

    /// <param name="take">Gets the answer, and what the log shows of it.</param>
    /// <param name="shown">What the log shows of the request, where that differs.</param>
    /// <param name="shownAnswer">What the log shows of the answer, where that differs.</param>
    private void Post(FacebookAPIType type, string path, object request, Action<string?, string> take, object? shown = null,
        Func<string?, string>? shownAnswer = null)
    {
        var body = PlainJson.Write(request);
        Log.Info($"data to be sent : {(shown is null ? body : PlainJson.Write(shown))}");
        // Wrapped before the call goes out, so that the sign-out count is the one at the time of
        // asking.
        var conclude = UnlessStale<WebAnswer>(answer =>
        {
            if (answer.Error is not null)
            {
                Log.Warning($"{answer.Error}\nError Code: {answer.Status}");
                return;
            }
            var shownText = shownAnswer is null ? answer.Text ?? "" : shownAnswer(answer.Text);
            Log.Info($"Form upload complete!{shownText}");
            take(answer.Text, shownText);
        });
        var call = new WebCall(Server + path) { Method = HttpMethod.Post, Body = body };
        // The keeper's answer is handled before Post returns, whereas a web answer comes in a
        // later step of the routine.
        if (Server == "")
            conclude(SocialServices.Installed.Boards.Answer(type, body));
        else
            StartRoutine(GetValue(call, conclude));
    }

    private IEnumerator<Wait> GetValue(WebCall call, Action<WebAnswer> conclude)
    {
        using var exchange = call.Send();
        requestsUnderWay++;
        yield return exchange.Over;
        // Lowered before the answer is handed on, so a board populated by it no longer sees this
        // request as waiting.
        requestsUnderWay--;
        conclude(exchange.Answer);
    }
}
