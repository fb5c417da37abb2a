namespace Hollowtide.Content;

/// <summary>Where a prop stands, which way it is turned, and how much it is enlarged.</summary>
internal readonly record struct Footing(Vector3 Position, float Yaw = 0, float Scale = 1)
{
    public Quaternion Rotation => Euler.Rotation(0, Yaw, 0);

    public Vector3 Move(Vector3 point) => Position + Vector3.Transform(point * Scale, Rotation);

    public Footing Move(Footing inner) => new(Move(inner.Position), Yaw + inner.Yaw, Scale * inner.Scale);

    public Solid Move(Solid solid) =>
        solid with { Centre = Move(solid.Centre), Size = solid.Size * Scale, Rotation = Rotation * solid.Rotation };

    public Bounds Move(Bounds bounds) =>
        bounds.Moved(Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position });
}
