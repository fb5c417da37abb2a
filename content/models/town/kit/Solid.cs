namespace Hollowtide.Content;

/// <summary>The plan of a collider: a box, or a sphere as wide as the box.</summary>
internal readonly record struct Solid(string Tag, Vector3 Centre, Vector3 Size, Quaternion Rotation, bool IsRound = false)
{
    public Bounds Bounds =>
        Bounds.Around(default, Size / 2).Moved(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Centre });

    public Collider NewCollider() => IsRound
        ? new SphereCollider { Centre = Centre, Radius = Size.X / 2 }
        : new BoxCollider { Centre = Centre, Size = Size, Rotation = Rotation };
}
