namespace Hollowtide.Engine;

public static class Curves
{
    public static float Linear(float t) => t;

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float EaseIn(float t) => t * t * t;

    public static float EaseOut(float t) => 1 - EaseIn(1 - t);

    /// <summary>Passes 1 by a tenth and settles back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f);

    /// <summary>From 0 up to 1 and back to 0.</summary>
    public static float Hump(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>Eases from point to point. The points are in order of their fractions.</summary>
    public static Curve Through(params (float Fraction, float Value)[] points) => t =>
    {
        for (var i = 1; i < points.Length; i++)
            if (t < points[i].Fraction)
                return float.Lerp(points[i - 1].Value, points[i].Value,
                    Smooth(Maths.Fraction(points[i - 1].Fraction, points[i].Fraction, t)));
        return points[^1].Value;
    };
}
