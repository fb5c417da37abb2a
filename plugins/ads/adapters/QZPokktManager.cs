using System.Globalization;

namespace QZPlugins.AdMediation;

/// <summary>The adapter of the <see cref="IScreenNetwork"/>. A placement is a screen, and asking about one starts caching for it.</summary>
public sealed class QZPokktManager(IScreenNetwork network) : QZAdSDK(AdSdk.POKKT)
{
    private const string Currency = "Gold";

    private static QZPokktManager? instance;

    private readonly HashSet<string> cached = [], caching = [];
    private (string Screen, AdType Kind) latestShow = ("", AdType.NONE);

    public static void Initialize()
    {
        if (AdNetworks.ByScreen is { } supplied)
            instance ??= Install(nameof(QZPokktManager), new QZPokktManager(supplied));
    }

    public override bool IsInterstitialAvailable(string placement)
    {
        QZPluginsLogs.Log("QZPokktManager->>IsInterstitialAvailable->>");
        var isCached = cached.Contains(placement);
        if (isCached)
            QZPluginsLogs.Log("QZPokktManager->>IsInterstitialAvailable->>cached ad found in local adCachedStatusDict");
        else
            PreloadInterstitialAds(placement);
        QZPluginsLogs.Log($"QZPokktManager->>IsInterstitialAvailable->>{isCached}");
        return isCached;
    }

    public override bool IsRewardVideoAvailable(string placement)
    {
        QZPluginsLogs.Log("QZPokktManager->>IsRewardVideoAvailable->>");
        var isCached = cached.Contains(placement);
        if (isCached)
            QZPluginsLogs.Log("QZPokktManager->>IsRewardVideoAvailable->>cached ad found in local adCachedStatusDict");
        else
            PreloadVideoAd(placement);
        QZPluginsLogs.Log($"QZPokktManager->>IsRewardVideoAvailable->>{isCached}");
        return isCached;
    }

    public override void PreloadInterstitialAds(string placement)
    {
        QZPluginsLogs.Log($"QZPokktManager->>PreloadInterstitialAds->>placement: {placement}");
        PreloadAd(placement);
    }

    public override void PreloadVideoAd(string placement)
    {
        QZPluginsLogs.Log($"QZPokktManager->>PreloadVideoAd->>placement: {placement}");
        PreloadAd(placement);
    }

    public override void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo)
    {
        QZPluginsLogs.Log("QZPokktManager->>ShowInterstitialAds->>");
        latestShow = (placement, AdType.AD_INTERSTITIAL);
        if (IsInterstitialAvailable(placement))
        {
            QZPluginsLogs.Log($"QZPokktManager->>ShowInterstitialAds->>Placement: {placement}");
            network.Show(AdType.AD_INTERSTITIAL, placement);
            return;
        }
        QZPluginsLogs.Log("QZPokktManager->>ShowInterstitialAds->>No Interstitial Ad Available to display");
        ReportFailure(AdType.AD_INTERSTITIAL);
        PreloadInterstitialAds(placement);
    }

    public override void ShowVideoAd(string placement, AdRequestInfo adRequestInfo)
    {
        QZPluginsLogs.Log("QZPokktManager->>ShowVideoAd->>");
        latestShow = (placement, AdType.AD_REWARD_VIDEO);
        if (IsRewardVideoAvailable(placement))
        {
            QZPluginsLogs.Log($"QZPokktManager->>ShowVideoAd->>Placement: {placement}");
            network.Show(AdType.AD_REWARD_VIDEO, placement);
            return;
        }
        QZPluginsLogs.Log("QZPokktManager->>ShowVideoAd->>No Video Ad Available to display");
        ReportFailure(AdType.AD_REWARD_VIDEO);
        PreloadVideoAd(placement);
    }

    /// <summary>The player as the network is told of them.</summary>
    public UserDetails GetPokktUserDetails() => new(AdMediationManager.GetCurrentAgeFromPref().ToString(CultureInfo.InvariantCulture));

    protected override void OnStart() => network.Start(AdMediationManager.GetSDKKey("pokktAndroidKey", ""),
        AdMediationManager.GetSDKKey("pokktSecurityAndroidKey", ""), GetPokktUserDetails(), QZPluginsLogs.DebugLogEnabled);

    protected override void OnEnabled()
    {
        network.Cached += OnAdCachingResult;
        network.Displayed += OnAdDisplayedResult;
        network.Closed += OnAdClosed;
        network.Clicked += OnAdClicked;
        network.Rewarded += OnAdGratified;
    }

    protected override void OnDisabled()
    {
        network.Cached -= OnAdCachingResult;
        network.Displayed -= OnAdDisplayedResult;
        network.Closed -= OnAdClosed;
        network.Clicked -= OnAdClicked;
        network.Rewarded -= OnAdGratified;
    }

    private void PreloadAd(string screen)
    {
        QZPluginsLogs.Log(caching.Contains(screen) ? $"QZPokktManager->PreloadAd->>Preload Already requested for placement: {screen}"
            : cached.Contains(screen) ? $"QZPokktManager->PreloadAd->>Already Preloaded ad for placement: {screen}"
            : $"QZPokktManager->PreloadAd->>Preloading for placement: {screen}");
        if (!cached.Contains(screen) && caching.Add(screen))
            network.Cache(screen);
    }

    // News of any other screen is about no request of ours.
    private AdType KindShownOn(string screen) => screen == latestShow.Screen ? latestShow.Kind : AdType.NONE;

    private void Renew(string screen)
    {
        cached.Remove(screen);
        PreloadAd(screen);
    }

    private void OnAdCachingResult(string screen, bool isSuccess, double reward, string error)
    {
        QZPluginsLogs.Log("QZPokktManager->>OnAdCachingResult "
            + $"ad caching result, screenId: {screen}, isSuccess: {isSuccess}, reward: {reward}, errorMessage: {error}");
        caching.Remove(screen);
        if (isSuccess)
            cached.Add(screen);
        else
            cached.Remove(screen);
    }

    private void OnAdDisplayedResult(string screen, bool isSuccess, string error)
    {
        QZPluginsLogs.Log(
            $"QZPokktManager->>OnAdDisplayedResult ad displayed result, screenId: {screen}, isSuccess: {isSuccess}, errorMessage: {error}");
        Renew(screen);
        var kind = KindShownOn(screen);
        if (kind == AdType.NONE)
            QZPluginsLogs.Log("QZPokktManager->>OnAdDisplayedResult->>CurrentAdRequest is null");
        else if (!isSuccess)
            ReportFailure(kind);
        else if (kind == AdType.AD_INTERSTITIAL)
            ReportSuccess(kind);
    }

    private void OnAdClosed(string screen, bool isCompleted)
    {
        QZPluginsLogs.Log($"QZPokktManager->OnAdClosed->>screenId: {screen}, adCompleted: {isCompleted}");
        ReportGone(KindShownOn(screen));
    }

    private void OnAdClicked(string screen) => QZPluginsLogs.Log($"QZPokktManager->OnAdClicked->>screenId: {screen}");

    private void OnAdGratified(string screen, double reward)
    {
        QZPluginsLogs.Log($"QZPokktManager->OnAdGratified->>screenId: {screen} Reward: {reward}");
        if (KindShownOn(screen) == AdType.AD_REWARD_VIDEO)
            ReportSuccess(AdType.AD_REWARD_VIDEO, Currency, int.CreateSaturating(reward));
        Renew(screen);
    }
}
