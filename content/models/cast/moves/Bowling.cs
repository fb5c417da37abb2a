/*
 * Makes a bowler's three states, with the pose at each moment a sum of parts. Idle adds the
 * design's fidget and breathing to Standing, and Throw adds Dash to the design's action, which
 * stands still until Gather. The local State function then adds the design's Bearing to each.
 */
using static Hollowtide.Content.Gait;

namespace Hollowtide.Content;

/// <summary>A bowler's animations: its own fidget, then the dash that all share and its own action.</summary>
internal static class Bowling
{
    public const float Release = 1.33f;

    /// <summary>When the dash has ended and the action takes over.</summary>
    public const float Gather = 0.7f;

    private const float Facing = 180;

    /// <summary>At ease, with the ball held ready.</summary>
    public static readonly Pose Standing = new()
    {
        Crouch = 0.03f,
        LeftHand = new(0.45f, -0.75f, 0.15f),
        RightHand = new(0.5f, -0.35f, 0.5f),
        LeftFoot = new(0.1f, 0, 0),
        RightFoot = new(0.1f, 0, 0),
    };

    private static readonly Pose Showing = Standing with
    {
        Turn = 16,
        Body = new(0, 0, 3),
        Head = new(0, -4, -5),
        RightHand = new(0.55f, 0.15f, 0.5f),
        LeftHand = new(0.4f, -0.65f, 0.2f),
    };

    public static AnimationState[] States(BowlerDesign design, Skeleton skeleton, StateBehaviour? onThrow)
    {
        // One fidget fills one loop, so its share runs from 0 to 1 at any tempo: at 4, in 4
        // seconds.
        var fidgetSeconds = 16 / design.Tempo;
        return
        [
            State("Idle", fidgetSeconds, t => Standing + design.Fidget(t / fidgetSeconds) + Breath(2 * t / fidgetSeconds))
                with { Loops = true, Exits = [new("Throw", animator => animator.GetBool("throw"), 0.12f)] },
            State("Throw", design.Action.Seconds, t => design.Action.At(t) + Dash(design, t))
                with { Behaviour = onThrow, Exits = [new("Idle", BlendSeconds: 0.4f)] },
            State(Figure.Posing, 1, _ => Showing),
        ];

        AnimationState State(string name, float seconds, Func<float, Pose> poseAt) =>
            new(name, seconds, skeleton.Motion(Facing, t => poseAt(t) + design.Bearing));
    }

    /// <summary>
    /// The window opens before 0, so he is already under way as Throw starts, and it fades from 0.6
    /// to 0.8 seconds, across Gather, so that the run melts into the action.
    /// </summary>
    private static Pose Dash(BowlerDesign design, float t) =>
        (Stride(design, t * (design.Tempo + 4), 1.5f) + new Pose { Body = new(12, 0, 0), Head = new(-12, 0, 0) })
        * During(t, -0.1f, Gather + 0.1f, 0.2f);
}
