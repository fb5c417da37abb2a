namespace Hollowtide;

/// <summary>Turns by the same angle in every frame, even while the game is paused.</summary>
public sealed class RotateItem : Component
{
    public required RotationAxes Axis { get; init; }

    /// <summary>Degrees a frame.</summary>
    public required float Speed { get; init; }

    protected override void OnFrame() => Object.Turn(Axis, Speed);
}
