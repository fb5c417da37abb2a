namespace QZPlugins.Utilities;

/// <summary>The framework's one trusted clock. It forgets its server time at a pause, and asks again on return.</summary>
public sealed class QZTimer : Timer
{
    internal const int Attempts = 3, SecondsPerAttempt = 5;

    private const string RefreshLog = "QZTimer->>RefreshCurrentTimeFromServer->>";

    private static readonly Lazy<QZTimer> Single = new(() => new QZTimer());

    private Action<long>? waiting;
    private int pauses;

    private QZTimer() => PluginsManager.OnApplicationPaused += OnApplicationPause;

    public static QZTimer Instance => Single.Value;

    public void Initialize()
    {
        if (!IsInitialized)
            RefreshCurrentTimeFromServer();
    }

    /// <summary>Calls back with the time found, or 0. While a refresh with a callback runs, further requests join it.</summary>
    public void RefreshCurrentTimeFromServer(Action<long>? callback = null)
    {
        var (isRunning, pausesAtStart) = (waiting is not null, pauses);
        waiting += callback;
        if (isRunning)
            QZPluginsLogs.Log(RefreshLog + "Already in progress, will merge this request wth existing request");
        else
            RefreshCurrentTimeFromServer(time => Complete(time, isFresh: pauses == pausesAtStart), Attempts, SecondsPerAttempt);
    }

    public void OnApplicationPause(bool isPaused)
    {
        QZPluginsLogs.Log("QZTimer->>OnApplicationPause->>Called, isPaused: " + isPaused);
        if (isPaused)
        {
            pauses++;
            StopStopwatch();
        }
        else
        {
            RefreshCurrentTimeFromServer();
        }
    }

    // A refresh rests with the frames, so after a pause the time that it holds may be hours old.
    private void Complete(long time, bool isFresh)
    {
        QZPluginsLogs.LogImportant($"{RefreshLog}Server Time: {time}");
        if (time > 0 && isFresh)
            SetServerTimeInMillis(time, shouldForceUpdate: true);
        if (waiting is not { } callbacks)
            return;
        waiting = null;
        QZEngineMainThreadHelper.ExecuteActionOnMainThread(() =>
        {
            // One caller's fault is still that caller's bug, and the callers after it are answered all the same.
            foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
                Attempt.Do(() => callback(time), failure =>
                {
                    QZPluginsLogs.Log($"{RefreshLog}Exception: {failure.Message}");
                    QZPluginsLogs.Log($"{RefreshLog}Exception, StackTrace: {failure.StackTrace}");
                    Log.Error(failure);
                });
        });
    }
}
