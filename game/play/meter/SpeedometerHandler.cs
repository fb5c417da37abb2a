namespace Hollowtide;

/// <summary>The needle of the shot meter. It swings about its mount's up axis while the round is ready, and the tap freezes it.</summary>
public sealed partial class SpeedometerHandler : Singleton<SpeedometerHandler>
{
    /// <summary>How far the reading may be from the centre for each kind of shot.</summary>
    public const float PerfectZone = 1, BetterZone = 5;

    private const float HalfSwingSeconds = 0.95f, SlowedHalfSwingSeconds = 2;
    private const float PulseSeconds = 0.3f, SettleSeconds = 2, PulseScale = 2;

    private Quaternion original, rotation, lastRotation;
    private float elapsedTime;
    private bool forward;

    /// <summary>Degrees from the centre to either end.</summary>
    public required float pingPongAngle { get; init; }

    public required float DirectionMultiplier { get; init; }

    /// <summary>The easing of a half swing.</summary>
    public required Curve curve { get; init; }

    public required SceneObject arrowObject { get; init; }

    /// <summary>The needle's reading: 0 at the centre, positive to the right.</summary>
    public float DirectionValue { get; private set; }

    public static Shot ShotFor(float reading) =>
        Helper.IsBetween(reading, -PerfectZone, PerfectZone) ? Shot.Perfect
        : Helper.IsBetween(reading, -BetterZone, BetterZone) ? Shot.Better
        : Shot.Good;

    /// <summary>Nobody is ever bowled: every delivery ends in a hit.</summary>
    public bool IsBowled() => false;

    public void DoArrowEffectOnSelect() => StartRoutine(DoEffect());

    /// <summary>The arrow's pulse. It runs the swing's clock out, so the needle turns round when the next swing begins.</summary>
    public IEnumerator<Wait> DoEffect()
    {
        elapsedTime = SlowedHalfSwingSeconds;
        var from = arrowObject.LocalScale;
        yield return Wait.For(Blend(PulseSeconds, PulseScale));
        yield return Wait.For(Blend(SettleSeconds, 1));

        Routine Blend(float seconds, float scale) =>
            StartRoutine(Helper.Over(seconds, share => arrowObject.LocalScale = Vector3.Lerp(from, new Vector3(scale), share)));
    }

    protected override void OnStart() => original = rotation = lastRotation = Object.LocalRotation;

    protected override void OnPhysicsStep()
    {
        lastRotation = rotation;
        if (Data.Session.CurrentState() != GameState.Ready)
            return;
        if (TutorialsHandler.Instance.fixArrowForPerfect)
            rotation = Quaternion.Identity;
        else
            Swing();
        DirectionValue = rotation.Y * DirectionMultiplier;
    }

    // Steps and frames do not keep time with each other, so a needle shown only where the steps leave it would stutter.
    protected override void OnFrame() => Object.LocalRotation = Quaternion.Lerp(lastRotation, rotation, GameTime.ShareOfStep);

    private void Swing()
    {
        var duration = Data.Session.ZoneSlow >= 1 ? SlowedHalfSwingSeconds : HalfSwingSeconds;
        if (elapsedTime >= duration)
        {
            (forward, elapsedTime, original) = (!forward, 0, rotation);
            return;
        }
        var end = Euler.Rotation(0, forward ? pingPongAngle : -pingPongAngle, 0);
        rotation = Quaternion.Lerp(original, end, curve(elapsedTime / duration));
        elapsedTime += GameTime.Step;
    }
}
