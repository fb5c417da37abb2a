namespace Hollowtide;

/// <summary>An object's own right, up and forward axes.</summary>
public enum RotationAxes
{
    X,
    Y,
    Z,
}
