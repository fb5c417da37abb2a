/*
 * Works out short turns as a change to the pose at a given share. Batting adds the design's habit
 * to the greeting in Idle and to the posing state, and scales it by a window that fades at both
 * ends. A habit therefore need not start or end at rest, but a large value left at the end would
 * be seen shrinking as it fades.
 */
using static Hollowtide.Content.Gait;

namespace Hollowtide.Content;

/// <summary>What each batsman does on turning to the player: a change to his pose, over a share from 0 to 1.</summary>
internal static class Habits
{
    public static Pose BounceOnToes(float t) => new()
    {
        Shift = new(0, 0.22f * Bounce(t * 6), 0),
        Stretch = 0.06f * (Bounce(t * 6) - 0.5f),
    };

    public static Pose PeerAbout(float t) => new() { Body = new(8, 0, 0), Head = new(-6, 22 * Wave(t * 1.5f), 12 * Wave(t)) };

    public static Pose Dance(float t) => new()
    {
        Body = new(0, 0, 8 * Wave(t * 3)),
        Head = new(0, 0, 10 * Wave(t * 3)),
        Crouch = 0.08f * Bounce(t * 6),
        LeftFoot = new(0, 0.15f * Wave(t * 3), 0),
        RightFoot = new(0, -0.15f * Wave(t * 3), 0),
    };

    public static Pose JumpForJoy(float t) => new()
    {
        Shift = new(0, 0.7f * Bounce(t * 4), 0),
        Stretch = 0.16f * (Bounce(t * 4) - 0.5f),
        Head = new(8 * Wave(t * 4), 0, 0),
    };

    public static Pose JogOnTheSpot(float t) => new()
    {
        Shift = new(0, 0.1f * Bounce(t * 10), 0),
        Head = new(0, 0, 4 * Wave(t * 5)),
        LeftFoot = new(-0.1f, 0.4f * Wave(t * 5), 0.05f),
        RightFoot = new(-0.1f, -0.4f * Wave(t * 5), 0.05f),
    };

    /// <summary>
    /// Stretch shortens him as he sinks, and the bat tips by up to 22 degrees in time with it.
    /// </summary>
    public static Pose Squats(float t) => new()
    {
        Crouch = 0.4f * Bounce(t * 3),
        Stretch = -0.07f * Bounce(t * 3),
        Bat = new(-22 * Bounce(t * 3), 0, 0),
    };

    /// <summary>
    /// The long ease lets the head sink slowly from 0.1 to 0.4. The jolt starts at 0.7, while the
    /// head is still coming up.
    /// </summary>
    public static Pose NodOff(float t) => new Pose { Body = new(8, 0, 0), Head = new(30, 0, 10) } * During(t, 0.1f, 0.8f, 0.3f)
        + new Pose { Shift = new(0, 0.25f, 0), Stretch = 0.08f } * During(t, 0.7f, 0.86f, 0.08f);

    public static Pose TapFoot(float t) => new()
    {
        Head = new(5 * Wave(t * 2), 0, -7),
        RightFoot = new(0, 0.1f * Bounce(t * 8), 0.25f),
    };

    public static Pose CockHead(float t) => new()
    {
        Head = new(0, 0, 22 * (During(t, 0.1f, 0.5f, 0.06f) - During(t, 0.5f, 0.9f, 0.06f))),
        Body = new(0, 6 * Wave(t * 6), 0),
    };

    /// <summary>
    /// The remainder turns the finished 360 back into 0, which looks the same. Without it, the fade
    /// would scale 360 down and spin the head back.
    /// </summary>
    public static Pose Swivel(float t) => new()
    {
        Head = new(0, 360 * Curves.Smooth(Maths.Fraction(0.3f, 0.6f, t)) % 360, 0),
        Crouch = 0.15f * During(t, 0.6f, 0.75f, 0.03f),
    };
}
