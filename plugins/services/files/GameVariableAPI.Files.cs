namespace QZPlugins.GameVariables;

// Reading the downloadable files: the downloaded copy when the answer in force lists the file, or else the packaged one.
public static partial class GameVariableAPI
{
    /// <param name="isLocalFileEncrypted">Concerns the packaged copy only: downloads are stored decoded.</param>
    public static string? GetFileData(string name, bool isLocalFileEncrypted) =>
        ReadFile(name, record => record.GetFileData(name, isLocalFileEncrypted));

    /// <summary>The bytes as stored, so the packaged copy of an encrypted file comes back encrypted.</summary>
    /// <param name="isLocalFileEncrypted">Changes nothing.</param>
    public static byte[]? GetFileData_Bytes(string name, bool isLocalFileEncrypted = false) =>
        ReadFile(name, record => record.GetFileData_Bytes(name));

    /// <summary>Where the downloaded copy of a listed file lies.</summary>
    public static string? GetFilePath(string name) => Started()?.GetFilePath(name);

    public static CDNFileInfo? GetFileInfo(string name) => GetAllFilesInfo()?.Find(file => file.name == name);

    public static List<CDNFileInfo>? GetAllFilesInfo() => jsonSchema?.files;

    public static List<CDNFileInfo>? GetAllRequiredFilesInfo() => jsonSchema?.requiredFiles;

    public static void DownloadNonRequiredFiles()
    {
        QZPluginsLogs.Log("DownloadNonRequiredFiles()->>Calling Non Required Files Download Function");
        if (jsonSchema?.nonRequiredFiles is not { } files)
            return;
        QZPluginsLogs.Log("DownloadNonRequiredFiles()->>ListSize: " + files.Count);
        JsonSchema.StartFilesDownload(files);
    }

    /// <summary>
    /// Only compares: nothing is stored, deleted or downloaded. Here an answer counts only when its status says "ok".
    /// Without a network it answers false at once.
    /// </summary>
    public static IEnumerator<Wait> IsAnyRequiredFileChangeOnServer(
        string gameId, string url, Action<bool>? callback, bool isNewsFeedsEnabled) => !Util.IsNetworkAvailable()
        ? Answer(callback, false)
        : GetJSONFromServer(gameId, url, (answer, response) =>
        {
            QZPluginsLogs.Log(
                $"IsAnyRequiredFileChangeOnServer()->>isError: {response.Error is not null}, ErrorString: {response.Error}");
            var required = answer is not null && answer.ContainsKey("status") ? JsonSchema.Parse(answer)?.requiredFiles ?? [] : [];
            var isChanged = required.Any(file => file.isFileChangedOnServer);
            QZPluginsLogs.Log("Required Files List Size: " + required.Count);
            Log.Info("GameBalancingPlugin.IsAnyRequiredFileChangeOnServer()->>"
                + $"Returning Result: {isChanged}, filesCount: {required.Count}, Callback: {(callback is null ? "Null" : "Not Null")}");
            callback.Raise(isChanged);
        }, timeOutInSec: 0, isNewsFeedsEnabled);

    private static IEnumerator<Wait> Answer(Action<bool>? callback, bool answer)
    {
        callback.Raise(answer);
        yield break;
    }

    private static T? ReadFile<T>(string name, Func<JsonSchema, T?> read) where T : class
    {
        if (!name.Contains('.'))
        {
            Log.Error("file extension is missing in " + name);
            return null;
        }
        if (read(jsonSchema ?? new JsonSchema()) is { } content)
            return content;
        QZPluginsLogs.Log("Didn't Find File");
        QZPluginsLogs.Log(NotInitialized);
        return null;
    }
}
