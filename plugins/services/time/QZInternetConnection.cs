namespace QZPlugins.Utilities;

/// <summary>The game's switches for the connectivity monitor, and its verdict.</summary>
public static class QZInternetConnection
{
    private const string LogOrigin = "QZInternetConnection->>";

    public static bool IsInternetConnected => Util.IsNetworkAvailable() && QZInternet.Instance.IsInternetConnected;

    public static void StartInternetMonitoring()
    {
        var isRunning = QZInternet.Instance.IsInternetMonitoringInProgress;
        QZPluginsLogs.Log($"{LogOrigin}StartInternetMonitoring->>{(isRunning ? "Already running" : "Starting")}");
        if (!isRunning)
            QZInternet.Instance.InitializeInternetMonitoring();
    }

    public static void StopInternetMonitoring()
    {
        QZPluginsLogs.Log(LogOrigin + "StopInternetMonitoring");
        QZInternet.Instance.TerminateInternetMonitoring();
    }

    /// <summary>Ends the running loop. Monitoring stays on, so the next frame starts a new one.</summary>
    public static void PauseInternetMonitoring()
    {
        QZPluginsLogs.Log(LogOrigin + "PauseInternetMonitoring");
        QZInternet.Instance.StopInternetMonitoringThread();
    }

    public static void ResumeInternetMonitoring()
    {
        QZPluginsLogs.Log(LogOrigin + "ResumeInternetMonitoring");
        StartInternetMonitoring();
    }
}
