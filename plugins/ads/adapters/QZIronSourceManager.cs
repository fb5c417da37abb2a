using static QZPlugins.AdMediation.AdType;

namespace QZPlugins.AdMediation;

/// <summary>The adapter of the <see cref="IPlacementNetwork"/>, and the only way to a banner.</summary>
public sealed class QZIronSourceManager(IPlacementNetwork network) : QZAdSDK(AdSdk.IRONSOURCE)
{
    private static QZIronSourceManager? instance;

    private IPlacementNetwork Network => network;

    // Banners obey the rules for children and countries, but no pacing and no caps.
    private static IPlacementNetwork? Banners => AdMediationManager.MayRun(AdSdk.IRONSOURCE) ? instance?.Network : null;

    public static void Initialize()
    {
        if (AdNetworks.ByPlacement is { } supplied)
            instance ??= Install("IronSourceEvents", new QZIronSourceManager(supplied));
    }

    public static void LoadBannerAd(string placement, BannerPosition position) => Banners?.LoadBanner(placement, position);

    public static void DisplayBannerAd() => Banners?.SetBannerShown(true);

    public static void HideBannerAd() => instance?.Network.SetBannerShown(false);

    public static void DestroyBannerAd() => instance?.Network.DestroyBanner();

    public override bool IsInterstitialAvailable(string placement) =>
        IsAvailable(AD_INTERSTITIAL, placement, "InterstitialAds()->>InterstitialAds");

    public override bool IsRewardVideoAvailable(string placement) => IsAvailable(AD_REWARD_VIDEO, placement, "VideoAd()->>Rewarded");

    public override void PreloadInterstitialAds(string placement)
    {
        var isReady = network.IsReady(AD_INTERSTITIAL);
        Note($".PreloadInterstitialAds()->>{(isReady ? "Interstitial Ad is Ready" : "No Interstitial Ad Available to Preload")}");
        if (!isReady)
            network.LoadInterstitial();
    }

    public override void PreloadVideoAd(string placement) =>
        Note($".PreloadVideoAd()->>{(network.IsReady(AD_REWARD_VIDEO) ? "Rewarded Ad is Ready" : "No Rewarded Ad Available to Preload")}");

