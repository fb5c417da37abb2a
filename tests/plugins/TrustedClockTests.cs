/*
 * Runs the server-fed clock against local web and time servers that all tell one fixed moment, by
 * a Date header or by an NTP packet. Two tests go through a whole launch with a configured list of
 * sources and leave the game in between; the others drive QZInternetThread or a fresh Timer
 * directly. A source dies or recovers when its reply for "/date" is replaced, so each test changes
 * the reply first, then lets the run advance, then asserts.
 */
using QZPlugins;
using QZPlugins.Utilities;
using StandIn;

namespace Hollowtide.Tests;

public class TrustedClockTests
{
    /// <summary>
    /// Whole seconds only, because the "r" format in Dated drops fractions; so a parsed header can
    /// equal ServerMillis exactly.
    /// </summary>
    private static readonly DateTime ServerTime = new(2030, 5, 6, 7, 8, 9, DateTimeKind.Utc);
    private static readonly long ServerMillis = Util.GetMilliSeconds(ServerTime);
    private static readonly Reply Dated = Reply.WithHeaders(("date", ServerTime.ToString("r")));

    [Fact]
    public void The_walk_passes_dead_sources_and_the_clock_asks_again_after_a_pause()
    {
        using var installation = new Installation();
        using var web = new WebServer();
        using var ntp = new TimeServer(ServerTime);
        installation.Configure(new { timeServers = new[] { web.On("/date", Dated with { Status = 503 }), ntp.Source } });
        installation.SwitchOn(run =>
        {
            var clock = QZTimer.Instance;
            run.StartFramework();
            run.WaitUntil(() => clock.IsInitialized);
            run.Wait(30);
            // Thirty seconds after the time was found, the clock must have run on from it by
            // itself; a second of slack lies on either side.
            Assert.InRange(clock.CurrentDateTime, ServerTime.AddSeconds(29), ServerTime.AddSeconds(31));

            web.On("/date", Dated);
            Runtime.SetForeground(false);
            // In the background the clock falls back on the device's own time.
            Assert.Equal(Util.GetMilliSeconds(WallClock.UtcNow), clock.CurrentMilliSeconds);
            Runtime.SetForeground(true);
            run.Wait(1);
            // The old reading would stand about half a minute past ServerTime by now, so a value
            // within its first second can only come from a new answer.
            Assert.InRange(clock.CurrentDateTime, ServerTime, ServerTime.AddSeconds(1));

            QZPluginsLogs.DebugLogEnabled = true;
            // The count is taken before the three calls, so that asked + 1 at the end proves that
            // they shared a single request.
            var (asked, answers) = (web.Requests.Count, new List<(string, long)>());
            clock.RefreshCurrentTimeFromServer(time => answers.Add(("first", time)));
            // The caller that throws stands in the middle: the third can only be answered if the
            // fault is caught for each caller separately.
            clock.RefreshCurrentTimeFromServer(_ => throw new InvalidOperationException("A caller's own fault"));
            clock.RefreshCurrentTimeFromServer(time => answers.Add(("third", time)));
            run.WaitUntil(() => answers.Count == 2);
            Assert.Contains("A caller's own fault", Assert.Single(run.TakeErrors()));
            const string Failure = "QZ_Logger: QZTimer->>RefreshCurrentTimeFromServer->>Exception";
            run.Frames(2);
            Assert.Contains(Failure + ": A caller's own fault", run.Lines);
            var trace = Assert.Single(run.Lines, line => line.StartsWith(Failure + ", StackTrace: "));
            // The trace names this class because the throwing lambda belongs to it, which shows
            // that the caller's own stack is logged.
            Assert.Contains(nameof(TrustedClockTests), trace);
            Assert.Equal([("first", ServerMillis), ("third", ServerMillis)], answers);
            Assert.Equal(asked + 1, web.Requests.Count);
        });
    }

