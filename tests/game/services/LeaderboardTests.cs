/*
 * Plays scores into the friends board, the global board and the record book, with no server, a
 * good one and bad ones, and compares what is shown, sent and saved. Serve points an installation
 * at a local server, after which the test gives each path its answer, built with Board or Png.
 * Score and LogIn work through the game's own screens, and Rows turns a board into strings to
 * compare. Launches on one installation share its saves, so their order matters.
 */
using System.Text.Json;
using SkiaSharp;
using StandIn;
using UISystem;

namespace Hollowtide.Tests;

public sealed class LeaderboardTests
{
    private const string GlobalPath = "/qzgamesapi/getGlobalLeaderboard", FriendsPath = "/qzgamesapi/getFriendsLeaderboard";
    private const string SubmitPath = "/qzgamesapi/submitScore";

    private static FacebookLeaderBoard Social => FacebookLeaderBoard.Instance;

    [Fact]
    public void With_no_server_the_best_score_shows_on_both_boards_and_outlasts_the_launch()
    {
        using var installation = new Installation();
        // A save that cannot be parsed must not stop the launch. It has to be set aside under
        // another name with its text intact, which is checked once the run is over.
        Files.Write(installation.PathOf("leaderboard.json"), "{ cut off");
        installation.Launch(run =>
        {
            Score(run, 120);
            run.Tap("Ranks");
            run.Tap("Login");
            run.Wait(1);
            Assert.Empty(run.OpenPopups());
            run.WaitFor(PopupName.FacebookLeaderboard);
            Assert.Equal(["1 Player 120"], Rows(Social.Friends));

            Score(run, 150);
            run.Tap("Ranks");
            run.Tap("Global");
            Assert.Equal(["1 Player 150"], Rows(Social.Global));
            // A score below the best of 150 must not replace it, as the next launch checks.
            Social.SubmitScore(3);
        });
        Assert.Equal("{ cut off", File.ReadAllText(installation.PathOf("leaderboard.json.unreadable")));
        installation.Launch(run =>
        {
            run.CollectResult();
            run.Tap("Ranks");
            Assert.Equal(["1 Player 150"], Rows(Social.Friends));
            Social.SignOut();
            run.WaitUntil(() => run.CanTap("Login"), 1);
        });
        // The sign-out of the launch before has to be remembered, just as the login was remembered
        // by the second launch.
        installation.Launch(_ => Assert.False(Social.IsLogIn()));
    }

    [Fact]
    public void A_server_gets_the_three_requests_and_its_rows_show_as_they_come()
    {
        using var installation = new Installation();
        using var server = Serve(installation);
        server.On(SubmitPath, Reply.Text("ok"));
        server.On(FriendsPath, Board(new { id = 1, name = "Ann", point = 7 }, new { id = 90417, name = "Wrenfold", point = 3 }));
        // The rows test tolerance: an id of 2 to the power 40 and a point value beyond int, a
        // point sent as text, and a last row with neither name nor point, which shows as an empty
        // name and 0. The points are out of order on purpose, because places follow the order of
        // the answer.
        server.On(GlobalPath, Board(
            new { id = 1L << 40, name = "<b>Bo</b>", point = 5_000_000_000, picture = server.On("/small", Png(8)) },
            new { id = "odd", name = "Cy", point = "12", picture = server.On("/huge", Png(2000)) },
            new { name = "Di", point = 99, picture = "file:///etc/passwd" },
            new { picture = server.On("/endless", Reply.Bad["an endless body"]) }));
        installation.SwitchOn(run =>
        {
            var network = new NetworkWithFriends();
            // Replaced before the game is launched, so that the login finds this network; the
            // other installed services stay as they were.
            SocialServices.Installed = SocialServices.Installed with { Network = network };
            run.LaunchGame();
            Score(run, 120);
            LogIn(run);
            Social.LoadFriendList();
            run.Tap("Ranks");
            run.Tap("Global");
            run.Wait(1);
            Assert.Equal(["1 Ann 7", "2 Wrenfold 3"], Rows(Social.Friends));
            Assert.Equal(["1 <b>Bo</b> 5000000000", "2 Cy 12", "3 Di 99", "4  0"], Rows(Social.Global));
            Assert.True(run.Sees("<b>Bo</b>"));
            // Only the 8 pixel picture is taken. The one 2000 pixels wide, the file address and
            // the body that does not end each leave the row without a photo, but the row itself
            // stays.
            Assert.Equal([true, false, false, false], Items(Social.Global).Select(row => row.UserImage.Picture is Photo));

            server.On(GlobalPath, Board(new { name = "Ann", point = 130 }));
            Score(run, 130);
            Assert.Equal(["1 Ann 130"], Rows(Social.Global));
            // Friends' ids and names must stay out of the log; the upload line gives only how many
            // ids were sent.
            Assert.DoesNotContain(run.Lines, line => ((string[])["friend-a", "90417", "Wrenfold"]).Any(line.Contains));
            Assert.Contains("Form upload complete!(2 ids)", run.Lines);
            Assert.Equal(1, network.Initialisations);
        });
        const string Package = "\"packageName\":\"com.pindrel.hollowtide\"";
        // The bodies are compared as text, so the order of the fields counts. With two dollar
        // signs, three braces mean one literal brace followed by an inserted value.
        Assert.Equal(
            [.. ((int[])[120, 130]).Select(point => $$"""{{{Package}},"lan":"en","name":"Ann","point":"{{point}}","id":"42"}""")],
            server.RequestsTo(SubmitPath).Select(request => request.Body));
        Assert.Equal($$"""{"apId":"42",{{Package}}}""", server.RequestsTo(GlobalPath)[0].Body);
        Assert.Equal($$"""{"apId":"42",{{Package}},"friendList":"friend-a,friend-b"}""", server.RequestsTo(FriendsPath)[0].Body);
        Assert.All(server.RequestsTo(SubmitPath), sent =>
            Assert.Equal(("POST", "application/json"), (sent.Method, sent.Headers["Content-Type"])));
    }

