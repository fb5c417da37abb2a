using System.Globalization;
using System.Runtime.CompilerServices;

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

    public override bool IsInterstitialAvailable(string placement) => IsCached(placement);

    public override bool IsRewardVideoAvailable(string placement) => IsCached(placement);

    public override void PreloadInterstitialAds(string placement) => Preload(placement);

    public override void PreloadVideoAd(string placement) => Preload(placement);

    public override void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo) => Show(AdType.AD_INTERSTITIAL, placement);

    public override void ShowVideoAd(string placement, AdRequestInfo adRequestInfo) => Show(AdType.AD_REWARD_VIDEO, placement);

    protected override void OnStart() => network.Start(
        AdMediationManager.GetSDKKey("pokktAndroidKey", ""), AdMediationManager.GetSDKKey("pokktSecurityAndroidKey", ""),
        AdMediationManager.GetCurrentAgeFromPref().ToString(CultureInfo.InvariantCulture), QZPluginsLogs.DebugLogEnabled);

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

    private bool IsCached(string screen, [CallerMemberName] string operation = "")
    {
        var isCached = cached.Contains(screen);
        if (isCached)
            Note($"->>{operation}->>cached ad found in local adCachedStatusDict");
        else
            PreloadAd(screen);
        Note($"->>{operation}->>{isCached}");
        return isCached;
    }

    private void Preload(string screen, [CallerMemberName] string operation = "")
    {
        Note($"->>{operation}->>placement: {screen}");
        PreloadAd(screen);
    }

    private void PreloadAd(string screen)
    {
        var step = caching.Contains(screen) ? "Preload Already requested" : cached.Contains(screen) ? "Already Preloaded ad" : "Preloading";
        Note($"->PreloadAd->>{step} for placement: {screen}");
        if (!cached.Contains(screen) && caching.Add(screen))
            network.Cache(screen);
    }

    private void Show(AdType adType, string screen, [CallerMemberName] string operation = "")
    {
        latestShow = (screen, adType);
        if (IsCached(screen, operation))
        {
            Note($"->>{operation}->>Placement: {screen}");
            network.Show(adType, screen);
            return;
        }
        Note($"->>{operation}->>No {(adType == AdType.AD_INTERSTITIAL ? "Interstitial" : "Video")} Ad Available to display");
        ReportFailure(adType);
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
        Note($"->>OnAdCachingResult ad caching result, screenId: {screen}, isSuccess: {isSuccess}, reward: {reward}, errorMessage: {error}");
        caching.Remove(screen);
        if (isSuccess)
            cached.Add(screen);
        else
            cached.Remove(screen);
    }

    private void OnAdDisplayedResult(string screen, bool isSuccess, string error)
    {
        Note($"->>OnAdDisplayedResult ad displayed result, screenId: {screen}, isSuccess: {isSuccess}, errorMessage: {error}");
        Renew(screen);
        var kind = KindShownOn(screen);
        if (kind == AdType.NONE)
            Note("->>OnAdDisplayedResult->>CurrentAdRequest is null");
        else if (!isSuccess)
            ReportFailure(kind);
        else if (kind == AdType.AD_INTERSTITIAL)
            ReportSuccess(kind);
    }

    private void OnAdClosed(string screen, bool isCompleted)
    {
        Note($"->OnAdClosed->>screenId: {screen}, adCompleted: {isCompleted}");
        ReportGone(KindShownOn(screen));
    }

    private void OnAdClicked(string screen) => Note($"->OnAdClicked->>screenId: {screen}");

    private void OnAdGratified(string screen, double reward)
    {
        Note($"->OnAdGratified->>screenId: {screen} Reward: {reward}");
        if (KindShownOn(screen) == AdType.AD_REWARD_VIDEO)
            ReportSuccess(AdType.AD_REWARD_VIDEO, Currency, int.CreateSaturating(reward));
        Renew(screen);
    }
}
