/*
 * Works out idle movements as sums of poses, each scaled by a wave or by a During window that
 * fades it in and out. Bowling.States adds the design's fidget to Standing and loops it, so the
 * pose at share 1 must meet the pose at 0. Each Wave and Bounce here therefore runs a whole number
 * of times in a share. Sway, Tread and Caper are the movements that others build on.
 */
using static Hollowtide.Content.Gait;

namespace Hollowtide.Content;

/// <summary>What bowlers do while they wait: a change to their pose, over a share from 0 to 1 that repeats.</summary>
internal static class Fidgets
{
    /// <summary>
    /// Two tosses fill the first half, peaking at 0.125 and 0.375, and the caper fills the second.
    /// The toss is already at 0 when its window opens and shuts, so an ease of 0.01 is enough.
    /// </summary>
    public static Pose Juggle(float t)
    {
        var (toss, caper) = (Bounce(t * 4) * During(t, 0, 0.5f, 0.01f), During(t, 0.5f, 1));
        return new Pose { Grip = new(0.3f, 1.7f, 0), Head = new(-12, 12, 0), RightHand = new(0.1f, 0.2f, 0) } * toss
            + Caper(t) * caper;
    }

    public static Pose SlapBelly(float t) => Sway(t) * 0.5f + new Pose
    {
        // The hand and the Stretch share one wave, so the body jolts in time with the slaps.
        LeftHand = new(-0.6f + 0.35f * Wave(t * 8), 0.2f, 0.7f),
        Stretch = 0.03f * Wave(t * 8),
        Head = new(-10, 0, 0),
    } * During(t, 0.4f, 0.95f);

    public static Pose SniffAndDig(float t) =>
        new Pose { Head = new(-14 + 4 * Wave(t * 16), 35 * Wave(t * 2), 0), Stretch = 0.06f } * During(t, 0, 0.55f)
        + new Pose
        {
            // The hands take the same wave with opposite signs, so one rises as the other falls.
            Body = new(28, 0, 0),
            LeftHand = new(-0.2f, 0.4f + 0.3f * Wave(t * 12), 0.6f),
            RightHand = new(-0.2f, -0.3f * Wave(t * 12), 0.3f),
        } * During(t, 0.55f, 1);

    /// <summary>
    /// Two bobs to each drift from side to side trace a figure of eight. The lean runs a quarter
    /// turn ahead, so it is greatest in the middle, where the drift is fastest.
    /// </summary>
    public static Pose Hover(float t) => new()
    {
        Shift = new(0.6f * Wave(t), 0.25f * Wave(t * 2), 0),
        Body = new(0, 0, -8 * Wave(t + 0.25f)),
        LeftHand = new Vector3(0.2f + 0.15f * Wave(t * 6), 1.2f, 0.2f) * During(t, 0.3f, 0.8f),
    };

    public static Pose Shamble(float t) => new()
    {
        Body = new(4, 0, 11 * Wave(t * 2)),
        Head = new(0, 0, 14 * Wave(t * 2 - 0.15f)),
        LeftHand = new(-0.1f, 0.85f + 0.15f * Wave(t * 2), 0.8f),
        RightHand = new(-0.1f, 0.45f - 0.15f * Wave(t * 2), 0.4f),
        LeftFoot = new(0, 0.2f * Wave(t * 2 + 0.5f), 0),
        RightFoot = new(0, 0.2f * Wave(t * 2), 0),
    };

    /// <summary>
    /// One window less the next turns the head 40 degrees one way, then 40 the other, passing
    /// through 0 at 0.35.
    /// </summary>
    public static Pose Scan(float t) => new()
    {
        Shift = new(0, 0.3f * Wave(t * 2), 0),
        Body = new(6 * Wave(t * 3), 0, 6 * Wave(t * 3 + 0.25f)),
        Head = new(0, 40 * (During(t, 0.1f, 0.35f, 0.04f) - During(t, 0.35f, 0.6f, 0.04f)), 0),
        LeftHand = new(0.3f, 0.4f, 0),
        Grip = new(0, (0.7f + 0.2f * Wave(t * 5)) * During(t, 0.55f, 1), 0),
    };

    public static Pose Laugh(float t) => Sway(t) * 0.4f + new Pose
    {
        Body = new(-16, 0, 0),
        Head = new(-14 + 7 * Wave(t * 14), 0, 8),
        Stretch = 0.06f * Wave(t * 14),
        LeftHand = new(-0.6f, 0.3f, 0.4f),
    } * During(t, 0.3f, 0.95f);

    public static Pose BeatChest(float t) => Sway(t) * 0.4f + new Pose
    {
        Body = new(-10, 0, 3 * Wave(t * 12)),
        Head = new(-10, 0, 0),
        LeftHand = new(-0.6f + 0.2f * Wave(t * 12), 0.55f, 0.5f),
        RightHand = new(-0.65f - 0.2f * Wave(t * 12), 0.15f, 0.15f),
    } * During(t, 0.45f, 0.95f);

    /// <summary>
    /// The marching window shuts at 0.65, before the salute opens at 0.68, so both feet are down
    /// for it.
    /// </summary>
    public static Pose March(float t) => Tread(t * 4, 0.45f) * During(t, 0, 0.65f, 0.04f)
        + new Pose { LeftHand = new(-0.35f, 1.45f, 0.3f), Stretch = 0.05f } * During(t, 0.68f, 0.97f, 0.04f);

    public static Pose Stomp(float t) => Tread(t * 2, 0.8f) + new Pose
    {
        // Both waves are 0 together, so he is squashed, to -0.084, as the feet draw level and
        // stretched, to 0.036, as one is highest.
        Body = new(0, 0, -9 * Wave(t * 2)),
        Stretch = 0.12f * (Bounce(t * 4) - 0.7f),
    };

