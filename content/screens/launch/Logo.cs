/*
 * Draws the title as two lines of separate letters, each its own picture, so that each can bob and
 * tilt alone. Word measures and places the letters, and gives each a closure that moves it every
 * frame. Letter and Ball paint into square cells larger than the glyphs, which leaves room for
 * outlines and drop.
 */
using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>The game's name in fat letters that ride a swell. A cricket ball stands in for its first o.</summary>
public static class Logo
{
    private const int Cell = 190;

    public static ScreenRect Build() => Ui.Stack(
    [
        .. Word("Hollow", size: 140, y: -58, Colour.Hex(0xfff07a), Palette.Orange, ballAt: 1),
        .. Word("tide", size: 150, y: 78, Palette.White, Colour.Hex(0x4fd8f0)),
    ]).Named("Hollowtide");

    private static IEnumerable<Component> Word(string word, float size, float y, Colour top, Colour bottom, int ballAt = -1)
    {
        using var font = new SKFont(Fonts.Heavy, size);
        // Each letter's advance plus a gap of 5, or 12 for the ball, which still takes the width
        // of the letter it replaces.
        var widths = word.Select((letter, i) => font.MeasureText($"{letter}") + (i == ballAt ? 12 : 5)).ToArray();
        return [.. word.Select((letter, i) =>
        {
            // The middle of letter i, with the whole word centred on 0. Widths of 100, 60 and 40
            // give -50, 30 and 80.
            var x = widths[..i].Sum() + (widths[i] - widths.Sum()) / 2;
            var piece = Ui.Icon(i == ballAt ? Ball() : Letter(letter, size, top, bottom), Cell).Tilted(i % 2 == 0 ? 3 : -3);
            // Letters further right lag behind, so the swell travels rightwards.
            return piece.EachFrame(() => piece.Rect.Position = new(x, y + 6 * (float)Math.Sin(GameTime.RealElapsed * 2.4 - x / 70)));
        })];
    }

    private static Drawing Ball() => new(Cell, Cell, canvas => new Pen(canvas)
        .Flat(Pen.Circle(Cell / 2, Cell / 2 + 12, 47) + Pen.Circle(Cell / 2, Cell / 2 + 21, 47), Palette.Ink)
        .Put(Icons.Ball, Cell / 2, Cell / 2 + 12, 98));

    private static Drawing Letter(char letter, float size, Colour top, Colour bottom) => new(Cell, Cell, canvas =>
    {
        const float Outline = 18, Depth = 9;
        var baseline = Cell / 2 + size * 0.35f;
        using var font = new SKFont(Fonts.Heavy, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var shading =
            SKShader.CreateLinearGradient(new(0, baseline - size * 0.62f), new(0, baseline), [top, bottom], SKShaderTileMode.Clamp);
        // Back to front: the dropped ink, the ink outline, a darker edge 5.5 lower, then the face.
        // Another order would bury the face. Strokes straddle the glyph's edge, so 18 adds 9 all
        // round.
        Stamp(Depth, Outline, Palette.Ink);
        Stamp(0, Outline, Palette.Ink);
        Stamp(Depth / 2 + 1, 5, Colour.Mix(bottom, Palette.Ink, 0.35f));
        Stamp(0, 5, Palette.White, shading);

        void Stamp(float drop, float fatness, Colour colour, SKShader? shader = null)
        {
            // Where there is a shader it supplies the colour, and the paint's own colour adds only
            // its alpha.
            using var paint = new SKPaint { IsAntialias = true, Color = colour, Shader = shader, Style = SKPaintStyle.StrokeAndFill };
            (paint.StrokeWidth, paint.StrokeJoin) = (fatness, SKStrokeJoin.Round);
            canvas.DrawText($"{letter}", Cell / 2, baseline + drop, SKTextAlign.Center, font, paint);
        }
    });
}
