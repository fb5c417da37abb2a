/*
 * Builds one record of ids and service addresses on first use and holds it for the process.
 * GetInstance finds the packaged file by its name, parses it, notes the device's platform and lays
 * the settings over the result. GameId and GetDefaultUrlToSendQZA then choose by platform, and
 * throw when it is None. QZDebugConfigData.SetStagingUrls writes into the same record later, so
 * its addresses win over both the file and the settings.
 */
using Newtonsoft.Json;

namespace QZPlugins;

/// <summary>
/// The game's ids and the addresses of the maker's services: the packaged project configuration, with whatever the
/// settings say in its place. Without a configuration the record is empty, and the services go without their servers.
/// </summary>
public sealed class ProjectManager
{
    /// <summary>
    /// FindFileName matches paths by this prefix and ReadJsonData puts it before the file's name,
    /// so the closing slash is needed.
    /// </summary>
    internal const string Folder = "QuenzilGamesData/qz_plugins_config_info/";
    internal const string BlockedDevicesPath = Folder + "blocked_ios_devices.json";

    private static ProjectManager? instance;
    /// <summary>
    /// The configuration text last given to the parser, or null while no text that is not empty has
    /// been read.
    /// </summary>
    private static string? originalJsonData;

    /// <summary>
    /// The property names double as the keys of the JSON file, so renaming one stops it from being
    /// filled. A key that the file leaves out keeps the empty text.
    /// </summary>
    public string gameName { get; set; } = "";
    public string gameIdAndroid { get; set; } = "";
    public string gameIdIOS { get; set; } = "";
    public string gameIdAmazon { get; set; } = "";
    public string gameIdTizen { get; set; } = "";
    public string gameIdTVOS { get; set; } = "";
    public string platformIndependentGameId { get; set; } = "";
    public string qzaCheckUrl { get; set; } = "";
    public string qzaSendUrlDefaultAndroid { get; set; } = "";
    public string qzaSendUrlDefaultiOS { get; set; } = "";
    public string pricingToolUrl { get; set; } = "";
    public string gameVariableApiUrl { get; set; } = "";
    public string inboxSystemUrl { get; set; } = "";
    public string abPluginUrl { get; set; } = "";
    public string qrCodeUrlDomain { get; set; } = "";
    public string countryUrl { get; set; } = "";
    public string newsFeedPluginUrl { get; set; } = "";
    public string currencyUrl { get; set; } = "";
    public string tickerSystemUrl { get; set; } = "";
    public string androidProjectId { get; set; } = "";
    public string pushNotificationUrl { get; set; } = "";
    public string leaderboardUrl { get; set; } = "";
    public string liveEventsUrl { get; set; } = "";

    /// <summary>
    /// Comes from the device and not from the file. GetInstance sets it, so a record obtained
    /// straight from ReadJsonData still has the enumeration's default.
    /// </summary>
    [JsonIgnore]
    public Plateform platform { get; private set; }

    /// <summary>
    /// A platform without a case of its own gets the empty text, while None throws, since no id can
    /// be chosen for it.
    /// </summary>
    [JsonIgnore]
    public string GameId => platform switch
    {
        Plateform.None => throw NoPlatform(),
        Plateform.Android => gameIdAndroid,
        Plateform.IOS => gameIdIOS,
        Plateform.Amazon => gameIdAmazon,
        Plateform.TVOS_IOS => gameIdTVOS,
        _ => "",
    };

    /// <summary>
    /// Lowered by the invariant culture, so the id comes out the same whatever the device's
    /// language; under Turkish rules "I" would not become "i".
    /// </summary>
    public string PlatformIndependentGameId => platformIndependentGameId.ToLowerInvariant();

    public static ProjectManager GetInstance()
    {
        if (instance is null)
        {
            // When the file gives no record an empty one takes its place, so callers get an object
            // in either case and the settings can still fill it.
            instance = ReadJsonData() ?? new ProjectManager();
            instance.platform = DeviceInfoManager.GetPlatform();
            // Comes after the parse, because a setting has to replace what the file says.
            instance.ApplySettings();
        }
        return instance;
    }

    public static string? GetOriginalJsonData() => originalJsonData;

