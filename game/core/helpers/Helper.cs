namespace Hollowtide;

/// <summary>Small functions that the whole game shares. This file has the arithmetic; its namesakes have the other subjects.</summary>
public static partial class Helper
{
    /// <summary>Maps a value from one interval onto another, never leaving the second. Either may run downwards.</summary>
    public static float Map(float current1, float current2, float target1, float target2, float val) =>
        target1 + (target2 - target1) * Maths.Fraction(current1, current2, val);

    /// <summary>The lower end is excluded and the upper included, whichever argument holds it.</summary>
    public static bool IsBetween(float x, float x1, float x2) => Math.Min(x1, x2) < x && x <= Math.Max(x1, x2);

    public static float MapEvaluate(Curve curve, float point, float start, float end) => curve(Map(start, end, 0, 1, point));

    public static float ULerp(float from, float to, float val) => to * val + (1 - val) * from;

    public static float UInverseLerp(float from, float to, float val) => (val - from) / (to - from);

    /// <summary><see cref="Map"/> without the clamp.</summary>
    public static float UMap(float current1, float current2, float target1, float target2, float val) =>
        ULerp(target1, target2, UInverseLerp(current1, current2, val));

    /// <param name="smoothing">The share of the way that is still left after a second.</param>
    public static float Damp(float source, float target, float smoothing, float dt) =>
        source + (target - source) * Maths.Clamp01(1 - MathF.Pow(smoothing, dt));

    /// <summary>Blends two angles in degrees the short way round.</summary>
    public static float LerpAngleUnclamped(float a, float b, float t) =>
        a + t * (FullTurn(b - a) is var turn && turn > 180 ? turn - 360 : turn);

    private static float FullTurn(float degrees) => degrees - MathF.Floor(degrees / 360) * 360;
}
