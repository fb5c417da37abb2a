namespace QZPlugins.Utilities;

/// <summary>A running stopwatch on the host's clock. Setting the device's date does not move it.</summary>
public readonly record struct Watch(long StartedAt)
{
    public TimeSpan Elapsed => WallClock.Provider.GetElapsedTime(StartedAt);

    public double Seconds => Elapsed.TotalSeconds;

    public long Milliseconds => (long)Elapsed.TotalMilliseconds;

    public static Watch Start() => new(WallClock.Provider.GetTimestamp());
}
