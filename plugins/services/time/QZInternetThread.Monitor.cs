namespace QZPlugins;

// The monitor's loop: it walks the time sources again and again, ever less often while they answer.
public sealed partial class QZInternetThread
{
    private const int IntervalStep = 1000;
    private const string LoopLog = LogOrigin + "Thread->>", StartLog = LogOrigin + "StartInternetMonitorThread->>";

    private readonly Lock gate = new();

    /// <summary>The one loop that may poll and publish, or null after a stop. Any other leaves at its next check.</summary>
    private volatile Thread? currentThread;

    private volatile bool isInternetConnected = true;
    private long currentMillis;

    public bool IsThreadRunning => currentThread is not null;

    /// <summary>The time that the last poll found: 0 when it found none, and -1 after a stop.</summary>
    public long CurrentMillis => Volatile.Read(ref currentMillis);

    public bool IsInternetConnected => isInternetConnected;

    private bool IsCurrentLoop
    {
        get
        {
            lock (gate)
                return currentThread == Thread.CurrentThread;
        }
    }

    /// <summary>Settings that name no interval must not turn the loop into a flood of requests.</summary>
    private int FirstInterval => configData.updateIntervalInMillisIfNotReachable is > 0 and var interval ? interval : IntervalStep;

    public void StartInternetMonitorThread()
    {
        lock (gate)
            if (IsThreadRunning)
                QZPluginsLogs.Log(StartLog + "Thread is already running");
            else
                currentThread = Errand.StartWorker(RunLoop);
    }

    public void StopInternetMonitorThread()
    {
        lock (gate)
        {
            QZPluginsLogs.Log($"{LogOrigin}StopInternetMonitorThread->>Stoping for Thread: {currentThread?.ManagedThreadId}");
            Volatile.Write(ref currentMillis, -1);
            currentThread = null;
        }
    }

    private void RunLoop()
    {
        var id = Environment.CurrentManagedThreadId;
        Attempt.Do(() =>
        {
            QZPluginsLogs.Log($"{StartLog}Starting for Thread: {id}");
            Attempt.Do(PollUntilStopped, LoopLog + "Exception inside Thread, ");
        }, LoopLog + "Exception outside Thread, ");
        lock (gate)
            if (IsCurrentLoop)
                currentThread = null;
        QZPluginsLogs.Log($"{LoopLog}Stopping Exception Thread, {id}, IsThreadRunning: {IsThreadRunning}");
    }

    private void PollUntilStopped()
    {
        for (var (interval, increment) = (FirstInterval, 0); IsCurrentLoop; Errand.Sleep(interval))
        {
            var time = GetCurrentMillis(callback: null, out var status);
            interval = time > 0 ? interval + increment : FirstInterval;
            increment = time > 0 && interval <= configData.maxUpdateIntervalInMillis ? IntervalStep : 0;
            QZPluginsLogs.Log($"{LoopLog}UpdateIntervalMillis: {interval}, IsInternetAvail: {time > 0}, CurrentTimeMillis: {time}, "
                + $"StatusCode: {status}, ThreadId: {Environment.CurrentManagedThreadId}");
            Publish(time, status);
        }
    }

    private void Publish(long time, int status)
    {
        lock (gate)
        {
            if (!IsCurrentLoop)
                return;
            Volatile.Write(ref currentMillis, time);
            // With nobody to ask, silence says nothing about the connection.
            isInternetConnected = configData.timeServersList is [] || configData.IsHttpCodeValid(status);
            QZTimer.Instance.SetServerTimeInMillis(time, shouldForceUpdate: false);
        }
    }
}