    public static Pose WarCry(float t) => Tread(t * 4, 0.15f) + new Pose
    {
        LeftHand = new(0.4f, 1.3f + 0.25f * Wave(t * 8), 0),
        RightHand = new(0.3f, 0.9f + 0.25f * Wave(t * 8), -0.2f),
        Head = new(-12, 0, 6 * Wave(t * 20)),
        Crouch = 0.12f * Bounce(t * 8),
    } * During(t, 0.4f, 1);

    /// <summary>
    /// The head tilts against the sway that Caper gives the body, in the same time.
    /// </summary>
    public static Pose Hornpipe(float t) => Caper(t) + new Pose
    {
        Head = new(0, 0, -12 * Wave(t * 4)),
        RightHand = new(-0.4f, 0.2f, 0),
    };

    public static Pose Undulate(float t) => new()
    {
        Shift = new(0, 0.15f * Wave(t * 3), 0),
        Stretch = 0.08f * Wave(t * 3 + 0.2f),
        Head = new(0, 0, 8 * Wave(t * 2)),
        LeftHand = new(0, 0.45f * Wave(t * 3), 0),
        RightHand = new(0, 0.3f * Wave(t * 3 + 0.4f), 0),
    };

    /// <summary>
    /// The quarter turn makes the wave start at 1, so the head sets out from 0, reaches -44 at half
    /// way and comes back.
    /// </summary>
    public static Pose Roar(float t) => new Pose { Head = new(0, -22 + 22 * Wave(t + 0.25f), 0) } + new Pose
    {
        Body = new(10, 0, 0),
        Head = new(-32, 12 * Wave(t * 10), 0),
        Crouch = 0.12f,
        LeftHand = new(0.3f, 0.9f, 0.2f),
    } * During(t, 0.5f, 0.85f, 0.06f);

    public static Pose Sway(float t) => new()
    {
        Body = new(0, 8 * Wave(t), 8 * Wave(t * 2)),
        Head = new(0, 22 * Wave(t), -14 * Wave(t * 2 - 0.1f)),
    };

    public static Pose Wobble(float t) => new()
    {
        Stretch = 0.13f * Wave(t * 5),
        Head = new(0, 0, 9 * Wave(t * 3)),
        Shift = new(0, 0.5f * Wave(t * 5) * During(t, 0.55f, 1), 0),
        LeftHand = new(0, 0.3f * Wave(t * 5 - 0.2f), 0),
        RightHand = new(0, 0.3f * Wave(t * 5 - 0.2f), 0),
    };

    public static Pose PawTheGround(float t) => Sway(t) * 0.3f + new Pose
    {
        // The foot's height and reach are a quarter turn apart, so it scrapes round in a loop
        // instead of along a line.
        Body = new(16, 0, 5),
        Head = new(-8, 0, 0),
        LeftHand = new(0.3f, 0.3f, -0.3f),
        RightFoot = new(0.2f, 0.3f + 0.3f * Wave(t * 8), 0.5f * Wave(t * 8 - 0.25f)),
    } * During(t, 0.35f, 1);

    /// <summary>
    /// The smaller of two windows gives a slow climb, from 0.2 to 0.6, and a quick drop, from 0.75
    /// to 0.8. The first ends at 2, out of reach, so only the second brings him down. The crouch
    /// from 0.78 takes the landing.
    /// </summary>
    public static Pose TryToFly(float t) => new Pose
    {
        Shift = new(0, 1 + 0.12f * Wave(t * 10), 0),
        Head = new(-12, 0, 0),
        LeftHand = new(0.4f, 0.8f + 0.4f * Wave(t * 10), 0),
        LeftFoot = new(0, 0.2f, 0.3f * Wave(t * 10)),
        RightFoot = new(0, 0.2f, -0.3f * Wave(t * 10)),
    } * Math.Min(During(t, 0.2f, 2, 0.4f), During(t, 0, 0.8f, 0.05f))
        + new Pose { Crouch = 0.25f, Stretch = -0.16f } * During(t, 0.78f, 0.92f, 0.05f);

    /// <summary>
    /// The windows overlap from 0.66 to 0.72, so the lowered head is flung up without a pause.
    /// </summary>
    public static Pose TossHorns(float t) => Tread(t * 3, 0.2f)
        + new Pose { Body = new(14, 0, 0), Head = new(12, 0, 14 * Wave(t * 6)) } * During(t, 0.3f, 0.72f)
        + new Pose { Head = new(-22, 0, 0), Stretch = 0.08f } * During(t, 0.66f, 0.9f, 0.06f);

    private static Pose Tread(float turns, float height) =>
        new()
        {
            LeftFoot = new(0, height * Wave(turns), 0),
            RightFoot = new(0, -height * Wave(turns), 0),
            Body = new(0, 0, -3 * Wave(turns)),
        };

    /// <summary>
    /// The hop peaks twice in each sway, whenever either foot is at its highest.
    /// </summary>
    private static Pose Caper(float t) => new()
    {
        Shift = new(0.2f * Wave(t * 4), 0.3f * Bounce(t * 8), 0),
        Body = new(0, 0, 9 * Wave(t * 4)),
        LeftHand = new(0.3f, 0.7f + 0.3f * Wave(t * 4), 0),
        LeftFoot = new(0.1f, 0.35f * Wave(t * 4), 0),
        RightFoot = new(0.1f, -0.35f * Wave(t * 4), 0),
    };
}
