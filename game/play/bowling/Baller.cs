/*
 * Carries a delivery through the session's states, which decide what may happen at each step. A
 * tap reaches DoBowling, which fixes the strength of the shot and sends the current bowler on his
 * run-up. HitBall is then asked for by the end of the throw or by the ball touching the bat, and
 * one frame later ResolveHit launches the ball and moves Bowling on to Gameplay. During Gameplay
 * OnFrame keeps the side walls level with the ball until it rests, then declares GameOver. A
 * return to Ready puts everything back for the next tap.
 */
namespace Hollowtide;

/// <summary>Runs a delivery from the tap until the ball is at rest, and sets the pitch up again for the next.</summary>
public sealed class Baller : RoundWatcher<Baller>
{
    /// <summary>How far the side walls stand from the middle of the road.</summary>
    public const float BorderX = 400;

    private const float RestingSpeed = 0.1f;
    private const float WorstReading = 10, WeakestShot = 0.5f;
    private const float SpringImpulsePerLevel = 5;

    /// <summary>
    /// Only the height and Z count, since PlaceBorders puts its own X in place of this one.
    /// </summary>
    private static readonly Vector3 BorderStart = new(0, 266, 260);

    /// <summary>
    /// Set by the first HitBall of a delivery and cleared by the next DoBowling.
    /// </summary>
    private bool isHitRequested;

    /// <summary>One for each <see cref="Villain"/>.</summary>
    public required BallerControlling[] Ballers { get; init; }

    public required BallScript Ball { get; init; }

    /// <summary>Where the thrown ball meets the bat.</summary>
    public required SceneObject BallDestinationPos { get; init; }

    public required SceneObject BallerInitialPos { get; init; }

    /// <summary>The end of the run-up.</summary>
    public required SceneObject BallerDestinationPos { get; init; }

    public required Material BallMaterial { get; init; }

    public required IReadOnlyList<Picture> Balltexture { get; init; }

    public required SceneObject LeftBorder { get; init; }

    public required SceneObject RightBorder { get; init; }

    public Villain currentBaller { get; private set; }

    /// <summary>The share of the full height that this delivery's timing has earned.</summary>
    public float ShotMultiplier { get; private set; }

    public BallerControlling getCurrentController() => Ballers[(int)currentBaller];

    public void DoBowling()
    {
        Log.Info("Do Bowling");
        isHitRequested = false;
        // Goes out at the tap, while the shot is still known; ResolveHit turns it to idle later.
        GameEvents.ShotHit(Batsman.Instance.currentShot);
        // The further the meter is from its middle, on either side, the weaker the shot: a reading
        // of 0 gives 1, and 10 or -10 gives 0.5.
        ShotMultiplier = Helper.Map(WorstReading, 0, WeakestShot, 1, Math.Abs(SpeedometerHandler.Instance.DirectionValue));
        getCurrentController().DoBowling();
    }

    /// <summary>Has the bat meet the ball in the next frame. Only a delivery's first request counts.</summary>
    public void HitBall()
    {
        if (isHitRequested)
            return;
        isHitRequested = true;
        Helper.Execute(this, ResolveHit, 0);
    }

    public void DoBounce()
    {
        Ball.BallEffectsHandler.PlayBounceEffect();
        getCurrentController().BallBounce();
    }

    /// <summary>
    /// Pushes equally upwards and forwards: Bounce level 3 gives 15 each way.
    /// </summary>
    public void DoSpringBounce() =>
        Ball._rigidbody.AddImpulse(new Vector3(0, 1, 1) * (SpringImpulsePerLevel * Data.Session.GetUpgradeLevel(Upgrade.Bounce)));

