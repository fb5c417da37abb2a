/*
 * Starts the mediation, keeps its adapters by network and decides which networks may run.
 * InitializeAdMediation stores the age and loads the configuration, after which the derived
 * class's InitializeAdSdks starts the permitted adapters; each adapter adds itself through
 * RegisterAdSDK when it wakes. A finished download of the configuration file repeats the loading
 * and the starting, so InitializeAdSdks must bear being called again.
 */
using QZPlugins.GameBalancing;

namespace QZPlugins.AdMediation;

/// <summary>
/// Serves videos and interstitials from whichever network has one. This file starts it and keeps the adapters;
/// its namesakes have the requests, and the conditions that every request must meet.
/// </summary>
public abstract partial class AdMediationManager
{
    private const string AgeKey = "QZ_AD_MEDIATION_CURRENT_AGE";

    private static readonly Dictionary<AdSdk, QZAdSDK> Adapters = [];
    private static AdMediationManager? instance;

    /// <summary>A network has an advert of that kind ready, or no longer has.</summary>
    public static event Action<AdType, bool>? OnAdAvailabilityChange;

    public static float GetCurrentAgeFromPref() => QZPlayerPref.GetFloat(AgeKey, 0);

    public static string GetSDKKey(string key, string defaultValue) => AdMediationConfig.GetConfigKeyForSDK(key, defaultValue);

    /// <summary>
    /// True once the adapter has registered on waking, which does not prove that its network has
    /// finished starting.
    /// </summary>
    public static bool IsSDKInitializedAlready(AdSdk sdkEnum) => Adapters.ContainsKey(sdkEnum);

    /// <summary>Whether a network may run for a player of that age, in the player's country.</summary>
    public static bool IsSDkEnabled(AdSdk sdkEnum, float currentAge)
    {
        if (AdMediationConfig.GetInstance() is not { } config)
            return Refused("QZAdMediationManager.ProcessAdrequest()->>Ad mediation manager is not initialize");
        if (!config.IsSDKEnabledForCountry(sdkEnum))
            return Refused("AdMediationConfig.IsSDKEnabledForCountry()->> : false");
        if (config.IsSDKNotEnabledForChildren(sdkEnum, currentAge))
            return false;
        if (config.shouldDisableAdSdksForAllCountries)
            return Refused("Returning shouldDisableAdSdksForAllCountries: false");
        var code = QZCountryUtil.GetCountryCode();
        // The arms are tried in order, so a non-empty enabled list hides the disabled one. With
        // only IN enabled, a listed network runs for code IN and not for US. A network that the
        // configuration does not list fails both guards and gets false from the last arm; a listed
        // one gets true there when both country lists are empty.
        var (isEnabled, line) = config switch
        {
            { enabledCountryList.Length: > 0 } when config.Lists(sdkEnum) =>
                (config.enabledCountryList.Contains(code), "Returning EnabledInCountry: "),
            { disabledCountryList.Length: > 0 } when config.Lists(sdkEnum) =>
                (!config.disabledCountryList.Contains(code), "Returning DisabledInCountry: "),
            _ => (config.Lists(sdkEnum), $"Returning For SDK: {sdkEnum}, EnabledAdSdkList: "),
        };
        QZPluginsLogs.Log(line + isEnabled);
        return isEnabled;
    }

    /// <summary>A recorded adapter stays for the rest of the run; requests pass it by while its network is disabled.</summary>
    public static void RegisterAdSDK(AdSdk sdkEnum, QZAdSDK adSdk)
    {
        // Comparing with true refuses a missing configuration as well as an unlisted network, so
        // the configuration must be loaded before an adapter wakes.
        if (AdMediationConfig.GetInstance()?.Lists(sdkEnum) != true)
        {
            QZPluginsLogs.Log($"QZAdMediationManager.RegisterAdSDK()->>{sdkEnum} is disabled from Config file");
            return;
        }
        Adapters[sdkEnum] = adSdk;
        QZPluginsLogs.Log($"QZAdMediationManager.RegisterAdSDK()->>Register Ad SDK, {sdkEnum}, Object: {adSdk}");
    }

