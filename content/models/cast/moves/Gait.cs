namespace Hollowtide.Content;

/// <summary>Walking and running, and the waves that all repeating movement is made of.</summary>
internal static class Gait
{
    /// <summary>From 0 up to 1, down to −1 and back, once for each whole turn.</summary>
    public static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>From 0 up to 1 and sharply back, once for each whole turn.</summary>
    public static float Bounce(float turns) => Math.Abs(float.SinPi(turns));

    /// <summary>Rises to 1 after <paramref name="from"/>, stays, and is 0 again by <paramref name="to"/>.</summary>
    public static float During(float t, float from, float to, float ease = 0.1f) =>
        Curves.Smooth(Maths.Fraction(from, from + ease, t)) - Curves.Smooth(Maths.Fraction(to - ease, to, t));

    public static Pose Breath(float breaths) => new() { Stretch = 0.016f * Wave(breaths) };

    /// <summary>The change to a pose after that many steps.</summary>
    public static Pose Stride(FigureDesign design, float steps, float vigour)
    {
        var (swing, lift) = float.SinCosPi(steps);
        return new Pose
        {
            Shift = new(0, Math.Abs(swing) * design.Spring, 0),
            Stretch = (Math.Abs(swing) - 0.5f) * design.Spring * 0.4f,
            Body = new(3, swing * 7, lift * design.Waddle),
            Head = new(0, swing * -6, lift * design.Waddle * -0.5f),
            LeftFoot = new(0, Math.Max(0, lift) * 0.3f, swing * 0.42f),
            RightFoot = new(0, Math.Max(0, -lift) * 0.3f, swing * -0.42f),
            LeftHand = new(0, 0.1f - swing * 0.1f, swing * -0.35f),
            RightHand = new(0, 0.1f + swing * 0.1f, swing * 0.35f),
        } * vigour;
    }
}
