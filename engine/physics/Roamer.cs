namespace Hollowtide.Engine;

/// <summary>Lets an object that is moved by its own code be told when it enters the trigger of a <see cref="Limit"/>.</summary>
public sealed class Roamer : Listed<Roamer>
{
    private readonly List<Collider> inside = [];

    /// <summary>Adds the limits that the object has entered since the last look.</summary>
    internal void LookForLimits(List<(SceneObject, Collider)> entered)
    {
        for (var i = inside.Count - 1; i >= 0; i--)
            if (!IsInside(inside[i], Object.Position))
                inside.RemoveAt(i);
        var position = Object.Position;
        foreach (var limit in Limit.Running)
        {
            if (!IsInside(limit.Trigger, position) || inside.Contains(limit.Trigger))
                continue;
            inside.Add(limit.Trigger);
            entered.Add((Object, limit.Trigger));
        }
    }

    private static bool IsInside(Collider trigger, Vector3 point) =>
        trigger.Bounds.Overlaps(new Bounds(point, point)) && trigger.Gap(point, 0, out _) <= 0;
}
