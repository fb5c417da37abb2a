namespace QZPlugins.Utilities;

/// <summary>Records to JSON and back, over one installed backend. A failure is logged and gives nothing, or false.</summary>
public abstract class JsonHelper
{
    private static JsonHelper? installed;

    private static JsonHelper Backend => installed ?? throw new InvalidOperationException("No JSON backend is installed.");

    public static void Initialize(JsonHelper instance) => installed = instance;

    public static string? SerializeObject<T>(T obj) => Attempt.OrNull(() => Backend.Serialize_Internal(obj));

    public static byte[]? SerializeObject_Bytes<T>(T obj) => Attempt.OrNull(() => Backend.Serialize_Bytes(obj));

    public static T? DeserializeObject<T>(string? jsonData) =>
        Attempt.Get(() => Backend.Deserialize_Internal<T>(jsonData), default);

    public static bool SerializeObjectToFile<T>(T obj, string filePath) => Attempt.Do(() => Backend.SerializeToFile(obj, filePath));

    public static T? DeserializeObjectFromFile<T>(string filePath) =>
        Attempt.Get(() => Backend.DeserializeFromFile<T>(filePath), default);

    protected abstract string? Serialize_Internal<T>(T obj);

    protected abstract byte[] Serialize_Bytes<T>(T obj);

    protected abstract T? Deserialize_Internal<T>(string? jsonData);

    protected abstract void SerializeToFile<T>(T obj, string filePath);

    protected abstract T? DeserializeFromFile<T>(string filePath);
}
