namespace Hollowtide.Playtest;

/// <summary>Some pictures that belong together. Every class derived from this is found by the gallery command.</summary>
internal abstract class GallerySet
{
    /// <summary>The class's name in lower case, less a closing "Set". The set's files begin with it.</summary>
    public string Name => (GetType().Name.EndsWith("Set") ? GetType().Name[..^3] : GetType().Name).ToLowerInvariant();

    public bool IsCalled(string name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>Begins with the engine switched on and an empty scene.</summary>
    public abstract void Take(Studio studio);
}
