/*
 * Holds the keyed clips that a bowler's throw can play, all built from a shared chain of poses.
 * Each clip lists only its own keys, from the wind-up to the follow-through, and Action puts the
 * common start and end round them. The key at Release is where each clip lets go, so its time must
 * stay put when the others are moved.
 */
using static Hollowtide.Content.Bowling;

namespace Hollowtide.Content;

/// <summary>The ways of letting go of a ball. Each has the hand out in front at <see cref="Release"/>.</summary>
internal static class BowlingActions
{
    /// <summary>
    /// Static fields and properties are set from the top down, so the poses must stay above the
    /// clips that use them, and each pose above those that copy it.
    /// </summary>
    private static readonly Pose WoundUp = Standing with
    {
        Body = new(-14, 30, -12),
        Head = new(8, -28, 0),
        RightHand = new(0.95f, -0.3f, -0.3f),
        LeftHand = new(0.85f, 0.7f, 0.1f),
        LeftFoot = new(0, 0.55f, 0.45f),
    };

    /// <summary>
    /// Sets afresh all that WoundUp changes, so new numbers there do not reach this pose or those
    /// copied from it.
    /// </summary>
    private static readonly Pose Cocked = WoundUp with
    {
        Crouch = 0.12f,
        Body = new(-16, 20, 4),
        Head = new(10, -18, 0),
        RightHand = new(1, 0.5f, -0.3f),
        LeftHand = new(0.85f, 0.1f, 0.4f),
        LeftFoot = new(0.1f, 0.1f, 0.6f),
        RightFoot = new(0.1f, 0, -0.3f),
    };

    /// <summary>
    /// The first of the chain to set Stretch, which Slung inherits along with the head, left hand
    /// and feet.
    /// </summary>
    private static readonly Pose LetGo = Cocked with
    {
        Crouch = 0.05f,
        Stretch = 0.1f,
        Body = new(12, -12, 16),
        Head = new(-12, 10, 0),
        RightHand = new(0.7f, 1, 0.3f),
        LeftHand = new(0.6f, -0.6f, -0.2f),
        LeftFoot = new(0.1f, 0, 0.45f),
        RightFoot = new(0.1f, 0.1f, -0.5f),
    };

    /// <summary>
    /// The throwing hand has crossed to the other side, with its x below 0, and the back foot
    /// swings up.
    /// </summary>
    private static readonly Pose Spent = LetGo with
    {
        Crouch = 0.14f,
        Stretch = -0.05f,
        Body = new(32, -35, 6),
        Head = new(-30, 25, 0),
        RightHand = new(-0.1f, -0.3f, 0.9f),
        LeftHand = new(0.6f, -0.1f, -0.7f),
        LeftFoot = new(0.1f, 0, 0.2f),
        RightFoot = new(0.2f, 0.5f, -0.6f),
    };

    /// <summary>
    /// Serves twice: as the end of every action, and as the base of the raised arms in Heave.
    /// </summary>
    private static readonly Pose Aghast = Standing with
    {
        Body = new(-12, 0, 0),
        Head = new(-22, 0, 0),
        LeftHand = new(0.75f, 0.5f, 0.2f),
        RightHand = new(0.75f, 0.5f, 0.2f),
    };

    /// <summary>
    /// The release for a round arm, shared by Sling and Whirl: the hand is at 0.3 instead of
    /// LetGo's 1, and further forward.
    /// </summary>
    private static readonly Pose Slung = LetGo with { Crouch = 0.2f, Body = new(8, -15, -10), RightHand = new(0.85f, 0.3f, 0.65f) };

    /// <summary>
    /// The plainest use of Action. With the keys it adds, the times run 0, 0.7, 1, 1.2, 1.33, 1.52,
    /// 1.8, 2.1 and 2.7.
    /// </summary>
    public static Clip Overarm { get; } = Action((1, WoundUp), (1.2f, Cocked), (Release, LetGo), (1.52f, Spent));

    /// <summary>A great bound, with the ball hurled from the top of it.</summary>
    public static Clip Leap { get; } = Action(
        (0.85f, Standing with { Crouch = 0.35f, Stretch = -0.18f, Body = new(20, 0, 0) }),
        (1.12f, Cocked with { Shift = new(0, 1.3f, 0), Stretch = 0.12f, LeftFoot = new(0.2f, 0.5f, 0.3f) }),
        (Release, LetGo with { Shift = new(0, 1, 0) }), (1.55f, Spent with { Crouch = 0.3f, Stretch = -0.15f }));

