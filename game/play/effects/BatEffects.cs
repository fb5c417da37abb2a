/*
 * Sets the ball's hit variant once at the start, then listens to the round's state while enabled.
 * Bowling schedules a check of the shot, and the idle states put the sparks out again.
 */
namespace Hollowtide;

/// <summary>What a bat adds to a shot: its own variant of the ball's hit effect, and sparks for a Perfect one.</summary>
public sealed class BatEffects : Component
{
    private const float SparksDelay = 0.3f;

    public required Emitter BatSwingEffects { get; init; }

    public required int TrailIndex { get; init; }

    protected override void OnStart() => Baller.Instance.Ball.BallEffectsHandler.BetterHitIndex = TrailIndex;

    protected override void OnEnabled() => GameEvents.OnStateChanged += FollowTheRound;

    protected override void OnDisabled() => GameEvents.OnStateChanged -= FollowTheRound;

    private void FollowTheRound()
    {
        switch (Data.Session.CurrentState())
        {
            case GameState.None or GameState.Ready or GameState.GameOver:
                BatSwingEffects.Stop();
                BatSwingEffects.Object.Active = false;
                break;
            case GameState.Bowling:
                // The shot is looked up when the delay ends, not now, so it is the one current 0.3
                // seconds into Bowling that counts.
                Helper.Execute(this, SparkIfPerfect, SparksDelay);
                break;
        }
    }

    private void SparkIfPerfect()
    {
        if (Batsman.Instance.currentShot != Shot.Perfect)
            return;
        // The idle states switch this object off, so it has to be on again before the emitter
        // plays.
        BatSwingEffects.Object.Active = true;
        BatSwingEffects.Play();
    }
}
