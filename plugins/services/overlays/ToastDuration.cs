namespace QZPlugins;

/// <summary>How long a native toast stays.</summary>
public enum ToastDuration
{
    LENGTH_SHORT,
    LENGTH_LONG,
}
