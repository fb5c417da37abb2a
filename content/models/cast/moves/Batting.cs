/*
 * Builds a batsman's animation states from a few fixed poses. States passes each pose function or
 * clip through State, which turns it into motion of the one skeleton. Walk, Idle, Brace and the
 * posing state loop and work their pose out from the time, while the three swings are keyed clips.
 * The exits read the animator's "hitvalue", "GoToIdle" and braced values, the last of which
 * BatsmanBracing sets. Each swing starts from Backlift and holds the pose from OnTheBall from
 * SecondsToContact until Parting.
 */
using static Hollowtide.Content.Gait;

namespace Hollowtide.Content;

/// <summary>A batsman's animations. He stands side-on, so the bowler is to his left and the player to his right.</summary>
internal sealed class Batting(BatsmanDesign design, Skeleton skeleton)
{
    /// <summary>From the start of a swing until the blade is on the ball.</summary>
    public const float SecondsToContact = 0.28f;

    /// <summary>The bool that has him lift the bat and watch the bowler.</summary>
    public const string Braced = "braced";

    private const float Facing = 90;

    // The rules launch the ball a frame or two after it arrives, so the blade dwells on it.
    private const float Parting = SecondsToContact + 0.03f;
    private const float BallClearance = 0.3f;
    private const float ToeHeight = 0.16f;

    /// <summary>
    /// Static fields are set from the top down, so Stance must stay above Backlift, and Backlift
    /// above Coiled, because each copies the one before.
    /// </summary>
    private static readonly Pose Stance = new() { Crouch = 0.06f, LeftFoot = new(0.16f, 0, 0), RightFoot = new(0.16f, 0, 0) };

    private static readonly Pose Backlift = Stance with
    {
        Crouch = 0.14f,
        Body = new(8, 14, 0),
        Head = new(-8, -58, 0),
        Grip = new(0.42f, -0.05f, 0.25f),
        Bat = new(40, 120, 0),
    };

    private static readonly Pose Coiled = Backlift with
    {
        Shift = new(0.15f, 0, 0),
        Crouch = 0.18f,
        Stretch = -0.05f,
        Body = new(6, 42, -6),
        Head = new(-4, -82, 0),
        Grip = new(0.45f, 0, 0.25f),
        Bat = new(56, 145, 0),
        LeftFoot = new(0.1f, 0.28f, 0.1f),
    };

    /// <summary>
    /// OnTheBall overwrites Shift and the tilt in Bat's x to fit the ball. The Grip and body given
    /// here decide where the handle starts.
    /// </summary>
    private static readonly Pose Contact = new()
    {
        Crouch = 0.1f,
        Stretch = 0.04f,
        Body = new(4, -22, -7),
        Head = new(-6, 14, 0),
        Grip = new(0.05f, -0.3f, 0.35f),
        Bat = new(0, -2, 0),
        LeftFoot = new(0.4f, 0, 0.1f),
        RightFoot = new(0.25f, 0.05f, -0.12f),
    };

    private static readonly Pose Finish = Contact with
    {
        Turn = -35,
        Crouch = 0.04f,
        Body = new(-8, -55, 0),
        Head = new(-18, 5, 0),
        Grip = new(-0.45f, 0.05f, 0.25f),
        Bat = new(50, -150, 0),
        RightFoot = new(0.1f, 0.14f, -0.3f),
    };

    private static readonly Pose Shouldered = new() { Head = new(-6, 28, 0), Grip = new(0.5f, -0.35f, 0.15f), Bat = new(55, 140, 0) };

