namespace QZPlugins;

/// <summary>
/// A clock that follows time servers: one server time and a stopwatch, or the device's UTC time while it knows none.
/// Times are milliseconds since 1970. Any thread may read it or offer it a time.
/// </summary>
public class Timer
{
    /// <summary>An offered time that is no further than this from the clock's own is not worth a jump.</summary>
    private const long ToleratedDrift = 10_000;

    private const float PollSeconds = 0.5f;
    private const string RefreshLog = "QZTimer->>RefreshTimeFromServer->>";

    private readonly Lock gate = new();
    private (long ServerTime, Watch Since)? start;

    public bool IsInitialized
    {
        get
        {
            lock (gate)
                return start is not null;
        }
    }

    public long CurrentMilliSeconds
    {
        get
        {
            lock (gate)
                return start is var (serverTime, since) ? serverTime + since.Milliseconds : Util.GetMilliSeconds(WallClock.UtcNow);
        }
    }

    public long CurrentTimeInSeconds => CurrentMilliSeconds / TimeSpan.MillisecondsPerSecond;

    /// <summary>The time that the connectivity monitor found last. Main thread only.</summary>
    public long CurrentRealTimeInMillis => QZInternet.Instance.CurrentRealTimeMillis;

    public DateTime CurrentDateTime => CurrentMilliSeconds is > 0 and var now ? Util.GetDateFromMillis(now) : WallClock.UtcNow;

    public void SetServerTimeInMillis(long timeInMillis, bool shouldForceUpdate)
    {
        lock (gate)
            if (shouldForceUpdate || ShouldUpdate(timeInMillis))
                StartStopwatch(timeInMillis);
    }

    public bool ShouldUpdate(long currentMillisFromServer) =>
        currentMillisFromServer > 0 && (!IsInitialized || Math.Abs(currentMillisFromServer - CurrentMilliSeconds) > ToleratedDrift);

    public void StartStopwatch(long serverTimeInMillis)
    {
        lock (gate)
            start = (serverTimeInMillis, Watch.Start());
        QZPluginsLogs.Log("QZTimer->>StartStopwatch()->>Setting serverTime: " + serverTimeInMillis);
    }

    /// <summary>Forgets the server time.</summary>
    public void StopStopwatch()
    {
        lock (gate)
            start = null;
        QZPluginsLogs.Log("QZTimer->>StopStopwatch->> Called");
    }

    public void SetServerTimeFromServerResponse(ResponseHeader? responseHeaders)
    {
        if (responseHeaders?.Date is not { Length: > 0 } date)
            return;
        var time = Util.GetMillisFromServerTime(date);
        QZPluginsLogs.Log($"QZTimer->>ServerTime: {date}, Millis: {time}");
        if (time > 0)
            StartStopwatch(time);
    }

    /// <summary>Asks the time sources, and calls back on the main thread with the time found, or 0.</summary>
    /// <param name="timeoutInSec">The wait for each attempt. A worker that answers later still offers its time to the clock.</param>
    public void RefreshCurrentTimeFromServer(Action<long>? callback, int retryCount, int timeoutInSec) =>
        QZInternet.Instance.StartRoutine(
            Refresh(callback, retryCount, timeoutInSec > 0 ? timeoutInSec : QZTimer.SecondsPerAttempt));

    private IEnumerator<Wait> Refresh(Action<long>? callback, int attempts, int timeoutInSec)
    {
        var (found, hasAnswered) = (0L, false);
        for (; attempts > 0 && Volatile.Read(ref found) <= 0; attempts--)
        {
            Volatile.Write(ref hasAnswered, false);
            QZInternet.Instance.GetCurrentTimeMillisFromServer(OnWorkerDone);
            var waited = 0f;
            do
            {
                yield return Wait.RealSeconds(PollSeconds);
                waited += PollSeconds;
            }
            while (!Volatile.Read(ref hasAnswered) && waited < timeoutInSec);
            if (waited >= timeoutInSec && Volatile.Read(ref found) <= 0)
                QZPluginsLogs.Log($"{RefreshLog}Timeout Occured, TotalTimeTaken: {waited}, TimeoutInSec: {timeoutInSec}");
        }
        var result = Volatile.Read(ref found);
        if (callback is not null)
            QZPluginsLogs.Log($"{RefreshLog}Returning time to callback->>{result}");
        callback.Raise(result);

        void OnWorkerDone(long time)
        {
            QZPluginsLogs.Log($"{RefreshLog}currentMillis->>{time}");
            if (time > 0)
                Volatile.Write(ref found, time);
            Volatile.Write(ref hasAnswered, true);
            SetServerTimeInMillis(time, shouldForceUpdate: false);
        }
    }
}
