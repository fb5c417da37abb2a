namespace Hollowtide;

/// <summary>Dwindles toward both ends of its run, so that a vehicle or a bird is not seen to jump from one to the other.</summary>
public sealed class ShrinksAtEnds : Component
{
    private const float Stretch = 10, Smallest = 0.01f;

    /// <summary>The direction of the run within the parent.</summary>
    public required Vector3 Along { get; init; }

    public required float From { get; init; }

    public required float To { get; init; }

    protected override void OnLateFrame()
    {
        var travelled = Vector3.Dot(Object.LocalPosition, Along);
        var size = Math.Max(Smallest, Curves.EaseOut(Maths.Clamp01(Math.Min(travelled - From, To - travelled) / Stretch)));
        if (size != Object.LocalScale.X)
            Object.LocalScale = new Vector3(size);
    }
}
