namespace Hollowtide.Engine;

/// <summary>The keys that the engine reports.</summary>
public enum Key
{
    /// <summary>Escape.</summary>
    Back,
    R,
}
