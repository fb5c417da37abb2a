namespace Hollowtide.Engine;

/// <summary>The world of bodies and colliders.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    private static readonly List<Body> Bodies = [];
    private static readonly List<(SceneObject Roamer, Collider Limit)> LimitsEntered = [];

    public static Vector3 Gravity { get; } = new(0, -30, 0);

    /// <summary>The first solid collider on the way from one point to another. Bodies and triggers are not seen.</summary>
    /// <param name="layers">A bit for each layer that may be hit.</param>
    public static Hit? Cast(Vector3 from, Vector3 to, int layers = AllLayers)
    {
        var (nearest, best) = (float.MaxValue, (Hit?)null);
        var region = new Bounds(from, from).Including(to);
        foreach (var collider in Collider.Running)
        {
            if (collider.IsTrigger || (layers & 1 << collider.Object.Layer) == 0 || !collider.Bounds.Overlaps(region))
                continue;
            if (collider.Sweep(from, 0, to - from, out var normal) is { } share && share < nearest)
                (nearest, best) = (share, new Hit(collider, Vector3.Lerp(from, to, share), normal));
        }
        return best;
    }

    internal static void Step()
    {
        // Reports may switch bodies and roamers on or off, so neither running list is walked while they are made.
        Bodies.Clear();
        Bodies.AddRange(Body.Running);
        foreach (var body in Bodies)
            body.Step();

        LimitsEntered.Clear();
        foreach (var roamer in Roamer.Running)
            roamer.LookForLimits(LimitsEntered);
        foreach (var (roamer, limit) in LimitsEntered)
            Report(roamer, Encounter.TriggerEntered, limit);
    }

    /// <summary>Places every body's object that share of the way from its last step to its latest.</summary>
    internal static void Show(float share)
    {
        foreach (var body in Body.Running)
            body.Show(share);
    }

    internal static void Report(SceneObject listener, Encounter encounter, Collider other)
    {
        for (var i = 0; i < listener.Components.Count; i++)
            if (listener.Components[i].IsRunning)
                listener.Components[i].Report(encounter, other);
    }
}
