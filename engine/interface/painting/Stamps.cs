using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>Pictures turned into pixels at the size at which they are shown, and kept for as long as they are in use.</summary>
internal sealed class Stamps
{
    private const double IdleSeconds = 90;

    private readonly Dictionary<(Picture Picture, int Wide, int High), (SKImage Pixels, double UsedAt)> kept = [];

    /// <summary>Draws into new pixels, on a canvas in the units of <see cref="View"/>.</summary>
    public static SKImage Make(Vector2 size, float pixelsPerUnit, Action<SKCanvas> draw)
    {
        var (wide, high) = PixelSize(size, pixelsPerUnit);
        using var surface = SKSurface.Create(new SKImageInfo(wide, high, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Scale(wide / size.X, high / size.Y);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public SKImage Of(Picture picture, Vector2 size, float pixelsPerUnit)
    {
        var (wide, high) = PixelSize(size, pixelsPerUnit);
        var pixels = kept.TryGetValue((picture, wide, high), out var known) ? known.Pixels : Make(picture, size, pixelsPerUnit);
        kept[(picture, wide, high)] = (pixels, GameTime.RealElapsed);
        return pixels;
    }

    public void DropIdle() => Drop(usedBefore: GameTime.RealElapsed - IdleSeconds);

    public void DropAll() => Drop(usedBefore: double.MaxValue);

    private static (int Wide, int High) PixelSize(Vector2 size, float pixelsPerUnit) =>
        (Math.Max(1, (int)MathF.Round(size.X * pixelsPerUnit)), Math.Max(1, (int)MathF.Round(size.Y * pixelsPerUnit)));

    private static SKImage Make(Picture picture, Vector2 size, float pixelsPerUnit) =>
        Make(size, pixelsPerUnit, canvas => picture.Paint(canvas, SKRect.Create(size.X, size.Y)));

    private void Drop(double usedBefore)
    {
        foreach (var (key, (pixels, usedAt)) in kept)
            if (usedAt < usedBefore && kept.Remove(key))
                pixels.Dispose();
    }
}
