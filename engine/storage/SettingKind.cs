using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hollowtide.Engine;

/// <summary>
/// The kinds of value that a setting may hold: a text, a list of texts, a number, or true or false. A number may stand
/// for a text, as an id written without quotes does, and the texts "true" and "false" for true and false.
/// </summary>
internal static class SettingKind
{
    private enum Kind { Text, Texts, Number, Flag, Other }

    public static bool Fits(JsonNode? given, JsonNode packaged) => (Of(given), Of(packaged)) switch
    {
        (Kind.Other, _) => false,
        var (kind, wanted) when kind == wanted => true,
        (Kind.Number, Kind.Text) => true,
        (Kind.Text, Kind.Flag) => given!.ToString() is "true" or "false",
        _ => false,
    };

    /// <summary>The kind in words, for the log.</summary>
    public static string Describe(JsonNode packaged) => Of(packaged) switch
    {
        Kind.Text => "a text",
        Kind.Texts => "a list of texts",
        Kind.Number => "a number",
        _ => "true or false",
    };

    private static Kind Of(JsonNode? node) => node switch
    {
        JsonArray list => list.All(item => Of(item) is Kind.Text or Kind.Number) ? Kind.Texts : Kind.Other,
        JsonValue value => value.GetValueKind() switch
        {
            JsonValueKind.String => Kind.Text,
            JsonValueKind.Number => Kind.Number,
            JsonValueKind.True or JsonValueKind.False => Kind.Flag,
            _ => Kind.Other,
        },
        _ => Kind.Other,
    };
}
