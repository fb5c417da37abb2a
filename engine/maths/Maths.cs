namespace Hollowtide.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far a value lies along an interval, from 0 to 1; 0 when the interval is empty.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : default;

    /// <summary>A step toward a target that never passes it.</summary>
    public static Vector3 StepToward(Vector3 from, Vector3 target, float distance) =>
        Vector3.Distance(from, target) <= distance ? target : from + (target - from).Direction() * distance;

    /// <summary>One step of a critically damped spring, which trails a steadily moving target by the smoothing time.</summary>
    public static Vector3 Spring(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothingTime, float seconds)
    {
        var stiffness = 2 / Math.Max(smoothingTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <summary>
    /// As <see cref="Spring"/>, for a target that travelled during the step. Taking it to have stood at its end would make
    /// the gap to a fast target depend on the length of each step, and so tremble.
    /// </summary>
    public static Vector3 Chase(Vector3 current, Vector3 targetBefore, Vector3 target, ref Vector3 velocity, float smoothingTime,
        float seconds)
    {
        var pace = (target - targetBefore) / seconds;
        var relative = velocity - pace;
        var gap = Spring(current - targetBefore, -pace * smoothingTime, ref relative, smoothingTime, seconds);
        velocity = relative + pace;
        return target + gap;
    }
}
