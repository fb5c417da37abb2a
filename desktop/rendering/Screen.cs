using SkiaSharp;

namespace Hollowtide.Desktop;

/// <summary>A framebuffer that finished pictures go to, with the <see cref="View"/> as large as fits in its middle.</summary>
internal readonly record struct Screen(uint Framebuffer, SKSizeI Size)
{
    public SKRectI ViewArea
    {
        get
        {
            var (width, height) = ((int)MathF.Round(View.Size.X * PixelsPerUnit), (int)MathF.Round(View.Size.Y * PixelsPerUnit));
            return SKRectI.Create((Size.Width - width) / 2, (Size.Height - height) / 2, Math.Max(1, width), Math.Max(1, height));
        }
    }

    public float PixelsPerUnit => Math.Min(Size.Width / View.Size.X, Size.Height / View.Size.Y);

    public Vector2 ToView(Vector2 pixel) => (pixel - new Vector2(ViewArea.Left, ViewArea.Top)) / PixelsPerUnit;

    /// <summary>The view's area as OpenGL counts it, from the bottom.</summary>
    public SKRectI Viewport => SKRectI.Create(new SKPointI(ViewArea.Left, Size.Height - ViewArea.Bottom), ViewArea.Size);
}