    [Fact]
    public void A_bad_answer_or_one_that_follows_a_sign_out_leaves_the_board_not_loaded()
    {
        using var installation = new Installation();
        using var server = Serve(installation);
        var good = Board(new { name = "Ann", point = 7 });
        // Besides the shared bad replies, these are a good body with status 500, a result that is
        // no list, a list whose second entry is a bare number, and a point that is no number.
        Reply[] bad =
        [
            .. Reply.Bad.Values, good with { Status = 500 }, Reply.Text("""{"result":{}}"""), Board(new { point = 7 }, 5),
            Board(new { point = "many" }),
        ];
        installation.Launch(run =>
        {
            run.FrameSeconds = 0.1f;
            LogIn(run);
            run.Tap("Ranks");
            foreach (var reply in bad)
            {
                server.On(GlobalPath, reply);
                AskForTheGlobalBoard();
                run.WaitUntil(() => run.Sees("could not be fetched"), 21);
                // A partly readable answer counts as a failure too: the list with one good row and
                // a 5 must leave 0 rows, not 1.
                Assert.Equal((false, 0), (Social.isGlobalLBLoaded, Social.globalLeaderboard.Count));
            }

            // This answer is held back until Release. By then the player has signed out and in
            // again, so it belongs to a login that has ended and must be dropped, even though
            // someone is signed in.
            server.On(GlobalPath, good.Late());
            AskForTheGlobalBoard();
            Social.SignOut();
            Social.FBloginBtn();
            run.Frames(3);
            server.Release();
            run.WaitUntil(() => !Social.IsWaitingForTheServer, 5);
            Assert.Equal((false, 0), (Social.isGlobalLBLoaded, Rows(Social.Global).Length));
            // One request for each bad reply and one for the late answer, so neither a failure nor
            // the new login may ask again unprompted.
            Assert.Equal(bad.Length + 1, server.RequestsTo(GlobalPath).Length);

            // Goes by way of the friends board when that can be tapped, so that the tap on Global
            // is a change of board and asks the server again.
            void AskForTheGlobalBoard()
            {
                if (run.CanTap("Friends"))
                    run.Tap("Friends");
                run.Tap("Global");
                run.Frame();
            }
        });
    }

