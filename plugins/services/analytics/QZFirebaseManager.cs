namespace QZPlugins;

/// <summary>Hands named events to the maker's Android analytics wrapper.</summary>
public static class QZFirebaseManager
{
    public const string JavaClassName = "com.quenzilgames.firebase.analytics.QZFirebaseAnalyticsManager";

    public static void LogFirebaseAnalyticEvent(string eventName, ValueMap? eventValues)
    {
        var json = JsonHelper.SerializeObject(eventValues);
        if (json.IsEmpty())
            QZPluginsLogs.Log("QZFirebaseManager.LogFirebaseAnalyticEvent()->>"
                + "eventValue dict is null or empty, sending only event Name to Firebase");
        new JavaClass(JavaClassName).WithContext.Call("logFirebaseEvent", eventName, json);
    }

    /// <summary>Campaign events are not passed on.</summary>
    public static void LogFirebaseCampaignEvent(ValueMap? eventValues)
    {
    }
}
