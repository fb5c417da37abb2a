namespace QZPlugins;

/// <summary>Which way a picture of the circle bar turns.</summary>
public enum RotationDirection
{
    Forward,
    Reverse,
}
