/*
 * Draws snapshots into a grid of equal cells, sized by the greatest width and the greatest height
 * among them, and centres smaller pictures. At least one snapshot is needed, since Max throws on
 * an empty list.
 */
using SkiaSharp;

namespace Hollowtide.Playtest;

/// <summary>Lays snapshots out in rows, each above its caption.</summary>
internal static class ContactSheet
{
    private const int Gap = 6, CaptionHeight = 26;

    public static SKImage Of(IReadOnlyList<Snapshot> snapshots, int columns)
    {
        columns = Math.Min(columns, snapshots.Count);
        var (width, height) = (snapshots.Max(each => each.Image.Width), snapshots.Max(each => each.Image.Height));
        // Rows are rounded up: 7 snapshots in 6 columns give (7 + 5) / 6 = 2.
        var (across, down, rows) = (width + Gap, height + CaptionHeight + Gap, (snapshots.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * across + Gap, rows * down + Gap));
        using var font = new SKFont(Fonts.Plain, 16);
        using var ink = new SKPaint { Color = Palette.Ink, IsAntialias = true };
        surface.Canvas.Clear(Palette.Cream);
        foreach (var (i, (caption, image)) in snapshots.Index())
        {
            var (middle, top) = (Gap + i % columns * across + width / 2, Gap + i / columns * down);
            surface.Canvas.DrawImage(image, middle - image.Width / 2, top + (height - image.Height) / 2, SKSamplingOptions.Default);
            // The height passed here is the text's baseline, 19 pixels into the 26 kept for the
            // caption.
            surface.Canvas.DrawText(caption, middle, top + height + 19, SKTextAlign.Center, font, ink);
        }
        return surface.Snapshot();
    }
}