    /// <summary>The last resource of the configuration folder whose name contains "qz_game_info", or the empty text.</summary>
    public static string GetFileName()
    {
        var name = FindFileName();
        QZPluginsLogs.LogImportant("FileName: " + name);
        return name;
    }

    /// <summary>
    /// When no resource matches, the name is empty and the path is the bare folder. The result is a
    /// new record and does not touch the shared instance.
    /// </summary>
    public static ProjectManager? ReadJsonData() => ReadJsonDataWithFilePath(Folder + GetFileName());

    public static ProjectManager? ReadJsonDataWithFilePath(string path) => ReadJsonData(Util.ReadFileFromResourceFolder(path));

    public static ProjectManager? ReadJsonData(string? jsonData)
    {
        // The text is stored before it is parsed, so GetOriginalJsonData returns it even if
        // parsing fails.
        if (!jsonData.IsEmpty())
            return JsonHelper.DeserializeObject<ProjectManager>(originalJsonData = jsonData);
        QZPluginsLogs.LogImportant("Game Id and Urls json file in not properly placed inside resource folder");
        return null;
    }

    /// <summary>Empty when neither an address nor the analytics host is set.</summary>
    public string GetDefaultUrlToSendQZA()
    {
        // Pairs the configured address with the page to use on the analytics host. Amazon and
        // Apple TV have no configured address here, so they depend on that host.
        var (own, page) = platform switch
        {
            Plateform.None => throw NoPlatform(),
            Plateform.Android => (qzaSendUrlDefaultAndroid, "data_android1.0.php"),
            Plateform.IOS => (qzaSendUrlDefaultiOS, "data3.0.php"),
            Plateform.Amazon => ("", "data_amazon1.0.php"),
            Plateform.TVOS_IOS => ("", "dataiostv3.0.php"),
            _ => ("", ""),
        };
        // Trailing slashes go, because one is added below: on iOS without an address of its own, a
        // host "h/" gives "h/DataTracking/data3.0.php".
        var host = Settings.Text("analyticsServer").TrimEnd('/');
        var address = own.Or(host == "" ? "" : $"{host}/DataTracking/{page}");
        QZPluginsLogs.Log("Default Url for QZA Event Send=" + address);
        return address;
    }

    /// <summary>
    /// Both the folder and the name are matched with case. If several files match, the order of
    /// Resources.Paths decides which one is last.
    /// </summary>
    internal static string FindFileName() => Resources.Paths
        .Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
        .Select(path => Path.GetFileNameWithoutExtension(path))
        .LastOrDefault(name => name.Contains("qz_game_info"), "");

    /// <summary>
    /// Returns the exception instead of throwing it, so that a switch arm can use it in a throw
    /// expression.
    /// </summary>
    private static InvalidOperationException NoPlatform() => new("Please assign Plateform in QZPluginManager Script");

    /// <summary>
    /// A setting that is not empty replaces the file's value, and an empty one leaves it alone.
    /// </summary>
    private void ApplySettings()
    {
        // This setting reaches the Android id alone; the ids of the other platforms stay as the
        // file has them.
        gameIdAndroid = Settings.Text("gameId").Or(gameIdAndroid);
        androidProjectId = Settings.Text("pushProjectId").Or(androidProjectId);
        qzaCheckUrl = Settings.Text("analyticsCheckServer").Or(qzaCheckUrl);
        pricingToolUrl = Settings.Text("pricingServer").Or(pricingToolUrl);
        gameVariableApiUrl = Settings.Text("gameVariablesServer").Or(gameVariableApiUrl);
        inboxSystemUrl = Settings.Text("inboxServer").Or(inboxSystemUrl);
        qrCodeUrlDomain = Settings.Text("qrCodeServer").Or(qrCodeUrlDomain);
        countryUrl = Settings.Text("countryServer").Or(countryUrl);
        newsFeedPluginUrl = Settings.Text("newsFeedServer").Or(newsFeedPluginUrl);
        currencyUrl = Settings.Text("currencyServer").Or(currencyUrl);
        pushNotificationUrl = Settings.Text("pushServer").Or(pushNotificationUrl);
        leaderboardUrl = Settings.Text("frameworkLeaderboardServer").Or(leaderboardUrl);
    }
}
