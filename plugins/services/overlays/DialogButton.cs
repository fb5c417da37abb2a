namespace QZPlugins;

/// <summary>How a native dialog was answered.</summary>
public enum DialogButton
{
    NONE,
    POSITIVE,
    NEGATIVE,
    NEUTRAL,
}
