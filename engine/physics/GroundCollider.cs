/*
 * Needs only the height that Place caches: a sphere's lowest point is compared with it, and all
 * below counts as inside.
 */
namespace Hollowtide.Engine;

/// <summary>An endless level floor at the height of its object.</summary>
public sealed class GroundCollider : Collider
{
    private float height;

    internal override float Gap(Vector3 centre, float radius, out Vector3 normal)
    {
        normal = Vector3.UnitY;
        return centre.Y - radius - height;
    }

    internal override float? Sweep(Vector3 centre, float radius, Vector3 travel, out Vector3 normal)
    {
        var gap = Gap(centre, radius, out normal);
        // A gap of 2 and a fall of 8 give 0.25; a start below the floor gives null.
        return gap >= 0 && travel.Y < 0 && gap <= -travel.Y ? gap / -travel.Y : null;
    }

    private protected override Bounds Place()
    {
        height = Object.Position.Y;
        return new Bounds(new Vector3(float.MinValue), new Vector3(float.MaxValue, height, float.MaxValue));
    }
}
