using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>Draws in the interface's manner: shapes lit from above, in an ink outline. Outlines are SVG path data.</summary>
public readonly struct Pen(SKCanvas canvas)
{
    public const float InkWidth = 3;

    /// <summary>A picture drawn on a grid of 64 by 64.</summary>
    public static Picture Icon(Action<Pen> draw) => new Drawing(64, 64, canvas => draw(new Pen(canvas)));

    public static string Circle(float x, float y, float r) => $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z";

    public static string Box(float x, float y, float wide, float high, float r) =>
        $"M{x + r} {y}h{wide - 2 * r}q{r} 0 {r} {r}v{high - 2 * r}q0 {r} {-r} {r}"
        + $"h{2 * r - wide}q{-r} 0 {-r} {-r}v{2 * r - high}q0 {-r} {r} {-r}z";

    /// <summary>A polygon whose corners lie at the given distances in turn, the first straight up: a star, a cog.</summary>
    public static string Spiked(float x, float y, int corners, params float[] radii) => "M" + string.Join(' ',
        from corner in Enumerable.Range(0, corners)
        let turn = float.SinCosPi(2f * corner / corners)
        let radius = radii[corner % radii.Length]
        select $"{x + turn.SinPi * radius:F2} {y - turn.CosPi * radius:F2}") + "z";

    /// <summary>A slice of a disc, between two angles in degrees clockwise from the top.</summary>
    public static string Slice(float x, float y, float r, float from, float to)
    {
        var (start, end) = (float.SinCosPi(from / 180), float.SinCosPi(to / 180));
        return $"M{x} {y}l{start.SinPi * r:F2} {-start.CosPi * r:F2}A{r} {r} 0 0 1 {x + end.SinPi * r:F2} {y - end.CosPi * r:F2}z";
    }

    /// <summary>Shaded and outlined.</summary>
    public Pen Shape(string outline, Colour colour)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Shading(path.TightBounds, colour.Lighter(0.28f), Colour.Mix(colour, Palette.Ink, 0.08f));
        canvas.DrawPath(path, paint);
        return Line(outline, Palette.Ink);
    }

    public Pen Flat(string outline, Colour colour) => Draw(outline, colour, 0);

    public Pen Line(string course, Colour colour, float width = InkWidth) => Draw(course, colour, width);

    /// <summary>A thick line in an outline.</summary>
    public Pen Rope(string course, Colour colour, float width) =>
        Line(course, Palette.Ink, width + 2 * InkWidth).Line(course, colour, width);

    public Pen Glint(string course) => Line(course, Colour.White with { A = 0.75f }, 2.6f);

    /// <summary>Centred on a point.</summary>
    public Pen Letters(string letters, float x, float y, float size, Colour colour)
    {
        using var font = new SKFont(Fonts.Heavy, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawText(letters, x, y + size * 0.355f, SKTextAlign.Center, font, paint);
        return this;
    }

    /// <summary>Another picture, centred on a point and turned clockwise.</summary>
    public Pen Put(Picture picture, float x, float y, float size, float degrees = 0)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        picture.Paint(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));
        canvas.Restore();
        return this;
    }

    /// <summary>A rounded rectangle, shaded from its top to its bottom.</summary>
    public Pen Slab(SKRect area, float radius, Colour top, Colour? bottom = null)
    {
        using var paint = Shading(area, top, bottom ?? top);
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        canvas.DrawRoundRect(area, radius, radius, paint);
        return this;
    }

    private static SKPaint Shading(SKRect area, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private Pen Draw(string data, Colour colour, float width)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = new SKPaint { IsAntialias = true, Color = colour, IsStroke = width > 0, StrokeWidth = width };
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        canvas.DrawPath(path, paint);
        return this;
    }
}
