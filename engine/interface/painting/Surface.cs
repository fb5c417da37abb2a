using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>A picture that is drawn anew for each size, so that its corners and outline keep their shape however it is stretched.</summary>
/// <param name="draw">Fills the given area, in the units of <see cref="View"/>.</param>
public sealed class Surface(Action<SKCanvas, SKRect> draw) : Picture(1, 1)
{
    public override void Paint(SKCanvas canvas, SKRect area) => draw(canvas, area);
}
