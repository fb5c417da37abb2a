/*
 * Checks that web requests end properly, whether by an answer, a time-out, a stopped routine or
 * quitting. Requests run as routines under the started framework and report through callbacks, so
 * tests advance the run before looking at the collected answers. Errand.Open shows what is still
 * in progress, and an errand with a Peer is one that talks to a server. The country test launches
 * the same installation several times, because what it checks is the answer kept between launches.
 */
using QZPlugins;
using QZPlugins.Utilities;
using StandIn;

namespace Hollowtide.Tests;

public class WebRequestTests
{
    [Fact]
    public void A_request_is_answered_once_however_it_ends() => Installation.SwitchOnOnce(run =>
    {
        using var server = new WebServer();
        run.StartFramework();
        (string? Address, string? Body, long Status)[] cases =
        [
            (server.On("/echo", request => Reply.Text($"{request.Method} {request.Headers["content-type"]} {request.Body}")),
                "POST application/json ₹", 200),
            (server.AddressOf("/unknown"), null, 404),
            (server.On("/silent", Reply.Silence), null, 0),
            (server.On("/stalled", Reply.Bad["a stalled body"]), null, 200),
            (server.On("/endless", Reply.Bad["an endless body"]), null, 200),
            (new Uri(Files.PathOf("log.txt")).AbsoluteUri, null, 0),
            (null, null, 0),
        ];
        // The status tells how far a request got: the stalled and endless bodies fail after their
        // headers arrived, so they keep 200 with no body, while silence, a file address and a null
        // address give 0.
        var answers = new List<(string?, string?, long)>();
        foreach (var (address, _, _) in cases)
            NetworkUtil.WebRequest_Post(address, "₹", timeoutInSec: 0, (body, header) =>
                answers.Add((address, body, header.StatusCode)), "");

        run.Wait(19);
        // A timeoutInSec of 0 does not mean giving up at once: after 19 seconds two of the seven
        // are still waiting, and ten more must end them.
        Assert.Equal(cases.Length - 2, answers.Count);
        run.Wait(10);
        // Sorted, because requests end in another order than the table's. Equal lists also rule
        // out a second callback for an address.
        Assert.Equal(cases.Order(), answers.Order());
    });

    [Fact]
    public void Stopping_a_routine_calls_off_its_request() => Installation.SwitchOnOnce(run =>
    {
        using var server = new WebServer();
        run.StartFramework();
        var download = QZEngineManager.Start(
            NetworkUtil.DownloadFile(server.On("/silent", Reply.Silence), (_, _, _) => Assert.Fail("It called back."), ""));
        run.Frames(2);
        // Confirms that the request is really open; without this the check after Stop could pass
        // with nothing ever sent.
        Assert.Contains(Errand.Open, errand => errand.Peer is not null);
        download.Stop();
        run.Frames(2);
        Assert.DoesNotContain(Errand.Open, errand => errand.Peer is not null);
    });

    // The clock stands still once the frames stop, so no time-out can be what ends them.
    [Fact]
    public void Quitting_calls_off_every_request_and_worker_that_hangs() => Installation.SwitchOnOnce(run =>
    {
        using var web = new WebServer();
        using var ntp = new TimeServer(DateTime.UnixEpoch) { Tamper = _ => null };
        run.StartFramework();
        NetworkUtil.WebRequest_Post(web.On("/silent", Reply.Silence), "", timeoutInSec: 0, null, "");
        NetworkUtil.WebRequest_Post(web.On("/stalled", Reply.Bad["a stalled body"]), "", timeoutInSec: 0, null, "");
        var worker = Errand.StartWorker(() => QZInternetThread.GetMillisFromNTPServer(ntp.Source, out _));
        // This sleeper has no Peer, so it is not among the three counted below, yet quitting must
        // end it too.
        Errand.StartWorker(() => Errand.Sleep(60_000));
        run.Frames(2);
        Assert.Equal(3, Errand.Open.Count(errand => errand.Peer is not null));
        // A background thread cannot keep the process alive.
        Assert.True(worker.IsBackground);

        run.Quit();
        // This minute is real time, unlike the waits of the run.
        Assert.True(SpinWait.SpinUntil(() => !Errand.Open.Any(), TimeSpan.FromMinutes(1)));
        Assert.Empty(run.TakeErrors());
    });