    public AnimationState[] States(StateBehaviour? onSwing)
    {
        // A transition finds its state by name, so this and Swing both use shot.ToString(). The
        // 0.08 second blend is over well before contact at 0.28.
        Transition[] swings = [.. new[] { Shot.Perfect, Shot.Better, Shot.Good }.Select(
            shot => new Transition(shot.ToString(), animator => animator.GetInt("hitvalue") == (int)shot, 0.08f))];
        // Dividing the length by the tempo and multiplying the time by it keeps each loop whole:
        // at tempo 4, Walk lasts 0.5 seconds and its steps still run from 0 to 2, one full cycle
        // of Stride.
        return
        [
            State("Walk", 2 / design.Tempo, t => Shouldered + Stride(design, t * design.Tempo, 1))
                with { Loops = true, Exits = [new("Idle", animator => animator.GetBool("GoToIdle"), 0.3f), .. swings] },
            State("Idle", 28 / design.Tempo, t => Waiting(t * design.Tempo / 28))
                with { Loops = true, Exits = [.. swings, new("Brace", animator => animator.GetBool(Braced), 0.35f)] },
            State("Brace", 0.6f, t => Backlift + new Pose { Crouch = 0.025f, Bat = new(5, 4, 0) } * Wave(t / 0.6f))
                with { Loops = true, Exits = [.. swings, new("Idle", animator => !animator.GetBool(Braced), 0.4f)] },
            Swing(Shot.Perfect, Pirouette()),
            Swing(Shot.Better, Pull()),
            Swing(Shot.Good, Swipe()),
            State(Figure.Posing, 6, t => Stance + new Pose
            {
                // The habit runs in rounds of 3 seconds and During shows only the second: at t =
                // 4.5 its share is 0.5, at full strength.
                Turn = 74, Body = new(-3, 6, 2), Head = new(-3, 0, -5), Grip = new(0.36f, -0.42f, 0.24f), Bat = new(46, 96, 0),
            } + Breath(t / 2) + design.Habit(t / 3 % 1) * During(t, 3, 6, 0.3f)) with { Loops = true },
        ];

        AnimationState Swing(Shot shot, Clip clip) =>
            State(shot.ToString(), clip.Seconds, clip.At) with { Behaviour = onSwing, Exits = [new("Idle", BlendSeconds: 0.5f)] };
    }

    private AnimationState State(string name, float seconds, Func<float, Pose> poseAt) =>
        new(name, seconds, skeleton.Motion(Facing, poseAt));

    // He taps the bat, sizes up the bowler, taps again and turns to the player.
    private Pose Waiting(float t)
    {
        var (glance, greeting) = (During(t, 0.26f, 0.44f, 0.05f), During(t, 0.55f, 1, 0.06f));
        // Bounce touches 0 fourteen times a loop, when the bat is down, and the greeting stills
        // it.
        var tap = Bounce(t * 14) * (1 - greeting);
        var pose = Stance + Breath(t * 4) + new Pose
        {
            Turn = 48 + 6 * greeting,
            Crouch = 0.04f * (1 - tap),
            Body = new(1 - 4 * greeting, 0, 0),
            Head = new Vector3(-14, 6, 0) + new Vector3(10, -80, 0) * glance + new Vector3(1, 12, -5) * greeting,
            Grip = new(0.16f, -0.4f, 0.28f),
        };
        // Taken before the tap is added, so that the bat's end rests at ToeHeight whatever the
        // pose does to the handle. With a bat 1 long and the handle at 0.86, Tilt(-0.7) gives
        // about 134 degrees, pointing down.
        var groundedTilt = Tilt(-(skeleton.HandleIn(pose).Y - ToeHeight) / Bats.Length);
        pose += new Pose { Grip = new(0, 0.1f * tap, 0), Bat = new(groundedTilt - 7 * tap, -48, 0) };
        // The habit's share runs from 0 to 1 over the greeting, whose fade hides any jump at its
        // ends.
        return pose + design.Habit(Maths.Fraction(0.55f, 1, t)) * greeting;
    }

