using QZPlugins;
using QZPlugins.Utilities;

namespace Hollowtide;

/// <summary>A file in the data folder that holds one graph of records, rewritten whole.</summary>
/// <param name="isSound">Damage can leave a file that reads well but holds nonsense. Such a file is set aside too.</param>
internal sealed class RecordFile<T>(string name, Func<T, bool> isSound) where T : class
{
    /// <summary>The copy before the current one is kept beside it to fall back on.</summary>
    public bool KeepsPrevious { get; init; }

    private string Path => Files.PathOf(name);

    private string PreviousPath => Path + ".previous";

    /// <summary>Null when no copy can be used. One that cannot has been set aside.</summary>
    public T? Read() => SavedFiles.WaitingFor(Path) is { } newest
        ? Util.ReadObject<T>(newest)
        : ReadOrSetAside(Path) ?? ReadOrSetAside(PreviousPath);

    public void Write(T root)
    {
        if (!SavedFiles.Write(Path, ObjectWriter.Write(root), KeepsPrevious ? PreviousPath : null))
            Log.Warning("Failed to write data");
    }

    public void Delete()
    {
        SavedFiles.Forget(Path);
        Util.DeleteFile(PreviousPath);
        Util.DeleteFile(Path);
    }

    private T? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;
        var fault = $"{name}, whose root is no {typeof(T).Name}";
        var root = Attempt.Get(() => ObjectReader.Read<T>(File.ReadAllBytes(path)), null, failure => fault = failure.Message);
        if (root is not null && !isSound(root))
            (root, fault) = (null, $"the records of {name} do not fit together");
        if (root is not null)
            return root;
        Log.Warning($"Failed to load {fault}");
        Files.SetAside(path);
        return null;
    }
}
