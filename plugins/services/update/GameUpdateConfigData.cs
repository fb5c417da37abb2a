namespace QZPlugins;

/// <summary>Which version the stores offer, and to whom it is to be offered. As made, it reports no update.</summary>
public sealed partial class GameUpdateConfigData : JsonRecord
{
    private const string RecordLog = "GameUpdateConfigData.GameUpdateConfigData()>>";

    public string? NewVersion { get; set; }
    public string? AppStoreUrlAndroid { get; init; }
    public string? AppStoreUrlIOS { get; init; }
    public string? AppStoreUrlAmazon { get; init; }
    public string? LocalizationFileUrl { get; init; }

    /// <summary>The addresses of the prompt's pictures, by name.</summary>
    public Dictionary<string, string?>? Images { get; init; }

    /// <summary>Whether the prompt should refuse to be dismissed.</summary>
    public bool IsForceUpdate { get; init; }

    public bool IsSDKEnable { get; init; }

    /// <summary>Names of countries; none means all.</summary>
    public List<string?>? EligibleCountry { get; init; }

    /// <summary>Installed versions that are never asked to update.</summary>
    public List<string?>? ExcludedVersions { get; init; }

    public string? CurrentBuildVersion { get; set; } = DeviceInfoManager.GetBuildVersion();

    /// <summary>The result of the check.</summary>
    public bool IsVersionChanged { get; private set; }

    public string DeviceCountry { get; } = Lowered(QZCountryUtil.GetCountry());

    internal string? StorePage => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.Android => AppStoreUrlAndroid,
        Plateform.IOS => AppStoreUrlIOS,
        Plateform.Amazon => AppStoreUrlAmazon,
        _ => null,
    };

    public static GameUpdateConfigData ParseGameUpdateConfigData(string? text)
    {
        var settings = Parse(text);
        settings.IsVersionChanged = settings.CheckForVersionChanged();
        return settings;
    }

    public static void ParseGameUpdateConfigData(string? text, Action<GameUpdateConfigData>? callback) =>
        Parse(text).StartCheck(callback);

    /// <summary>Any other version counts as an update, a lower one too.</summary>
    public bool CheckForVersionChanged()
    {
        if (!IsAppStoreUrlAssigned())
        {
            QZPluginsLogs.LogImportant(RecordLog + "Force Update will not work as AppStore Urls are not assigned or have problem");
            return false;
        }
        (CurrentBuildVersion, NewVersion) = (Lowered(CurrentBuildVersion), Lowered(NewVersion));
        QZPluginsLogs.Log("QZGameUpdateManager.CheckForVersionChanged()->>CurrentVersion: " + CurrentBuildVersion);
        QZPluginsLogs.Log("QZGameUpdateManager.CheckForVersionChanged()->>NewBuildVersion: " + NewVersion);
        return IsSDKEnable && NewVersion != "" && NewVersion != CurrentBuildVersion && !IsVersionSkipped(NewVersion)
            && !Lists(ExcludedVersions, CurrentBuildVersion)
            && (EligibleCountry is null or [] || Lists(EligibleCountry, DeviceCountry));
    }

    /// <summary>Only a page that can be opened counts: a prompt that leads nowhere could lock the player out.</summary>
    public bool IsAppStoreUrlAssigned()
    {
        var label = DeviceInfoManager.GetPlatform() switch
        {
            Plateform.Android => "AppStoreUrlAndroid: ",
            Plateform.IOS => "AppStoreUrlIOS: ",
            Plateform.Amazon => "AppStoreUrlAmazon: ",
            _ => null,
        };
        if (label is not null)
            QZPluginsLogs.LogImportant("QZGameUpdateManager.IsAppStoreUrlAssigned()->>" + label + StorePage);
        return WebCall.ParseAddress(StorePage) is not null;
    }

    public bool IsVersionSkipped(string? newVerison) =>
        QZGameUpdateManager.GetSkipUpdateState() is not "" and var skipped && Lowered(skipped) == Lowered(newVerison);

    public void SetSkipUpdateValue(bool value)
    {
        if (value)
            QZPluginsLogs.Log("Setting skip flag for verison: " + NewVersion);
        QZPlayerPref.SetString(QZGameUpdateManager.SkipKey, value ? NewVersion : "");
    }

    internal static GameUpdateConfigData Parse(string? text)
    {
        if (JsonHelper.DeserializeObject<GameUpdateConfigData>(text) is { } settings)
            return settings;
        QZPluginsLogs.Log(RecordLog + "Problem in parsing json string of config file");
        return new GameUpdateConfigData();
    }

    private static string Lowered(string? text) => text?.ToLowerInvariant() ?? "";

    private static bool Lists(List<string?>? entries, string lowered) =>
        entries?.Exists(entry => entry?.ToLowerInvariant() == lowered) == true;
}
