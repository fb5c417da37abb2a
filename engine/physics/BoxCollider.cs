/*
 * Meets a sphere in the box's own axes, where each side is a plain range, and turns normals back
 * to the world through Face. Place, run by the Bounds getter after a move, caches the centre, half
 * sizes and turn that Gap and Sweep read.
 */
namespace Hollowtide.Engine;

/// <summary>A box. A sphere meets it as if it were grown by the sphere's radius, corners and all.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 worldCentre;
    private Vector3 half;
    private Quaternion toWorld;

    public Vector3 Centre { get; init; }

    public required Vector3 Size { get; init; }

    /// <summary>The box's own turn within its object.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    internal override float Gap(Vector3 centre, float radius, out Vector3 normal)
    {
        var point = ToBox(centre - worldCentre);
        var gaps = Vector3.Abs(point) - half;
        // The largest gap decides; inside the box it marks the shortest way out.
        var axis = gaps.X > gaps.Y && gaps.X > gaps.Z ? 0 : gaps.Y >= gaps.Z ? 1 : 2;
        normal = Face(axis, point[axis]);
        return gaps[axis] - radius;
    }

    internal override float? Sweep(Vector3 centre, float radius, Vector3 travel, out Vector3 normal)
    {
        normal = default;
        var (start, step) = (ToBox(centre - worldCentre), ToBox(travel));
        var (entry, exit, entryAxis) = (float.MinValue, 1f, -1);
        for (var axis = 0; axis < 3; axis++)
        {
            var reach = half[axis] + radius;
            if (Math.Abs(step[axis]) < 1e-9f)
            {
                if (Math.Abs(start[axis]) > reach)
                    return null;
                continue;
            }
            // With reach 1.5, start -4 and step 5 the shares are 0.5 and 1.1, so this axis is met
            // halfway.
            var (a, b) = ((-reach - start[axis]) / step[axis], (reach - start[axis]) / step[axis]);
            if (Math.Min(a, b) > entry)
                (entry, entryAxis) = (Math.Min(a, b), axis);
            exit = Math.Min(exit, Math.Max(a, b));
        }
        // A negative entry covers a start inside, a box behind, and no travel at all, which would
        // leave entryAxis at -1.
        if (entry < 0 || entry > exit)
            return null;
        normal = Face(entryAxis, -step[entryAxis]);
        return entry;
    }

    private protected override Bounds Place()
    {
        worldCentre = Vector3.Transform(Centre, Object.ToWorld);
        // Abs keeps the half sizes positive under a mirroring scale.
        half = Vector3.Abs(Size * Object.Scale) / 2;
        toWorld = Object.Rotation * Rotation;
        return Bounds.Around(Vector3.Zero, half).Moved(Matrix4x4.CreateFromQuaternion(toWorld) with { Translation = worldCentre });
    }

    private Vector3 ToBox(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(toWorld));

    private Vector3 Face(int axis, float side) => Vector3.Transform(Vector3.Zero.WithElement(axis, side < 0 ? -1 : 1), toWorld);
}