    [Fact]
    public void The_record_book_signs_in_on_the_first_start_with_a_network_and_stays_out_after_a_sign_out()
    {
        using var installation = new Installation();
        using var server = Serve(installation);
        installation.SwitchOn(run =>
        {
            run.Shell.IsNetworkAvailable = false;
            run.LaunchGame();
            Score(run, 90);
            run.Tap("Settings");
            run.Tap("Profile");
            run.Tap("Record book");
            run.Frames(2);
            Assert.True(run.Sees(Toast.NoNetwork));
            Assert.Equal((false, false), (Social.IsLogIn(), LeaderboardHandler.Instance.Authenticated()));
        });
        installation.Launch(run =>
        {
            foreach (var metres in (int[])[100, 50, 140])
                Score(run, metres);
            run.Tap("Settings");
            run.Tap("Record book");
            run.Tap("Records");
            // The 50 is missing because it did not beat the 100 before it.
            Assert.Equal(["140", "100"], Scenes.Persistent.FindAll<Text>().Select(text => text.Value).Where(Metres));
            run.Press(Key.Back);
            Assert.Equal([PopupName.GooglePlayGames], run.OpenPopups());
            run.Tap("Logout");
            Assert.Equal([PopupName.Settings], run.OpenPopups());

            // Drops words and numbers up to 10, so that small numbers on the screen are not taken
            // for records.
            static bool Metres(string text) => int.TryParse(text, out var number) && number > 10;
        });
        installation.Launch(run =>
        {
            run.CollectResult();
            Assert.False(LeaderboardHandler.Instance.Authenticated());
            LeaderboardHandler.Instance.SignOut();
            Assert.Empty(run.OpenPopups());
            run.Tap("Settings");
            run.Tap("Record book");
            run.WaitFor(PopupName.GooglePlayGames);

            // Signs out in the service itself, without telling the game. Coming back from a pause,
            // the game has to notice, leave the record book and clear its saved login.
            SocialServices.Installed.Games.SignOut();
            run.LeaveFor(TimeSpan.FromSeconds(1));
            run.WaitFor(PopupName.Settings);
            Assert.Equal(0, EncryptedPrefs.GetInt(SaveKeys.PlayGamesLogin));
        });
    }

    /// <summary>
    /// One address serves all three paths. The caller owns the server and has to dispose of it.
    /// </summary>
    private static WebServer Serve(Installation installation)
    {
        var server = new WebServer();
        installation.Configure(new { leaderboardServer = server.AddressOf("/") });
        return server;
    }

    private static Reply Board(params object[] result) => Reply.Text(JsonSerializer.Serialize(new { result }));

    /// <summary>
    /// Only the width varies, so a large side gives a picture that is very wide but still 8 pixels
    /// high.
    /// </summary>
    private static Reply Png(int side)
    {
        using var bitmap = new SKBitmap(side, 8);
        return new Reply(new Photo(SKImage.FromBitmap(bitmap)).ToPng());
    }

    private static void Score(Run run, int metres)
    {
        run.CollectResult();
        run.EndDeliveryAt(metres);
        run.CollectResult();
    }

    /// <summary>
    /// The network answers through a posted callback, so the login is complete only once Logout can
    /// be tapped.
    /// </summary>
    private static void LogIn(Run run)
    {
        run.CollectResult();
        run.Tap("Settings");
        run.Tap("Profile");
        run.WaitUntil(() => run.CanTap("Logout"), 1);
        run.CollectResult();
    }

    private static IEnumerable<LeaderboardItem> Items(BoardModule board) => board.ItemsContainer.FindAll<LeaderboardItem>();

    /// <summary>
    /// One string for each row, made of place, name and points, such as "1 Ann 7"; txtPlayerRank
    /// holds the points.
    /// </summary>
    private static string[] Rows(BoardModule board) =>
        [.. Items(board).Select(row => $"{row.txtSequence.Value} {row.txtPlayerName.Value} {row.txtPlayerRank.Value}")];

    /// <summary>
    /// Stands in for the social network with a fixed player, Ann with id 42, and two friends.
    /// Answers go through Runtime.Post instead of being called inside the request, so the game has
    /// to cope with waiting for them. Initialisations lets a test check that the game sets the
    /// network up only once.
    /// </summary>
    private sealed class NetworkWithFriends : ISocialNetwork
    {
        public bool IsLoggedIn { get; private set; }

        public int Initialisations { get; private set; }

        public void Initialise(Action ready)
        {
            Initialisations++;
            Runtime.Post(ready);
        }

        public void LogIn(string[] readPermissions, Action<LoginResult> answer)
        {
            IsLoggedIn = true;
            Runtime.Post(() => answer(new LoginResult("42")));
        }

        public void AskFirstName(Action<string> answer) => Runtime.Post(() => answer("Ann"));

        public void AskFriendIds(Action<IReadOnlyList<string>> answer) => Runtime.Post(() => answer(["friend-a", "friend-b"]));

        public void LogOut() => IsLoggedIn = false;
    }
}
