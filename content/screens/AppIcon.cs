/*
 * Draws the icon in a space of 128 by 128, from back to front: sky, grass, trail, ball. The clip
 * comes first, so that everything after it is cut to the rounded tile.
 */
using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>The program's icon: the ball climbing a blue sky.</summary>
public static class AppIcon
{
    public static Picture Picture { get; } = new Drawing(128, 128, canvas =>
    {
        using var sky =
            SKShader.CreateLinearGradient(default, new SKPoint(0, 128), [Palette.Blue, Palette.Diamond], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = sky };
        using var tile = new SKRoundRect(SKRect.Create(4, 4, 120, 120), 28);
        using var trail = SKPath.ParseSvgPathData("M6 126Q22 62 56 30L98 76Q50 86 6 126z");
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawPaint(paint);
        (paint.Shader, paint.Color) = (null, Palette.Grass);
        // The shader is cleared first because it would override the colour. The oval's top is at
        // 100 and the tile ends at 124, so just a low hill shows.
        canvas.DrawOval(64, 140, 110, 40, paint);
        paint.Color = Palette.Gold;
        canvas.DrawPath(trail, paint);
        Icons.Ball.Paint(canvas, SKRect.Create(40, 14, 76, 76));
    });
}
