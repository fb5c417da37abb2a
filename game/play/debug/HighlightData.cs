using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hollowtide;

/// <summary>Keeps a developer's <see cref="HighlightTags"/> in a JSON file in the data folder.</summary>
public static class HighlightData
{
    public static string path => Files.PathOf("highlightData.json");

    /// <summary>Overwrites the lists that the file holds. Without a file nothing changes.</summary>
    public static void Load(HighlightTags tags)
    {
        if (!File.Exists(path))
            return;
        try
        {
            JsonConvert.PopulateObject(File.ReadAllText(path), tags, new() { ObjectCreationHandling = ObjectCreationHandling.Replace });
        }
        catch (JsonException)
        {
            Files.SetAside(path);
        }
    }

    public static void Save(HighlightTags tags) => Files.Write(path, JObject.FromObject(new
    {
        tags.tagNames,
        tagColors = tags.tagColors.Select(colour => new { r = colour.R, g = colour.G, b = colour.B, a = colour.A }),
        tags.instanceID,
    }).ToString(Formatting.None));
}
