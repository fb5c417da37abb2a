namespace Hollowtide;

/// <summary>Makes an event of a Perfect shot: time slows as the ball reaches the bat, and the camera shakes.</summary>
public sealed class ShotEffectManager : Singleton<ShotEffectManager>
{
    private const float PerfectDuration = 3, SlowestTime = 0.2f;
    private const float ShakeDelay = 1.7f, ShakeSeconds = 1, ShakeMagnitude = 0.3f;

    private Routine? slowMotion;

    public required SceneObject CameraObject { get; init; }

    public void ShotHit(Shot shotType)
    {
        Log.Info(shotType.ToString());
        if (shotType != Shot.Perfect)
            return;
        PlaySlowMo(PerfectDuration);
        var shake = Helper.Shake(CameraObject, ShakeSeconds, ShakeMagnitude, Helper.Axis.XY, usePause: true);
        Helper.Execute(this, () => StartRoutine(shake), ShakeDelay);
    }

    public void PlaySlowMo(float Duration) => slowMotion = StartRoutine(SlowMotion(Duration));

    protected override void OnEnabled() => GameEvents.OnShotHit += ShotHit;

    protected override void OnDisabled()
    {
        GameEvents.OnShotHit -= ShotHit;

        // The time scale outlives the scene, and nothing else would bring it back up.
        if (slowMotion is not null && GameTime.Scale > 0)
            GameTime.Scale = 1;
        slowMotion?.Stop();
    }

    // All on real time, or it would slow itself. For each ease there is a wait twice as long before it.
    private static IEnumerator<Wait> SlowMotion(float duration)
    {
        var easeSeconds = duration / 4;
        foreach (var scale in new[] { SlowestTime, 1 })
        {
            yield return Wait.RealSeconds(duration / 2);
            for (var counter = 0f; counter < easeSeconds;)
            {
                var isPaused = GameTime.Scale == 0;
                if (!isPaused)
                {
                    counter += GameTime.RealDelta;
                    GameTime.Scale = float.Lerp(GameTime.Scale, scale, Math.Min(1, counter / easeSeconds));
                }
                yield return Wait.NextFrame;
            }
        }
    }
}
