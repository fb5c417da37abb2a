using QZPlugins.GameBalancing;

namespace QZPlugins;

/// <summary>Hosts the clocks' refreshes, and holds the list of time sources, which a downloadable file may replace.</summary>
public sealed partial class QZInternet : Component
{
    private static QZInternet? instance;

    /// <summary>Made on first use. Main thread only.</summary>
    public static QZInternet Instance =>
        instance is { IsDestroyed: false }
            ? instance
            : instance = Scenes.Persistent.AddChild("QZInternetPlugin").Add(new QZInternet());

    public QZInternetConfigData configData { get; private set; } = QZInternetConfigData.GetDefaultData();

    public long CurrentTimeMillis => QZTimer.Instance.CurrentMilliSeconds;

    /// <summary>No file changes nothing; one that does not parse brings back the defaults.</summary>
    public void UpdateConfigData()
    {
        if (GameBalancingPlugin.GetFileData(QZInternetConfigData.fileName) is { Length: > 0 } text)
            configData = JsonHelper.DeserializeObject<QZInternetConfigData>(text) ?? QZInternetConfigData.GetDefaultData();
    }

    /// <summary>Walks the time sources on a new worker, and calls back on that worker.</summary>
    public void GetCurrentTimeMillisFromServer(Action<long> callback)
    {
        QZPluginsLogs.Log("QZInternet->>Fetching time from Internet Start");
        var walker = new QZInternetThread(configData);
        Errand.StartWorker(() =>
            QZPluginsLogs.Log(
                "QZInternet->>Fetching time from Internet End, currMillis: " + walker.GetCurrentMillis(callback, out _)));
    }

    protected override void OnWake()
    {
        GameBalancingPlugin.OnGameBalancingInitializeComplete += UpdateConfigData;
        GameBalancingPlugin.OnFileDownloadComplete += fileName =>
        {
            if (fileName.Contains(QZInternetConfigData.fileName))
                UpdateConfigData();
        };
    }
}
