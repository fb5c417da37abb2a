/*
 * Renders drawings into images of a whole number of pixels. Make serves any caller and keeps
 * nothing; TextBlock uses it for words. Of goes through Make for pictures, and keeps each result
 * by picture and pixel size until DropIdle or DropAll disposes of it. Callers of Of therefore must
 * not dispose of the image themselves.
 */
using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>Pictures turned into pixels at the size at which they are shown, and kept for as long as they are in use.</summary>
internal sealed class Stamps(Painter painter)
{
    private const double IdleSeconds = 90;
    private const int DeskWide = 512, DeskHigh = 128;

    /// <summary>Where small stamps are drawn, since a counter needs a new one in every frame.</summary>
    private static readonly SKSurface Desk = NewSurface(DeskWide, DeskHigh);

    private readonly Dictionary<(Picture Picture, int Wide, int High), (SKImage Pixels, GRContext? Card, double UsedAt)> kept = [];

    /// <summary>Draws into new pixels, on a canvas in the units of <see cref="View"/>.</summary>
    public static SKImage Make<T>(Vector2 size, float pixelsPerUnit, T subject, Action<SKCanvas, T> draw)
    {
        var (wide, high) = PixelSize(size, pixelsPerUnit);
        using var own = wide > DeskWide || high > DeskHigh ? NewSurface(wide, high) : null;
        var (surface, area) = (own ?? Desk, SKRectI.Create(wide, high));
        var canvas = surface.Canvas;
        // Undoes the clip and scale that the previous stamp left on the shared canvas. The Save
        // after it gives the next call something to return to.
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear();
        // Scales by the rounded pixel size, so that the drawing fills the image exactly: 10.2
        // units at 2 pixels each become 20 pixels, not 20.4.
        canvas.Scale(wide / size.X, high / size.Y);
        draw(canvas, subject);
        return surface.Snapshot(area);
    }

    public SKImage Of(Picture picture, Vector2 size, float pixelsPerUnit)
    {
        var (wide, high) = PixelSize(size, pixelsPerUnit);
        // An image made for another graphics card is replaced, as is a missing one, whose Pixels
        // are null here.
        if (!kept.TryGetValue((picture, wide, high), out var known) || known.Card != painter.Card)
        {
            known.Pixels?.Dispose();
            (known.Pixels, known.Card) = (painter.OnCard(Make(picture, size, pixelsPerUnit), holder: this), painter.Card);
        }
        // Written on a hit as well, since this time is what keeps a stamp from counting as idle.
        kept[(picture, wide, high)] = (known.Pixels, known.Card, GameTime.RealElapsed);
        return known.Pixels;
    }

    public void DropIdle() => Drop(usedBefore: GameTime.RealElapsed - IdleSeconds);

    public void DropAll() => Drop(usedBefore: double.MaxValue);

    private static (int Wide, int High) PixelSize(Vector2 size, float pixelsPerUnit) =>
        (Math.Max(1, (int)MathF.Round(size.X * pixelsPerUnit)), Math.Max(1, (int)MathF.Round(size.Y * pixelsPerUnit)));

    private static SKImage Make(Picture picture, Vector2 size, float pixelsPerUnit) =>
        Make(size, pixelsPerUnit, SKRect.Create(size.X, size.Y), picture.Paint);

    private static SKSurface NewSurface(int wide, int high) =>
        SKSurface.Create(new SKImageInfo(wide, high, SKColorType.Rgba8888, SKAlphaType.Premul));

    private void Drop(double usedBefore)
    {
        // A Dictionary allows Remove during its own enumeration.
        foreach (var (key, (pixels, _, usedAt)) in kept)
            if (usedAt < usedBefore && kept.Remove(key))
                pixels.Dispose();
    }
}
