using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>
/// A ball's texture, worked out from the colour in each direction from its centre, so that nothing is pinched at the poles.
/// </summary>
internal sealed class BallSkin(Func<Vector3, Colour> colourAt) : Picture(Across, Across / 2)
{
    private const int Across = 384;

    private readonly Lazy<Photo> photo = new(() => Unwrap(colourAt));

    public override void Paint(SKCanvas canvas, SKRect area) => photo.Value.Paint(canvas, area);

    private static Photo Unwrap(Func<Vector3, Colour> colourAt)
    {
        var pixels = new SKColor[Across * Across / 2];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % Across, i / Across);
            pixels[i] = Colour.Mix(colourAt(Direction(x + 0.25f, y + 0.25f)), colourAt(Direction(x + 0.75f, y + 0.75f)), 0.5f);
        }
        using var bitmap = new SKBitmap(Across, Across / 2) { Pixels = pixels };
        return new Photo(SKImage.FromBitmap(bitmap));
    }

    private static Vector3 Direction(float x, float y)
    {
        var (ring, height) = float.SinCosPi(2 * y / Across);
        var (sin, cos) = float.SinCosPi(2 * x / Across);
        return new Vector3(cos * ring, height, sin * ring);
    }
}
