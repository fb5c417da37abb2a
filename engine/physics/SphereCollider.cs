/*
 * Treats two spheres as a point and one sphere with their summed radii, using the centre and
 * radius that Place caches.
 */
namespace Hollowtide.Engine;

public sealed class SphereCollider : Collider
{
    private Vector3 worldCentre;
    private float worldRadius;

    public Vector3 Centre { get; init; }

    public required float Radius { get; init; }

    internal override float Gap(Vector3 centre, float radius, out Vector3 normal)
    {
        var offset = centre - worldCentre;
        normal = offset == Vector3.Zero ? Vector3.UnitY : offset.Direction();
        return offset.Length() - worldRadius - radius;
    }

    internal override float? Sweep(Vector3 centre, float radius, Vector3 travel, out Vector3 normal)
    {
        normal = default;
        var offset = centre - worldCentre;
        var approach = -Vector3.Dot(offset, travel);
        var outside = offset.LengthSquared() - (worldRadius + radius) * (worldRadius + radius);
        // Offset -5 and travel 10 on one axis, with radii summing to 1, give approach 50, outside
        // 24 and discriminant 100, so share is 0.4.
        var discriminant = approach * approach - travel.LengthSquared() * outside;
        // Zero travel makes approach 0, so it returns here, before the division.
        if (outside < 0 || approach <= 0 || discriminant < 0)
            return null;
        var share = (approach - MathF.Sqrt(discriminant)) / travel.LengthSquared();
        normal = (offset + travel * share).Direction();
        return share <= 1 ? share : null;
    }

    private protected override Bounds Place()
    {
        var scale = Vector3.Abs(Object.Scale);
        worldCentre = Vector3.Transform(Centre, Object.ToWorld);
        // The largest scale keeps the shape round when the object is stretched unevenly.
        worldRadius = Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        return Bounds.Around(worldCentre, new Vector3(worldRadius));
    }
}
