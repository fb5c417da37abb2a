using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>Something that can be shown in the interface or used as a texture.</summary>
public abstract class Picture(int width, int height)
{
    /// <summary>Its natural size: layout units in the interface, pixels as a texture.</summary>
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Paints the picture stretched over a rectangle.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect area);

    /// <summary>Paints the picture into new premultiplied RGBA pixels.</summary>
    public SKBitmap Rasterise(float scale = 1)
    {
        var (wide, high) = (Math.Max(1, (int)MathF.Ceiling(Width * scale)), Math.Max(1, (int)MathF.Ceiling(Height * scale)));
        var bitmap = new SKBitmap(wide, high, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, SKRect.Create(wide, high));
        return bitmap;
    }
}
