namespace QZPlugins.AdMediation;

/// <summary>The networks that a configuration may name. Those without an adapter are never served.</summary>
public enum AdSdk
{
    NONE,
    FYBER,
    IRONSOURCE,
    UPSIGHT,
    GREEDYGAME,
    ZAPR,
    POKKT,
}
