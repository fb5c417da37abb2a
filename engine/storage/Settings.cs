using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hollowtide.Engine;

/// <summary>
/// Keys, passwords, addresses and ids: the packaged settings.json, overridden name by name by a file of that name in
/// the data folder. Read once, at first use. The packaged file names every setting that the program reads, and its
/// value gives the kind that an override must have.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static readonly Lazy<Dictionary<string, JsonNode?>> Values = new(Load);

    public static IEnumerable<string> Names => Values.Value.Keys;

    /// <summary>The empty text when the setting is not set.</summary>
    public static string Text(string name) => Values.Value.GetValueOrDefault(name) is JsonValue value ? value.ToString() : "";

    /// <summary>As <see cref="Text"/>, but the value that the program was built with.</summary>
    public static string PackagedText(string name) => Packaged().GetValueOrDefault(name)?.ToString() ?? "";

    /// <summary>The empty list when the setting is not set.</summary>
    public static string[] Texts(string name) =>
        Values.Value.GetValueOrDefault(name) is JsonArray list ? [.. list.OfType<JsonValue>().Select(item => item.ToString())] : [];

    private static Dictionary<string, JsonNode?> Packaged() => Parse(Resources.Text(FileName) ?? "{}");

    private static Dictionary<string, JsonNode?> Load()
    {
        var values = Packaged();
        Dictionary<string, JsonNode?> overrides;
        try
        {
            if (!File.Exists(Files.PathOf(FileName)))
                return values;
            overrides = Parse(File.ReadAllText(Files.PathOf(FileName)));
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException || Files.IsDiskFailure(failure))
        {
            // The parser's message may quote the file, which holds secrets.
            Log.Warning($"The {FileName} in the data folder could not be read; the packaged settings are used.");
            return values;
        }
        // A warning names the setting and never its value, which may be a key or a password.
        foreach (var (name, value) in overrides)
        {
            if (!values.TryGetValue(name, out var packaged))
                Log.Warning($"The {FileName} in the data folder names \"{name}\", which the program does not read: " +
                    "is it misspelt?");
            else if (!SettingKind.Fits(value, packaged!))
            {
                Log.Warning($"The setting \"{name}\" in the {FileName} of the data folder is not " +
                    $"{SettingKind.Describe(packaged!)}, as the packaged one is; the packaged value is used.");
                continue;
            }
            values[name] = value;
        }
        return values;
    }

    private static Dictionary<string, JsonNode?> Parse(string json) =>
        JsonNode.Parse(json, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })
            is JsonObject settings ? new(settings) : throw new JsonException("The settings are not an object.");
}
