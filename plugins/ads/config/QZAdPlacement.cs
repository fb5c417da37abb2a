namespace QZPlugins.AdMediation;

/// <summary>A place in the game where an advert may show: its order of networks, and its daily cap.</summary>
public sealed class QZAdPlacement()
{
    private const string OtherCountries = "others";

    /// <summary>A placement that the file does not list: the default order, and no cap.</summary>
    public QZAdPlacement(string placementKey, AdType adType) : this() =>
        (name, sdkOrder) = (placementKey, AdMediationConfig.GetInstance()?.DefaultOrder(adType));

    public string? name { get; set; }

    public string? rewardCurrency { get; set; }

    public int rewardQuantity { get; set; }

    /// <summary>The most shows in a day, by country name in lower case. 0 is no cap.</summary>
    public Dictionary<string, int>? frequencyPerDay
    {
        get;
        set => field = value?.GroupBy(cap => cap.Key.ToLowerInvariant()).ToDictionary(same => same.Key, same => same.Last().Value);
    }

    public string?[]? sdkOrder { get; set; }

    /// <summary>What each network calls this placement, where that differs.</summary>
    public Dictionary<string, string?>? sdkPlacementKeys { get; set; }

    private string DateKey => "QZ_AD_FREQUENCY_COUNT_DATE_" + name;

    private string CountKey => "QZ_AD_FREQUENCY_COUNT_FOR_DAYS_" + name;

    private bool IsCountOfToday => AdMonetizationManager.ReadTime(DateKey).Date == WallClock.Today;

    public string GetPlacementKeyForSDK(string sdkName, string placementName)
    {
        if ((sdkPlacementKeys?.GetValueOrDefault(sdkName) ?? sdkPlacementKeys?.GetValueOrDefault(
            sdkName.ToUpperInvariant())) is not { } alias)
            return placementName;
        QZPluginsLogs.Log($"QZAdPlacement.GetPlacementKeyForSDK()->>Returnin Alias Placement Key for {sdkName}={alias}");
        return alias;
    }

    public bool IsAdFrequencyReached(string? userCountry)
    {
        if (frequencyPerDay is not { } caps)
        {
            QZPluginsLogs.Log("QZAdPlacement.IsAdFrequencyReached()->>frequency dict is null");
            return false;
        }
        var cap = 0;
        if ((string.IsNullOrEmpty(userCountry) || !caps.TryGetValue(userCountry.ToLowerInvariant(), out cap))
            && !caps.TryGetValue(OtherCountries, out cap))
            QZPluginsLogs.Log("QZAdPlacement.IsAdFrequencyReached()->>No value found for frequency setting to 0");
        var shown = GetFrequencyValueForDays();
        var isReached = cap > 0 && shown >= cap;
        QZPluginsLogs.Log("QZAdPlacement.IsAdFrequencyReached()->>"
            + $"isFrequencyReached: {isReached}, userCountry: {userCountry}, configFileFrequencyValue: {cap}, SavedFrequency:{shown}");
        return isReached;
    }

    /// <summary>Today's successful shows.</summary>
    public int GetFrequencyValueForDays() => IsCountOfToday ? QZPlayerPref.GetInt(CountKey, 0) : 0;

    /// <summary>Counts one successful show.</summary>
    public void SetFrequencyValueForDays()
    {
        QZPlayerPref.SetInt(CountKey, GetFrequencyValueForDays() + 1);
        if (IsCountOfToday)
            return;
        AdMonetizationManager.WriteNow(DateKey);
        QZPluginsLogs.Log("QZAdPlacement.SetFrequencyValue()->>reseting date");
    }

    public override string ToString() => QZJsonHelper.Serialize(this) ?? "";
}
