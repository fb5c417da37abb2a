using System.Text;
using Newtonsoft.Json;

namespace QZPlugins.Utilities;

/// <summary>
/// Compact JSON by the names of public members. The text form leaves null members out; bytes and files keep them.
/// </summary>
public sealed class QZJsonHelper : JsonHelper
{
    /// <summary>In reading, a null leaves the member's own default, and a text that looks like a date stays a text.</summary>
    internal static readonly JsonSerializerSettings WithoutNulls = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string? Serialize<T>(T obj) =>
        obj is null ? null : Attempt.OrNull(() => JsonConvert.SerializeObject(obj, WithoutNulls));

    public static T? Deserialize<T>(string? jsonData) => jsonData.IsEmpty()
        ? default
        : Attempt.Get(
            () => JsonConvert.DeserializeObject<T>(jsonData, WithoutNulls), default, "QZJsonHelper->Deserialize->>Exception: ");

    protected override string? Serialize_Internal<T>(T obj) => Serialize(obj);

    protected override byte[] Serialize_Bytes<T>(T obj) => Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(obj));

    protected override T? Deserialize_Internal<T>(string? jsonData) where T : default => Deserialize<T>(jsonData);

    protected override void SerializeToFile<T>(T obj, string filePath) => Files.Write(filePath, Serialize_Bytes(obj));

    protected override T? DeserializeFromFile<T>(string filePath) where T : default =>
        JsonConvert.DeserializeObject<T>(File.ReadAllText(filePath), WithoutNulls);
}
