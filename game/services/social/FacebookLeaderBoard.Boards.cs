using QZPlugins.Utilities;

namespace Hollowtide;

// The three requests of the leaderboard server. With no server set, the phone answers them.
public sealed partial class FacebookLeaderBoard
{
    private const string Language = "en";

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

    public bool IsWaitingForTheServer => requestsUnderWay > 0;

    private static string PackageName => Settings.Text("leaderboardPackageName");

    public void GetGlobalLeaderboard()
    {
        var request = new GlobalClass(userID, PackageName);
        request.PrintClass();
        globalLeaderboard.Clear();
        Post(FacebookAPIType.Global, "getGlobalLeaderboard", request, answer => Processjson(answer, globalLeaderboard, Global));
    }

    public void FriendScores()
    {
        var request = new FriendsClass(userID, PackageName, friendList);
        request.PrintClass();
        friendsLeaderboards.Clear();
        Post(FacebookAPIType.Friends, "getFriendsLeaderboard", request, answer => Processjson(answer, friendsLeaderboards, Friends));
    }

    public void SubmitScore(int score)
    {
        var request = new SubmitScore(PackageName, Language, playerName, $"{score}", userID);
        request.PrintClass();
        Post(FacebookAPIType.SubmitScore, "submitScore", request, _ =>
        {
            // The boards were fetched before this score went in, so they are asked for again when next shown.
            if (score != submittedScore)
                (submittedScore, isGlobalLBLoaded, isFriendsLBLoaded) = (score, false, false);
        });
    }

    private static void Processjson(string? answer, List<LeaderboardDataItem> list, BoardModule board)
    {
        if (LeaderboardDataItem.RowsOf(answer) is not { } rows)
        {
            Log.Warning("The leaderboard server's answer is not a board.");
            return;
        }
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

    private void Post(FacebookAPIType type, string operation, object request, Action<string?> take)
    {
        var body = PlainJson.Write(request);
        var conclude = UnlessStale<WebAnswer>(answer =>
        {
            if (answer.Error is not null)
            {
                Log.Warning($"{answer.Error}\nError Code: {answer.Status}");
                return;
            }
            Log.Info("Form upload complete!");
            take(answer.Text);
        });
        var call = new WebCall($"{Server}/qzgamesapi/{operation}") { Method = HttpMethod.Post, Body = body };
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
        requestsUnderWay--;
        conclude(exchange.Answer);
    }
}
