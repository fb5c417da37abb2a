namespace Hollowtide;

/// <summary>A floating board that shatters as the ball goes through it, and does not slow it.</summary>
public sealed class BoardBreaking : Component
{
    public const string Breaking = "Breaking";

    private bool isBroken;

    public required Template BoardBreakingEffect { get; init; }

    public required Animator BoardAnimator { get; init; }

    protected override void OnBodyEntered(Body body)
    {
        if (isBroken || body != BallScript.Instance._rigidbody)
            return;
        isBroken = true;

        // Beside the board, so that it is cleared away with it.
        Scenes.Spawn(BoardBreakingEffect, body.Position, Quaternion.Identity, Object.Parent);
        AudioManager.Instance.PlayClip(ClipType.BoardHit);
        BoardAnimator.Play(Breaking);
        Log.Info("Ball Collided");
    }
}
