namespace Hollowtide.Engine;

/// <summary>A scene on its way in. While activation is held, its progress stops at <see cref="Built"/>.</summary>
public sealed class SceneLoad
{
    public const float Built = 0.9f;

    private const double TypicalSeconds = 0.5;

    private readonly double startedAt = GameTime.RealElapsed;

    internal SceneLoad(Scene scene, bool inBackground)
    {
        Scene = scene;
        Building = new Task<SceneObject>(() =>
        {
            var root = new SceneObject(scene.Name);
            scene.Build(root);
            if (inBackground)
                Runtime.Host.PrepareScene?.Invoke(root);
            return root;
        });
        if (inBackground)
            Building.Start(TaskScheduler.Default);
        else
            Building.RunSynchronously();
    }

    public bool IsActivationAllowed { get; set; }

    /// <summary>0 to 0.9. A builder cannot say how far it is, so until it ends this creeps up with time.</summary>
    public float Progress => Building.IsCompleted
        ? Built
        : (float)(0.85 * (1 - Math.Exp((startedAt - GameTime.RealElapsed) / TypicalSeconds)));

    internal Scene Scene { get; }

    internal Task<SceneObject> Building { get; }
}
