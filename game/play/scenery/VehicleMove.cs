namespace Hollowtide;

/// <summary>Drives along its lane and jumps back to the restart line at the lane's end. Its object needs a <see cref="Roamer"/>.</summary>
public sealed class VehicleMove : Component
{
    private const float Speed = 30;

    private Vector3 InitalPos;
    private bool isAtLimit;

    /// <summary>Marks the restart line.</summary>
    public required SceneObject StarPoint { get; init; }

    /// <summary>Drives along its parent's z; otherwise across it.</summary>
    public bool isFront { get; init; }

    /// <summary>Driving across, it comes from the right.</summary>
    public bool isRight { get; init; }

    protected override void OnStart() => InitalPos = Object.LocalPosition;

    protected override void OnFrame()
    {
        if (isAtLimit)
        {
            isAtLimit = false;
            var line = StarPoint.LocalPosition;
            Object.LocalPosition = isFront ? InitalPos with { Z = line.Z } : InitalPos with { X = line.X };
        }
        else if (!Data.Session.IsCarsBreak())
        {
            Object.Advance(isFront ? Vector3.UnitZ : isRight ? -Vector3.UnitX : Vector3.UnitX, Speed);
        }
    }

    protected override void OnTriggerEntered(Collider other) => isAtLimit |= other.Tag == Tags.CarLimit;
}
