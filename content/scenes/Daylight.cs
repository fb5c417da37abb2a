using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>A fine afternoon: the sun high behind the batsman's left shoulder, fair-weather clouds and a pale sea haze.</summary>
public static class Daylight
{
    /// <summary>Points at the sun.</summary>
    public static readonly Vector3 Sun = Vector3.Normalize(new(-0.56f, 0.76f, -0.33f));

    private const int CloudWidth = 384, CloudHeight = 176;

    private static readonly Picture[] Clouds = [Cloud(seed: 3, puffs: 5), Cloud(seed: 8, puffs: 4), Cloud(seed: 21, puffs: 6)];

    public static Sky NewSky() => new()
    {
        SunDirection = Sun,
        Sunlight = new Colour(1.05f, 1.02f, 0.96f),
        Skylight = new Colour(0.64f, 0.7f, 0.86f),
        Zenith = Colour.Hex(0x2f8ff2),
        Horizon = Colour.Hex(0xd3edfc),
        Ink = Palette.Ink,
        HazeDistance = 1350,
        Clouds = Clouds,
        Land = Countryside.Picture,
        LandSize = Countryside.Size,
    };

    // A row of puffs on a flat base, tallest in the middle: first in shade, then again a little up and to the left in the sun.
    private static Drawing Cloud(int seed, int puffs) => new(CloudWidth, CloudHeight, canvas =>
    {
        const float floor = CloudHeight - 8;
        var random = new Random(seed);
        var rounds = Enumerable.Range(0, puffs).Select(i =>
        {
            var along = (float)i / (puffs - 1);
            var swell = MathF.Sin(along * MathF.PI);
            var radius = 28 + swell * (24 + random.NextSingle() * 20);
            return (X: float.Lerp(48, CloudWidth - 48, along), Y: floor - radius - swell * random.NextSingle() * 14, Radius: radius);
        }).ToArray();
        using var paint = new SKPaint { IsAntialias = true, Color = Colour.Hex(0xd9e8fb) };
        canvas.DrawRoundRect(SKRect.Create(20, floor - 48, CloudWidth - 40, 48), 24, 24, paint);
        foreach (var (x, y, radius) in rounds)
            canvas.DrawCircle(x, y, radius, paint);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        (paint.Color, paint.BlendMode, paint.MaskFilter) = (SKColors.White, SKBlendMode.SrcATop, soft);
        foreach (var (x, y, radius) in rounds)
            canvas.DrawCircle(x - radius * 0.14f, y - radius * 0.3f, radius * 0.98f, paint);
    });
}
