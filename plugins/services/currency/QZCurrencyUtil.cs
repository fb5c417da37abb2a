using CurrencyTable = System.Collections.Generic.Dictionary<string, QZPlugins.Utilities.QZCurrencyUtil.CurrencyData>;

namespace QZPlugins.Utilities;

/// <summary>Converts local prices to US dollars, by a table of rates that is fetched about once a day and kept on the device.</summary>
public static class QZCurrencyUtil
{
    private const string StampKey = "QZ_CURRENCY_LAST_UPDATED_TIME";
    private const string DownloadLog = "QZCurrencyUtil.GetCurrencyDataFromServer()->>";

    private static readonly ServiceExchange<List<CurrencyData?>> Exchange = new(DownloadLog)
    {
        Decode = Util.DecompressToString,
        WhenEmpty = "Server Bytes are Null",
        WhenUndecodable = "Error In Decompressing Data",
        WhenDecodedEmpty = "ServerData Is Null",
        IsConfidential = true,
    };

    private static CurrencyTable? currencyDataDict;

    private static CurrencyTable? Table => currencyDataDict ??= GetSavedCurrencyData();

    private static string CachePath => QZEngineManager.PathOf("/currency_data.txt");

    /// <summary>Refreshes the table when that is due, and calls back whatever happened.</summary>
    public static void Initialize(Action? onInitializationComplete = null)
    {
        if (IsDateChanged() || !IsCurrencyDataExist())
            QZEngineManager.Start(GetCurrencyDataFromServer(onInitializationComplete));
        else
            onInitializationComplete.Raise();
    }

    public static bool isInitialized() => currencyDataDict is { Count: > 0 };

    /// <summary>0 for a currency whose rate is not known.</summary>
    public static double GetPriceInUSD(double priceInLocalCurrency, string? currencyCode)
    {
        if (Table?.GetValueOrDefault(currencyCode ?? "") is { HasRate: true } currency)
            return priceInLocalCurrency / currency.amount;
        QZPluginsLogs.Log("QZCurrencyUtil.GetPriceInUSD()->>Unable to find CurrencyCode: " + (currencyCode ?? "null"));
        return 0;
    }

    /// <summary>Whether a day has passed since the last download.</summary>
    public static bool IsDateChanged()
    {
        const string Origin = "QZCurrencyUtil.IsDateChanged()->>";
        var stamp = QZPlayerPref.GetString(StampKey);
        if (stamp.IsEmpty())
            QZPluginsLogs.Log(Origin + "Last Saved Millis are null");
        var isDue = stamp.IsEmpty() || (WallClock.Now - GetDateFromMillis(stamp)).TotalDays >= 1;
        QZPluginsLogs.Log(Origin + (isDue ? "Date Changed, Will" : "Date not Changed, Will not") + " hit currency update API");
        return isDue;
    }

    public static bool IsCurrencyDataExist()
    {
        var exists = Table is not null;
        QZPluginsLogs.Log("QZCurrencyUtil.IsCurrencyDataExist()->>"
            + (exists ? "Currency Data Found, Will not" : "No Saved Currency Data Found, Will") + " hit currency update API");
        return exists;
    }

    public static IEnumerator<Wait> GetCurrencyDataFromServer(Action? onInitializedComplete)
    {
        var url = ProjectManager.GetInstance().currencyUrl;
        if (url.IsEmpty())
            QZPluginsLogs.Log(DownloadLog + "currency url is null, please define the url in qz_game_info.json file");
        else
            yield return QZEngineManager.Run(Download(url));
        onInitializedComplete.Raise();
    }

    /// <summary>Merges a list into the table and saves it. A currency that the list has no rate for keeps its old one.</summary>
    public static void AddCurrencyData(IEnumerable<CurrencyData?>? currencyDataList)
    {
        var table = currencyDataDict = Table ?? [];
        if (currencyDataList is null)
            return;
        foreach (var currency in currencyDataList)
            if (currency is { HasRate: true, currencyCode: { Length: > 0 } code })
                table[code] = currency;
        UpdateCurrencyData(table);
    }

    public static void UpdateCurrencyData(CurrencyTable currencyDataDict) => QZPluginsLogs.Log(
        "QZCurrencyUtil.UpdateCurrencyData()->>DataSaved :" + Util.WriteObjectToStorage(currencyDataDict, CachePath));

    private static IEnumerator<Wait> Download(string url)
    {
        QZPluginsLogs.Log(DownloadLog + "Currency Url: " + url);
        return NetworkUtil.Send(new WebCall(url), answer =>
        {
            if (answer.Error is { } error)
                QZPluginsLogs.Log($"{DownloadLog}Error: {error}");
            else if (Exchange.Read(answer.Text) is { } list)
            {
                AddCurrencyData(list);
                QZPlayerPref.SetString(StampKey, $"{Util.GetMilliSeconds(WallClock.Now)}");
            }
        });
    }

    public static CurrencyTable? GetSavedCurrencyData()
    {
        if (!File.Exists(CachePath))
            return null;
        var table = Util.ReadObjectFromStorage<CurrencyTable>(CachePath);
        QZPluginsLogs.Log("QZCurrencyUtil.GetSavedCurrencyData()->>Saved Cuurency Data List Size :" + (table?.Count ?? 0));
        return table;
    }

    public static DateTime GetDateFromMillis(string? milliseconds) => Util.GetDateFromMillis(milliseconds);

    public static DateTime GetDateFromMillis(double milliseconds) => Util.GetDateFromMillis(milliseconds);

    /// <summary>One currency and its rate.</summary>
    public sealed class CurrencyData : JsonRecord
    {
        public string? name { get; set; }
        public string? currencySymbol { get; set; }
        public string? currencyCode { get; set; }
        public string? countryCode { get; set; }

        /// <summary>Units of this currency to the US dollar.</summary>
        public double amount { get; set; }

        internal bool HasRate => amount > 0 && double.IsFinite(amount);
    }
}
