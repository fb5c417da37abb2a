namespace Hollowtide.Engine;

/// <summary>
/// An object's rectangle inside its parent's, in the units of <see cref="View"/> with y down. An object without one fills
/// its parent. The object's local scale and roll (anticlockwise) apply about the pivot.
/// </summary>
public sealed class ScreenRect : Component
{
    /// <summary>The point of the parent, or of the place that a <see cref="Layout"/> gives it, to which the pivot is tied.</summary>
    public Vector2 Anchor { get; set; } = Engine.Anchor.Centre;

    public Vector2 Pivot { get; set; } = Engine.Anchor.Centre;

    /// <summary>The anchored position: from the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>A side of 0 or less stretches: it is the parent's, shorter by that much.</summary>
    public Vector2 Size { get; set; }

    /// <summary>A pinned rectangle keeps to its anchor even when its parent has a <see cref="Layout"/>.</summary>
    public bool IsPinned { get; set; }

    /// <summary>Its size when it was last shown or arranged.</summary>
    public Vector2 ArrangedSize { get; internal set; }

    /// <summary>Its top left corner in its parent when it was last shown or arranged.</summary>
    public Vector2 ArrangedCorner { get; internal set; }

    /// <summary>Its size in a space, after stretching and after growing to hold its text or layout.</summary>
    internal Vector2 SizeIn(Vector2 space)
    {
        var size = new Vector2(Size.X > 0 ? Size.X : space.X + Size.X, Size.Y > 0 ? Size.Y : space.Y + Size.Y);
        return Object.Find<IHugging>() is { Hugs: true } hugging ? hugging.Hug(size) : size;
    }
}
