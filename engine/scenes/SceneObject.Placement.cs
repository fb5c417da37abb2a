namespace Hollowtide.Engine;

// Where an object is: x right, y up, z forward; angles in degrees. "Local" is relative to the parent.
public sealed partial class SceneObject
{
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private bool hasMoved = true;
    private int placement;

    public Vector3 LocalPosition { get; set { field = value; MarkMoved(); } }

    public Quaternion LocalRotation { get; set { field = value; MarkMoved(); } } = Quaternion.Identity;

    public Vector3 LocalScale { get; set { field = value; MarkMoved(); } } = Vector3.One;

    /// <summary>Pitch, yaw and roll; each reads from 0 up to 360.</summary>
    public Vector3 LocalAngles { get => Euler.AnglesOf(LocalRotation); set => LocalRotation = Euler.Rotation(value); }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Place();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles { get => Euler.AnglesOf(Rotation); set => Rotation = Euler.Rotation(value); }

    /// <summary>The product of the scales down to this object, which is exact unless an ancestor shears it.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward { get => Vector3.Transform(Vector3.UnitZ, Rotation); set => Rotation = Euler.Facing(value); }

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Place();
            return ref toWorld;
        }
    }

    /// <summary>Changes whenever the object has moved in the world, so that others can cache what depends on its place.</summary>
    public int PlacementStamp
    {
        get
        {
            Place();
            return placement;
        }
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Matrix4x4.Invert(ToWorld with { Translation = Vector3.Zero }, out var inverse);
        return Vector3.Transform(worldPoint - Position, inverse);
    }

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.CreateFromAxisAngle(localAxis, float.DegreesToRadians(degrees)));

    private void MarkMoved()
    {
        if (hasMoved)
            return;
        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Place()
    {
        if (!hasMoved)
            return;
        toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            toWorld *= Parent.ToWorld;
            worldRotation = Parent.worldRotation * LocalRotation;
        }
        hasMoved = false;
        placement++;
    }
}
