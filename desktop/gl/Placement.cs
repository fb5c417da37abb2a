namespace Hollowtide.Desktop;

/// <summary>From a mesh's own space to the world's axes around the eye: one row for each coordinate of the result.</summary>
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public Matrix4x4 FromOwn => Matrix4x4.Transpose(Matrix4x4.Create(X, Y, Z, Vector4.UnitW));

    /// <summary>Takes a point (w = 1) or a direction (w = 0) into the mesh's own space.</summary>
    public Vector4 ToOwn(Vector4 aroundEye) => Matrix4x4.Invert(FromOwn, out var back) ? Vector4.Transform(aroundEye, back) : default;

    public static Placement Of(in Matrix4x4 m, Vector3 eye) => new(
        new(m.M11, m.M21, m.M31, m.M41 - eye.X), new(m.M12, m.M22, m.M32, m.M42 - eye.Y), new(m.M13, m.M23, m.M33, m.M43 - eye.Z));
}
