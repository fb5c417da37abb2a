using QZPlugins.GameVariables;

namespace QZPlugins.GameBalancing;

/// <summary>The entry to the remote game variables and the downloadable files, and the events about them.</summary>
public static class GameBalancingPlugin
{
    private const string BuildVersionKey = "qz_plugin_game_balancing_build_version";

    /// <summary>A run of <see cref="Initialize"/> tells the handlers that had been added when it began.</summary>
    public static event Action? OnGameBalancingInitializeComplete;

    /// <summary>Raised when the last required file of a run has been downloaded, and not when all were there already.</summary>
    public static event Action? OnAllRequiredFilesDownloadComplete;

    public static event Action<string>? OnFileDownloadComplete;

    public static bool IsAllRequiredFilesDownload { get; internal set; }

    public static bool IsBuildVersionChanged =>
        QZPlayerPref.GetString(BuildVersionKey, "-1") != DeviceInfoManager.GetBuildVersion();

    /// <summary>The callback runs once on every path, and before this returns when there is no server to wait for.</summary>
    public static void Initialize(string language, bool shouldDownloadNewsFeedImages, Action? callback, bool isNewsFeedsEnabled)
    {
        OnGameBalancingInitializeComplete += callback;
        DeviceInfoManager.language = language;
        var project = ProjectManager.GetInstance();
        GameVariableAPI.Initialize(
            Attempt.Get(() => project.GameId, ""), project.gameVariableApiUrl, shouldDownloadNewsFeedImages,
            OnGameBalancingInitializeComplete, isNewsFeedsEnabled);
        if (IsBuildVersionChanged)
            QZPlayerPref.SetString(BuildVersionKey, DeviceInfoManager.GetBuildVersion());
    }

    public static string? GetVariableValue(string variableName) => GameVariableAPI.GetVariableValue(variableName);

    public static T GetVariableValue<T>(string variableName, T defaultValue) =>
        Util.ConvertStringTo(GetVariableValue(variableName), defaultValue);

    public static string? GetFileData(string fileName, bool isLocalFileEncrypted = false) =>
        GameVariableAPI.GetFileData(fileName, isLocalFileEncrypted);

    /// <param name="isLocalFileEncrypted">Changes nothing: the bytes come as they are stored.</param>
    public static byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted = false) =>
        GameVariableAPI.GetFileData_Bytes(fileName, isLocalFileEncrypted);

    /// <summary>The packaged copy, whatever has been downloaded.</summary>
    public static string? GetDefaultFileData(string fileName, bool isLocalFileEncrypted) =>
        JsonSchema.GetLocalFileData(fileName, isLocalFileEncrypted);

    public static bool IsAllRequiredFilesDownloadComplete()
    {
        var required = GameVariableAPI.GetAllRequiredFilesInfo() ?? [];
        required.ForEach(file =>
            QZPluginsLogs.Log($"FileName: {file.name}, isRequiredOnLaunch: True, isFileDownloaded: {file.isFileDownloaded}"));
        var isComplete = required.All(file => file.isFileDownloaded);
        QZPluginsLogs.Log("GameBalancingPlugin.IsAllRequiredFilesDownloaded()->>Returning: " + isComplete);
        return isComplete;
    }

    public static bool IsAllFilesDownloaded()
    {
        var isComplete = GameVariableAPI.GetAllFilesInfo()?.All(file => file.isFileDownloaded);
        Log.Info(
            "GameBalancingPlugin.IsAllFilesDownloaded()->>Returning" + (isComplete is null ? ": true" : $" Result: {isComplete}"));
        return isComplete ?? true;
    }

    public static bool IsFileChangeOnServer(string fileName)
    {
        if (GameVariableAPI.GetFileInfo(fileName) is { } file)
            return file.isFileChangedOnServer;
        QZPluginsLogs.Log($"GameBalancingPlugin.IsFileChangeOnServer()->>{fileName} is not among the files");
        return false;
    }

    /// <summary>Asks the server and only compares. Answers once, with false when it cannot tell.</summary>
    public static void IsAnyRequiredFileChangeOnServer(Action<bool>? callback)
    {
        const string Origin = "GameBalancingPlugin.IsAnyRequiredFileChangeOnServer()->>";
        var project = ProjectManager.GetInstance();
        var hasStarted = IsAllFilesDownloaded() && Attempt.Do(
            () => QZEngineManager.Start(GameVariableAPI.IsAnyRequiredFileChangeOnServer(project.GameId, project.gameVariableApiUrl,
                callback, false)),
            Origin + "Exception, Message: ");
        if (hasStarted)
            return;
        Log.Info(Origin + "Returning: false");
        callback.Raise(false);
    }

    public static void DownloadNonRequiredFiles() => GameVariableAPI.DownloadNonRequiredFiles();

    internal static void AnnounceDownload(CDNFileInfo file)
    {
        OnFileDownloadComplete.Raise(file.name);
        if (!file.isRequiredOnLaunch || !IsAllRequiredFilesDownloadComplete())
            return;
        IsAllRequiredFilesDownload = true;
        DownloadNonRequiredFiles();
        if (OnAllRequiredFilesDownloadComplete is null)
            QZPluginsLogs.Log("GameBalancingPlugin->>OnAllRequiredFilesDownloadComplete is null, so not calling");
        OnAllRequiredFilesDownloadComplete.Raise();
    }
}
