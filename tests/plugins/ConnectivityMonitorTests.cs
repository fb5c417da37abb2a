/*
 * Checks how often the internet monitor asks the time server and when it stops asking. One test
 * reads the sleep intervals from the debug log, the other counts the requests that reach the
 * server in a span of time. The constructor puts the time server into the settings before the
 * framework starts.
 */
using System.Text.RegularExpressions;
using QZPlugins;
using StandIn;
using static QZPlugins.Utilities.QZInternetConnection;

namespace Hollowtide.Tests;

public sealed class ConnectivityMonitorTests : ServiceTest
{
    private static readonly Reply Dated = Reply.WithHeaders(("Date", new DateTime(2030, 5, 6).ToString("r")));

    public ConnectivityMonitorTests() => Installation.Configure(new { timeServers = new[] { Server.On("/date", Dated) } });

    [Fact]
    public void Polls_thin_out_while_online_and_start_over_after_a_failure() => WithFramework(run =>
    {
        QZPluginsLogs.DebugLogEnabled = true;
        QZInternet.Instance.configData.maxUpdateIntervalInMillis = 5000;
        StartInternetMonitoring();
        run.WaitUntil(() => Sleeps().Length == 5);
        Server.On("/date", Dated with { Status = 503 });
        run.WaitUntil(() => !IsInternetConnected);
        Assert.Equal(0, QZInternet.Instance.CurrentRealTimeMillis);
        Server.On("/date", Dated);
        run.WaitUntil(() => Sleeps().Length == 8);
        Assert.True(IsInternetConnected);
        // The interval grows by 1000 from 3000 and stays at 6000, the first step above the maximum
        // of 5000. The failure brings it back to 3000, which shows twice before it grows again.
        Assert.Equal([3000, 4000, 5000, 6000, 6000, 3000, 3000, 4000], Sleeps());

        int[] Sleeps() =>
            [.. Regex.Matches(string.Concat(run.Lines), @"UpdateIntervalMillis: (\d+)").Select(line => int.Parse(line.Groups[1].Value))];
    });

    [Fact]
    public void One_loop_polls_however_often_it_is_restarted_and_none_while_paused_or_stopped() => WithFramework(run =>
    {
        StartInternetMonitoring();
        for (var restart = 0; restart < 3; restart++)
        {
            PauseInternetMonitoring();
            run.Frames(2);
        }
        // The calls above leave monitoring on, and a loop left over from one of them would add its
        // own polls to this count.
        Assert.Equal(1, PollsWithin(seconds: 5));

        Runtime.SetForeground(false);
        Assert.Equal(0, PollsWithin(seconds: 30));
        Assert.Equal(-1, QZInternet.Instance.CurrentRealTimeMillis);
        Runtime.SetForeground(true);
        run.WaitUntil(() => QZInternet.Instance.CurrentRealTimeMillis > 0);
        run.Wait(1);
        StopInternetMonitoring();
        Assert.Equal(0, PollsWithin(seconds: 30));

        int PollsWithin(float seconds)
        {
            var before = Server.Requests.Count;
            run.Wait(seconds);
            return Server.Requests.Count - before;
        }
    });
}
