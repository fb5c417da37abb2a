/*
 * Draws the particle and cue pictures as vector paths, on a square of 100 units that Draw scales
 * to the pixel size. The properties pass SVG path strings, some of them built by Circle and
 * Outline, to Fill, Stroke or Fade, and all three end in Paint. Later strokes cover earlier ones,
 * so the order of calls within a picture matters. Several pictures turn the canvas between
 * strokes, in steps that add up to a full turn.
 */
using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>
/// The pictures that particles are made of. Most are white with a grey edge, so that a tint gives them a darker rim of the
/// same hue, which holds against both the bright sky and the road. Those with a direction point to the right.
/// </summary>
public static class Sprites
{
    private const int Side = 192;
    /// <summary>
    /// Keep this above the pictures: static initialisers run in textual order, so one that drew at
    /// once would otherwise find an unset colour.
    /// </summary>
    private static readonly Colour Rim = new(0.72f, 0.66f, 0.7f);

    /// <summary>
    /// The gradient is clear from 50 units out, so the square's edges and corners don't show.
    /// </summary>
    public static Picture Glow { get; } = Draw(canvas => Fade(canvas, "M0 0H100V100H0Z", solidTo: 0.15f));

    public static Picture Rays { get; } = Draw(canvas =>
    {
        // Twelve turns of 30 degrees. Even rays are wide and reach the edge, and odd ones are
        // narrower and stop 8 units short.
        for (var ray = 0; ray < 12; ray++)
        {
            Fade(canvas, ray % 2 == 0 ? "M50 50L100 41V59Z" : "M50 50L92 46V54Z", solidTo: 0.45f);
            canvas.RotateDegrees(30, 50, 50);
        }
    });

    public static Picture Ring { get; } = Draw(canvas => Stroke(canvas, Circle(50, 50, 45), Colour.White, 5));

    public static Picture Puff { get; } = Draw(canvas =>
    {
        // Joined in one path, with every circle wound the same way, so the overlaps stay filled.
        var cloud = Circle(50, 52, 30) + Circle(28, 58, 20) + Circle(72, 60, 20) + Circle(40, 33, 21) + Circle(66, 37, 18);
        Fill(canvas, cloud, new Colour(0.87f, 0.87f, 0.92f));
        // The white copy is smaller and shifted up, with its lowest point near 73 instead of 82,
        // so the grey shows as shade underneath.
        canvas.Translate(3, -1);
        canvas.Scale(0.9f);
        Fill(canvas, cloud, Colour.White);
    });

    public static Picture Streak { get; } = Draw(canvas => Fill(canvas, "M2 50L84 43Q98 43 98 50Q98 57 84 57Z", Colour.White));

    public static Picture Star { get; } = Rimmed(Outline(CutShapes.Star(5, 44, 22)));

    public static Picture Blast { get; } = Rimmed(Outline(CutShapes.Star(11, 46, 25)), rim: 2);

    public static Picture Sparkle { get; } =
        Draw(canvas => Fill(canvas, "M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", Colour.White));

    public static Picture Flame { get; } = Draw(canvas =>
        Fill(canvas, "M98 46Q74 44 62 30L70 18Q50 24 32 22A28 28 0 0 0 32 78Q52 78 76 76L64 66Q84 62 98 46Z", Colour.White));

    public static Picture Leaf { get; } = Rimmed("M5 50Q40 16 95 50Q40 84 5 50Z", "M8 50H76");

    public static Picture Drop { get; } = Rimmed("M6 50L62 27A24 24 0 1 1 62 73Z");

    public static Picture Bubble { get; } = Draw(canvas =>
    {
        Fill(canvas, Circle(50, 50, 42), Colour.White with { A = 0.25f });
        Stroke(canvas, Circle(50, 50, 42) + "M26 46A25 25 0 0 1 46 26", Colour.White, 7);
    });

    public static Picture Snowflake { get; } = Draw(canvas =>
    {
        // All the wide blue arms come before any white one. If each arm were finished in turn, its
        // blue would cover the white of earlier arms at the centre. Six turns of 60 degrees bring
        // the canvas upright for the second pass, and the widths leave a rim of 3.
        foreach (var (colour, width) in (ReadOnlySpan<(Colour, float)>)[(Palette.Water, 13), (Colour.White, 7)])
        {
            for (var arm = 0; arm < 6; arm++)
            {
                Stroke(canvas, "M50 50H92M84 38L73 50L84 62", colour, width);
                canvas.RotateDegrees(60, 50, 50);
            }
        }
    });

    public static Picture Shard { get; } = Rimmed("M5 50L32 35L95 50L32 65Z", "M5 50H95");

    public static Picture Bolt { get; } = Rimmed("M4 36L42 30L40 46L68 40L66 54L97 58L54 72L56 56L28 62L30 46Z", rim: 4);

    public static Picture Moon { get; } = Rimmed("M62 8A43 43 0 1 0 90 66A34 34 0 0 1 62 8Z");

    public static Picture Confetti { get; } = Draw(canvas => Fill(canvas, "M12 36Q50 22 88 36V68Q50 54 12 68Z", Colour.White));

    public static Picture Splinter { get; } = Rimmed("M6 44L30 36L94 42L78 50L90 60L24 64L32 54Z");

