namespace Hollowtide.Content;

/// <summary>Plays its object's emitters while the ball flies fast without a comet, so that it can still be followed.</summary>
public sealed class Wake : Component
{
    private const float SlowestSpeed = 25;

    protected override void OnFrame()
    {
        var (emitter, ball) = (Object.Get<Emitter>(), BallScript.Instance);
        var isWanted = Data.Session.CurrentState() == GameState.Gameplay
            && ball._rigidbody.Velocity.Length() > SlowestSpeed && !ball.BallEffectsHandler.CurrentBetterHitEffect.IsPlaying;
        if (isWanted && !emitter.IsPlaying)
            emitter.Play();
        else if (!isWanted && emitter.IsPlaying)
            emitter.Stop();
    }
}
