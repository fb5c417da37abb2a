namespace Hollowtide;

/// <summary>Drifts across the road and turns round at a limit. Its object needs a <see cref="Roamer"/>.</summary>
public sealed class Cloud : Component
{
    private float Speed;
    private bool isRight;

    protected override void OnStart()
    {
        isRight = Dice.Between(0, 10) > 5;
        Speed = Dice.Between(2, 50);
    }

    protected override void OnFrame() => Object.Advance(isRight ? Vector3.UnitX : -Vector3.UnitX, Speed);

    protected override void OnTriggerEntered(Collider other) => isRight ^= other.Object.Layer == Layers.CloudLimit;
}
