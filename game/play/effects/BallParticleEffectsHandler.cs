namespace Hollowtide;

/// <summary>Everything that streams and bursts from the ball.</summary>
public sealed class BallParticleEffectsHandler : RoundWatcher<BallParticleEffectsHandler>
{
    private const int FirstVariant = 1;
    private const float BounceEffectSeconds = 2, FlashSeconds = 4;

    private static readonly Vector3 BounceBelowBall = new(0, -0.2f, 0);

    private bool isEffectOn;

    /// <summary>Its children are the variants of the hit effect, of which the bat chooses one.</summary>
    public required SceneObject TrailsContainer { get; init; }

    /// <summary>Its children are the bursts of a Perfect shot's landing, in the same order.</summary>
    public required SceneObject BurstEffectsContainer { get; init; }

    public required Template BallBounce { get; init; }

    public required Template BatFlash { get; init; }

    public required Emitter DiamondCollect { get; init; }

    public required Emitter LetterCollect { get; init; }

    public required Emitter PerfectHitEffect { get; init; }

    public required Emitter RegularHitEffect { get; init; }

    /// <summary>Follows the bowler's throw.</summary>
    public required Trail BallTrail { get; init; }

    /// <summary>One for each <see cref="Villain"/>.</summary>
    public required IReadOnlyList<Colour> BallTrailColors { get; init; }

    /// <summary>The variant in use.</summary>
    public int BetterHitIndex
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < TrailsContainer.Children.Count; i++)
                TrailsContainer.Children[i].Active = i == value;
        }
    }

    public Emitter CurrentBetterHitEffect => TrailsContainer.Children[BetterHitIndex].Get<Emitter>();

    public void EnableAppropriateParticleEffect(Shot shot)
    {
        isEffectOn = true;
        if (shot == Shot.Perfect)
            PerfectHitEffect.Play();
        if (shot is Shot.Perfect or Shot.Better)
            CurrentBetterHitEffect.Play();
        if (shot == Shot.Good)
            RegularHitEffect.Play();
    }

    public void DisableBallEffects()
    {
        if (!isEffectOn)
            return;
        DisablePerfectHitEffects();
        DisableTRegularHitEffects();
        isEffectOn = false;
    }

    public void DisablePerfectHitEffects()
    {
        PerfectHitEffect.Stop();
        DisableBetterHitEffects();
    }

    public void DisableBetterHitEffects() => CurrentBetterHitEffect.Stop();

    public void DisableTRegularHitEffects() => RegularHitEffect.Stop();

    public void PlayBounceEffect() => PlayCopy(BallBounce, BounceBelowBall, Euler.Rotation(90, 0, 0), BounceEffectSeconds);

    public void PlayHitFlashEffect() => PlayCopy(BatFlash, Vector3.Zero, Quaternion.Identity, FlashSeconds);

    public void EnablaTrail() => BallTrail.Enabled = true;

    public void DisableTrail() => BallTrail.Enabled = false;

    public void SetTrailColor(int index) => BallTrail.Colour = BallTrailColors[index];

    public void PlayFirstPerfectBounceBurst()
    {
        var burst = BurstEffectsContainer.Children[BetterHitIndex];
        burst.Active = true;
        burst.Get<Emitter>().Play();
    }

    // At waking, so that the first bat, which starts later, has the last word.
    protected override void OnWake()
    {
        base.OnWake();
        BetterHitIndex = FirstVariant;
    }

    protected override void OnStateChanged(GameState state)
    {
        if (state == GameState.Gameplay)
            EnableAppropriateParticleEffect(Batsman.Instance.currentShot);
    }

    // The bowler keeps the time: the ball is switched off between deliveries, which would leave the copy behind for good.
    private static void PlayCopy(Template effect, Vector3 fromBall, Quaternion rotation, float seconds) =>
        Helper.Execute(Baller.Instance, Scenes.Spawn(effect, BallScript.Instance.Object.Position + fromBall, rotation).Destroy, seconds);
}