    public static Picture Peppermint { get; } = Draw(canvas =>
    {
        Fill(canvas, Circle(50, 50, 43), Colour.White);
        for (var swirl = 0; swirl < 5; swirl++)
        {
            Fill(canvas, "M50 50Q72 32 93 50A43 43 0 0 1 85 75Q76 48 50 50Z", Palette.Red);
            canvas.RotateDegrees(72, 50, 50);
        }
        Stroke(canvas, Circle(50, 50, 43), Palette.Red.Darker(0.3f), 5);
    });

    public static Picture Coin { get; } = Draw(canvas =>
    {
        Fill(canvas, Circle(50, 50, 47), Palette.Ink);
        Fill(canvas, Circle(50, 50, 42), Palette.Orange.Lighter(0.15f));
        // Set off centre by 1 left and 2 up, so the orange rim is thicker at the lower right.
        Fill(canvas, Circle(49, 48, 36), Palette.Gold.Lighter(0.15f));
        using var font = new SKFont(Fonts.Heavy, 62);
        using var paint = new SKPaint { Color = Palette.Wood.Darker(0.15f), IsAntialias = true };
        canvas.DrawText("₹", 50, 71, SKTextAlign.Center, font, paint);
    });

    public static Picture Gem { get; } = Draw(canvas =>
    {
        // Shared by the fill and the final edge, which is stroked last to cover the outer ends of
        // the facets.
        const string Stone = "M26 16H74L94 40L50 90L6 40Z";
        Fill(canvas, Stone, Palette.Diamond);
        Fill(canvas, "M26 16H50L34 40H6ZM50 16L66 40H34Z", Palette.Diamond.Lighter(0.65f));
        Fill(canvas, "M66 40H94L50 90Z", Palette.Water);
        Stroke(canvas, Stone, Palette.Ink, 6);
    });

    public static Picture InkedStar { get; } = Draw(canvas =>
    {
        // Half of this stroke falls inside the star, where the white fill then covers it, leaving
        // about 8 units of ink outside.
        Stroke(canvas, Outline(CutShapes.Star(5, 41, 21)), Palette.Ink, 16);
        Fill(canvas, Outline(CutShapes.Star(5, 42, 22)), Colour.White);
    });

    public static Picture InkedRing { get; } = Draw(canvas =>
    {
        // Both rings share a radius, so the extra width shows as 2 units of ink on either side.
        Stroke(canvas, Circle(50, 50, 43), Palette.Ink, 12);
        Stroke(canvas, Circle(50, 50, 43), Colour.White, 8);
    });

    public static Picture BouncePip { get; } = Draw(canvas =>
    {
        Fill(canvas, Circle(50, 50, 48), Palette.Ink);
        Fill(canvas, Circle(50, 50, 41), Colour.White);
        Stroke(canvas, "M32 47L50 29L68 47M32 69L50 51L68 69", Palette.Ink, 10);
    });

    /// <summary>
    /// Skips Draw, so these are pixels. The round caps add 30 at either end of the line from 30 to
    /// 154, which makes a pill that fills all 184 by 60.
    /// </summary>
    public static Picture Tray { get; } = new Drawing(184, 60, canvas =>
        Stroke(canvas, "M30 30H154", Palette.Ink with { A = 0.55f }, 60));

    // Everything is drawn on a square of 100.
    private static Drawing Draw(Action<SKCanvas> draw) => new(Side, Side, canvas =>
    {
        // The float divisor matters: whole-number division would give 1 instead of 1.92.
        canvas.Scale(Side / 100f);
        draw(canvas);
    });

    /// <summary>
    /// The veins are stroked but not filled. They are appended to the shape's path, so they must
    /// begin with their own M.
    /// </summary>
    private static Drawing Rimmed(string shape, string veins = "", float rim = 6) => Draw(canvas =>
    {
        Fill(canvas, shape, Colour.White);
        Stroke(canvas, shape + veins, Rim, rim);
    });

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private static string Circle(int x, int y, int radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0Z");

    /// <summary>
    /// Y is flipped, since the canvas counts downward: a corner at (0, 44) becomes "50.0 6.0".
    /// Invariant formatting keeps decimal commas out of the path.
    /// </summary>
    private static string Outline(Vector2[] corners) =>
        $"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{50 + corner.X:F1} {50 - corner.Y:F1}")))}Z";

    private static void Fill(SKCanvas canvas, string shape, Colour colour) => Paint(canvas, shape, new SKPaint { Color = colour });

    private static void Stroke(SKCanvas canvas, string shape, Colour colour, float width) => Paint(canvas, shape, new SKPaint
    {
        Color = colour,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    });

    private static void Fade(SKCanvas canvas, string shape, float solidTo)
    {
        // Opaque up to solidTo of the radius, then fading to clear at 50 units. The shader is
        // disposed after Paint has drawn with it.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(50, 50), 50, [SKColors.White, SKColors.White.WithAlpha(0)], [solidTo, 1], SKShaderTileMode.Clamp);
        Paint(canvas, shape, new SKPaint { Shader = shader });
    }

    /// <summary>
    /// Takes over the paint and disposes it, so callers must pass a fresh one each time.
    /// </summary>
    private static void Paint(SKCanvas canvas, string shape, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}
