namespace Hollowtide;

/// <summary>Marks the root of a block of the road.</summary>
public sealed class RoadBlockType : Component
{
    public required RoadType roadBlockType { get; init; }

    /// <summary>Passing the trigger of an initial block does not recycle the road.</summary>
    public bool intialRoad { get; init; }

    /// <summary>The child that carries the recycling trigger, and follows the ball's height during play.</summary>
    public required SceneObject CollisionObject { get; init; }
}