    /// <summary>The arm goes twice round.</summary>
    public static Clip Windmill { get; } = Action(
    [
        .. Enumerable.Range(0, 8).Select(quarter => (Release - (8 - quarter) * 0.07f, Pose.Mix(WoundUp, Cocked, quarter / 7f) with
        {
            RightHand = new(0.65f + 0.3f * float.SinPi(quarter / 2f), float.CosPi(quarter / 2f), 0.8f * float.SinPi(quarter / 2f)),
        })),
        (Release, LetGo), (1.52f, Spent),
    ]);

    /// <summary>Low and round the side.</summary>
    public static Clip Sling { get; } = Action(
        (1, WoundUp with
        {
            Body = new(5, 65, 0),
            Head = new(0, -60, 0),
            RightHand = new(0.9f, 0, -0.4f),
            LeftHand = new(0.3f, 0, 0.8f),
        }),
        (1.2f, Cocked with { Crouch = 0.25f, Body = new(5, 55, -8), Head = new(0, -50, 0), RightHand = new(0.95f, 0.1f, -0.5f) }),
        (Release, Slung), (1.52f, Spent with { Body = new(15, -60, 0), RightHand = new(0, 0, 1) }));

    /// <summary>A whole turn with the arms flung out.</summary>
    public static Clip Whirl { get; } = Action(
        (0.85f, WoundUp with { Turn = 35 }),
        (1.12f, Standing with { Turn = -150, Shift = new(0, 0.4f, 0), LeftHand = new(1, 0.2f, 0), RightHand = new(1.1f, 0.2f, 0) }),
        (Release, Slung with { Turn = -360 }), (1.55f, Spent with { Turn = -385 }));

    /// <summary>Both arms go up, and come down with the whole body behind them.</summary>
    public static Clip Heave { get; } = Action(
        (0.9f, Standing with
        {
            Crouch = 0.3f,
            Stretch = -0.12f,
            Body = new(22, 0, 0),
            RightHand = new(0.2f, -0.6f, 0.7f),
            LeftHand = new(0.2f, -0.6f, 0.7f),
        }),
        (1.17f, Aghast with
        {
            Stretch = 0.14f,
            Body = new(-24, 0, 0),
            RightHand = new(0.5f, 0.95f, -0.3f),
            LeftHand = new(0.5f, 0.95f, -0.3f),
        }),
        (Release, LetGo with
        {
            Body = new(12, 0, 0),
            Head = new(-10, 0, 0),
            RightHand = new(0.4f, 0.8f, 0.6f),
            LeftHand = new(0.4f, 0.8f, 0.6f),
        }),
        (1.52f, Spent with
        {
            Stretch = -0.15f,
            Body = new(36, 0, 0),
            Head = new(-30, 0, 0),
            LeftHand = new(0.2f, -0.2f, 0.9f),
            RightHand = new(0.2f, -0.2f, 0.9f),
        }));

    /// <summary>
    /// The hand swings from behind, at z -0.9, through its lowest point, at y -0.9, to the front at
    /// Release, and then on upwards. It follows through from LetGo, as Spent would fold him
    /// forwards.
    /// </summary>
    public static Clip Underarm { get; } = Action(
        (1.05f, Cocked with { Body = new(28, 20, 0), Head = new(-26, -18, 0), RightHand = new(0.6f, 0, -0.9f) }),
        (1.22f, Cocked with { Crouch = 0.3f, Body = new(20, 5, -8), Head = new(-20, 0, 0), RightHand = new(0.55f, -0.9f, 0) }),
        (Release, LetGo with { Body = new(0, -15, 0), RightHand = new(0.4f, 0, 1) }),
        (1.55f, LetGo with { Shift = new(0, 0.3f, 0), Body = new(-14, -20, 8), RightHand = new(0.5f, 0.9f, 0.5f) }));

    // Every action ends with the bowler gaping after the ball.
    private static Clip Action(params (float Time, Pose Pose)[] keys)
    {
        // Gapes at the whole turn nearest to the last key, so that he doesn't unwind. Whirl ends
        // at -385, which rounds to -360, and he settles through 25 degrees. There must be at least
        // one key, or keys[^1] throws.
        var gaping = Aghast with { Turn = 360 * MathF.Round(keys[^1].Pose.Turn / 360) };
        // Keys must lie between Gather and 1.8 seconds, in order of time. He stands until Gather
        // because Bowling adds the dash over that stretch, and the pose repeated at the end holds
        // him still.
        return new([(0, Standing), (Gather, Standing), .. keys, (1.8f, Pose.Mix(keys[^1].Pose, gaping, 0.25f)), (2.1f, gaping),
            (2.7f, gaping)]);
    }
}