    public override void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo)
    {
        Note($".ShowInterstitialAds()->>Called, Placement: {placement}");
        if (IsInterstitialAvailable(placement))
        {
            network.Show(AD_INTERSTITIAL, placement);
            return;
        }
        Note(".ShowInterstitialAds()->>No Interstitial Ad Available to display");
        ReportFailure(AD_INTERSTITIAL);
        PreloadInterstitialAds(placement);
    }

    public override void ShowVideoAd(string placement, AdRequestInfo adRequestInfo)
    {
        Note($".ShowVideoAd()->>Called, Placement: {placement}");
        if (IsRewardVideoAvailable(placement))
        {
            network.Show(AD_REWARD_VIDEO, placement);
            return;
        }
        Note(".ShowVideoAd()->>No Rewarded Ad Available to display");
        ReportFailure(AD_REWARD_VIDEO);
    }

    protected override void OnStart()
    {
        Note(". Ironsource SDK Intitialization Start");
        var age = (int)AdMediationManager.GetCurrentAgeFromPref();
        var segment = age < AdMediationConfig.GetInstance()?.GetSafeAgeForChild() ? "Age below 13" : "Age above 13";
        Note($".SetSegments()-> segmentName{segment}");
        Note($".SetSegments()-> sage{age}");
        network.Start(AdMediationManager.GetSDKKey("ironsourceAndroidKey", ""), network.AdvertiserId, age, segment,
            QZPluginsLogs.DebugLogEnabled);
        network.LoadInterstitial();
        Note(". Ironsource SDK Intitialization End");
    }

    protected override void OnEnabled()
    {
        network.Reported += Hear;
        network.VideoRewarded += OnRewarded;
        network.VideoAvailabilityChanged += OnAvailabilityChanged;
        network.OfferwallCredited += OnCredited;
    }

    protected override void OnDisabled()
    {
        network.Reported -= Hear;
        network.VideoRewarded -= OnRewarded;
        network.VideoAvailabilityChanged -= OnAvailabilityChanged;
        network.OfferwallCredited -= OnCredited;
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        network.SetPaused(isPaused);
        if (!isPaused)
            network.AskOfferwallCredits();
    }

    private static void OnCredited(int credits, int total) =>
        QZPluginsLogs.Log($"I got OfferwallAdCreditedEvent, current credits = {credits} totalCredits = {total}");

    private static void OnAvailabilityChanged(bool isAvailable)
    {
        LogEvent("OnRewardedVideoAvailabilityChangeEvent", always: true, $", Value: {isAvailable}");
        AdMediationManager.AnnounceAvailability(AD_REWARD_VIDEO, isAvailable);
    }

    private static void LogEvent(string name, bool always, string more)
    {
        var line = $"{nameof(QZIronSourceManager)}.{name}()->>Called{more}";
        if (always)
            Log.Info(line);
        else
            QZPluginsLogs.Log(line);
    }

    private static (string Name, bool IsAlwaysLogged) Describe(PlacementNews news) => news switch
    {
        PlacementNews.VideoOpened => ("OnRewardedVideoAdOpenedEvent", false),
        PlacementNews.VideoStarted => ("OnRewardedVideoStartEvent", true),
        PlacementNews.VideoEnded => ("OnRewardedVideoEndEvent", true),
        PlacementNews.VideoClosed => ("OnRewardedVideoAdClosedEvent", true),
        PlacementNews.VideoFailed => ("OnRewardedVideoShownFailEvent", false),
        PlacementNews.InterstitialReady => ("OnInterstitalReadyEvent", true),
        PlacementNews.InterstitialOpened => ("OnInterstitalAdOpenedEvent", false),
        PlacementNews.InterstitialShown => ("OnInterstitalAdSuccessEvent", true),
        PlacementNews.InterstitialClosed => ("OnInterstitalAdCloseEvent", true),
        PlacementNews.InterstitialFailed => ("OnInterstitalShownFailEvent", false),
        PlacementNews.OfferwallFailed => ("OfferwallShowFailedEvent", false),
        PlacementNews.OfferwallCreditsFailed => ("GetOfferwallCreditsFailedEvent", false),
        _ => ($"{news}Event", false),
    };

    private bool IsAvailable(AdType adType, string placement, string label)
    {
        var (isReady, isCapped) = (network.IsReady(adType), network.IsCapped(adType, placement));
        Note($".{label} Ad Availablity for placement :- {placement}  :- is +{isReady} and isCapped :- {isCapped}");
        return isReady && !isCapped;
    }

    private void OnRewarded(string placement, string currency, int amount)
    {
        LogEvent("OnRewardedVideoAdRewardedEvent", always: true, $", Placement: {placement}");
        ReportSuccess(AD_REWARD_VIDEO, currency, amount);
    }

    private void Hear(PlacementNews news, string detail)
    {
        var (name, isAlwaysLogged) = Describe(news);
        LogEvent(name, isAlwaysLogged, detail == "" ? "" : $", Value: {detail}");
        switch (news)
        {
            case PlacementNews.VideoFailed: ReportFailure(AD_REWARD_VIDEO); break;
            case PlacementNews.VideoClosed: ReportGone(AD_REWARD_VIDEO); break;
            case PlacementNews.InterstitialReady: AdMediationManager.AnnounceAvailability(AD_INTERSTITIAL, true); break;
            case PlacementNews.InterstitialFailed: ReportFailure(AD_INTERSTITIAL); break;
            case PlacementNews.InterstitialClosed: ReportSuccess(AD_INTERSTITIAL); break;
        }
        if (news is PlacementNews.InterstitialFailed or PlacementNews.InterstitialClosed)
            network.LoadInterstitial();
    }
}
