/*
 * Lays out the words of a Text and draws them into an image. The constructor parses and measures
 * the pieces once, then breaks lines at ever smaller scales until they fit. Widths and lines stay
 * in unscaled units; only Size and Margin include the scale. ToPixels has Stamps.Make call Draw,
 * which sets the glyphs and paints the outline below the letters.
 */
using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>A label's words broken into lines, at the largest size at which they fit a space.</summary>
internal sealed class TextBlock
{
    // Shares of the letters' size.
    private const float LineHeight = 1.2f, Baseline = 0.95f, Blank = 0.26f;
    /// <summary>
    /// Shrinking stops at the first scale below 0.15, after 37 steps; words that still do not fit
    /// then reach beyond the space.
    /// </summary>
    private const float SmallestScale = 0.15f, ShrinkStep = 0.95f;

    // A counter is set anew in every frame, so the tools are shared. Only the main thread sets text.
    private static readonly SKFont Font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    private static readonly SKPaint Ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKTextBlobBuilder Setter = new();
    /// <summary>
    /// In step with the pieces of the block being drawn, and emptied after each Draw so that the
    /// next block's indices match.
    /// </summary>
    private static readonly List<SKTextBlob?> SetPieces = [];

    private readonly Text text;
    private readonly List<RichText.Piece> pieces;
    private readonly float[] widths;
    private readonly List<Line> lines = new(1);
    private readonly float scale = 1;

    public TextBlock(Text text, Vector2 space)
    {
        this.text = text;
        pieces = RichText.Parse(text.Dress?.Invoke(text.Value) ?? text.Value, text.IsRich);
        widths = new float[pieces.Count];
        for (var i = 0; i < widths.Length; i++)
            widths[i] = FontOf(pieces[i]).MeasureText(pieces[i].Letters);
        while (true)
        {
            // Dividing the space by the scale lets the unscaled widths be reused. Smaller letters
            // leave room for more words on a line, so lines are broken anew each time.
            Size = BreakLines(text.Wraps ? space.X / scale : float.MaxValue) * scale;
            if ((Size.X <= space.X && Size.Y <= space.Y) || scale < SmallestScale)
                break;
            scale *= ShrinkStep;
        }
        // An outline reaches 1 share out and sits 0.3 low, so 1.4 covers it. Size 22 with an
        // outline of 0.1 at full scale gives 2 + 4 = 6.
        Margin = 2 + MathF.Ceiling(1.4f * text.Outline * scale * lines.Max(line => line.Size));
    }

    public Vector2 Size { get; }

    /// <summary>The room around the words, in their pixels, for the outline.</summary>
    public float Margin { get; }

    public SKImage ToPixels(Colour colour, float pixelsPerUnit) => Stamps.Make(
        Size + new Vector2(2 * Margin), pixelsPerUnit, (Block: this, Colour: colour),
        static (canvas, job) => job.Block.Draw(canvas, job.Colour));

    private float SizeOf(RichText.Piece piece) => piece.Size ?? text.Size;

    /// <summary>
    /// The first piece of a line gets no gap, so the blank at which a line wraps disappears.
    /// </summary>
    private float GapBefore(int index, int firstOfLine) =>
        index > firstOfLine && pieces[index].StartsWord ? Blank * SizeOf(pieces[index]) : 0;

    /// <summary>
    /// Changes and returns the one shared font, so use the result before the next call.
    /// </summary>
    private SKFont FontOf(RichText.Piece piece)
    {
        (Font.Typeface, Font.Size) = (text.IsHeavy || piece.IsHeavy ? Fonts.Heavy : Fonts.Plain, SizeOf(piece));
        return Font;
    }

    private Vector2 BreakLines(float width)
    {
        lines.Clear();
        var line = new Line(0, 0, 0, 0, 0);
        for (var i = 0; i < pieces.Count; i++)
        {
            // Only the start of a word may wrap, and the whole word is weighed. A word wider than
            // the line stays in one piece and makes the constructor shrink the text.
            var overflows = i > line.First && pieces[i].StartsWord && line.Width + GapBefore(i, line.First) + WordWidth(i) > width;
            if (i > 0 && (pieces[i].BreaksBefore > 0 || overflows))
            {
                lines.Add(line);
                var blankLines = Math.Max(0, pieces[i].BreaksBefore - 1);
                // Each break after the first adds 0.6 of a line: 15.84 for two breaks at size 22.
                line = new Line(i, i, line.Bottom + blankLines * text.Size * LineHeight * 0.6f, 0, 0);
            }
            var size = Math.Max(line.Size, SizeOf(pieces[i]));
            line = line with { End = i + 1, Width = line.Width + GapBefore(i, line.First) + widths[i], Size = size };
        }
        lines.Add(line);
        return new Vector2(lines.Max(each => each.Width), line.Bottom);
    }

    /// <summary>
    /// Adds the pieces that follow without a blank, as when a tag changes the style in mid-word.
    /// </summary>
    private float WordWidth(int first) =>
        widths[first] + (first + 1 < pieces.Count && !pieces[first + 1].StartsWord ? WordWidth(first + 1) : 0);

    private SKTextBlob? Set(RichText.Piece piece)
    {
        var font = FontOf(piece);
        font.GetGlyphs(piece.Letters, Setter.AllocateRawRun(font, font.CountGlyphs(piece.Letters), 0, 0).Glyphs);
        return Setter.Build();
    }

    private void Draw(SKCanvas canvas, Colour colour)
    {
        // Moves before scaling, because Margin is already in scaled units.
        canvas.Translate(Margin, Margin);
        canvas.Scale(scale);
        foreach (var piece in pieces)
            SetPieces.Add(Set(piece));
        // The whole outline goes first, so that no piece's outline covers a neighbour's letters.
        if (text.Outline > 0)
            Draw(canvas, text.OutlineColour, isOutline: true);
        Draw(canvas, colour, isOutline: false);
        SetPieces.ForEach(static set => set?.Dispose());
        SetPieces.Clear();
    }

    private void Draw(SKCanvas canvas, SKColor colour, bool isOutline)
    {
        Ink.IsStroke = isOutline;
        foreach (var line in lines)
        {
            // Size.X / scale is the widest line unscaled. If that is 100, a line of 60 aligned at
            // 0.5 starts at 20. One baseline serves all sizes in the line.
            var (x, y) = ((Size.X / scale - line.Width) * text.Alignment.X, line.Top + line.Size * Baseline);
            for (var i = line.First; i < line.End; x += widths[i++])
            {
                x += GapBefore(i, line.First);
                // A stroke is centred on the letter's edge, so it needs twice the reach.
                var reach = isOutline ? text.Outline * SizeOf(pieces[i]) : 0;
                (Ink.Color, Ink.StrokeWidth) = (isOutline ? colour : pieces[i].Colour ?? colour, 2 * reach);
                // The outline sits a little low, which lifts the letters off the page.
                if (SetPieces[i] is { } set)
                    canvas.DrawText(set, x, y + reach * 0.3f, Ink);
            }
        }
    }

    private readonly record struct Line(int First, int End, float Top, float Width, float Size)
    {
        public float Bottom => Top + Size * LineHeight;
    }
}
