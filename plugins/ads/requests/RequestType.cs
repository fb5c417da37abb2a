namespace QZPlugins.AdMediation;

/// <summary>What a request wants of a network.</summary>
public enum RequestType
{
    NONE,
    AD_PRELOAD,
    AD_SHOW,
}
