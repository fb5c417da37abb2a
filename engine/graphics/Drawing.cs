using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>A picture made by code that draws on a canvas of the given size. It is sharp at any scale.</summary>
public sealed class Drawing(int width, int height, Action<SKCanvas> draw) : Picture(width, height)
{
    public override void Paint(SKCanvas canvas, SKRect area)
    {
        var depth = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        draw(canvas);
        canvas.RestoreToCount(depth);
    }
}
