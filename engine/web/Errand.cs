using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hollowtide.Engine;

/// <summary>
/// Work that goes on beside the frames: an exchange with a peer, or a worker thread. Its waits follow the host's clock,
/// and it never keeps the process alive. A host whose clock runs fast looks at <see cref="Open"/> to let it keep up.
/// </summary>
public sealed class Errand
{
    private static readonly ConcurrentDictionary<Errand, bool> Unfinished = new();
    private static readonly CancellationTokenSource ProgramEnd = new();
    [ThreadStatic] private static Errand? ofThisThread;

    private readonly CancellationToken giveUp;
    private volatile Task? awaited;

    private Errand(Uri? peer, CancellationToken giveUp)
    {
        (Peer, this.giveUp) = (peer, giveUp);
        Unfinished[this] = true;
    }

    public static IEnumerable<Errand> Open => Unfinished.IsEmpty ? Array.Empty<Errand>() : Unfinished.Keys;

    /// <summary>Null for a worker.</summary>
    public Uri? Peer { get; }

    /// <summary>A time stamp of the machine's own <see cref="Stopwatch"/>.</summary>
    public long StartedAt { get; } = Stopwatch.GetTimestamp();

    /// <summary>Timed out or called off, and about to end.</summary>
    public bool IsGivenUp => giveUp.IsCancellationRequested;

    /// <summary>A worker that is waiting for the clock or for another errand.</summary>
    public bool IsResting => awaited is { IsCompleted: false };

    /// <summary>Runs work on a new thread. A failure is logged.</summary>
    public static Thread StartWorker(Action work)
    {
        var errand = new Errand(null, ProgramEnd.Token);
        var thread = new Thread(() => errand.Work(work)) { IsBackground = true };
        thread.Start();
        return thread;
    }

    /// <summary>Starts an exchange. Its token is cancelled at the time-out, by the caller, or when the program ends.</summary>
    public static Task<T> Exchange<T>(
        Uri peer, TimeSpan timeout, Func<CancellationToken, Task<T>> talk, CancellationToken callOff = default)
    {
        var deadline = new CancellationTokenSource(timeout, WallClock.Provider);
        var giveUp = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, callOff, ProgramEnd.Token);
        var errand = new Errand(peer, giveUp.Token);
        var exchange = Task.Run(() => talk(errand.giveUp), CancellationToken.None);
        exchange.ContinueWith(_ => errand.End(giveUp, deadline), TaskScheduler.Default);
        return exchange;
    }

    /// <summary>Holds the calling thread until an exchange has ended. Not for the main thread.</summary>
    public static T Await<T>(Task<T> exchange)
    {
        Rest(exchange);
        return exchange.Result;
    }

    /// <summary>Holds a worker for a while. When the program ends meanwhile, the worker ends here.</summary>
    public static void Sleep(int milliseconds) =>
        Rest(Task.Delay(TimeSpan.FromMilliseconds(Math.Max(0, milliseconds)), WallClock.Provider, ProgramEnd.Token));

    internal static void EndAll() => ProgramEnd.Cancel();

    private static void Rest(Task until)
    {
        ofThisThread?.awaited = until;
        until.GetAwaiter().GetResult();
    }

    private void Work(Action work)
    {
        ofThisThread = this;
        try
        {
            work();
        }
        catch (Exception failure)
        {
            if (!IsGivenUp)
                Log.Error(failure);
        }
        End();
    }

    private void End(params ReadOnlySpan<IDisposable> spent)
    {
        Unfinished.TryRemove(this, out _);
        foreach (var one in spent)
            one.Dispose();
    }
}
