namespace Hollowtide.Engine;

/// <summary>The scenes that the program knows, and the one that is running.</summary>
public static class Scenes
{
    private static readonly List<Scene> Known = [];
    private static SceneLoad? loading;

    /// <summary>The parent of the running scene's objects. All beneath it is destroyed when another scene comes in.</summary>
    public static SceneObject Root { get; private set; } = NewRoot("No scene");

    /// <summary>The parent of objects that outlive every change of scene.</summary>
    public static SceneObject Persistent { get; } = NewRoot("Persistent");

    /// <summary>
    /// The running scene is on its way out: another has been allowed to take its place at the start of a coming frame. It
    /// hears no more frames once that one is built, and should leave to it whatever that one does as it starts.
    /// </summary>
    public static bool IsRunningSceneLeaving => loading is { IsActivationAllowed: true, Building.IsFaulted: false };

    public static void Register(params ReadOnlySpan<Scene> scenes) => Known.AddRange(scenes);

    /// <summary>Replaces the running scene with the first one registered, at the start of the next frame.</summary>
    public static void LoadFirst() => Load(Known[0].Name);

    /// <summary>Replaces the running scene at the start of the next frame.</summary>
    public static void Load(string name) => loading = new SceneLoad(Named(name), inBackground: false) { IsActivationAllowed = true };

    /// <summary>Builds a scene while frames go on. It replaces the running one once the caller allows its activation.</summary>
    public static SceneLoad LoadInBackground(string name) => loading = new SceneLoad(Named(name), Runtime.Host.LoadsInBackground);

    /// <summary>Makes a copy from a template at a place in the world, under the scene's root unless a parent is given.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = template();
        copy.LocalPosition = position;
        copy.LocalRotation = rotation ?? copy.LocalRotation;
        copy.Reparent(parent ?? Root);
        return copy;
    }

    internal static void FinishLoading()
    {
        if (loading is not { IsActivationAllowed: true, Building.IsCompleted: true } finished)
            return;
        loading = null;
        if (finished.Building.Exception is { } failure)
        {
            Log.Error(failure);
            return;
        }
        Root.Destroy();
        SceneObject.DestroyDoomed();
        Root = finished.Building.Result;
        Root.RunAsSceneRoot();
    }

    private static Scene Named(string name) =>
        Known.Find(scene => scene.Name == name) ?? throw new ArgumentException($"No scene is called {name}.", nameof(name));

    private static SceneObject NewRoot(string name)
    {
        var root = new SceneObject(name);
        root.RunAsSceneRoot();
        return root;
    }
}
