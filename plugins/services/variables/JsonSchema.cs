using QZPlugins.GameBalancing;

namespace QZPlugins.GameVariables;

/// <summary>One answer of the game-variables service: variables, downloadable files and news feeds.</summary>
public sealed partial class JsonSchema
{
    internal const string VariablesKey = "gameVariables";

    /// <summary>Makes the folder of the news feeds' pictures.</summary>
    public JsonSchema() => Util.CreateDirectory(QZEngineManager.PathOf(NewsFeed.ImagesFolder));

    public string status { get; private init; } = "";

    public float gameVariableVersion { get; private init; }

    public int cohortId { get; private init; }

    public bool newsFeedStatus { get; private init; }

    /// <summary>Null when there are none.</summary>
    public ValueMap? gameVariables { get; internal set; }

    /// <summary>Null when the answer has no list.</summary>
    public List<CDNFileInfo>? files { get; private init; } = [];

    public List<CDNFileInfo> requiredFiles => files?.FindAll(file => file.isRequiredOnLaunch) ?? [];

    public List<CDNFileInfo> nonRequiredFiles => files?.FindAll(file => !file.isRequiredOnLaunch) ?? [];

    /// <summary>Null when a member is of the wrong kind. Parsing changes nothing on the device but the pictures' folder.</summary>
    public static JsonSchema? Parse(ValueMap answer) => Attempt.OrNull(() => new JsonSchema
    {
        status = Util.GetStringFromJson(answer, "status", ""),
        gameVariableVersion = Util.GetFloatFromJson(answer, "gameVariableVersion", -1) is var version && float.IsFinite(version)
            ? version
            : throw new InvalidDataException("The version is no number."),
        cohortId = Util.GetIntFromJson(answer, "cohortId", -1),
        newsFeedStatus = Util.JsonSays(answer, "enabled", "ok"),
        gameVariables = (ValueMap?)answer.GetValueOrDefault(VariablesKey) is { Count: > 0 } variables ? variables : null,
        files = ((List<object?>?)answer.GetValueOrDefault("files"))?.ConvertAll(entry => new CDNFileInfo((ValueMap)entry!)),
        newsFeedList = ParseNewsFeeds(answer.GetValueOrDefault("newsFeeds")),
    });

    public static void StartFilesDownload(List<CDNFileInfo> list)
    {
        foreach (var file in list.Where(file => file.shouldDownloadFile))
            QZEngineManager.Start(file.DownloadFile_Bytes());
    }

    public string? getVariableValue(string name, string? defaultValue) =>
        PlainJson.TextOf(gameVariables?.GetValueOrDefault(name)) ?? defaultValue;

    /// <summary>The required files come first; the others follow once all of those are there.</summary>
    public void DownloadFiles()
    {
        if (files is null)
        {
            QZPluginsLogs.Log("No Files Present in Json Response from server");
            return;
        }
        QZPluginsLogs.Log("CDN Files Data:\n" + string.Join('\n', files));
        QZPluginsLogs.Log("Required Files List Size: " + requiredFiles.Count);
        QZPluginsLogs.Log("NonRequired Files List Size: " + nonRequiredFiles.Count);
        StartFilesDownload(GameBalancingPlugin.IsAllRequiredFilesDownloadComplete() ? nonRequiredFiles : requiredFiles);
    }
}
