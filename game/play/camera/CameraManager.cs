namespace Hollowtide;

/// <summary>Glides behind the ball from the hit on, and looks down more steeply the higher it climbs.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    private const float StraightDown = 90;
    private const float Behind = 10, AboveWhenLevel = 3, AboveWhenSteep = 15;
    private const float TiltSmoothing = 0.9f, BlockedSmoothing = 1;
    private const int LevelsInARow = 3;

    /// <summary>The ball stays in this middle part of the view's height, clear of the header.</summary>
    private const float ShareOfViewForTheBall = 0.52f;

    /// <summary>A row for every three upgrade levels: the height by Power, and the smoothing by Speed and by Bounce.</summary>
    private static readonly (float Height, float Smoothing, float AfterBounce)[] Rows =
    [
        (200, 0.13f, 0.13f), (250, 0.12f, 0.125f), (300, 0.11f, 0.12f), (350, 0.1f, 0.115f), (400, 0.09f, 0.11f),
        (450, 0.08f, 0.105f), (500, 0.07f, 0.1f), (600, 0.069f, 0.095f), (700, 0.068f, 0.09f), (800, 0.067f, 0.085f),
        (900, 0.066f, 0.08f), (1000, 0.065f, 0.075f), (1100, 0.064f, 0.07f), (1200, 0.063f, 0.065f), (1400, 0.062f, 0.06f),
        (1600, 0.061f, 0.0551f), (1800, 0.06f, 0.05f), (2000, 0.05f, 0.045f),
    ];

    private Vector3 Vel, RotVel;
    private Vector3? TargetPos;

    // Kept here because angles read back from a rotation flip over at a pitch of 90.
    private Vector3 angles;

    /// <summary>The object whose x the camera keeps.</summary>
    public required SceneObject target { get; init; }

    public required SceneObject InitialPos { get; init; }

    public bool startCamera { get; set; }

    /// <summary>The seconds by which the camera trails its place behind the ball.</summary>
    public float smoothening { get; private set; }

    /// <summary>The height of the ball at which the view is straight down.</summary>
    public float MaxExpectedHeight { get; private set; }

    public void ResetCamera()
    {
        (Object.Position, Object.Rotation) = (InitialPos.Position, InitialPos.Rotation);
        (angles, TargetPos) = (InitialPos.Angles, null);
    }

    public void SetCameraSmoothening() => (MaxExpectedHeight, smoothening) = (RowOf(Upgrade.Power).Height, RowOf(Upgrade.Speed).Smoothing);

    public void SetCameraSmootheningAfterBounce() => smoothening = RowOf(Upgrade.Bounce).AfterBounce;

    protected override void OnStart() => ResetCamera();

    protected override void OnLateFrame()
    {
        if (!startCamera || GameTime.Delta == 0)
            return;
        var body = Baller.Instance.Ball._rigidbody;
        var ball = body.Object.Position;
        var isBlocked = body.Mass >= BallScript.RollingMass && IsHidden(ball);
        var pitch = isBlocked ? StraightDown : Helper.Map(0, MaxExpectedHeight, 0, StraightDown, ball.Y);
        var goal = new Vector3(
            target.Position.X,
            ball.Y + Helper.Map(0, StraightDown, AboveWhenLevel, AboveWhenSteep, angles.X),
            ball.Z - Helper.Map(0, StraightDown, Behind, 0, pitch));

        var smoothing = isBlocked ? BlockedSmoothing : smoothening;
        Object.Position = Maths.Chase(Object.Position, TargetPos ?? goal, goal, ref Vel, smoothing, GameTime.Delta);
        TargetPos = goal;
        angles = Maths.Spring(angles, angles with { X = pitch }, ref RotVel, TiltSmoothing, GameTime.Delta);
        Object.Angles = angles with { X = KeepingInView(ball, angles.X) };
    }

    // The place behind the ball has to be clear too, or the camera would drop back to it and climb again without end.
    private bool IsHidden(Vector3 ball) =>
        Physics.Cast(Object.Position, ball) is not null || Physics.Cast(ball, ball + new Vector3(0, AboveWhenLevel, -Behind)) is not null;

    // The camera trails a fast ball by tens of metres, and looking straight down from there would lose it off the top.
    private float KeepingInView(Vector3 ball, float pitch)
    {
        var toBall = ball - Object.Position;
        var ballPitch = float.RadiansToDegrees(MathF.Atan2(-toBall.Y, toBall.Z));
        var halfHeight = MathF.Tan(float.DegreesToRadians(Object.Get<Camera>().VerticalFieldOfView) / 2);
        var leeway = float.RadiansToDegrees(MathF.Atan(halfHeight * ShareOfViewForTheBall));
        return Math.Clamp(pitch, ballPitch - leeway, ballPitch + leeway);
    }

    private static (float Height, float Smoothing, float AfterBounce) RowOf(Upgrade upgrade) =>
        Rows[Math.Clamp(Data.Session.GetUpgradeLevel(upgrade) / LevelsInARow, 0, Rows.Length - 1)];
}
