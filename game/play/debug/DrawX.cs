namespace Hollowtide;

/// <summary>
/// A developer's aid: while <see cref="shouldDraw"/> is on, it collects shapes for one frame, where a debugger can
/// inspect them. Nothing is put on the screen. On a camera, it empties the lists after every picture.
/// </summary>
public sealed class DrawX : Component
{
    public static bool shouldDraw { get; set; }

    public static List<Cube> cubes { get; } = [];

    public static List<Sphere> spheres { get; } = [];

    public static List<Line> lines { get; } = [];

    public static void Cube(Vector3 pos, float size, Colour col) => CubeRot(pos, Vector3.Zero, size, col);

    /// <param name="rot">Pitch, yaw and roll about the cube's centre.</param>
    public static void CubeRot(Vector3 pos, Vector3 rot, float size, Colour col)
    {
        if (shouldDraw)
            cubes.Add(new(col, Placed(pos, rot,
                from corner in Enumerable.Range(0, 8)
                select (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)) * size)));
    }

    public static void Sphere(Vector3 pos, float radius, int resolution, Colour col) =>
        SphereRot(pos, radius, resolution, Vector3.Zero, col);

    /// <summary>Three closed rings, one in each of the sphere's own planes.</summary>
    public static void SphereRot(Vector3 pos, float radius, int resolution, Vector3 rot, Colour col)
    {
        if (shouldDraw)
            spheres.Add(new(col, Placed(pos, rot,
                from axis in Enumerable.Range(0, 3)
                from step in Enumerable.Range(0, resolution + 1)
                let turn = MathF.SinCos(MathF.Tau * step / resolution)
                select Vector3.Zero.WithElement(axis, turn.Cos).WithElement((axis + 1) % 3, turn.Sin) * radius)));
    }

    public static void Line(Vector3 point1, Vector3 point2, Colour col)
    {
        if (shouldDraw)
            lines.Add(new(col, [point1, point2]));
    }

    public static void ClearShapes()
    {
        cubes.Clear();
        spheres.Clear();
        lines.Clear();
    }

    protected override void OnEnabled() => StartRoutine(ClearAfterEveryPicture());

    protected override void OnDisabled() => StopRoutines();

    private static IEnumerator<Wait> ClearAfterEveryPicture()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (shouldDraw)
                ClearShapes();
        }
    }

    private static Vector3[] Placed(Vector3 centre, Vector3 angles, IEnumerable<Vector3> offsets) =>
        [.. offsets.Select(offset => centre + Vector3.Transform(offset, Euler.Rotation(angles)))];
}
