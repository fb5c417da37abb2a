namespace Hollowtide.Content;

/// <summary>The joints that an animator moves, and what a <see cref="Pose"/> means for them in one character's build.</summary>
internal sealed class Skeleton
{
    private const float ToeDip = 55;

    private readonly FigureDesign design;

    public Skeleton(FigureDesign design, SceneObject owner)
    {
        this.design = design;
        Frame = owner.AddChild("Frame");
        Frame.LocalScale = new Vector3(design.Size);
        Body = Frame.AddChild("Body", design.Hips);
        Head = Body.AddChild("Head", design.HeadCentre - Nape);
        (LeftHand, RightHand, Grip) = (Frame.AddChild("Left hand"), Frame.AddChild("Right hand"), Frame.AddChild("Grip"));
        LeftFoot = Frame.AddChild("Left foot", Mirror(design.Ankle));
        RightFoot = Frame.AddChild("Right foot", design.Ankle);

        // What is held keeps its own size, however big its holder.
        Grip.LocalScale = new Vector3(1 / design.Size);
    }

    public SceneObject Frame { get; }

    public SceneObject Body { get; }

    public SceneObject Head { get; }

    public SceneObject LeftHand { get; }

    public SceneObject RightHand { get; }

    public SceneObject LeftFoot { get; }

    public SceneObject RightFoot { get; }

    /// <summary>Carries the bat or the ball.</summary>
    public SceneObject Grip { get; }

    /// <summary>From the point about which the head turns to its middle.</summary>
    public Vector3 Nape => new(0, design.Skull.Height * 0.6f, 0);

    public SceneObject[] Joints => [Frame, Body, Head, LeftFoot, RightFoot, Grip, LeftHand, RightHand];

    private float LegLength => design.Leg?.Length ?? 0;

    /// <summary>
    /// Turns poses over time into a motion of <see cref="Joints"/>, for a figure that faces that many degrees from +z.
    /// </summary>
    public Motion Motion(float facing, Func<float, Pose> poseAt) => (seconds, joints) =>
    {
        var pose = poseAt(seconds);
        var shift = Vector3.Transform(pose.Shift with { Y = Math.Max(0, pose.Shift.Y) }, Euler.Rotation(0, facing, 0));
        joints[0] = new(new(0, facing + pose.Turn, 0), shift * design.Size);
        joints[1] = new(pose.Body, new(0, -pose.Crouch * LegLength, 0), Squash(pose));
        joints[2] = new(pose.Head);
        joints[3] = Step(Mirror(pose.LeftFoot), -12);
        joints[4] = Step(pose.RightFoot, 12);
        if (design is BatsmanDesign)
            HoldBat(pose, joints[5..]);
        else
            HoldBall(pose, joints[5..]);
    };

    /// <summary>Where a pose puts the middle of the bat's handle, in the frame.</summary>
    public Vector3 HandleIn(in Pose pose) =>
        FromHips(pose, new Vector3(0, design.Shoulder.Y, design.Trunk.Depth) + pose.Grip * design.Arm.Length);

    private static Vector3 Mirror(Vector3 right) => right with { X = -right.X };

    private void HoldBat(in Pose pose, Span<JointPose> joints)
    {
        var (handle, apart) = (HandleIn(pose), Vector3.Transform(new(0, 0.21f, 0), Euler.Rotation(pose.Bat)));
        joints[0] = new(pose.Bat, handle);
        joints[1].Offset = handle - apart;
        joints[2].Offset = handle + apart;
    }

    private void HoldBall(in Pose pose, Span<JointPose> joints)
    {
        joints[1].Offset = FromHips(pose, Mirror(design.Shoulder + pose.LeftHand * design.Arm.Length));
        joints[2].Offset = FromHips(pose, design.Shoulder + pose.RightHand * design.Arm.Length);
        joints[0].Offset = joints[2].Offset + new Vector3(0, 0.2f, 0.14f + design.Arm.Girth) + pose.Grip;
    }

    private Vector3 FromHips(in Pose pose, Vector3 point) =>
        design.Hips - new Vector3(0, pose.Crouch * LegLength, 0)
            + Vector3.Transform(point * (Vector3.One + Squash(pose)), Euler.Rotation(pose.Body));

    private JointPose Step(Vector3 foot, float splay)
    {
        foot.Y = Math.Max(0, foot.Y);
        return new(new(Math.Clamp(-foot.Z * 4, -0.6f, 1) * Math.Min(foot.Y * 4, 1) * ToeDip, splay, 0), foot * LegLength);
    }

    private static Vector3 Squash(in Pose pose) => new Vector3(-0.5f, 1, -0.5f) * pose.Stretch;
}
