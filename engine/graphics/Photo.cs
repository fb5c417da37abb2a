using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>A picture made of pixels, such as one that was downloaded.</summary>
public sealed class Photo(SKImage image) : Picture(image.Width, image.Height)
{
    private const int LongestSide = 4096;

    internal static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Null for bytes that are no picture, or one too large to hold.</summary>
    public static Photo? Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = encoded.IsEmpty ? null : SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } })
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new Photo(SKImage.FromBitmap(bitmap));
    }

    public byte[] ToPng()
    {
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    public override void Paint(SKCanvas canvas, SKRect area) => canvas.DrawImage(image, area, Sampling);
}
