using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using QZPlugins;

namespace Hollowtide;

/// <summary>Reads the words for the days of the month.</summary>
public static class WordList
{
    /// <summary>The screens have room for this many letters.</summary>
    public const int LongestWord = 12;

    private const int DaysInTheLongestMonth = 31;
    private const string FileName = "DailyChallengeWordData.txt";
    private const string PackagedFolder = "QuenzilGamesData/game_variable_api_files/cdn_files/";

    /// <summary>The downloaded words when all of them can be played, else the packaged ones; in lower case.</summary>
    public static string[]? Load()
    {
        var text = PluginsManager.GetFileData(FileName);
        Log.Info($"DebugData : {text}");
        if (Parse(text) is { } downloaded)
            return downloaded;
        if (Resources.Text(PackagedFolder + FileName) is not { } packaged)
        {
            Log.Error("NULL");
            return null;
        }
        Log.Info(packaged);
        return Parse(packaged);
    }

    private static string[]? Parse(string? text)
    {
        try
        {
            string[] words =
                JObject.Parse(text ?? "")["words"] is JArray list ? [.. list.Select(word => word.ToString().ToLowerInvariant())] : [];
            return words.Length >= DaysInTheLongestMonth && words.All(CanBePlayed) ? words : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool CanBePlayed(string word) => word.Length is > 0 and <= LongestWord && word.All(char.IsAsciiLetterLower);
}
