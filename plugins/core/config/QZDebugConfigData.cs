/*
 * Turns the text of the debug file into one record for the process and answers questions from it.
 * ParseJsonData has to succeed first; until then GetInstance gives null. Flags are looked up by
 * name in debugFlags, and SetStagingUrls copies the staging addresses into the shared
 * ProjectManager record. Code that has already read an address from there keeps the old one.
 */
namespace QZPlugins;

/// <summary>The optional file on a test device that switches logging on, asks for a backup and names staging servers.</summary>
public sealed class QZDebugConfigData
{
    internal const string BackupFlag = "qzpluginsdatabackup";

    private static QZDebugConfigData? instance;

    /// <summary>
    /// The list, or an entry in it, may be null in the file; IsDebugFlagExist then simply finds no
    /// match.
    /// </summary>
    public List<string?>? debugFlags { get; set; }
    public string? stagingQzaCheckUrl { get; set; }
    public string? stagingQzaSendUrlDefaultAndroid { get; set; }
    public string? stagingQzaSendUrlDefaultiOS { get; set; }
    public string? stagingPricingToolUrl { get; set; }
    public string? stagingGameVariableApiUrl { get; set; }
    public string? stagingInboxSystemUrl { get; set; }

    /// <summary>Read, and never applied: nothing in the framework talks to that service.</summary>
    public string? stagingAbPluginUrl { get; set; }

    public string? stagingQrCodeUrlDomain { get; set; }
    public string? stagingCountryUrl { get; set; }
    public string? stagingNewsFeedPluginUrl { get; set; }
    public string? stagingCurrencyUrl { get; set; }
    public string? stagingTickerSystemUrl { get; set; }
    public string? stagingPushNotificationUrl { get; set; }
    public string? stagingLiveEventsUrl { get; set; }

    /// <summary>
    /// The case of the flag does not matter, so "QZPluginsLogs" in the file switches logging on
    /// too.
    /// </summary>
    public bool IsLogEnabled => IsDebugFlagExist("qzpluginslogs");

    public static QZDebugConfigData? GetInstance() => instance;

    /// <summary>The first record that parses is held for the process, and later texts are ignored.</summary>
    public static QZDebugConfigData? ParseJsonData(string? jsonData)
    {
        // A failed parse that gives null leaves the instance unset, so several texts can be
        // offered in turn until one parses.
        if (instance is not null || jsonData.IsEmpty())
            return instance;
        // Logged ahead of the parse, so that a text that does not parse can still be read in the
        // log.
        QZPluginsLogs.LogImportant("QZDebugConfigData.ParseJsonData()->>DataToParse" + jsonData);
        return instance = JsonHelper.DeserializeObject<QZDebugConfigData>(jsonData);
    }

    /// <summary>
    /// The comparison with true turns a missing list, which gives null, into false.
    /// </summary>
    public bool IsDebugFlagExist(string? flag) =>
        !flag.IsEmpty() && debugFlags?.Contains(flag, StringComparer.OrdinalIgnoreCase) == true;

    /// <summary>
    /// Needs both Android and the flag; on other platforms the flag has no effect here.
    /// </summary>
    public bool ShouldBackupQZPluginsPrefData() => Util.GetRuntimePlatform() == Plateform.Android && IsDebugFlagExist(BackupFlag);

    /// <summary>
    /// An empty or missing staging address keeps the project's own. GetInstance builds the project
    /// record first if need be, so the settings are already in it and cannot overwrite a staging
    /// address afterwards.
    /// </summary>
    public void SetStagingUrls()
    {
        var project = ProjectManager.GetInstance();
        project.qzaCheckUrl = stagingQzaCheckUrl.Or(project.qzaCheckUrl);
        // GetDefaultUrlToSendQZA prefers this address to the analytics host, so on Android a
        // staging value here also overrides that host.
        project.qzaSendUrlDefaultAndroid = stagingQzaSendUrlDefaultAndroid.Or(project.qzaSendUrlDefaultAndroid);
        project.qzaSendUrlDefaultiOS = stagingQzaSendUrlDefaultiOS.Or(project.qzaSendUrlDefaultiOS);
        project.pricingToolUrl = stagingPricingToolUrl.Or(project.pricingToolUrl);
        project.gameVariableApiUrl = stagingGameVariableApiUrl.Or(project.gameVariableApiUrl);
        project.inboxSystemUrl = stagingInboxSystemUrl.Or(project.inboxSystemUrl);
        project.qrCodeUrlDomain = stagingQrCodeUrlDomain.Or(project.qrCodeUrlDomain);
        project.countryUrl = stagingCountryUrl.Or(project.countryUrl);
        project.newsFeedPluginUrl = stagingNewsFeedPluginUrl.Or(project.newsFeedPluginUrl);
        project.currencyUrl = stagingCurrencyUrl.Or(project.currencyUrl);
        // ApplySettings has no setting for this address, so without a staging value the one from
        // the packaged file remains.
        project.tickerSystemUrl = stagingTickerSystemUrl.Or(project.tickerSystemUrl);
        project.pushNotificationUrl = stagingPushNotificationUrl.Or(project.pushNotificationUrl);
        project.liveEventsUrl = stagingLiveEventsUrl.Or(project.liveEventsUrl);
    }
}
