namespace Hollowtide;

/// <summary>Settles just above whatever lies a little way beneath it when it starts.</summary>
public sealed class PlaceOnGround : Component
{
    private const float Reach = 20, Clearance = 0.5f;

    /// <summary>A bit for each layer that it may settle on.</summary>
    public int mask { get; init; } = Physics.AllLayers;

    protected override void OnStart()
    {
        if (Physics.Cast(Object.Position, Object.Position - Object.Up * Reach, mask) is { } hit)
            Object.Position = Object.Position with { Y = hit.Point.Y + Clearance };
    }
}
