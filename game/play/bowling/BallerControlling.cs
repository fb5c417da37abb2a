namespace Hollowtide;

/// <summary>One villain as a bowler: the run-up, the throw, and sending the ball on its way.</summary>
public sealed class BallerControlling : Component
{
    /// <summary>The animator's switch that starts the run-up and the throw.</summary>
    public const string Throw = "throw";

    /// <summary>Seconds from the tap to the release, and from the release to the bat.</summary>
    public const float ReleaseSeconds = 1.33f, ThrowSeconds = 0.5f;

    /// <summary>The height that a value of 1 on <see cref="bowlingCurve"/> stands for.</summary>
    public const float ThrowHeight = 8;

    private const float ThrowEndX = 0.35f;
    private const float RunUpSeconds = 3, PlacingDelay = 0.5f, PlottingDelay = 0.01f;
    private const float PlottingStep = 0.1f, SpeedPerPlottedSecond = 25;
    private const float BackspinPerPower = 18, FlightAngularDrag = 0.05f;

    /// <summary>Where every hit starts.</summary>
    public static readonly Vector3 HitPoint = new(0.3f, 3.1f, -3.8f);

    private Routine? throwing;
    private Vector3 launchPosition, launchVelocity;

    public required Animator animator { get; init; }

    /// <summary>The height that the thrown ball makes for, over the course of the throw.</summary>
    public required Curve bowlingCurve { get; init; }

    /// <summary>The ball's place in the hand, beneath <see cref="BallParentObject"/>.</summary>
    public required SceneObject BallInitialPos { get; init; }

    public required SceneObject BallParentObject { get; init; }

    public BallScript Ball => Baller.Instance.Ball;

    public float Power => Data.Session.GetUpgradeValue(Upgrade.Power);

    public float Speed => Data.Session.GetUpgradeValue(Upgrade.Speed);

    public float Bounce => Data.Session.GetUpgradeValue(Upgrade.Bounce);

    public void DoBowling()
    {
        animator.SetBool(Throw, true);
        Helper.Execute(this, Release, ReleaseSeconds);
        StartRoutine(TakeRun());
    }

    /// <summary>Each step starts from where the last one ended, so the run eases into its end.</summary>
    public IEnumerator<Wait> TakeRun() => Helper.Over(
        RunUpSeconds, share => Object.Position = Vector3.Lerp(Object.Position, Baller.Instance.BallerDestinationPos.Position, share));

    public IEnumerator<Wait> ThrowBallRoutine()
    {
        PutTheBallUnder(Scenes.Root);
        Log.Info("Entered Through Ball Routine");
        var (from, endZ) = (Ball.Object.Position, Baller.Instance.BallDestinationPos.Position.Z);
        Batsman.Instance.PlayShot();
        Ball.BallEffectsHandler.EnablaTrail();
        for (var elapsed = 0f; elapsed < ThrowSeconds; elapsed += GameTime.Delta)
        {
            Log.Info("In While Throw Routine");
            Ball.Object.Position = PlaceAt(elapsed / ThrowSeconds);
            yield return Wait.NextFrame;
        }
        Ball.Object.Position = PlaceAt(1);
        if (Batsman.Instance.currentShot == Shot.Perfect)
            AudioManager.Instance.PlayClip(ClipType.PerfectHit);
        RandomPowerupSpawningHandler.Instance.RandomlySpawn();
        Log.Info("Exited Through Ball Routine");
        Baller.Instance.HitBall();

        Vector3 PlaceAt(float share) => Vector3.Lerp(from, new Vector3(ThrowEndX, ThrowHeight * bowlingCurve(share), endZ), share);
    }

    /// <summary>The launch.</summary>
    public void HitBall()
    {
        var shot = Batsman.Instance.currentShot;
        var body = Ball._rigidbody;
        throwing?.Stop();
        PutTheBallUnder(Scenes.Root);
        Ball.Object.Position = HitPoint;
        Log.Info($"POS: {HitPoint}");
        (body.UsesGravity, body.IsKinematic, body.Drag, body.AngularDrag, body.Mass) = (true, false, 0, FlightAngularDrag, 1);
        Ball.BeginFlight(shot);
        if (shot == Shot.Perfect)
        {
            GameWorldEffects.Instance.Perfect();
            Log.Info($"Z pos of ball:==================== {Power}");
        }
        body.AddImpulse(Impulses.Launch(shot, SpeedometerHandler.Instance.DirectionValue, Baller.Instance.ShotMultiplier));
        (launchPosition, launchVelocity) = (Ball.Object.Position, body.Velocity);
        body.AddTorque(new Vector3(BackspinPerPower * Power, 0, 0));
        CameraManager.Instance.SetCameraSmoothening();
        CameraManager.Instance.startCamera = true;
        Helper.Execute(this, LayCollectibles, PlottingDelay);
        Ball.BallEffectsHandler.DisableTrail();
    }

    public void BallBounce()
    {
        Ball._rigidbody.AddVelocity(Impulses.BounceTap(Batsman.Instance.TapCount));
        CameraManager.Instance.SetCameraSmootheningAfterBounce();
    }

    /// <summary>Back to the mark with the ball in hand. Switching off and on abandons whatever was left of the last delivery.</summary>
    public void Reseter()
    {
        Object.Active = false;
        CameraManager.Instance.startCamera = false;
        Object.Active = true;
        TakeTheBall();
    }

    /// <summary>Stands on the mark and holds the ball, unless it is in play or still lies in front of the camera.</summary>
    internal void TakeTheBall()
    {
        if (Data.Session.IsDeliveryUnderWay || CameraManager.Instance.startCamera)
            return;
        Object.Position = Baller.Instance.BallerInitialPos.Position;
        Ball._rigidbody.IsKinematic = true;
        PutTheBallUnder(BallParentObject);
        (Ball.Object.LocalPosition, Ball.Object.LocalRotation) = (BallInitialPos.LocalPosition, BallInitialPos.LocalRotation);
    }

    /// <summary>Lets one frame pass.</summary>
    public IEnumerator<Wait> BallResetter()
    {
        yield return Wait.NextFrame;
    }

    protected override void OnEnabled() => Helper.Execute(this, TakeTheBall, PlacingDelay);

    protected override void OnDisabled() => StopRoutines();

    // A hand may be squashed or stretched at that moment, and the ball must not keep its shape.
    private void PutTheBallUnder(SceneObject parent)
    {
        Ball.Object.Reparent(parent);
        Ball.Object.LocalScale = Vector3.One;
    }

    private void Release()
    {
        if (Data.Session.CurrentState() != GameState.Bowling)
            return;
        throwing = StartRoutine(ThrowBallRoutine());
        if (Batsman.Instance.currentShot == Shot.Perfect)
            AudioManager.Instance.PlayClip(ClipType.KalvoraOnPerfectHit, LowVol: true);
    }

    // Along the arc that the ball really flies: from the hit point, where it was launched, and not from where the throw
    // ended, a little to the side. By now as many steps as fit in the wait have pulled the ball down, none or several by
    // the length of the frames, and its velocity would lay the arc below the flight. Each step applies its gravity before
    // it moves the ball, which therefore flies as if it had left half a step's fall slower than it was launched.
    private void LayCollectibles()
    {
        var velocity = launchVelocity + Physics.Gravity * (GameTime.Step / 2);
        ProjectileCollectiblesSpawningHandler.Instance.PlotTrajectory(
            start: launchPosition, startVelocity: velocity, timestep: PlottingStep, maxTime: velocity.Length() / SpeedPerPlottedSecond);
    }
}
