namespace Hollowtide;

/// <summary>A manager of which a scene has one. An override of <see cref="OnWake"/> runs this one's first.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? latest;

    /// <summary>The one that woke last, for callers that cannot do without it.</summary>
    public static T Instance => Current ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    /// <summary>As <see cref="Instance"/>, but null before one has woken and once it is gone.</summary>
    public static T? Current => latest is { IsDestroyed: false } ? latest : null;

    protected override void OnWake() => latest = (T)this;
}
