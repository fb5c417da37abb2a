/*
 * Fills the parts of a window that the view leaves free. Paint keeps one picture of the whole
 * window and copies just the two strips beside the view from it, while Bay does the costly drawing
 * when a new picture is needed. The picture and the brush are static, so all callers share them.
 */
using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>What fills a window that is wider or taller than a phone: the bay at dusk, too quiet to draw the eye.</summary>
public static class Surround
{
    private const int Swells = 5;

    private static readonly Colour Dusk = Colour.Hex(0x31508f);
    private static readonly SKPaint Brush = new() { IsAntialias = true };
    private static SKImage? painted;

    /// <summary>Paints all of a window but the view, in pixels.</summary>
    public static void Paint(SKCanvas canvas, SKSizeI window, SKRectI view)
    {
        // The window's size is the key to the kept picture, and the old image is disposed of
        // before its replacement is painted.
        if (painted is null || painted.Width != window.Width || painted.Height != window.Height)
        {
            painted?.Dispose();
            painted = Bay(window, view);
        }
        // The strips lie left and right of a narrower view, otherwise above and below it. In a
        // window of 1600 by 900 with a view from 500 to 1100, they cover 0 to 500 and 1100 to
        // 1600.
        var isWide = view.Width < window.Width;
        SKRect before = new(0, 0, isWide ? view.Left : window.Width, isWide ? window.Height : view.Top);
        SKRect after = new(isWide ? view.Right : 0, isWide ? 0 : view.Bottom, window.Width, window.Height);
        canvas.DrawImage(painted, before, before, SKSamplingOptions.Default);
        canvas.DrawImage(painted, after, after, SKSamplingOptions.Default);
    }

    private static SKImage Bay(SKSizeI window, SKRectI view)
    {
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        // A unit is a hundredth of the window's height, so the scene scales with height and a
        // wider window just shows more of it.
        var (canvas, unit) = (surface.Canvas, window.Height / 100f);
        using var sky =
            SKShader.CreateLinearGradient(default, new SKPoint(0, 70 * unit), [Palette.Ink, Dusk], SKShaderTileMode.Clamp);
        using (var wash = new SKPaint { Shader = sky, IsDither = true })
            canvas.DrawPaint(wash);

        // The fixed seed gives the same run of stars at every repaint, so resizing does not
        // reshuffle them.
        var random = new Random(1);
        for (var x = 0f; x < window.Width; x += 2.5f * unit)
        {
            Brush.Color = Palette.Cream with { A = 0.08f + 0.2f * random.NextSingle() };
            canvas.DrawCircle(x, 55 * unit * random.NextSingle(), 0.18f * unit, Brush);
        }

        // Each swell is a band of sea with a row of scallops along its top.
        for (var swell = 0; swell < Swells; swell++)
        {
            // Tops go from 68 units down to 95.2 and radii grow from 3 to 8.2, so nearer swells
            // look larger. Each band covers the lower part of the one before.
            var (top, radius) = ((68 + swell * (4 + swell * 0.7f)) * unit, (3 + swell * 1.3f) * unit);
            Brush.Color = Colour.Mix(Dusk, Palette.Ink, (swell + 1f) / (Swells + 1));
            canvas.DrawRect(0, top, window.Width, window.Height, Brush);
            // Odd rows start one radius along, so that scallops do not line up. A step of 1.7
            // radii is less than an oval's width of 2, which leaves no gaps.
            for (var x = swell % 2 * radius; x < window.Width + radius; x += radius * 1.7f)
                canvas.DrawOval(x, top + radius * 0.1f, radius, radius * 0.36f, Brush);
        }

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f * unit);
        using var shade = new SKPaint { Color = Palette.Ink.Darker(0.6f), MaskFilter = blur };
        canvas.DrawRect(view, shade);
        return surface.Snapshot();
    }
}
