using System.Reflection;
using System.Runtime.Loader;

namespace Hollowtide.Harness;

/// <summary>A private copy of our assemblies, and so of all their static state. Libraries stay shared.</summary>
/// <remarks>
/// A copy is never unloaded, so a launch of the whole game keeps some 55 MB until the process ends. Copies that can be
/// unloaded take several times as long to compile, and unloading them has crashed the runtime.
/// </remarks>
internal sealed class Isolation : AssemblyLoadContext
{
    /// <summary>Runs a closure in a new copy, carrying what it captured in and back out.</summary>
    public static void Run(Action script)
    {
        var inward = new Ferry(new Isolation());
        ((Action)inward.Carry(script)!)();
        inward.CarryChangesBack(GetLoadContext(typeof(Isolation).Assembly)!);
    }

    public static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Hollowtide", StringComparison.OrdinalIgnoreCase);

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}
