namespace QZPlugins;

/// <summary>Where in the view a progress bar stands.</summary>
public enum ProgressBarPosition
{
    RIGHT_TOP,
    RIGHT_BOTTOM,
    LEFT_TOP,
    LEFT_BOTTOM,
    CENTER,
}
