using Newtonsoft.Json;
using QZPlugins.GameVariables;

namespace QZMoreGames;

/// <summary>A record that its author can write out as the copy that is packaged with the program.</summary>
public abstract class AuthoredRecord(string fileName)
{
    /// <summary>Seen from the top of the source tree.</summary>
    [JsonIgnore]
    public string AssetPath { get; init; } = $"content/data/{JsonSchema.PackagedRoot}cdn_files/MoreGames";

    public void SaveJson() => Files.Write($"{AssetPath}/{fileName}", PlainJson.Write(this));
}