    internal static QZAdSDK? GetSdkInstance(AdSdk sdkEnum) => Adapters.GetValueOrDefault(sdkEnum);

    internal static QZAdSDK? GetSdkInstance(string sdkName) => GetSdkInstance(SdkNamed(sdkName));

    /// <summary>
    /// A null or unmatched name gives the enum's zero value and no error, because that is what
    /// Array.Find returns when nothing fits.
    /// </summary>
    internal static AdSdk SdkNamed(string? name) =>
        Array.Find(Enum.GetValues<AdSdk>(), sdk => sdk.ToString().Equals(name, StringComparison.OrdinalIgnoreCase));

    internal static bool MayRun(AdSdk sdk) => IsSDkEnabled(sdk, GetCurrentAgeFromPref());

    /// <summary>
    /// Adapters come through here because C# lets only the declaring class raise an event.
    /// </summary>
    internal static void AnnounceAvailability(AdType adType, bool isAvailable) => OnAdAvailabilityChange?.Invoke(adType, isAvailable);

    protected static void InitializeAdMediation(AdMediationManager manager, float currentAge)
    {
        // Done for the first manager only: a second subscription would reload the configuration
        // twice for each download, and the launch would be saved as a session again.
        if (instance is null)
        {
            AdMonetizationManager.SetSessionStartTime();
            AdMonetizationManager.SaveUserSessionCount();
            TierWiseAdMonetizationConfig.SetFirstLaunchDate();
            GameBalancingPlugin.OnFileDownloadComplete += OnGameBalancingFileDownloadComplete;
        }
        // The age and the instance must both be set before the last call, which starts the
        // adapters through the instance and chooses them by the stored age.
        SaveCurrentAgeIntoPref(currentAge);
        instance = manager;
        InitializeQZAdMediationPlugin();
    }

    protected abstract void InitializeAdSdks();

    internal static void SaveCurrentAgeIntoPref(float currentAge) => QZPlayerPref.SetFloat(AgeKey, currentAge);

    private static void InitializeQZAdMediationPlugin()
    {
        QZPluginsLogs.Log("QZAdMediationManager.InitializeQZAdMediationPlugin()->> Start");
        if (PluginsManager.GetFileData(AdMediationConfig.FileName) is { Length: > 0 } text)
        {
            AdMediationConfig.Initialize(text);

            // A bad download is still there at the next launch, when there is no earlier configuration to keep.
            if (AdMediationConfig.GetInstance() is null
                && GameBalancingPlugin.GetDefaultFileData(AdMediationConfig.FileName, false) is { } packaged)
                AdMediationConfig.Initialize(packaged);
            // Runs even if neither text gave a configuration; IsSDkEnabled then refuses each
            // network.
            instance?.InitializeAdSdks();
        }
        else
        {
            QZPluginsLogs.Log("QZAdMediationManager.InitializeQZAdMediationPlugin()->> fileData is null or empty");
        }
        QZPluginsLogs.Log("QZAdMediationManager.InitializeQZAdMediationPlugin()->> Finish");
    }

    private static void OnGameBalancingFileDownloadComplete(string fileName)
    {
        QZPluginsLogs.Log($"QZAdMediationManager.OnGameBalancingFileDownloadComplete()->>File Name:{fileName}");
        if (fileName != AdMediationConfig.FileName)
            return;
        QZPluginsLogs.Log("QZAdMediationManager.OnGameBalancingFileDownloadComplete()->>File Downloaded from server, Now Reinitialize again");
        InitializeQZAdMediationPlugin();
    }

    /// <summary>
    /// Returns false so that a refusal and its log line fit into one expression, often after an or.
    /// </summary>
    private static bool Refused(string why)
    {
        QZPluginsLogs.Log(why);
        return false;
    }
}
