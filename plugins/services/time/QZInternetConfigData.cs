using Newtonsoft.Json;

namespace QZPlugins;

/// <summary>
/// The time sources and the connectivity monitor's intervals. Read from a file, it has only the members that the file holds.
/// </summary>
public sealed class QZInternetConfigData
{
    public const int MAX_RETRY_TO_BLACK_LIST = 1000;
    public const string fileName = "qz_internet_check_config.json";

    private const int DefaultTimeout = 5000;

    public int maxUpdateIntervalInMillis { get; set; }

    /// <summary>For one HTTPS source. 0 or less reads as the default.</summary>
    public int timeoutInMillis { get => field > 0 ? field : DefaultTimeout; set; }

    public int updateIntervalInMillisIfNotReachable { get; set; }

    /// <summary>In walking order. An entry that starts with "http" is a web address; any other is an NTP host.</summary>
    public List<string?> timeServersList { get; set; } = GetDefaultServerList();

    public Dictionary<string, int> serverFailureCountDict { get; set; } = [];

    /// <summary>After its first source, a walk goes on one past this position.</summary>
    public int lastServerIndex { get; set; }

    /// <summary>The statuses that mean the device is not really online.</summary>
    public HashSet<int>? invalidHttpCodes { get; set; }

    [JsonIgnore]
    public string? GetFirstServer => timeServersList.FirstOrDefault();

    [JsonIgnore]
    public string? GetNextServer => timeServersList.ElementAtOrDefault(NextIndex);

    [JsonIgnore]
    public int NextIndex => lastServerIndex = IndexAfter(lastServerIndex);

    public static QZInternetConfigData GetDefaultData() => new()
    {
        maxUpdateIntervalInMillis = 20_000,
        updateIntervalInMillisIfNotReachable = 3000,
        invalidHttpCodes = [400, 401, 404, 408, 410, 444, 451, 502, 504],
    };

    public static List<string?> GetDefaultServerList() => [.. Settings.Texts("timeServers").Distinct()];

    public void ResetServerIndex() => lastServerIndex = 0;

    public bool IsHttpCodeValid(int httpCode) => invalidHttpCodes?.Contains(httpCode) != true;

    public void BlackListServer(string? serverName)
    {
        if (!serverName.IsEmpty())
            serverFailureCountDict[serverName] = FailuresOf(serverName) is < MAX_RETRY_TO_BLACK_LIST and var count ? count + 1 : 1;
    }

    public bool IsServerBlackListed(string serverName)
    {
        var isListed = FailuresOf(serverName) > MAX_RETRY_TO_BLACK_LIST;
        Log.Info($"QZInternetTime->>IsServerBlackListed, Name: {serverName}, IsBlacklisted: {isListed}");
        return isListed;
    }

    internal int IndexAfter(int index) => index >= 0 && index < timeServersList.Count - 1 ? index + 1 : 0;

    private int FailuresOf(string serverName) => serverFailureCountDict.GetValueOrDefault(serverName);
}
