/*
 * Checks the game variables from end to end: what the server answers, what is stored and what the
 * plugin then serves. Publish sets an answer with one variable and one file, and Expect starts the
 * framework and compares Served() with the expected pair. Installation and server last for the
 * whole test, and each SwitchOn is a new launch that finds the files of the one before, so the
 * order of Publish and Expect calls matters. LastQuery shows what the latest launch sent. Packaged
 * copies, mounted as resources, serve where no download does.
 */
using System.Text;
using System.Text.Json;
using Hollowtide.Device;
using QZPlugins;
using QZPlugins.GameBalancing;
using QZPlugins.GameVariables;
using QZPlugins.Utilities;
using SkiaSharp;
using StandIn;

namespace Hollowtide.Tests;

public sealed class GameVariablesTests : IDisposable
{
    private const string Coins = "Default_Coins", PackagedCoins = "200", Words = "lists/words.txt";

    private readonly Installation installation = new();
    private readonly WebServer server = new();

    public GameVariablesTests() => installation.Configure(new { gameVariablesServer = server.AddressOf("/variables") });

    /// <summary>
    /// The first test disposes the server itself to take it offline, so a second Dispose must do no
    /// harm.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        installation.Dispose();
    }

    [Fact]
    public void A_changed_variable_and_file_arrive_and_outlive_the_server()
    {
        Publish(version: 1.5, coins: 777, words: "first");
        installation.SwitchOn(run =>
        {
            // The language holds characters that have a meaning in a query, so it arrives whole
            // only if it is escaped.
            run.StartFramework(language: "Odd & even=?");
            Assert.Equal(("777", "first\n"), Served());
        });
        var query = server.Requests[0].Query;
        Assert.Equal(["gameId", "uniqueId", "gameVariableVersion", "cohortId", "buildVersion", "isNewsFeedRequired", "language"],
            query.Keys);
        Assert.Equal(("0", "Odd & even=?"), (query["gameVariableVersion"], query["language"]));

        // The answer is the same again: the launch sends the stored version and cohort, and the
        // unchanged md5 keeps the file from being fetched twice.
        Expect("777", "first\n");
        Assert.Equal(("1.5", "3"), (LastQuery["gameVariableVersion"], LastQuery["cohortId"]));
        Assert.Single(server.RequestsTo("/words"));

        Publish(version: 2, coins: 888, words: "second");
        Expect("888", "second\n");
        server.Dispose();
        Expect("888", "second\n");
    }

    [Fact]
    public void No_bad_answer_changes_what_serves_or_what_is_stored()
    {
        // The answers written out here fail by a status of error, variables that are no object, a
        // version that is no number, and file entries that are incomplete or no objects.
        Reply[] badAnswers =
        [
            .. Reply.Bad.Values,
            Answer(new { status = "error", gameVariableVersion = 9, gameVariables = new { Default_Coins = 1 } }),
            Answer(new { gameVariableVersion = 9, cohortId = 9, gameVariables = "none" }),
            Answer(new { gameVariableVersion = "NaN", gameVariables = new { Default_Coins = 1 } }),
            Answer(new { gameVariableVersion = 9, files = new object[] { new { name = Words, md5 = "other" }, 5 } }),
            // Good in itself, but it comes after the time-out.
            Answer(new { status = "ok", gameVariableVersion = 9, gameVariables = new { Default_Coins = 1 } }).Late(),
        ];
        // The answers are tried once with nothing stored, when the packaged copies must serve, and
        // once after a good answer, when the stored ones must.
        ExpectAfterEach(PackagedCoins, "packaged");
        Publish(version: 1, coins: 777, words: "first");
        Expect("777", "first\n");
        var stored = StoredFiles();
        ExpectAfterEach("777", "first\n");
        Assert.Equal(stored, StoredFiles());

        void ExpectAfterEach(string coins, string words) => installation.SwitchOn(run =>
        {
            foreach (var answer in badAnswers)
            {
                server.On("/variables", answer);
                var timesReady = 0;
                MountPackagedWords();
                QZPluginsManager.Initialize();
                GameBalancingPlugin.Initialize("English", false, () => timesReady++, false);
                // By 11 seconds the callback must have come even for the late answer, which is
                // still held back. Release then lets it through, and it must neither change the
                // values nor call back a second time.
                run.Wait(11);
                Assert.Equal((1, (coins, words)), (timesReady, Served()));
                server.Release();
                run.Wait(2);
                Assert.Equal((1, (coins, words)), (timesReady, Served()));
            }
        });
    }

    [Fact]
    public void A_bad_download_keeps_the_good_file_and_is_tried_again_at_the_next_start()
    {
        Publish(version: 1, coins: 777, words: "first");
        Expect("777", "first\n");
        Publish(version: 2, coins: 777, words: "second");
        // Cutting 8 bytes before the encryption leaves a text that decrypts but cannot be inflated
        // whole.
        Reply[] badDownloads =
        [
            .. Reply.Bad.Values,
            Reply.Text(Wire.Encrypt(Wire.Compress("second, cut short")[..^8])),
            Reply.Text(Wire.Encrypt(Wire.Compress("second, too late"))).Late(),
        ];
        foreach (var bad in badDownloads)
        {
            server.On("/words", bad);
            // The wait outlasts the download's time-out, so the late file arrives after it was
            // given up, and releasing it must not replace the good file.
            Expect("777", "first\n", afterSeconds: 21, then: run =>
            {
                server.Release();
                run.Wait(2);
                Assert.Equal("first\n", PluginsManager.GetFileData(Words));
            });
        }
        // The version is still 2 and only the reply at the file's address is good again, so the
        // download does not depend on a new version.
        Publish(version: 2, coins: 777, words: "second");
        Expect("777", "second\n");
    }

    [Fact]
    public void The_stored_variables_survive_an_answer_without_any_and_a_lost_copy_is_asked_for_again()
    {
        Publish(version: 1, coins: 777, words: "first");
        Expect("777", "first\n");
        // This answer lists no files, so the words fall back to the packaged copy, while the coins
        // stay because it names no variables.
        server.On("/variables", Answer(new { gameVariableVersion = 2 }));
        Expect("777", "packaged");
        server.On("/variables", Reply.Silence);
        Expect("777", "packaged");
        Assert.Equal("2", LastQuery["gameVariableVersion"]);

        // A version of 2 would tell the server that these variables are still held, so the damaged
        // copy must make the query say 0.
        File.WriteAllText(installation.PathOf("mirelgames/GameVariable_JSON.bin"), "damaged");
        Expect(PackagedCoins, "packaged");
        Assert.Equal("0", LastQuery["gameVariableVersion"]);
    }

    [Fact]
    public void An_answer_without_version_or_cohort_is_stored_as_version_minus_one_and_cohort_zero()
    {
        server.On("/variables", Answer(new { gameVariables = new { Default_Coins = 5 } }));
        // Two launches are needed: the first stores the answer, the second sends what was stored.
        Expect("5", "packaged");
        Expect("5", "packaged");
        Assert.Equal(("0", "0"), (server.RequestsTo("/variables")[0].Query["gameVariableVersion"], LastQuery["cohortId"]));
        Assert.Equal("-1", LastQuery["gameVariableVersion"]);
    }

    [Fact]
    public void Required_files_come_first_and_no_file_leaves_its_folder() => installation.SwitchOn(run =>
    {
        var (content, secret) = (server.On("/file", Reply.Text("content")), installation.PathOf("settings.json"));
        // The text "true" does not make a file required, but the number 1 does. The required file
        // is held back, the next two names climb out of the folder with either kind of slash, and
        // the last address is a local file.
        server.On("/variables", Answer(new
        {
            files = new object[]
            {
                new { name = "optional.txt", cdnUrl = content, isRequiredOnLaunch = "true" },
                new { name = "required.txt", cdnUrl = server.On("/slow", Reply.Text("content").Late()), isRequiredOnLaunch = 1 },
                new { name = "../escaped.txt", cdnUrl = content },
                new { name = "a/..\\..\\escaped.txt", cdnUrl = content },
                new { name = "local.txt", cdnUrl = new Uri(secret).AbsoluteUri },
            },
        }));
        var events = new List<string>();
        // The first handler fails once, which must not keep the event from the second.
        GameBalancingPlugin.OnFileDownloadComplete += name => Assert.NotEqual("required.txt", name);
        GameBalancingPlugin.OnFileDownloadComplete += events.Add;
        GameBalancingPlugin.OnAllRequiredFilesDownloadComplete += () => events.Add("all required");
        run.StartFramework();
        // The required file is still held back, so the download of the optional one must not have
        // begun.
        Assert.Empty(server.RequestsTo("/file"));

        server.Release();
        run.Frame();
        Assert.Single(run.TakeErrors());
        run.Frames(5);
        Assert.Equal(["required.txt", "all required", "optional.txt"], events);
        Assert.Empty(Directory.GetFiles(installation.DataFolder, "*escaped.txt", SearchOption.AllDirectories));
    });

    [Fact]
    public void A_file_is_read_from_its_download_when_listed_else_from_the_packaged_copies() => installation.SwitchOn(run =>
    {
        const string Secret = "secret.txt";
        var packagedSecret = CryptoUtil.EncryptData(
            "hidden", Settings.PackagedText("frameworkKey"), Settings.PackagedText("frameworkVector"))!;
        MountPackagedWords();
        Resources.Mount("QuenzilGamesData/game_variable_api_files/cdn_files_android/" + Words, [.. "for this platform"u8]);
        Resources.Mount("QuenzilGamesData/game_variable_api_files/cdn_files/" + Secret, Encoding.UTF8.GetBytes(packagedSecret));
        Publish(version: 1, coins: 777, words: "first");
        // At this point no download is listed yet, so the packaged copies serve, and the
        // platform's folder goes before the common one, which also holds these words.
        QZPluginsManager.Initialize();
        Assert.Equal("for this platform", PluginsManager.GetFileData(Words));

        run.StartFramework();
        // The flag speaks of the packaged copy only, so the downloaded text comes back unharmed.
        Assert.Equal("first\n", PluginsManager.GetFileData(Words, isLocalFileEncrypted: true));
        Assert.Equal("for this platform", GameBalancingPlugin.GetDefaultFileData(Words, false));
        Assert.EndsWith("/CDN_Files/" + Words, GameVariableAPI.GetFilePath(Words));
        Assert.Equal(("hidden", packagedSecret), (PluginsManager.GetFileData(Secret, true), PluginsManager.GetFileData(Secret)));
        Assert.Equal(packagedSecret, Encoding.UTF8.GetString(PluginsManager.GetFileData_Bytes(Secret, true)!));
        Assert.Null(GameVariableAPI.GetFilePath(Secret));

        Assert.Null(PluginsManager.GetFileData("no extension"));
        Assert.Equal(["file extension is missing in no extension"], run.TakeErrors());
    });

    [Fact]
    public void The_first_start_of_a_build_takes_the_file_tags_from_the_packaged_copy()
    {
        // Three launches: the first of build 1.0.0 takes the tag shipped and then overwrites it
        // with other, the second keeps other, and build 1.0.1 takes shipped again.
        foreach (var (build, tag) in new[] { ("1.0.0", "shipped"), ("1.0.0", "other"), ("1.0.1", "shipped") })
        {
            installation.SwitchOn(run =>
            {
                var defaults = JsonSerializer.Serialize(new { files = new[] { new { name = Words, md5 = "shipped" } } });
                Resources.Mount("QuenzilGamesData/game_variable_api_files/game_variable_android", Encoding.UTF8.GetBytes(
                    CryptoUtil.EncryptData(defaults, Settings.PackagedText("frameworkKey"), Settings.PackagedText("frameworkVector"))!));
                Phone.Handlers.Class(AndroidNativeManager.CLASS_DEVICE_UTILITIES).Always("getBuildVersion", build);
                run.StartFramework();
                Assert.Equal(tag, QZPlayerPref.GetString(Words + "_local_md5"));
                QZPlayerPref.SetString(Words + "_local_md5", "other");
            });
        }
    }

    [Fact]
    public void A_second_start_while_a_file_is_still_coming_is_answered_at_once_and_asks_nothing() => installation.SwitchOn(run =>
    {
        Publish(version: 1, coins: 777, words: "first");
        // Must follow Publish, which sets a prompt reply at the same address.
        server.On("/words", Reply.Text(Wire.Encrypt(Wire.Compress("first"))).Late());
        run.StartFramework();
        var (refused, accepted) = (0, 0);
        // The callback must have run by the time Initialize returns, before another frame passes.
        GameBalancingPlugin.Initialize("English", false, () => refused++, false);
        Assert.Equal(1, refused);
        run.Frames(30);
        Assert.Equal((1, 1), (refused, server.RequestsTo("/variables").Length));

        server.Release();
        // Once the files are complete a new start asks the server again, which makes two requests
        // in all.
        run.WaitUntil(() => GameBalancingPlugin.IsAllFilesDownloaded());
        GameBalancingPlugin.Initialize("English", false, () => accepted++, false);
        run.WaitUntil(() => accepted == 1);
        run.Frames(30);
        Assert.Equal((1, 2), (accepted, server.RequestsTo("/variables").Length));
    });

    [Fact]
    public void The_change_query_only_compares() => installation.SwitchOn(run =>
    {
        Publish(version: 1, coins: 777, words: "first");
        run.StartFramework();
        var (answers, stored) = (new List<bool>(), StoredFiles());
        // The words "first" have the stored md5 and give false although version and coins differ.
        // The words "second" give true twice, since asking does not store the new tag.
        foreach (var words in new[] { "first", "second", "second" })
        {
            Publish(version: 2, coins: 888, words);
            GameBalancingPlugin.IsAnyRequiredFileChangeOnServer(answers.Add);
            run.Wait(0.5f);
        }
        Assert.Equal([false, true, true], answers);
        Assert.Equal(stored, StoredFiles());

        GameBalancingPlugin.IsAnyRequiredFileChangeOnServer(null);
        run.Frames(3);
    });

    [Fact]
    public void The_change_query_logs_whether_its_request_failed_and_why() => installation.SwitchOn(run =>
    {
        Publish(version: 1, coins: 777, words: "first");
        run.StartFramework();
        QZPluginsLogs.DebugLogEnabled = true;
        (Reply Reply, string Line)[] cases =
        [
            (Reply.Text("nonsense"), "False, ErrorString: "),
            (Reply.Text("nonsense") with { Status = 500 }, "True, ErrorString: HTTP 500 Internal Server Error"),
        ];
        // An answer that cannot be read is no request error, so it logs False with an empty
        // reason, while status 500 logs True and the reason. The query answers false either way.
        // Whole lines are compared, so nothing may follow the empty reason.
        foreach (var (reply, line) in cases)
        {
            server.On("/variables", reply);
            var answers = new List<bool>();
            GameBalancingPlugin.IsAnyRequiredFileChangeOnServer(answers.Add);
            run.WaitUntil(() => answers.Count > 0);
            run.Frames(2);
            Assert.Equal([false], answers);
            Assert.Contains("QZ_Logger: IsAnyRequiredFileChangeOnServer()->>isError: " + line, run.Lines);
        }

        // Without a network the query answers at once, and asks nothing.
        (run.Shell.IsNetworkAvailable, var asked) = (false, server.Requests.Count);
        // Lines from the cases above hold the same text, so only those logged from here on are
        // searched.
        var logged = run.Lines.Count();
        var offline = new List<bool>();
        GameBalancingPlugin.IsAnyRequiredFileChangeOnServer(offline.Add);
        run.WaitUntil(() => offline.Count > 0);
        run.Frames(2);
        Assert.Equal([false], offline);
        Assert.Equal(asked, server.Requests.Count);
        Assert.DoesNotContain(run.Lines.Skip(logged), line => line.Contains("IsAnyRequiredFileChangeOnServer()->>isError: "));
    });

    [Fact]
    public void Feeds_come_by_position_with_their_pictures_and_a_new_version_starts_afresh()
    {
        using var bitmap = new SKBitmap(4, 4);
        var picture = server.On("/card.png", new Reply(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray()));
        // The second launch repeats version 1, so the flag that the first one cleared stays
        // cleared and no pictures are loaded. Version 2 sets it again.
        foreach (var (version, isFresh) in new[] { (1, true), (1, false), (2, true) })
        {
            // The feeds stand in reverse order of position, so the list must be sorted. The
            // language would climb out of the feed's folder, and the pictures go under en instead.
            server.On("/variables", Answer(new
            {
                newsFeeds = new object[]
                {
                    new { feedId = 8, position = 3, feedName = "last", urlBanner = "file:///picture.png" },
                    new { feedId = 9, position = 1, feedName = "first", feedVersion = version, language = "../../..",
                        urlBanner = picture, urlThumbnail = picture },
                },
            }));
            installation.SwitchOn(run =>
            {
                run.StartFramework(withNewsFeeds: true);
                List<NewsFeed>? feeds = null;
                PluginsManager.GetNewsFeedList((list, _) => feeds = list, shouldLoadImagesInMemory: true);
                run.WaitUntil(() => feeds is not null);

                Assert.Equal(["first", "last"], feeds!.Select(feed => feed.Name));
                Assert.Equal((isFresh, isFresh, isFresh),
                    (feeds![0].CanShow, feeds[0].TextureBanner is not null, feeds[0].TextureThumbnail is not null));
                Assert.True(File.Exists(Files.PathOf("mirelgames/News_Feeds_Images/9/en/banner.png")));
                Assert.True(Directory.Exists(Files.PathOf("mirelgames/News_Feeds_Images/8/en")));
                // Goes last, since it changes the flag checked above and is what the next launch
                // must find.
                feeds[0].SetCanShowFlag(false);
            });
        }
    }

    [Fact]
    public void A_feed_fetches_a_picture_only_into_one_of_its_three_slots()
    {
        using var bitmap = new SKBitmap(4, 4);
        var picture = server.On("/card.png", new Reply(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray()));
        server.On("/variables",
            Answer(new { newsFeeds = new[] { new { feedId = 9, position = 1, feedName = "card", urlBanner = picture } } }));
        installation.SwitchOn(run =>
        {
            run.StartFramework(withNewsFeeds: true);
            QZPluginsLogs.DebugLogEnabled = true;
            var feed = Assert.Single(GameVariableAPI.jsonSchema!.newsFeedList!);
            var folder = Files.PathOf("mirelgames/News_Feeds_Images/9");
            // A name is refused unless it is a slot just as it stands: the file name banner.png
            // and paths around banner fail too.
            foreach (var name in new[] { "icon", "", "../banner", "banner.png", "banner/.." })
            {
                var routine = QZEngineManager.Start(feed.DownloadImage(picture, name, shouldLoadInMemory: true));
                run.WaitUntil(() => routine.IsDone);
                run.Frames(2);
                Assert.Contains("QZ_Logger: Error in Reading Images for News Feed: card, "
                    + $"Filename:{name}, ShouldLoadInMemory: True", run.Lines);
            }
            Assert.Empty(server.RequestsTo("/card.png"));
            Assert.Empty(Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
            Assert.Null(feed.TextureBanner);

            var fetched = QZEngineManager.Start(feed.DownloadImage(picture, "banner", shouldLoadInMemory: true));
            run.WaitUntil(() => fetched.IsDone);
            Assert.NotNull(feed.TextureBanner);
            Assert.True(File.Exists(Path.Combine(folder, "en", "banner.png")));
        });
    }

    private IReadOnlyDictionary<string, string> LastQuery => server.RequestsTo("/variables")[^1].Query;

    private static Reply Answer(object answer) => Reply.Encrypted(JsonSerializer.Serialize(answer));

    /// <summary>
    /// The words tell their source: a downloaded text comes back with a newline added, the packaged
    /// one without its own.
    /// </summary>
    private static (string?, string?) Served() => (PluginsManager.GetVariableValue(Coins), PluginsManager.GetFileData(Words));

    private static void MountPackagedWords() =>
        Resources.Mount("QuenzilGamesData/game_variable_api_files/cdn_files/" + Words, [.. "packaged\n"u8]);

    /// <summary>
    /// Path and content are joined so that a file added, lost, renamed or rewritten changes the
    /// array. Sorting is needed because the file system promises no order.
    /// </summary>
    private string[] StoredFiles() =>
    [
        .. Directory.GetFiles(installation.PathOf("mirelgames"), "*", SearchOption.AllDirectories).Order()
            .Select(path => path + Convert.ToBase64String(File.ReadAllBytes(path))),
    ];

    /// <summary>
    /// The md5 is the text itself, so it works as a tag to compare and is not checked as a digest
    /// of the download. The address stays the same for all words, which leaves the tag to show a
    /// new file. The flags for encryption and compression must be understood in either case and
    /// with blanks around them.
    /// </summary>
    private void Publish(double version, int coins, string words)
    {
        var cdnUrl = server.On("/words", Reply.Text(Wire.Encrypt(Wire.Compress(words))));
        server.On("/variables", Answer(new
        {
            status = "OK",
            gameVariableVersion = version,
            cohortId = 3,
            gameVariables = new { Default_Coins = coins },
            files = new[] { new { name = Words, cdnUrl, md5 = words, isEncrypted = " YES ", isCompressed = "yes",
                isRequiredOnLaunch = "1" } },
        }));
    }

    /// <summary>
    /// The packaged words are mounted before the framework starts, so that there is something to
    /// fall back on. The follow-up runs in the same launch, after the comparison.
    /// </summary>
    private void Expect(string coins, string words, float afterSeconds = 0, Action<Run>? then = null) => installation.SwitchOn(run =>
    {
        MountPackagedWords();
        run.StartFramework();
        run.Wait(afterSeconds);
        Assert.Equal((coins, words), Served());
        then?.Invoke(run);
    });
}
