namespace Hollowtide;

/// <summary>Flies straight until it meets a limit, then sets out again on a new heading. Its object needs a <see cref="Roamer"/>.</summary>
public sealed class FlyMovement : Component
{
    private const float Spread = 200;

    private float Speed;
    private bool isAtLimit;

    /// <summary>Marks the line that it sets out from.</summary>
    public required SceneObject StarPoint { get; init; }

    /// <summary>Gives its height, and the middle of the stretch of the line that it sets out from.</summary>
    public required Vector3 InitalPos { get; init; }

    public bool isFacingPlayer { get; init; }

    public required float SpeedRangeMin { get; init; }

    public required float SpeedRangeMax { get; init; }

    protected override void OnStart()
    {
        Speed = Dice.Between(SpeedRangeMax, SpeedRangeMin);
        isAtLimit = true;
    }

    protected override void OnFrame()
    {
        if (!isAtLimit)
        {
            Object.Advance(Object.Forward, Speed);
            return;
        }
        isAtLimit = false;
        Object.LocalAngles = new Vector3(0, isFacingPlayer ? Dice.Between(130, 230) : Dice.Between(-50, 50), 0);
        Object.LocalPosition = new Vector3(InitalPos.X + Dice.Between(-Spread, Spread), InitalPos.Y, StarPoint.LocalPosition.Z);
    }

    protected override void OnTriggerEntered(Collider other) => isAtLimit |= other.Tag == Tags.FlyLimit;
}
