using System.Runtime.InteropServices;

namespace Hollowtide.Desktop;

/// <summary>What every shader knows of the lens and the light: the block of the same name in common.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Setting
{
    /// <summary>The share of the haze distance from which scenery melts into what lies behind it.</summary>
    public const float MeltsFrom = 0.72f;

    /// <summary>How much farther the land can be seen for each unit that the eye rises above <see cref="HazeCeiling"/>.</summary>
    private const float SightPerHeight = 7;

    /// <summary>Up to this height of the eye, haze alone hides the end of the scenery.</summary>
    public const float HazeCeiling = 45;

    private const double ClockPeriod = 1000 * Math.Tau;

    private static readonly Vector3 LampFromLens = Vector3.Normalize(new(-0.5f, 0.7f, -0.6f));
    private static readonly Colour Lamplight = new(1.06f, 1.03f, 0.97f), LampShade = new(0.66f, 0.7f, 0.86f);

    public readonly Matrix4x4 ToClip;
    public readonly Vector4 Right, Up, Forward, Sun, Sunlight, Skylight, Zenith, Horizon, Ink, Haze, LandPlace, Moment, Sight;

    /// <summary>Out of doors under a sky or, with none, under a lamp beside the lens and against a clear background.</summary>
    public Setting(in Lens lens, Sky? sky, int pixelsHigh)
    {
        ToClip = lens.ToClip;
        (Right, Up, Forward) = (new(lens.Right * lens.HalfExtent.X, 0), new(lens.Up * lens.HalfExtent.Y, 0), new(lens.Forward, 0));
        var lamp = lens.Right * LampFromLens.X + lens.Up * LampFromLens.Y + lens.Forward * LampFromLens.Z;
        Sun = new(sky?.SunDirection.Direction() ?? lamp, 0);
        (Sunlight, Skylight) = (Channels(sky?.Sunlight ?? Lamplight), Channels(sky?.Skylight ?? LampShade));
        Ink = Channels(Sky.Current?.Ink ?? Content.Palette.Ink);
        var pixelAtUnitDepth = 2 * lens.HalfExtent.Y / pixelsHigh;
        Moment = new((float)(GameTime.Elapsed % ClockPeriod), lens.Eye.Y, pixelAtUnitDepth, sky is null ? 1 : 0);
        (Zenith, Horizon) = (Channels(sky?.Zenith ?? LampShade), Channels(sky?.Horizon ?? Colour.White));
        Sight = lens.KeptInSight is { } kept ? new(kept - lens.Eye, Lens.SightConeWidth) : default;
        if (sky is null)
            return;
        var sight = sky.HazeDistance + Math.Max(0, lens.Eye.Y - HazeCeiling) * SightPerHeight;
        Haze = new(1 / sight, 1 / sky.HazeDistance, MeltsFrom, Maths.Fraction(HazeCeiling, HazeCeiling * 1.5f, lens.Eye.Y));
        LandPlace = new(lens.Eye.X / sky.LandSize + 0.5f, lens.Eye.Z % sky.LandSize / sky.LandSize, 1 / sky.LandSize, 0);
    }

    public static Vector4 Channels(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);
}
