namespace Hollowtide.Engine;

/// <summary>A shape that a <see cref="Body"/> bounces off or, as a trigger, passes through. An object may carry many.</summary>
public abstract class Collider : Listed<Collider>
{
    private int placedFor = -1;
    private Bounds bounds;

    public bool IsTrigger { get; init; }

    public string Tag => Object.Tag;

    internal ref readonly Bounds Bounds
    {
        get
        {
            if (placedFor != Object.PlacementStamp)
                (bounds, placedFor) = (Place(), Object.PlacementStamp);
            return ref bounds;
        }
    }

    /// <summary>The gap between the surface and a sphere, negative when they overlap, and the way out.</summary>
    /// <remarks>Like <see cref="Sweep"/>, this relies on <see cref="Bounds"/> having been read since the last move.</remarks>
    internal abstract float Gap(Vector3 centre, float radius, out Vector3 normal);

    /// <summary>The share of its travel after which a sphere that starts outside first touches; null when it does not.</summary>
    internal abstract float? Sweep(Vector3 centre, float radius, Vector3 travel, out Vector3 normal);

    /// <summary>Works out the shape's place in the world.</summary>
    private protected abstract Bounds Place();
}