    [Fact]
    public void A_time_found_before_a_pause_does_not_set_the_clock_back_after_it()
    {
        using var installation = new Installation();
        using var web = new WebServer();
        // The server agrees with the device here, so a difference after the pause can only come
        // from the pause itself.
        var deviceTime = Reply.WithHeaders(("date", installation.Clock.GetUtcNow().ToString("r")));
        installation.Configure(new { timeServers = new[] { web.On("/date", deviceTime) } });
        installation.SwitchOn(run =>
        {
            QZPluginsManager.Initialize();
            run.WaitUntil(() => QZTimer.Instance.IsInitialized);
            // With the source silent, no fresh time can arrive after the three hours away. A clock
            // still counting from the earlier answer would be about three hours slow.
            web.On("/date", Reply.Silence);
            run.LeaveFor(TimeSpan.FromHours(3));
            run.Wait(1);
            Assert.Equal(WallClock.UtcNow, QZTimer.Instance.CurrentDateTime, precision: TimeSpan.FromSeconds(1));
        });
    }

    [Fact]
    public void Only_a_sound_answer_to_our_own_question_gives_an_ntp_time() => Installation.SwitchOnOnce(run =>
    {
        // Each case but the first spoils a 48-byte reply: the last byte cut off, a first byte in
        // client mode, stratum 0 and 16, an empty originate timestamp (bytes 24 to 31, which echo
        // the question), an empty transmit timestamp (bytes 40 to 47), and no reply at all. Spoilt
        // replies must give 0.
        using var ntp = new TimeServer(ServerTime);
        (Func<byte[], byte[]?> Tamper, long Time)[] cases =
        [
            (answer => answer, ServerMillis),
            (answer => answer[..47], 0),
            (answer => [0x1B, .. answer[1..]], 0),
            (answer => [answer[0], 0, .. answer[2..]], 0),
            (answer => [answer[0], 16, .. answer[2..]], 0),
            (answer => [.. answer[..24], .. new byte[8], .. answer[32..]], 0),
            (answer => [.. answer[..40], .. new byte[8]], 0),
            (_ => null, 0),
        ];
        foreach (var (tamper, expected) in cases)
        {
            ntp.Tamper = tamper;
            // Starts at -1 because 0 is a real result, meaning that no time was found; the wait
            // ends on either outcome.
            var found = -1L;
            Errand.StartWorker(() => found = QZInternetThread.GetMillisFromNTPServer(ntp.Source, out _));
            run.WaitUntil(() => found >= 0, seconds: 6);
            Assert.Equal(expected, found);
        }
    });

    [Fact]
    public void A_worker_that_fails_late_does_not_overwrite_a_found_time() => Installation.SwitchOnOnce(run =>
    {
        using var web = new WebServer();
        run.StartFramework();
        run.Wait(2);
        var config = QZInternet.Instance.configData;
        config.timeServersList = [web.On("/date", Reply.Silence)];
        // The first worker gives up 5.3 s in: after the second has found the time, and before the refresh looks.
        config.timeoutInMillis = 4300;
        var answers = new List<long>();
        new QZPlugins.Timer().RefreshCurrentTimeFromServer(answers.Add, retryCount: 2, timeoutInSec: 0);
        run.Wait(1);
        // Requests sent from now on get a date, while the one already sent stays unanswered and
        // fails later.
        web.On("/date", Dated);
        run.Wait(10);
        // Exactly one answer: the late failure must neither turn the found time into 0 nor call
        // back a second time.
        Assert.Equal([ServerMillis], answers);
    });

    [Fact]
    public void An_offered_time_is_taken_only_when_it_is_more_than_ten_seconds_off() => Installation.SwitchOnOnce(run =>
    {
        // Against 50,000, an offer of 60,000 is exactly ten seconds off and is ignored, while
        // 60,001 and 39,999 are 10,001 off and are taken. Zero is ignored although it is 50
        // seconds off.
        foreach (var (offered, expected) in new[] { (60_000, 50_000), (60_001, 60_001), (39_999, 39_999), (0, 50_000) })
        {
            var clock = new QZPlugins.Timer();
            clock.SetServerTimeInMillis(50_000, shouldForceUpdate: false);
            clock.SetServerTimeInMillis(offered, shouldForceUpdate: false);
            Assert.Equal(expected, clock.CurrentMilliSeconds);
        }
    });
}
