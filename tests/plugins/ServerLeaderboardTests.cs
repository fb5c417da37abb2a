/*
 * Checks the leaderboard client: posting a score, fetching boards, caching them and loading
 * friends' pictures. Fetch sets the server's reply and asks as player "me", named Ann, with a
 * score of 3; Ids reduces a board to its ids in order. Boards are cached by category and period,
 * so a later fetch in the same test can be compared with what an earlier one left behind.
 */
using QZPlugins;
using QZPlugins.Leaderboards;
using StandIn;
using static QZPlugins.Leaderboards.LeaderBoardCategory;
using static QZPlugins.Leaderboards.LeaderBoardType;
using static QZPlugins.Leaderboards.LeaderboardManager;

namespace Hollowtide.Tests;

public sealed class ServerLeaderboardTests : ServiceTest
{
    public ServerLeaderboardTests() => Installation.Configure(
        new { frameworkLeaderboardServer = Server.AddressOf("/"), profilePictureServer = Server.AddressOf("/faces"), gameId = "g7" });

    [Fact]
    public void A_score_is_accepted_only_by_a_status_of_ok() => WithFramework(run =>
    {
        (string Answer, bool IsAccepted)[] cases =
            [("{'status':'ok'}", true), ("{'status':'broken token'}", false), ("status ok", false), ("", false)];
        // The words "broken token" contain "ok", so looking for those letters anywhere in the
        // answer would wrongly accept the score.
        foreach (var (answer, isAccepted) in cases)
        {
            Server.On("/submitScoreQZ", Reply.Text(answer));
            Assert.Equal(isAccepted, Await<bool>(run, done => PostScore("me", 42, "Ann", done)));
        }
        // The posted score is encrypted as a whole, with the points as text; the request for
        // boards further down is plain JSON.
        Assert.Equal(
            """{"id":"me","gameId":"g7","point":"42","facebookId":"","countryCode":"","count":0,"lbCategory":0,"userDetail":"""
                + """{"name":"Ann","pic":"","lan":"en"}}""",
            Wire.Decrypt(JsonBody(Server.Requests[0])));
    });

    [Fact]
    public void Boards_come_ordered_with_the_player_in_view_and_no_bad_answer_loses_them() => WithFramework(run =>
    {
        var boards = Fetch(run, GLOBAL, Reply.Text("""
            {global: {daily: [{id:'a',point:10}, {id:'b',point:5000000000}, null, {id:'c',point:10},
                {id:'d',point:1,userDetail:{name:'Ann'}}],
                      weekly: [{id:'me',point:1}, {id:'e',point:2,userDetail:{name:'Ann'}}], lifetime: 7}}
            """));
        Assert.Equal("""{"id":"me","gameId":"g7","point":"3","count":4,"lbCategory":0,"lbType":[2]}""",
            JsonBody(Server.Requests[0]));
        // Rows run from high to low, and the equal a and c keep their order. The null row is
        // dropped, and 5000000000 is beyond a 32-bit integer. In the daily board d bears the
        // player's name and gives way to "me"; in the weekly one "me" is present by id, so e
        // stays. The lifetime value is no list and yields no board.
        Assert.Equal(["b a c me", "e me"], boards.Values.Select(Ids));
        // The player's score changes from its fetched value to 9 without a new sort, so 9 stays
        // below 2.
        Assert.Equal(["2", "9"], AddCurrentPlayerDetails("me", "Ann", 9, "", boards[WEEKLY])!.Select(row => row.score));

        Fetch(run, GLOBAL, Reply.Text("{global: {daily: [{id:'me'}], weekly: []}}"));
        foreach (var reply in Reply.Bad.Values.Concat(new[] { "{global:null}", "{global:[1]}", "{friends:{}}" }.Select(Reply.Text)))
            Assert.Empty(Fetch(run, GLOBAL, reply));
        // The daily board was replaced by the later answer, but the empty weekly list and the bad
        // replies left the earlier weekly board in the cache.
        Assert.Equal(["me", "e me", ""],
            new[] { DAILY, WEEKLY, LIFETIME }.Select(period => Ids(GetLeaderboardFromCache(GLOBAL, period))));
    });

    [Fact]
    public void An_unusable_answer_is_logged_as_it_came() => WithFramework(run =>
    {
        QZPluginsLogs.DebugLogEnabled = true;
        (string Answer, string Line)[] cases =
        [
            ("""{ "friends" : {}, "n": 1.50 }""",
                """Requested LB Category not present in server response, ServerResponse: { "friends" : {}, "n": 1.50 }"""),
            ("{global: null}", "Unable to parse result key data from serevr response"),
            ("{global: [1]}", "Unable to parse JObject of result key"),
            ("[1, 2]", "Unable to parse response data, data: [1, 2]"),
            ("", " Respone is null"),
        ];
        // The first answer has odd spacing and the number 1.50, which parsing and writing it again
        // could change; the log must show the text as received.
        foreach (var (answer, line) in cases)
        {
            Assert.Empty(Fetch(run, GLOBAL, Reply.Text(answer)));
            Assert.Contains("QZ_Logger: QZLeaderboardmanager.GetLeaderBoardFromServer()->>" + line, run.Lines);
        }
    });

    [Fact]
    public void Friends_come_with_the_pictures_that_could_be_had() => WithFramework(run =>
    {
        // The id contains characters that have a meaning in an address, so it reaches this path
        // only if it is escaped.
        Server.On("/faces/a?b#/picture", Png());
        Server.On("/faces/junk/picture", Reply.Text("no picture"));
        Server.On("/faces/slow/picture", Reply.Silence);
        // An id of ".." would lead here if it were resolved as a step up. The picture is a valid
        // one, so that row would then wrongly have an image.
        Server.On("/picture", Png());
        var rows = Fetch(run, FRIENDS,
            Reply.Text("{friends: {daily: [{id:'a?b#'}, {id:'junk'}, {id:'slow'}, {id:'..'}, {id:'me'}]}}"))[DAILY];
        // The silent server must not hold the board back: the rows arrive, and only the one with a
        // readable picture has an image.
        Assert.Equal("a?b#", Ids(rows.FindAll(row => row.GetProfileImage() is not null)));
    });

    private static string Ids(List<LeaderboardPlayerDetail> rows) => string.Join(' ', rows.Select(row => row.id));

    private Boards Fetch(Run run, LeaderBoardCategory scope, Reply reply)
    {
        Server.On("/getLeaderboard", reply);
        return Await<Boards?>(run, done =>
            GetLeaderboardFromServer("Ann", "3", new() { id = "me", count = 4, lbCategory = scope }, done))!;
    }
}
