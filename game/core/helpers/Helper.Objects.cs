namespace Hollowtide;

// Scene objects that may be absent, and fitting them to the view.
public static partial class Helper
{
    public static void SafeDestroy(SceneObject? go) => IfPresent(go, "destroy")?.Destroy();

    public static void Activate(SceneObject? go) => IfPresent(go, "activate")?.Active = true;

    public static void Deactivate(SceneObject? go) => IfPresent(go, "deactivate")?.Active = false;

    /// <summary>Scales an object's model to span that many widths of the main camera's view, at the object's distance.</summary>
    public static void Width(SceneObject tr, float widthMultiplier) =>
        tr.LocalScale = tr.LocalScale with { X = ViewSpan(tr, Vector2.UnitX) * widthMultiplier / tr.Get<Model>().Mesh.Bounds.Size.X };

    /// <summary>As <see cref="Width"/>, for the height.</summary>
    public static void Height(SceneObject tr, float heightMultiplier) =>
        tr.LocalScale = tr.LocalScale with { Y = ViewSpan(tr, Vector2.UnitY) * heightMultiplier / tr.Get<Model>().Mesh.Bounds.Size.Y };

    private static float ViewSpan(SceneObject at, Vector2 side)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("This scene has no camera.");
        var depth = Vector3.Dot(at.Position - camera.Object.Position, camera.Object.Forward);
        return Vector3.Distance(camera.ViewToWorld(Vector2.Zero, depth), camera.ViewToWorld(View.Size * side, depth));
    }

    private static SceneObject? IfPresent(SceneObject? go, string verb)
    {
        if (go is { IsDestroyed: false })
            return go;
        Log.Info($"The object that you're trying to {verb} doesn't exist!");
        return null;
    }
}
