namespace QZPlugins;

/// <summary>Where a caller would like a toast. The platform decides.</summary>
public enum ToastPosition
{
    CENTER_TOP,
    CENTER_BOTTOM,
}
