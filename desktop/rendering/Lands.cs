using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Hollowtide.Desktop;

/// <summary>The texture of each sky's land. Painting one takes many frames' time, so it can be done ahead, on any thread.</summary>
internal sealed class Lands
{
    private readonly ConditionalWeakTable<Picture, Lazy<SKBitmap>> paintings = [];
    private readonly Copies<Picture, GpuTexture> textures;

    public Lands() => textures = new(Upload);

    public void PaintAhead(Sky sky) => Painted(sky.Land);

    public void Bind(Sky sky) => textures.Of(sky.Land).Bind(GpuTexture.LandUnit);

    private SKBitmap Painted(Picture land) => paintings.GetValue(land, _ => new(() => land.Rasterise())).Value;

    // The emptied bitmap stays listed, so that a scene which is loaded again does not paint its land again.
    private GpuTexture Upload(Picture land)
    {
        using var bitmap = Painted(land);
        return new GpuTexture(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan(), GLEnum.Repeat);
    }
}
