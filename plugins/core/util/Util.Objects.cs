namespace QZPlugins.Utilities;

// The object store: one graph per file, in the [MS-NRBF] format.
public static partial class Util
{
    private const string ObjectReadFailure = "Failed to read object from disk";

    public static bool WriteObjectToStorage(object obj, string fileName) => Attempt.Do(
        () => Files.Write(fileName, ObjectWriter.Write(obj)),
        failure => Log.Warning($"Failed to save list object to disk: {failure.Message}"));

    /// <summary>
    /// Null when there is no such file. One that holds no <typeparamref name="T"/> is set aside, and gives null too.
    /// </summary>
    public static T? ReadObjectFromStorage<T>(string fileName) where T : class
    {
        if (!File.Exists(fileName))
            return null;
        var graph = Attempt.Get(() => ReadObject<T>(File.ReadAllBytes(fileName)), null, WarnOfUnreadObject);
        if (graph is null)
            Files.SetAside(fileName);
        return graph;
    }

    public static T? ReadObject<T>(byte[] bytes) where T : class =>
        Attempt.Get<T?>(() => ObjectReader.Read<T>(bytes), null, WarnOfUnreadObject);

    private static void WarnOfUnreadObject(Exception failure) => Log.Warning($"{ObjectReadFailure}: {failure.Message}");
}
