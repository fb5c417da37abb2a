namespace Hollowtide.Content;

/// <summary>The parts of the scenery that move on the spot.</summary>
internal static class Movers
{
    private const float SeenWithin = 1000;

    /// <summary>A trigger that roaming scenery notices.</summary>
    public static SceneObject Limit(Vector3 centre, Vector3 size) =>
        new SceneObject("Limit") { LocalPosition = centre }.With(new BoxCollider { Size = size, IsTrigger = true }, new Limit());

    public static Template Turning(RotationAxes axis, float degreesPerSecond, Action<Modeller> build, float seenWithin = SeenWithin)
    {
        var mesh = Modeller.Make(build);
        return () => new SceneObject("Fan").With(
            new Model(mesh) { SeenWithin = seenWithin }, new RotateFans { Axis = axis, Speed = degreesPerSecond });
    }

    /// <summary>A beacon, which goes round even while the game stands still.</summary>
    public static Template Beacon(Action<Modeller> build)
    {
        var mesh = Modeller.Make(build);
        return () => new SceneObject("Beacon").With(
            new Model(mesh) { SeenWithin = SeenWithin }, new RotateItem { Axis = RotationAxes.Y, Speed = 1.2f });
    }

    public static Template Bobbing(Prop prop, float speed)
    {
        var (mesh, solids) = (prop.Mesh, prop.Solids.ToArray());
        return () => new SceneObject("Balloon").With(
            [new Model(mesh), new PingPongObject { speed = speed }, .. solids.Select(solid => solid.NewCollider())]);
    }

    /// <summary>A buoy, which finds the level of the water for itself.</summary>
    public static Template Afloat(Prop prop)
    {
        var mesh = prop.Mesh;
        return () => new SceneObject("Buoy").With(new Model(mesh) { SeenWithin = 300 }, new PlaceOnGround());
    }

    /// <param name="build">Is given the phase of the movement, in radians.</param>
    public static Template Looping(int pages, float seconds, float seenWithin, Action<Modeller, float> build)
    {
        var meshes = Enumerable.Range(0, pages).Select(page => Modeller.Make(m => build(m, MathF.Tau * page / pages))).ToArray();
        return () =>
        {
            var model = new Model(meshes[0]) { SeenWithin = seenWithin };
            return new SceneObject("Loop").With(model,
                new Flipbook { Model = model, Pages = meshes, PagesPerSecond = pages / seconds });
        };
    }
}
