namespace QZPlugins;

/// <summary>The analytics settings that hold until the service has sent its own.</summary>
public static class DefaultQZACheckJSONData
{
    public static ValueMap createOfflineQZACheckData() => new()
    {
        ["status"] = "ok",
        ["enabled"] = "yes",
        ["bulkQzaEventCap"] = "5",
        ["offlineEventLimit"] = "400",
        ["eventFilterVersion"] = "0",
        ["qzaUrl"] = ProjectManager.GetInstance().GetDefaultUrlToSendQZA(),
    };

    public static string GetDefaultLocalQZAJSON() => PlainJson.Write(createOfflineQZACheckData());
}
