/*
 * Keeps a list of components for each phase, holding only those whose type overrides that phase's
 * step. Enrol fills the lists, Run walks one of them, and ForgetDestroyed prunes them; Start calls
 * wait in a separate queue.
 */
using System.Reflection;

namespace Hollowtide.Engine;

/// <summary>Calls the components of each phase in the order in which they woke.</summary>
internal static class Schedule
{
    private static readonly Phase[] Phases = Enum.GetValues<Phase>();
    /// <summary>
    /// Indexed by the phase's number, so the values of Phase must run from 0 without gaps.
    /// </summary>
    private static readonly List<Component>[] Members = [.. Phases.Select(_ => new List<Component>())];
    private static readonly Dictionary<Type, Phase[]> PhasesOfType = [];
    private static readonly Queue<Component> Newcomers = new();

    public static void Enrol(Component component)
    {
        var type = component.GetType();
        if (!PhasesOfType.TryGetValue(type, out var phases))
            PhasesOfType[type] = phases = PhasesOverriddenBy(type);
        foreach (var phase in phases)
            Members[(int)phase].Add(component);
    }

    public static void StartSoon(Component component) => Newcomers.Enqueue(component);

    public static void StartNewcomers()
    {
        // A component queued by another's Start is started in this same pass.
        while (Newcomers.TryDequeue(out var component))
            component.Start();
    }

    public static void Run(Phase phase)
    {
        var members = Members[(int)phase];
        // Count is read anew each turn, so a component enrolled during the phase still runs in it;
        // a foreach would throw.
        for (var i = 0; i < members.Count; i++)
            members[i].Run(phase);
    }

    public static void ForgetDestroyed()
    {
        foreach (var members in Members)
            members.RemoveAll(component => component.IsDestroyed);
    }

    /// <summary>
    /// GetMethod finds the most derived version, so a declaring type other than Component means an
    /// override.
    /// </summary>
    private static Phase[] PhasesOverriddenBy(Type type) =>
    [
        .. Phases.Where(phase =>
            type.GetMethod(Component.StepName(phase), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
            != typeof(Component)),
    ];
}
