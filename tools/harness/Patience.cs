using System.Diagnostics;
using StandIn;

namespace Hollowtide.Harness;

/// <summary>
/// Frames run far faster than real time, so every real request would time out. Before each frame we therefore wait for
/// requests and workers, except those that a stand-in server is keeping waiting on purpose.
/// </summary>
internal static class Patience
{
    private static readonly TimeSpan WithOurOwn = TimeSpan.FromSeconds(30), WithStrangers = TimeSpan.FromSeconds(1.5);

    public static void WaitForErrands()
    {
        for (var began = Stopwatch.GetTimestamp(); Errand.Open.Any(IsWorthWaitingFor); Thread.Sleep(1))
            if (Stopwatch.GetElapsedTime(began) > WithOurOwn)
                throw new TimeoutException("A request or a worker neither ends nor rests.");
    }

    private static bool IsWorthWaitingFor(Errand errand)
    {
        if (errand.Peer is not { } peer)
            return !errand.IsResting;
        if (errand.IsGivenUp)
            return true;
        return Server.At(peer) is { } server
            ? !server.HasKeptWaiting(peer, since: errand.StartedAt)
            : Stopwatch.GetElapsedTime(errand.StartedAt) < WithStrangers;
    }
}
