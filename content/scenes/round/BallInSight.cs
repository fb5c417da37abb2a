namespace Hollowtide.Content;

/// <summary>
/// Keeps the ball in sight while the camera follows it among the houses, where a roof or a tree would hide it: what
/// stands close to the line of sight in front of the ball is cut away. Near the crease nothing is, so as to leave the
/// players and the ground whole.
/// </summary>
internal sealed class BallInSight : Component
{
    /// <summary>Beyond the bowler's mark.</summary>
    private const float FromZ = 30;

    public required Camera Camera { get; init; }

    protected override void OnLateFrame()
    {
        var ball = BallScript.Instance.Object.Position;
        Camera.KeptInSight = CameraManager.Instance.startCamera && ball.Z > FromZ ? ball : null;
    }

    protected override void OnDisabled() => Camera.KeptInSight = null;
}
