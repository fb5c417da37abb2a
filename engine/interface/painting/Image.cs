/*
 * Draws a plain rectangle when there is no picture, a portrait straight onto the canvas, or pixels
 * got from the painter's stamps. Paint works out the shown size and the brush, then passes them to
 * PaintPortrait or PaintStamp, which each apply Fill in their own way. Tint keeps its last colour
 * filter between paintings.
 */
using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>Shows a picture, as large as fits with its own shape; a <see cref="Surface"/> or a plain colour fills the rectangle.</summary>
public sealed class Image : Element
{
    private (Colour Colour, SKColorFilter? Filter) tint = (Colour.White, null);

    /// <summary>Null shows just the colour.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Multiplies the picture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The share that is shown, from the left. A surface keeps its rounded end.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    internal override void Paint(Painter painter, Vector2 size)
    {
        if (Colour.A <= 0 || Fill == 0)
            return;
        if (Picture is null)
        {
            painter.Canvas.DrawRect(0, 0, size.X * Fill, size.Y, painter.Brush(Colour));
            return;
        }
        // A 200 by 100 picture in a 100 by 100 rectangle is scaled by 0.5 to 100 by 50, then
        // centred 25 from the top.
        var shown = Picture is Surface
            ? size
            : new Vector2(Picture.Width, Picture.Height) * Math.Min(size.X / Picture.Width, size.Y / Picture.Height);
        var brush = painter.Brush(Colour.White with { A = Colour.A }, Tint());
        if (Picture is Portrait portrait)
            PaintPortrait(painter.Canvas, portrait, (size - shown) / 2, shown, brush);
        else
            PaintStamp(painter, painter.Stamps.Of(Picture, shown, painter.PixelsPerUnit), (size - shown) / 2, brush);
    }

    private void PaintPortrait(SKCanvas canvas, Portrait portrait, Vector2 corner, Vector2 size, SKPaint brush)
    {
        // This clip is undone by Painter.Paint, which saves and restores the canvas around each
        // element.
        canvas.ClipRect(SKRect.Create(corner.X, corner.Y, size.X * Fill, size.Y));
        portrait.Paint(canvas, SKRect.Create(corner.X, corner.Y, size.X, size.Y), brush);
    }

    private void PaintStamp(Painter painter, SKImage pixels, Vector2 corner, SKPaint brush)
    {
        var columns = (int)MathF.Round(pixels.Width * Fill);
        // Pixels 100 wide and 20 high at Fill 0.5 give 50 columns and an end of 10: columns 0 to
        // 40 are drawn, then 90 to 100 right after them.
        var end = Picture is Surface && Fill < 1 ? Math.Min(pixels.Height, columns) / 2 : 0;
        painter.Stamp(pixels, corner, 0, columns - end, brush);
        if (end > 0)
            painter.Stamp(
                pixels, corner + new Vector2((columns - end) / painter.PixelsPerUnit, 0), pixels.Width - end, pixels.Width, brush);
    }

    private SKColorFilter? Tint()
    {
        // Alpha is left out and travels in the brush, so fading does not build a new filter.
        var solid = Colour with { A = 1 };
        if (solid != tint.Colour)
            tint = (solid, solid == Colour.White ? null : SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate));
        return tint.Filter;
    }
}
