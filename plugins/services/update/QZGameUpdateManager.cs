namespace QZPlugins;

/// <summary>Finds out whether the player should update, remembers a skipped version, and opens the store page.</summary>
public static class QZGameUpdateManager
{
    internal const string SkipKey = "forceUpdateSkipVersion";

    private const string ParseLog = "QZGameUpdateManager.ParseConfigFile()->>";

    /// <summary>The settings of the last check.</summary>
    public static GameUpdateConfigData? configData { get; private set; }

    /// <summary>Checks by the game variable, and downloads nothing.</summary>
    public static GameUpdateConfigData CheckForGameUpdate() => Keep(
        Received(PluginsManager.GetVariableValue("forceUpdateConfig")) is { } text
            ? GameUpdateConfigData.ParseGameUpdateConfigData(text)
            : null);

    /// <summary>Checks by the packaged settings. An update is reported only once the prompt's texts and pictures are at hand.</summary>
    public static void CheckForGameUpdate(Action<GameUpdateConfigData>? callback)
    {
        configData = null;
        if (Received(Util.ReadFileFromResourceFolder("force_update_data")) is { } text)
            (configData = GameUpdateConfigData.Parse(text)).StartCheck(callback);
        else if (callback is null)
            QZPluginsLogs.Log(ParseLog + "Callback is null");
        else
            callback.Raise(Keep(null));
    }

    public static void SetSkipUpdateState(bool value) => configData?.SetSkipUpdateValue(value);

    /// <summary>The version that the player chose to skip, or the empty text.</summary>
    public static string GetSkipUpdateState() => QZPlayerPref.GetString(SkipKey, "");

    public static void OpenAppStore()
    {
        if (WebCall.ParseAddress(configData?.StorePage) is { } page)
            Runtime.Host.Shell.OpenAddress(page);
        else
            QZPluginsLogs.Log("QZGameUpdateManager.OpenAppStore()->>Not Supportted to Current Platform, or url is empty");
    }

    private static string? Received(string? text)
    {
        if (!text.IsEmpty())
            QZPluginsLogs.Log($"{ParseLog}Data Received: {text}");
        return text.Or(null);
    }

    private static GameUpdateConfigData Keep(GameUpdateConfigData? settings)
    {
        QZPluginsLogs.Log($"{ParseLog}{settings?.ToString() ?? "Null"}, returning empty data");
        return configData = settings ?? new GameUpdateConfigData();
    }
}
