namespace Hollowtide;

/// <summary>Turns steadily, on game time.</summary>
public sealed class RotateFans : Component
{
    /// <summary>Degrees a second.</summary>
    public required float Speed { get; init; }

    public required RotationAxes Axis { get; init; }

    protected override void OnFrame() => Object.Turn(Axis, Speed * GameTime.Delta);
}
