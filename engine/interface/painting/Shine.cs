/*
 * Paints two slanted stripes that cross the rectangle, clipped to its rounded corners. Paint finds
 * their place from the clock alone: from the moment that Play noted or, with RepeatSeconds above
 * 0, from the clock's remainder, in which case Play and Stop change nothing.
 */
using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>A band of light that sweeps across its rectangle, on real time.</summary>
public sealed class Shine : Element
{
    private const float SweepSeconds = 0.6f;
    private const float Slant = 0.5f;

    private static readonly SKRoundRect Outline = new();

    private double? startedAt;

    public float CornerRadius { get; init; } = 16;

    /// <summary>Above 0, it sweeps by itself this often.</summary>
    public float RepeatSeconds { get; init; }

    public void Play() => startedAt = GameTime.RealElapsed;

    public void Stop() => startedAt = null;

    internal override void Paint(Painter painter, Vector2 size)
    {
        var seconds = RepeatSeconds > 0 ? GameTime.RealElapsed % RepeatSeconds : GameTime.RealElapsed - startedAt;
        // Null, before Play or after Stop, fails the comparison too, so nothing is painted.
        if (seconds is not < SweepSeconds)
            return;
        var (canvas, band) = (painter.Canvas, size.Y / 2);
        Outline.SetRect(SKRect.Create(size.X, size.Y), CornerRadius, CornerRadius);
        canvas.ClipRoundRect(Outline, antialias: true);
        // Both stripes start just left of the rectangle and end with their slanted foot at its
        // right edge: at 200 by 40, from -30 to 220.
        canvas.Translate(float.Lerp(-1.5f * band, size.X + size.Y * Slant, (float)seconds / SweepSeconds), 0);
        canvas.Skew(-Slant, 0);
        var brush = painter.Brush(Colour.White with { A = 0.45f }, isSmooth: true);
        canvas.DrawRect(0, 0, band, size.Y, brush);
        canvas.DrawRect(band * 1.2f, 0, band * 0.3f, size.Y, brush);
    }
}
