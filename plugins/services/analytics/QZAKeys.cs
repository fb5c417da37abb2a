namespace QZPlugins;

/// <summary>The member names of the analytics service's settings.</summary>
public static class QZAKeys
{
    public const string STATUS = "status";
    public const string ENABLED = "enabled";
    public const string BULK_QZA_EVENT_CAP = "bulkQzaEventCap";
    public const string OFFLINE_EVENT_LIMIT = "offlineEventLimit";
    public const string STATUS_VERSION = "statusversion";
    public const string MESSAGE = "message";
    public const string URL_QZA = "qzaUrl";
    public const string EVENT_FILTER_VERSION = "eventFilterVersion";
    public const string VALID_EVENTS = "events";
    public const string VALID_EVENT_NAME = "eventName";
    public const string VALID_SUB_EVENTS = "subEvents";
    public const string VALID_SUB_EVENT_NAME = "subEventName";
}
