namespace QZPlugins;

// The optional connectivity monitor. Once it is asked for, a loop is kept running whenever the program is in the foreground.
public sealed partial class QZInternet
{
    private bool isInternetMonitoringInitialized;
    private QZInternetThread? currentInternetCheckThread;

    public bool IsInternetMonitoringInProgress => currentInternetCheckThread is { IsThreadRunning: true };

    /// <summary>What the last poll found; true before there has been one.</summary>
    public bool IsInternetConnected
    {
        get
        {
            if (currentInternetCheckThread is null)
                QZPluginsLogs.Log("QZInternet->>Internet monitoring is not initialized, please call initialize first");
            return currentInternetCheckThread?.IsInternetConnected ?? true;
        }
    }

    public long CurrentRealTimeMillis => currentInternetCheckThread?.CurrentMillis ?? 0;

    public void InitializeInternetMonitoring()
    {
        isInternetMonitoringInitialized = true;
        if (IsInternetMonitoringInProgress)
            QZPluginsLogs.Log("QZInternet->>CheckInternetConnection->>Thread is already running");
        else
            StartInternetMonitoringThread();
    }

    public void TerminateInternetMonitoring()
    {
        isInternetMonitoringInitialized = false;
        StopInternetMonitoringThread();
    }

    public void StartInternetMonitoringThread()
    {
        if (isInternetMonitoringInitialized && Runtime.IsInForeground && !IsInternetMonitoringInProgress)
            (currentInternetCheckThread ??= new QZInternetThread(configData)).StartInternetMonitorThread();
    }

    /// <summary>Unless monitoring is terminated, the next frame starts a new loop.</summary>
    public void StopInternetMonitoringThread() => currentInternetCheckThread?.StopInternetMonitorThread();

    protected override void OnFrame() => StartInternetMonitoringThread();

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            StopInternetMonitoringThread();
        else
            StartInternetMonitoringThread();
    }

    protected override void OnQuit() => StopInternetMonitoringThread();

    protected override void OnDestroyed() => StopInternetMonitoringThread();
}
