using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>A picture made of pixels, such as one that was downloaded.</summary>
public sealed class Photo(SKImage image) : Picture(image.Width, image.Height)
{
    private const int LongestSide = 4096;

    internal static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private bool IsReleased => image.Handle == 0;

    /// <summary>Null for bytes that are no picture, or one too large to hold.</summary>
    public static Photo? Decode(ReadOnlySpan<byte> encoded, int longestSide = LongestSide)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = encoded.IsEmpty ? null : SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0, Height: > 0 } size } || Math.Max(size.Width, size.Height) > longestSide)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new Photo(SKImage.FromBitmap(bitmap));
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, quality: 100);

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg, quality: 75);

    /// <summary>Frees the pixels. Whatever still shows the photo shows nothing from then on.</summary>
    public void Release() => image.Dispose();

    public override void Paint(SKCanvas canvas, SKRect area)
    {
        if (!IsReleased)
            canvas.DrawImage(image, area, Sampling);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        ObjectDisposedException.ThrowIf(IsReleased, this);
        using var encoded = image.Encode(format, quality);
        return encoded.ToArray();
    }
}
