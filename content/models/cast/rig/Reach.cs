namespace Hollowtide.Content;

/// <summary>
/// Bends a limb so that it runs from its socket to its hand or foot. What is out of reach stretches the upper part.
/// </summary>
/// <param name="socket">On the body.</param>
/// <param name="bendsToward">Where the elbow or knee points, seen from the body.</param>
internal sealed class Reach(SceneObject body, Vector3 socket, SceneObject end, float half, Vector3 bendsToward)
{
    public SceneObject Upper { get; } = body.Parent!.AddChild($"{end.Name} upper");

    public SceneObject Lower { get; } = body.Parent!.AddChild($"{end.Name} lower");

    public void Solve()
    {
        var from = body.LocalPosition + Vector3.Transform(socket * body.LocalScale, body.LocalRotation);
        var (distance, along) = (Vector3.Distance(from, end.LocalPosition), (end.LocalPosition - from).Direction());
        var hinge = Vector3.Cross(Vector3.Transform(bendsToward, body.LocalRotation), along).Direction();
        var bulge = MathF.Sqrt(Math.Max(0, half * half - distance * distance / 4));
        var middle = end.LocalPosition - along * Math.Min(half, distance / 2) + Vector3.Cross(along, hinge) * bulge;
        Hang(Upper, from, middle, hinge);
        Hang(Lower, middle, end.LocalPosition, hinge);
        Upper.LocalScale = new Vector3(1, Vector3.Distance(from, middle) / half, 1);
    }

    private static void Hang(SceneObject part, Vector3 from, Vector3 to, Vector3 x)
    {
        var y = (from - to).Direction();
        var z = Vector3.Cross(x, y);
        part.LocalPosition = from;
        part.LocalRotation =
            Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