    [Fact]
    public void A_head_request_without_an_address_answers_at_once_and_a_late_download_still_completes() =>
        Installation.SwitchOnOnce(run =>
    {
        using var server = new WebServer();
        run.StartFramework();
        var heads = new List<Dictionary<string, string>?>();
        foreach (var address in new[] { null, "" })
            QZEngineManager.Start(NetworkUtil.HeadRequest(address, heads.Add));
        // No frame has been advanced, so both callbacks must have come within Start itself.
        Assert.Equal([null, null], heads);

        var (requester, answers) = (new QZWWWRequester(), new List<string?>());
        var download = new WebCall(server.On("/late", Reply.Text("late").Late())).Send();
        QZEngineManager.Start(requester.wwwRequestWithTimeout(download, timeout: 0, answers.Add));
        run.Wait(1);
        // The time-out answers null but leaves the download going: once the server lets go, the
        // response is filled in, and the count of 1 shows that the callback is not called again.
        Assert.Equal([null], answers);
        Assert.False(requester.isWWWRequestCompleted);
        server.Release();
        run.WaitUntil(() => requester.isWWWRequestCompleted);
        Assert.Equal(("late", 1), (requester.response, answers.Count));
    });

    [Fact]
    public void A_file_counts_as_changed_unless_its_tag_matches_and_a_failed_download_keeps_it() => Installation.SwitchOnOnce(run =>
    {
        using var server = new WebServer();
        run.StartFramework();
        var answers = new List<bool>();
        // The quotes around a tag are ignored in the comparison, but a weak tag (W/) counts as
        // changed, and so does a reply with no tag.
        foreach (var header in new[] { ("etag", "\"abc1\""), ("ETag", "W/\"abc1\""), ("Other", "abc1") })
        {
            QZEngineManager.Start(
                NetworkUtil.IsFileChangeOnServer(server.On("/file", Reply.WithHeaders(header)), "abc1", answers.Add));
            // Lets each request finish before the next reply replaces the one at the same address.
            run.Frames(2);
        }
        Assert.Equal([false, true, true], answers);

        var path = Files.PathOf("downloads/file.txt");
        // The first reply writes the file; an empty body and a status of 500 must then both report
        // failure and leave "good" in place.
        foreach (var (reply, succeeds) in
            new[] { (Reply.Text("good"), true), (Reply.Text(""), false), (Reply.Text("bad") with { Status = 500 }, false) })
        {
            Assert.Equal(succeeds, NetworkUtil.DownloadFileByWebClient(server.On("/file", reply), path, timeOutInSeconds: 5));
            Assert.Equal("good", File.ReadAllText(path));
        }
    });

    [Fact]
    public void The_country_is_asked_once_for_all_who_wait_and_again_when_it_is_old()
    {
        using var installation = new Installation();
        using var server = new WebServer();
        // Held back until Release, so that both callers are already waiting when the answer comes.
        // The lower-case code also shows that values are put into capitals.
        installation.Configure(
            new { countryServer = server.On("/where", Reply.WithHeaders(("Country_Code", "in"), ("country_name", "India")).Late()) });
        installation.SwitchOn(run =>
        {
            var answers = new List<string?>();
            run.StartFramework();
            QZCountryUtil.GetCountryName_Callback(answers.Add);
            QZCountryUtil.GetCountryCode_Callback(answers.Add);
            server.Release();
            run.Wait(6);
            Assert.Equal(["INDIA", "IN"], answers);
            Assert.Contains(run.Lines, line => line.StartsWith("Analytics event: Player_Data ;INDIA;IN;"));
        });

        server.On("/where", Reply.WithHeaders(("country_code", "np")));
        // The days add up: at 29 the saved answer still serves and the count stays at 1, while at
        // 31 the server is asked again. That second reply has no name, so INDIA stays beside the
        // new code NP.
        foreach (var (daysLater, requests, code) in new[] { (29, 1, "IN"), (2, 2, "NP") })
        {
            installation.MoveClock(TimeSpan.FromDays(daysLater));
            installation.SwitchOn(run =>
            {
                run.StartFramework();
                Assert.Equal(
                    (requests, "INDIA", code), (server.Requests.Count, QZCountryUtil.GetCountry(), QZCountryUtil.GetCountryCode()));
            });
        }
    }

    [Fact]
    public void With_a_server_set_and_no_network_a_request_is_answered_at_once()
    {
        using var installation = new Installation();
        using var server = new WebServer();
        installation.Configure(new { gameVariablesServer = server.On("/variables", Reply.Silence) });
        installation.SwitchOn(run =>
        {
            // Must come before StartFramework, because start-up is what would send the request.
            run.Shell.IsNetworkAvailable = false;
            run.StartFramework();
            Assert.Empty(server.Requests);
        });
    }
}
