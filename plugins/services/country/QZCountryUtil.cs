using QZPlugins.GameBalancing;

namespace QZPlugins;

/// <summary>
/// The player's country, in upper case: kept in the preferences, and asked of the country service when missing or old.
/// </summary>
public sealed class QZCountryUtil
{
    public const string PREF_KEY_COUNTRY_NAME = "QZ_PLUGINS_COUNTRY_NAME";
    public const string PREF_KEY_COUNTRY_CODE = "QZ_PLUGINS_COUNTRY_CODE";
    public const string PREF_KEY_LAST_SERVER_HIT = "QZ_COUNTRY_LAST_SERVER_HIT";

    private const string LookupLog = "QZCountryUtil.RequestForUserLocation->>";
    private const string RefreshLog = "QZCountryUtil->>CanRefreshUserCountryFromServer->>";

    private bool isRequestInProgress;
    private Action<string?, string?>? waiting;

    private QZCountryUtil() => GameBalancingPlugin.OnGameBalancingInitializeComplete += () =>
    {
        QZPluginsLogs.Log("QZCountryUtil->>OnGameBalancingInitializeComplete->>Callback Received");
        Initialize();
    };

    public static QZCountryUtil Instance => field ??= new QZCountryUtil();

    /// <summary>The cached name. While there is none, reading it starts a look-up.</summary>
    public string? CountryName => LookUpIfMissing(GetCountryNameFromLocalCache());

    public string? CountryCode => LookUpIfMissing(GetCountryCodeFromLocalCache());

    private static long Now => Util.GetMilliSeconds(WallClock.Now);

    public static string GetCountry() => Instance.CountryName ?? "";

    public static string GetCountryCode() => Instance.CountryCode ?? "";

    public static void GetCountryName_Callback(Action<string?> callback) =>
        Answer(GetCountryNameFromLocalCache(), callback, (name, _) => name);

    public static void GetCountryCode_Callback(Action<string?> callback) =>
        Answer(GetCountryCodeFromLocalCache(), callback, (_, code) => code);

    public static string? GetCountryNameFromLocalCache() => QZPlayerPref.GetString(PREF_KEY_COUNTRY_NAME);

    public static string? GetCountryCodeFromLocalCache() => QZPlayerPref.GetString(PREF_KEY_COUNTRY_CODE);

    public static void SaveCountryNameInLocalCache(string? country) =>
        Save(PREF_KEY_COUNTRY_NAME, country, "SaveCountryNameInLocalCache->>Saving country: ");

    public static void SaveCountryCodeInLocalCache(string? countryCode) =>
        Save(PREF_KEY_COUNTRY_CODE, countryCode, "SaveCountryCodeInLocalCache->>Saving CountryCode: ");

    public static bool CanRefreshUserCountryFromServer() => Attempt.Get(() =>
    {
        if (GameBalancingPlugin.GetVariableValue("QZ_COUNTRY_SERVER_REFRESH_DAYS") is not { Length: > 0 } days)
            return false;
        var interval = double.Parse(days) * TimeSpan.MillisecondsPerDay;
        var (last, now) = (QZPlayerPref.GetLong(PREF_KEY_LAST_SERVER_HIT), Now);
        QZPluginsLogs.Log($"{RefreshLog}last: {last}, current: {now}, DiffFromBackend: {interval}, DiffInDevice: {now - last}");
        var isDue = interval > 0 && interval < now - last;
        QZPluginsLogs.Log($"{RefreshLog}result: {isDue}");
        return isDue;
    }, false, RefreshLog + "Exception: ");

    public void Initialize()
    {
        var (name, code) = (GetCountryNameFromLocalCache(), GetCountryCodeFromLocalCache());
        var isMissing = name.IsEmpty() || code.IsEmpty();
        QZPluginsLogs.Log("QZCountryUtil->>Initialize->>" + (isMissing
            ? "CountryName or CountryCode is null or empty, so will fetch user location from server"
            : $"CountryName:{name}, CountryCode:{code}"));
        if (isMissing || CanRefreshUserCountryFromServer())
            UpdateUserLocation();
    }

    /// <summary>Runs a look-up on the task host. Without one, it finds nothing.</summary>
    public void UpdateUserLocation(Action<string?, string?>? callback = null)
    {
        if (!Attempt.Do(() => QZEngineManager.Start(RequestForUserLocation(callback))))
            callback.Raise(null, null);
    }

    /// <summary>Caches what it finds, and calls back with the name and the code. During another look-up, it joins that one.</summary>
    public IEnumerator<Wait> RequestForUserLocation(Action<string?, string?>? callback)
    {
        waiting += callback;
        if (isRequestInProgress)
            yield break;
        isRequestInProgress = true;
        QZPluginsLogs.Log(LookupLog + "Now hitting Location API");
        var (url, watch) = (ProjectManager.GetInstance().countryUrl, Watch.Start());
        Dictionary<string, string>? headers = null;
        if (url.IsEmpty())
        {
            QZPluginsLogs.Log(LookupLog + "Country url is Null");
        }
        else
        {
            const string RequestLog = "QZCountryUtil.RequestForUserLocation()->>";
            yield return QZEngineManager.Run(NetworkUtil.HeadRequest(url, received => headers = received, RequestLog));
            QZPluginsLogs.Log($"{LookupLog}Time to hit Url: {watch.Seconds} seconds");
            if (headers is null)
                QZPluginsLogs.Log(RequestLog + "Response Headers are null");
        }
        var (code, name) = headers is null
            ? (null, null)
            : (Read(headers, "country_code", "CountryCode: ", "country_code not present in header or value is null"),
                Read(headers, "country_name", "CountryName: ", "country_name not present in header or value is null"));
        Finish(name, code);
    }

    private static void Answer(string? cached, Action<string?> callback, Func<string?, string?, string?> choose)
    {
        if (cached.IsEmpty())
            Instance.UpdateUserLocation((name, code) => callback(choose(name, code)));
        else
            callback(cached);
    }

    private static void Save(string key, string? value, string logText)
    {
        if (value.IsEmpty())
            return;
        QZPluginsLogs.Log($"QZCountryUtil->>{logText}{value}");
        QZPlayerPref.SetString(key, value);
    }

    private static string? Read(Dictionary<string, string> headers, string header, string logLabel, string whenMissing)
    {
        var value = headers.GetValueOrDefault(header).Or(null)?.ToUpperInvariant();
        QZPluginsLogs.Log(LookupLog + (value is null ? whenMissing : logLabel + value));
        return value;
    }

    private string? LookUpIfMissing(string? cached)
    {
        if (cached.IsEmpty())
            UpdateUserLocation();
        return cached;
    }

    private void Finish(string? name, string? code)
    {
        SaveCountryNameInLocalCache(name);
        SaveCountryCodeInLocalCache(code);
        if (name is not null && code is not null)
            QZPlayerPref.SetLong(PREF_KEY_LAST_SERVER_HIT, Now);
        var callbacks = waiting;
        (waiting, isRequestInProgress) = (null, false);
        callbacks.Raise(name, code);
    }
}
