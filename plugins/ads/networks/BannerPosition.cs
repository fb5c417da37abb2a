namespace QZPlugins.AdMediation;

/// <summary>The edge of the screen along which a banner lies.</summary>
public enum BannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}
