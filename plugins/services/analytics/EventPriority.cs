namespace QZPlugins;

/// <summary>How urgent an analytics event is.</summary>
public enum EventPriority
{
    HIGH,
    NORMAL,
}
