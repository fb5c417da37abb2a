namespace QZPlugins;

/// <summary>The analytics settings that hold until the service has sent its own.</summary>
public static class DefaultQZACheckJSONData
{
    public static ValueMap createOfflineQZACheckData() => new()
    {
        [QZAKeys.STATUS] = "ok",
        [QZAKeys.ENABLED] = "yes",
        [QZAKeys.BULK_QZA_EVENT_CAP] = "5",
        [QZAKeys.OFFLINE_EVENT_LIMIT] = "400",
        [QZAKeys.EVENT_FILTER_VERSION] = "0",
        [QZAKeys.URL_QZA] = ProjectManager.GetInstance().GetDefaultUrlToSendQZA(),
    };

    public static string GetDefaultLocalQZAJSON() => PlainJson.Write(createOfflineQZACheckData());
}
