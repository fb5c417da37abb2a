using System.Collections.Concurrent;
using System.Diagnostics;

namespace StandIn;

/// <summary>
/// A stand-in on 127.0.0.1. It tells the harness which requests it keeps waiting, so that their time-outs can run.
/// </summary>
public abstract class Server : IDisposable
{
    private static readonly ConcurrentDictionary<Server, Uri> Running = new();

    private readonly ConcurrentDictionary<string, long> lastKeptWaiting = new();
    private TaskCompletionSource released = new();

    public static Server? At(Uri address) =>
        Running.FirstOrDefault(entry => entry.Value.Scheme == address.Scheme && entry.Value.Authority == address.Authority).Key;

    /// <param name="since">A time stamp of <see cref="Stopwatch"/>.</param>
    public bool HasKeptWaiting(Uri address, long since) => lastKeptWaiting.GetValueOrDefault(address.AbsolutePath) >= since;

    /// <summary>Sends every late answer that has been kept back so far.</summary>
    public void Release()
    {
        lastKeptWaiting.Clear();
        Interlocked.Exchange(ref released, new TaskCompletionSource()).SetResult();
    }

    /// <summary>From now on the server is gone.</summary>
    public void Dispose()
    {
        if (Running.TryRemove(this, out _))
            Stop();
    }

    protected abstract void Stop();

    protected void RunsAt(Uri address) => Running[this] = address;

    protected Task KeepWaiting(string path)
    {
        var until = released.Task;
        lastKeptWaiting[path] = Stopwatch.GetTimestamp();
        return until;
    }
}
