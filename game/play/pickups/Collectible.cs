namespace Hollowtide;

/// <summary>A pick-up that spins where it is until the ball comes near, and then flies to meet it.</summary>
public abstract class Collectible : Component
{
    private float turned;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 50;

    /// <summary>How near the ball has to come to draw it.</summary>
    public required float ThresholdDistance { get; init; }

    public float MoveSpeed { get; init; } = 10;

    protected override void OnFrame()
    {
        turned = (turned + RotationSpeed * GameTime.Delta) % 360;
        var (position, ball) = (Object.Position, BallScript.Instance.Object.Position);
        if (Vector3.Distance(position, ball) < ThresholdDistance)
            Object.Position = Maths.StepToward(position, ball, MoveSpeed * GameTime.Delta);
        Object.Rotation = Euler.Rotation(0, turned, 0);
    }
}
