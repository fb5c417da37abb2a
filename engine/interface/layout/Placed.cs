using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>An element with everything that its ancestors decide about it.</summary>
/// <param name="ToView">From the element's own rectangle, whose top left corner is the origin.</param>
/// <param name="Clip">The part of the view to which it is confined.</param>
public readonly record struct Placed(Element Element, Matrix3x2 ToView, Vector2 Size, SKRect Clip, float Alpha, bool IsGreyed)
{
    public Vector2 Centre => Vector2.Transform(Size / 2, ToView);

    /// <summary>The upright rectangle around it in the view, before clipping.</summary>
    public SKRect Bounds
    {
        get
        {
            var reach = (Vector2.Abs(new(ToView.M11, ToView.M12)) * Size.X + Vector2.Abs(new(ToView.M21, ToView.M22)) * Size.Y) / 2;
            var centre = Centre;
            return new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
        }
    }

    public bool IsInSight => Bounds.IntersectsWith(Clip);

    public bool Contains(Vector2 point) =>
        Clip.Contains(point.X, point.Y) && Matrix3x2.Invert(ToView, out var fromView)
        && Vector2.Transform(point, fromView) is { X: >= 0, Y: >= 0 } local && local.X <= Size.X && local.Y <= Size.Y;
}
