using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>A plain colour over its rectangle, but for a rounded hole through which what lies behind stays bright.</summary>
public sealed class Veil : Element
{
    private const float RimWidth = 5;

    private static readonly SKRoundRect Outline = new();

    public Colour Colour { get; set; } = Colour.Black;

    /// <summary>In its own rectangle; empty for no hole.</summary>
    public SKRect Hole { get; set; }

    public float HoleRadius { get; set; }

    /// <summary>The line around the hole.</summary>
    public Colour Rim { get; set; } = Colour.Clear;

    internal override void Paint(Painter painter, Vector2 size)
    {
        var canvas = painter.Canvas;
        Outline.SetRect(Hole, HoleRadius, HoleRadius);
        canvas.ClipRoundRect(Outline, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(0, 0, size.X, size.Y, painter.Brush(Colour));
        if (Hole.IsEmpty)
            return;
        Outline.Inflate(RimWidth, RimWidth);
        canvas.DrawRoundRect(Outline, painter.Brush(Rim, isSmooth: true));
    }
}
