namespace Hollowtide.Content;

/// <summary>Keeps a struck ball big enough to follow however far the camera trails it, and clear of the ground at that size.</summary>
internal sealed class BallLook : Component
{
    private const float TrueSizeWithin = 7, Dwindling = 0.15f;

    /// <summary>Picks the ball out from the town once the effects of the hit have ended.</summary>
    public required Trail Streak { get; init; }

    protected override void OnLateFrame()
    {
        Streak.Enabled = Data.Session.CurrentState() == GameState.Gameplay;
        var centre = Object.Parent!.Position;
        var distance = CameraManager.Instance.startCamera ? Vector3.Distance(CameraManager.Instance.Object.Position, centre) : 0;
        var scale = MathF.Pow(Math.Max(1, distance / TrueSizeWithin), 1 - Dwindling);
        Object.LocalScale = new Vector3(scale);
        Object.Position = centre with { Y = Math.Max(centre.Y, Balls.Mesh.Bounds.Max.Y * scale) };
    }
}
