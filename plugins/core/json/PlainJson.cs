using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QZPlugins.Utilities;

/// <summary>JSON as nested maps and lists of texts, booleans, 64-bit integers, doubles and nulls.</summary>
public static class PlainJson
{
    /// <summary>Null for a text that is no JSON.</summary>
    public static object? Parse(string? text) =>
        text.IsEmpty() ? null : Attempt.OrNull(() => Plain(JsonConvert.DeserializeObject<JToken>(text, QZJsonHelper.WithoutNulls)));

    public static ValueMap? ParseObject(string? text) => Parse(text) as ValueMap;

    public static string Write(object? value) => JsonConvert.SerializeObject(value);

    /// <summary>A value's text: a string as it stands, a number or boolean in its usual form, a map or list as JSON.</summary>
    public static string? TextOf(object? value) => value is ValueMap or List<object?> ? Write(value) : value?.ToString();

    private static object? Plain(JToken? token) => token switch
    {
        JObject members => members.Properties().ToDictionary(member => member.Name, member => Plain(member.Value)),
        JArray items => items.Select(Plain).ToList(),
        JValue { Value: BigInteger huge } => (double)huge,
        JValue { Type: not JTokenType.Comment } single => single.Value,
        _ => null,
    };
}
