namespace Hollowtide;

/// <summary>Bobs up and down.</summary>
public sealed class PingPongObject : Component
{
    private const float Rise = 2, NearEnough = 0.5f;

    // Measured from where it started, not in the world, because its block is moved about.
    private float height;
    private bool towards = true;

    public float speed { get; init; } = 0.5f;

    protected override void OnFrame()
    {
        var step = (towards ? speed : -speed) * GameTime.Delta;
        Object.LocalPosition += Vector3.Transform(Vector3.UnitY, Object.LocalRotation) * step;
        height += step;
        towards = towards ? height <= Rise - NearEnough : height < NearEnough;
    }
}
