namespace Hollowtide.Content;

/// <summary>The usual shapes of a <see cref="Contour"/>.</summary>
internal static class Contours
{
    public static Contour Steady(float value) => _ => value;

    /// <summary>Starts at one value and closes on another, covering about two thirds of the way in the given time.</summary>
    public static Contour Settle(float from, float to, float seconds) => time => to + (from - to) * MathF.Exp(-time / seconds);

    /// <summary>Eases from each point to the next, and holds the first before them and the last after.</summary>
    public static Contour Through(params (float Seconds, float Value)[] points) => time =>
    {
        var next = 1;
        while (next < points.Length - 1 && points[next].Seconds < time)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        var way = Maths.Fraction(from.Seconds, to.Seconds, time);
        return float.Lerp(from.Value, to.Value, way * way * (3 - 2 * way));
    };

    /// <summary>Wavers by a fraction of the value: vibrato, when the value is a pitch.</summary>
    public static Contour Wavering(this Contour centre, float timesASecond, Contour depth) =>
        time => centre(time) * (1 + depth(time) * MathF.Sin(MathF.Tau * timesASecond * time));
}