    // A Perfect shot carries him off his feet and right round, to land with the bat held high.
    private Clip Pirouette()
    {
        var hit = OnTheBall(rise: 0.25f);
        // A turn of -320 faces the same way as 40, but carries on from the -70 and -230 of the
        // keys before it.
        var salute = Stance with
        {
            Turn = -320,
            Body = new(-8, 0, 0),
            Head = new(-14, 20, 0),
            Grip = new(-0.4f, -0.05f, 0.35f),
            Bat = new(30, -62, 0),
        };
        return new(
            (0, Backlift), (0.15f, Coiled + new Pose { Crouch = 0.1f, Body = new(0, 12, 0), Bat = new(8, 20, 0) }),
            (SecondsToContact, hit), (Parting, hit),
            (0.47f, Finish with
            {
                Shift = hit.Shift + new Vector3(0, 0.6f, 0),
                Turn = -70,
                Stretch = 0.1f,
                Bat = new(62, -110, 0),
            }),
            (0.7f, Finish with { Shift = new(0, 0.9f, 0), Turn = -230, Bat = new(55, -80, 0), LeftFoot = new(0, 0.3f, 0) }),
            (0.92f, salute with { Crouch = 0.25f, Stretch = -0.08f }), (1.15f, salute), (1.9f, salute));
    }

    private Clip Pull()
    {
        var hit = OnTheBall(rise: 0.4f);
        // Finish knows nothing of the lunge, so the hit's Shift is carried over, with its height
        // dropped to bring him down where he struck.
        var held = Finish with { Shift = hit.Shift with { Y = 0 } };
        return new(
            (0, Backlift), (0.15f, Coiled), (SecondsToContact, hit), (Parting, hit),
            (0.45f, Pose.Mix(hit, held, 0.65f) with { Grip = new(-0.2f, -0.05f, 0.45f) }), (0.65f, held), (1.4f, held));
    }

    // A mistimed shot leaves him hopping on one leg.
    private Clip Swipe()
    {
        var hit = OnTheBall(rise: 0.5f);
        var teeter = hit with
        {
            Shift = hit.Shift with { Y = 0 },
            Turn = -25,
            Body = new(22, -35, 14),
            Head = new(-25, -20, 0),
            Bat = new(85, -85, 0),
            LeftFoot = new(0.1f, 0, 0.1f),
            RightFoot = new(0.45f, 0.45f, -0.4f),
        };
        var hop = teeter + new Pose { Shift = new(-0.15f, 0.25f, 0), Body = new(-12, 0, -18), Bat = new(-30, 0, 0) };
        return new(
            (0, Backlift), (0.15f, Pose.Mix(Backlift, Coiled, 0.6f)), (SecondsToContact, hit), (Parting, hit),
            (0.55f, teeter), (0.72f, hop), (0.9f, teeter),
            (1.3f, Pose.Mix(teeter, Stance with { Grip = hit.Grip, Bat = new(110, -20, 0) }, 0.9f)));
    }

    // Fits the moment of the hit to this build: the bat tilts up by at most the rise, and he lunges and jumps for the rest.
    private Pose OnTheBall(float rise)
    {
        // Undoes Facing, which State gives to the whole motion, so that the target is in the same
        // frame as the poses.
        var ball = Vector3.Transform(BallerControlling.HitPoint - Cast.Crease - Vector3.UnitZ * BallClearance,
            Euler.Rotation(0, -Facing, 0));
        var handle = skeleton.HandleIn(Contact);
        // The height still to climb, over the sweet spot's distance, is the cosine of the tilt.
        // With the ball 0.6 above the handle, a sweet spot at 0.8 and a rise of 0.4, 0.75 is cut
        // to 0.4: the bat reaches up 0.32 and Shift supplies 0.28.
        var bat = Contact.Bat with { X = Tilt(Math.Min(rise, (ball.Y - handle.Y) / Bats.SweetSpot)) };
        return Contact with
        {
            Bat = bat,
            Shift = ball - handle - Vector3.Transform(Vector3.UnitY * Bats.SweetSpot, Euler.Rotation(bat)),
        };
    }

    /// <summary>
    /// The angle from upright whose cosine is the rise: 1 gives 0 degrees, 0.5 gives 60 and 0 gives
    /// 90. The clamp keeps Acos from returning NaN and stops the bat at about 166, short of
    /// straight down.
    /// </summary>
    private static float Tilt(float rise) => float.RadiansToDegrees(MathF.Acos(Math.Clamp(rise, -0.97f, 1)));
}
