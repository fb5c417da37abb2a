using QZPlugins.GameBalancing;

namespace QZPlugins.AdMediation;

/// <summary>The file that says which networks may run, for whom, and in what order. What it leaves out reads as empty.</summary>
public sealed class AdMediationConfig
{
    public const string FileName = "qz_ad_mediation_config.txt";

    internal const int UsualSafeAge = 13;

    private static AdMediationConfig? instance;

    public bool shouldDisableAdSdksForAllCountries { get; set; }

    public int safeAgeForChildren { get => field > 0 ? field : UsualSafeAge; set; }

    public string?[] sdkNotAllowedForChildrenList { get; set; } = [];

    public string?[] enabledCountryList { get; set; } = [];

    /// <summary>Consulted only while <see cref="enabledCountryList"/> is empty.</summary>
    public string?[] disabledCountryList { get; set; } = [];

    public string?[] enabledAdSdk { get; set => field = UpperCased(value); } = [];

    public string?[] defaultSdkOrderForVideoRewardAds { get; set => field = UpperCased(value); } = [];

    public string?[] defaultSdkOrderForInterstitialAds { get; set => field = UpperCased(value); } = [];

    public Dictionary<string, string?> sdkKeys { get; set; } = [];

    /// <summary>Null leaves interstitials unpaced.</summary>
    public AdMonetizationKeys? adMonetizationKeys { get; set; }

    public Dictionary<AdSdk, string?[]?> enableAdSdkForCountry { get; set; } = [];

    public Dictionary<AdSdk, string?[]?> disableAdSdkForCountry { get; set; } = [];

    public QZAdPlacement?[] placements { get; set; } = [];

    public TierWiseAdMonetizationConfig tierWiseAdMonetizationConfig { get; set; } = new();

    /// <summary>Text that does not parse leaves the earlier configuration in force.</summary>
    public static void Initialize(string configFileData)
    {
        QZPluginsLogs.Log("AdMediationConfig.Initialize()->> Start");
        instance = QZJsonHelper.Deserialize<AdMediationConfig>(configFileData) ?? instance;
    }

    public static AdMediationConfig? GetInstance() => instance;

    /// <summary>A credential from the configuration in force, or failing that from the packaged one.</summary>
    public static string GetConfigKeyForSDK(string key, string defaultValue)
    {
        var value = instance is null ? NotLoaded() : instance.sdkKeys.GetValueOrDefault(key) ?? PackagedKey(key);
        QZPluginsLogs.Log($"AdMediationConfig GetSDKKey()->> Key:{key}");
        return value ?? defaultValue;
    }

    public QZAdPlacement? GetPlacementInfo(string placement) =>
        Array.Find(placements, known => string.Equals(known?.name, placement, StringComparison.OrdinalIgnoreCase));

    public int GetSafeAgeForChild() => safeAgeForChildren;

    /// <summary>An unknown age, which is negative, counts as a child's.</summary>
    public bool IsSDKNotEnabledForChildren(AdSdk adSdk, float currentAge)
    {
        var isBarred = currentAge < safeAgeForChildren
            && sdkNotAllowedForChildrenList.Contains(adSdk.ToString(), StringComparer.OrdinalIgnoreCase);
        QZPluginsLogs.Log($"AdMediationManager.InitializeAdSDK()->>AdSDK: {adSdk} isNotAllowedForChildren: {isBarred}");
        return isBarred;
    }

    /// <summary>A network's own list of allowed countries, where it has one, overrides its list of barred ones.</summary>
    public bool IsSDKEnabledForCountry(AdSdk adSdk)
    {
        var code = QZCountryUtil.GetCountryCode();
        var isEnabled = enableAdSdkForCountry.GetValueOrDefault(adSdk) is { Length: > 0 } allowed
            ? allowed.Contains(code)
            : disableAdSdkForCountry.GetValueOrDefault(adSdk)?.Contains(code) != true;
        QZPluginsLogs.Log(
            $"AdMediationConfig enableAdSdkForCountry->> userCountry:  {code}, + adSdk: {adSdk}, IsSDKEnabledForCountry : {isEnabled}");
        return isEnabled;
    }

    public override string ToString() => QZJsonHelper.Serialize(this) ?? "";

    internal bool Lists(AdSdk adSdk) => enabledAdSdk.Contains(adSdk.ToString());

    internal string?[] DefaultOrder(AdType adType) =>
        adType == AdType.AD_INTERSTITIAL ? defaultSdkOrderForInterstitialAds : defaultSdkOrderForVideoRewardAds;

    private static string?[] UpperCased(string?[] names) => Array.ConvertAll(names, name => name?.ToUpperInvariant());

    // Asked before the first load, the caller gets its default: a fault in the order of start-up, so reported as one.
    private static string? NotLoaded()
    {
        QZPluginsLogs.LogException(new InvalidOperationException("A network's key was asked for before any configuration was loaded."));
        return null;
    }

    private static string? PackagedKey(string key)
    {
        if (GameBalancingPlugin.GetDefaultFileData(FileName, false) is not { Length: > 0 } text
            || QZJsonHelper.Deserialize<AdMediationConfig>(text) is not { } packaged)
        {
            QZPluginsLogs.Log("AdMediationConfig GetSDKKey()->>No Ad mediation config file present in build, FileName: qz_ad_mediation_config.txt");
            return null;
        }
        if (packaged.sdkKeys.TryGetValue(key, out var value))
            QZPluginsLogs.Log("AdMediationConfig GetSDKKey()->>Returning Value from default file");
        return value;
    }
}