    /// <summary>Brings a bowler on; the first one when there is none of that number.</summary>
    public void EnableBaller(int id)
    {
        // Taking a bowler off would abandon the throw, and the delivery with it.
        if (Data.Session.IsDeliveryUnderWay)
        {
            // Asks again after each wait until the delivery is over, and only then looks at the
            // number.
            Helper.Execute(this, () => EnableBaller(id), 0);
            return;
        }
        currentBaller = Ballers.HasIndex(id) ? (Villain)id : 0;
        if (Ballers.HasIndex(id))
        {
            Log.Info($"Current Villian:===================================={currentBaller}");
            Log.Info($"Current ID:===================================={currentBaller}");
        }
        else
        {
            Log.Info("New Villian are remaining to come");
        }
        // Has to follow the choice above, because it shows whoever currentBaller names.
        ShowCurrentBaller();
    }

    public void ChangeBallTexture() => BallMaterial.Texture = Balltexture[Data.Session.GetSelectedBall()];

    public void ResetBaller()
    {
        Ball.isGrounded = false;
        PlaceBorders(BorderStart);
        RoadManager.Instance.ResetEnvironment();
        CameraManager.Instance.ResetCamera();
        getCurrentController().Reseter();
    }

    protected override void OnStart()
    {
        // Both saved choices serve as indexes below, so one that is out of range goes back to 0
        // first.
        var session = Data.Session;
        if (!Ballers.HasIndex(session.villainSelected))
            session.SetSelectedVillain(0);
        if (!Balltexture.HasIndex(session.GetSelectedBall()))
            session.SetSelectedBall(0);
        currentBaller = (Villain)session.GetSelectedVillain();
        Log.Info($"Cuurent Baller ====================================================={currentBaller}");
        ShowCurrentBaller();
        ChangeBallTexture();
    }

    protected override void OnStateChanged(GameState state)
    {
        if (state == GameState.Ready)
            ResetBaller();
    }

    protected override void OnFrame()
    {
        if (Data.Session.CurrentState() != GameState.Gameplay)
            return;
        // Slowness alone is not rest, as a ball can hang almost still in the air. It must also be
        // grounded and heavy enough: from a launch mass of 1, gaining 0.016 per step of contact,
        // it passes 1.2 at the thirteenth step.
        if (Ball._rigidbody.Velocity.Length() <= RestingSpeed && Ball.isGrounded && Ball._rigidbody.Mass > BallScript.RollingMass)
        {
            Ball._rigidbody.IsKinematic = true;
            Data.Session.ChangeState(GameState.GameOver);
        }
        else
        {
            PlaceBorders(Ball.Object.Position);
        }
    }

    private void ResolveHit()
    {
        // The round may have been restarted during the frame's wait, and then there is no ball to
        // hit.
        if (Data.Session.CurrentState() != GameState.Bowling)
            return;
        var isPerfect = Batsman.Instance.currentShot == Shot.Perfect;
        AudioManager.Instance.PlayClip(isPerfect ? ClipType.BatSwingPerfectHit : ClipType.BatSwing);
        if (isPerfect)
            Ball.BallEffectsHandler.PlayHitFlashEffect();
        else
            AudioManager.Instance.PlayClip(ClipType.BallHit);
        Log.Info("Here Not Bowled  Stuck");
        // The launch reads currentShot, so that is cleared only afterwards. Gameplay also waits
        // for the launch, since the ball's own rules and the test for rest start with that state.
        getCurrentController().HitBall();
        Data.Session.ChangeState(GameState.Gameplay);
        Batsman.Instance.currentShot = Shot.idle;
    }

    private void ShowCurrentBaller()
    {
        foreach (var bowler in Ballers)
            bowler.Object.Active = bowler == getCurrentController();
        // Comes after the switching, so the ball ends up in the hand of the bowler who is now
        // shown.
        getCurrentController().TakeTheBall();
        Ball.BallEffectsHandler.SetTrailColor((int)currentBaller);
    }

    private void PlaceBorders(Vector3 level) =>
        (LeftBorder.Position, RightBorder.Position) = (level with { X = -BorderX }, level with { X = BorderX });
}
