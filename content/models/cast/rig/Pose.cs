namespace Hollowtide.Content;

/// <summary>
/// One attitude of a figure, in terms that suit every build. Angles are pitch, yaw and roll in degrees, and all is seen
/// from the figure itself: x to its right, z to its front. Poses add up, so a habit can be laid over a stance.
/// </summary>
internal record struct Pose
{
    /// <summary>Moves the whole figure, feet and all.</summary>
    public Vector3 Shift;

    /// <summary>Turns the whole figure.</summary>
    public float Turn;

    /// <summary>How far the hips sink, in leg lengths.</summary>
    public float Crouch;

    /// <summary>Above 0 the trunk is drawn up thin, below 0 squashed.</summary>
    public float Stretch;

    public Vector3 Body;

    public Vector3 Head;

    /// <summary>From the shoulder, in arm lengths; x is outward on either side.</summary>
    public Vector3 LeftHand, RightHand;

    /// <summary>From where it stands, in leg lengths; x is outward on either side.</summary>
    public Vector3 LeftFoot, RightFoot;

    /// <summary>Where what is held is: a bat's handle from the breastbone in arm lengths, or a ball from the hand.</summary>
    public Vector3 Grip;

    /// <summary>A bat's tilt from upright, and its heading.</summary>
    public Vector3 Bat;

    public static Pose operator +(in Pose a, in Pose b) => new()
    {
        Shift = a.Shift + b.Shift,
        Turn = a.Turn + b.Turn,
        Crouch = a.Crouch + b.Crouch,
        Stretch = a.Stretch + b.Stretch,
        Body = a.Body + b.Body,
        Head = a.Head + b.Head,
        Grip = a.Grip + b.Grip,
        Bat = a.Bat + b.Bat,
        LeftHand = a.LeftHand + b.LeftHand,
        RightHand = a.RightHand + b.RightHand,
        LeftFoot = a.LeftFoot + b.LeftFoot,
        RightFoot = a.RightFoot + b.RightFoot,
    };

    public static Pose operator *(in Pose a, float by) => new()
    {
        Shift = a.Shift * by,
        Turn = a.Turn * by,
        Crouch = a.Crouch * by,
        Stretch = a.Stretch * by,
        Body = a.Body * by,
        Head = a.Head * by,
        Grip = a.Grip * by,
        Bat = a.Bat * by,
        LeftHand = a.LeftHand * by,
        RightHand = a.RightHand * by,
        LeftFoot = a.LeftFoot * by,
        RightFoot = a.RightFoot * by,
    };

    public static Pose operator -(in Pose a, in Pose b) => a + b * -1;

    public static Pose Mix(in Pose from, in Pose to, float share) => from + (to - from) * share;
}
