using System.Reflection;
using System.Runtime.Loader;

namespace Hollowtide.Harness;

/// <summary>A private copy of our assemblies, and so of all their static state. Libraries stay shared.</summary>
/// <remarks>
/// The JSON library's caches keep a copy that has played the game in memory, about 55 MB each, so thousands of launches
/// need several processes. Giving each copy that library too frees them, but .NET 10.0.12 then crashes in the test run.
/// </remarks>
internal sealed class Isolation() : AssemblyLoadContext(isCollectible: true)
{
    /// <summary>Runs a closure in a new copy, carrying what it captured in and back out.</summary>
    public static void Run(Action script)
    {
        var isolation = new Isolation();
        var inward = new Ferry(isolation);
        var twin = (Action)inward.Carry(script)!;
        try
        {
            twin();
            inward.CarryChangesBack(GetLoadContext(typeof(Isolation).Assembly)!);
        }
        finally
        {
            isolation.Unload();
        }
    }

    public static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Hollowtide", StringComparison.OrdinalIgnoreCase);

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}
