namespace Hollowtide.Desktop;

/// <summary>A point of view. Everything is drawn relative to its eye, so that nothing trembles far down the road.</summary>
internal readonly struct Lens(Vector3 eye, Quaternion rotation, float verticalFieldOfView, float aspect, Vector3? keptInSight = null)
{
    /// <summary>The radius of the cut around the line of sight to what is kept in sight, for each unit along it.</summary>
    public const float SightConeWidth = 0.17f;

    private const float Near = 0.3f;

    public Vector3 Eye => eye;

    /// <summary>What nothing may hide, as <see cref="Camera.KeptInSight"/>.</summary>
    public Vector3? KeptInSight => keptInSight;

    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, rotation);

    /// <summary>Half the view's width and height, one unit in front of the eye.</summary>
    public Vector2 HalfExtent { get; } = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(verticalFieldOfView) / 2);

    /// <summary>Depth comes out as 1 at the near plane and 0 at infinity.</summary>
    public Matrix4x4 ToClip => Matrix4x4.Transpose(Matrix4x4.Create(
        new Vector4(Right / HalfExtent.X, 0), new Vector4(Up / HalfExtent.Y, 0),
        new Vector4(0, 0, 0, Near), new Vector4(Forward, 0)));

    /// <summary>Gives a number for each of the view's four edges, which is below 0 for a point beyond that edge.</summary>
    public Matrix4x4 ToEdges => ToClip * new Matrix4x4(1, -1, 0, 0, 0, 0, 1, -1, 0, 0, 0, 0, 1, 1, 1, 1);

    public static Lens Of(Camera camera, float aspect) =>
        new(camera.Object.Position, camera.Object.Rotation, camera.VerticalFieldOfView, aspect, camera.KeptInSight);

    public bool Sees(in Bounds bounds)
    {
        var (centre, reach) = (bounds.Centre - eye, bounds.Size / 2);
        var (wide, high) = (Forward * HalfExtent.X, Forward * HalfExtent.Y);
        return Reaches(Forward) && Reaches(wide + Right) && Reaches(wide - Right) && Reaches(high + Up) && Reaches(high - Up);

        bool Reaches(Vector3 inward) => Vector3.Dot(centre, inward) + Vector3.Dot(reach, Vector3.Abs(inward)) >= 0;
    }

    /// <summary>Whether anything in a box could be cut away to keep <see cref="KeptInSight"/> in sight.</summary>
    public bool MayHideTheSight(in Bounds bounds)
    {
        if (keptInSight is not { } kept)
            return false;
        var sight = kept - eye;
        var widened = Bounds.Around(bounds.Centre - eye, bounds.Size / 2 + new Vector3(sight.Length() * SightConeWidth));
        var (nearest, farthest) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(sight[axis]) < 1e-6f)
            {
                if (widened.Min[axis] > 0 || widened.Max[axis] < 0)
                    return false;
                continue;
            }
            var (a, b) = (widened.Min[axis] / sight[axis], widened.Max[axis] / sight[axis]);
            (nearest, farthest) = (Math.Max(nearest, Math.Min(a, b)), Math.Min(farthest, Math.Max(a, b)));
        }
        return nearest <= farthest;
    }

    /// <summary>From the eye to the nearest point of a box.</summary>
    public Vector3 ToNearest(in Bounds bounds) => Vector3.Clamp(eye, bounds.Min, bounds.Max) - eye;

    /// <summary>How far the farthest corner of a box is along each axis.</summary>
    public Vector3 ToFarthest(in Bounds bounds) => Vector3.Abs(bounds.Centre - eye) + bounds.Size / 2;
}
