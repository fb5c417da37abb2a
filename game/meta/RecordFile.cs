using QZPlugins.Utilities;

namespace Hollowtide;

/// <summary>A file in the data folder that holds one graph of records, rewritten whole.</summary>
/// <param name="isSound">Damage can leave a file that reads well but holds nonsense. Such a file is set aside too.</param>
internal sealed class RecordFile<T>(string name, Func<T, bool> isSound) where T : class
{
    private string Path => Files.PathOf(name);

    /// <summary>Null when the file is missing or has just been set aside.</summary>
    public T? Read()
    {
        if (!File.Exists(Path))
            return null;
        var root = Util.ReadObjectFromStorage<T>(Path);
        if (root is not null && isSound(root))
            return root;
        Log.Warning($"Failed to load {name}");
        if (root is not null)
            Files.SetAside(Path);
        return null;
    }

    public void Write(T root)
    {
        if (!Util.WriteObjectToStorage(root, Path))
            Log.Warning("Failed to write data");
    }

    public void Delete() => Util.DeleteFile(Path);
}
