/*
 * Keeps one painted texture for a label and paints another only when Showing is given different
 * text. That call disposes of the texture it returned before, so callers should ask again for each
 * use and not hold on to the result.
 */
using SkiaSharp;

namespace Hollowtide.Desktop;

/// <summary>A label's text as white letters with an ink outline, painted anew when the text changes.</summary>
internal sealed class LabelTexture : IDisposable
{
    public const int LinePixels = 72;

    private const int Margin = 10, Widest = 2048;

    private string text = "";
    private GpuTexture? texture;

    /// <summary>The texture's height, in lines of text.</summary>
    public float LinesHigh { get; private set; }

    public GpuTexture Showing(string newText)
    {
        if (texture is not null && text == newText)
            return texture;
        Dispose();
        text = newText;
        return texture = Paint(newText.Split('\n', StringSplitOptions.TrimEntries));
    }

    public void Dispose() => texture?.Dispose();

    private GpuTexture Paint(string[] lines)
    {
        using var font = new SKFont(Fonts.Heavy, LinePixels * 0.86f);
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 13, StrokeJoin = SKStrokeJoin.Round };
        edge.Color = Content.Palette.Ink;
        // The margin leaves room for the outline, which reaches 6.5 pixels beyond the letters.
        var width = Math.Min(Widest, (int)lines.Max(line => font.MeasureText(line)) + 2 * Margin);
        var height = lines.Length * LinePixels + 2 * Margin;
        // Margins count too: two lines make 164 pixels, or about 2.28 lines.
        LinesHigh = (float)height / LinePixels;
        return GpuTexture.Of(new Drawing(width, height, canvas =>
        {
            // The outlines of all lines go down before any fill, so no outline covers a
            // neighbouring line's letters.
            foreach (var paint in (SKPaint[])[edge, fill])
                for (var i = 0; i < lines.Length; i++)
                    canvas.DrawText(lines[i], width / 2f, Margin + (i + 0.8f) * LinePixels, SKTextAlign.Center, font, paint);
        }), GLEnum.ClampToEdge);
    }
}
