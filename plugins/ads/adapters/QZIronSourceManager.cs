/*
 * Translates between the mediation and a placement network. Initialize installs one component,
 * whose OnStart starts the network and loads the first interstitial. Shows go out through
 * network.Show, and their outcome comes back as events: OnRewarded takes the video reward and Hear
 * the other news of a show, and both report through the base class to the show in progress.
 * Another interstitial is loaded after one closes or fails. Banners bypass requests and call the
 * network directly.
 */
using static QZPlugins.AdMediation.AdType;

namespace QZPlugins.AdMediation;

/// <summary>The adapter of the <see cref="IPlacementNetwork"/>, and the only way to a banner.</summary>
public sealed class QZIronSourceManager(IPlacementNetwork network) : QZAdSDK(AdSdk.IRONSOURCE)
{
    private static QZIronSourceManager? instance;

    /// <summary>
    /// Lets static members reach the network through instance, which C# does not allow for a
    /// primary constructor parameter.
    /// </summary>
    private IPlacementNetwork Network => network;

    // Banners obey the rules for children and countries, but no pacing and no caps.
    private static IPlacementNetwork? Banners => AdMediationManager.MayRun(AdSdk.IRONSOURCE) ? instance?.Network : null;

    public static void Initialize()
    {
        // Without a supplied network no adapter is made. Initialize can run again after a
        // configuration download, and the first adapter is then kept, so that no second one starts
        // the network or hears its events.
        if (AdNetworks.ByPlacement is { } supplied)
            instance ??= Install("IronSourceEvents", new QZIronSourceManager(supplied));
    }

    public static void LoadBannerAd(string placement, BannerPosition position) => Banners?.LoadBanner(placement, position);

    public static void DisplayBannerAd() => Banners?.SetBannerShown(true);

    /// <summary>
    /// Goes to the instance and not through Banners, so that a banner already on screen can still
    /// be hidden after the network has been disabled. DestroyBannerAd does the same.
    /// </summary>
    public static void HideBannerAd() => instance?.Network.SetBannerShown(false);

    public static void DestroyBannerAd() => instance?.Network.DestroyBanner();

    public override bool IsInterstitialAvailable(string placement) => IsAvailable(AD_INTERSTITIAL, placement,
        "QZIronSourceManager.InterstitialAds()->>InterstitialAds Ad Availablity for placement :- ");

    public override bool IsRewardVideoAvailable(string placement) =>
        IsAvailable(AD_REWARD_VIDEO, placement, "QZIronSourceManager.VideoAd()->>Rewarded Ad Availablity for placement :- ");

    public override void PreloadInterstitialAds(string placement)
    {
        if (network.IsReady(AD_INTERSTITIAL))
        {
            QZPluginsLogs.Log("QZIronSourceManager.PreloadInterstitialAds()->>Interstitial Ad is Ready");
            return;
        }
        QZPluginsLogs.Log("QZIronSourceManager.PreloadInterstitialAds()->>No Interstitial Ad Available to Preload");
        network.LoadInterstitial();
    }

    /// <summary>
    /// Only logs the state: unlike the interstitial version, it asks the network for no load.
    /// </summary>
    public override void PreloadVideoAd(string placement) => QZPluginsLogs.Log(network.IsReady(AD_REWARD_VIDEO)
        ? "QZIronSourceManager.PreloadVideoAd()->>Rewarded Ad is Ready"
        : "QZIronSourceManager.PreloadVideoAd()->>No Rewarded Ad Available to Preload");

    public override void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo)
    {
        QZPluginsLogs.Log($"QZIronSourceManager.ShowInterstitialAds()->>Called, Placement: {placement}");
        if (IsInterstitialAvailable(placement))
        {
            // Nothing is reported yet: the show stays open until the network's news reaches Hear.
            network.Show(AD_INTERSTITIAL, placement);
            return;
        }
        QZPluginsLogs.Log("QZIronSourceManager.ShowInterstitialAds()->>No Interstitial Ad Available to display");
        // The failure goes first, so that this show moves on without waiting for the load, which
        // serves a later request.
        ReportFailure(AD_INTERSTITIAL);
        PreloadInterstitialAds(placement);
    }

    public override void ShowVideoAd(string placement, AdRequestInfo adRequestInfo)
    {
        QZPluginsLogs.Log($"QZIronSourceManager.ShowVideoAd()->>Called, Placement: {placement}");
        if (IsRewardVideoAvailable(placement))
        {
            network.Show(AD_REWARD_VIDEO, placement);
            return;
        }
        QZPluginsLogs.Log("QZIronSourceManager.ShowVideoAd()->>No Rewarded Ad Available to display");
        ReportFailure(AD_REWARD_VIDEO);
    }

    protected override void OnStart()
    {
        var (appKey, userId) = (AdMediationManager.GetSDKKey("ironsourceAndroidKey", ""), network.AdvertiserId);
        QZPluginsLogs.Log("QZIronSourceManager. Ironsource SDK Intitialization Start");
        var age = (int)AdMediationManager.GetCurrentAgeFromPref();
        // The labels are fixed, but the boundary is the configured safe age. With a boundary of
        // 13, an age of 12.9 has been cut to 12 and gives "Age below 13", while 13 gives "Age
        // above 13". Without a configuration the comparison with null is false, which also gives
        // "Age above 13".
        var segment = age < AdMediationConfig.GetInstance()?.GetSafeAgeForChild() ? "Age below 13" : "Age above 13";
        QZPluginsLogs.Log($"QZIronSourceManager.SetSegments()-> segmentName{segment}");
        QZPluginsLogs.Log($"QZIronSourceManager.SetSegments()-> sage{age}");
        network.Start(appKey, userId, age, segment, QZPluginsLogs.DebugLogEnabled);
        QZPluginsLogs.Log($"QZIronSourceManager.()->>Ironsource SDK AdvertiserId : {network.AdvertiserId}");
        // The first load; Hear asks for the later ones.
        network.LoadInterstitial();
        QZPluginsLogs.Log("QZIronSourceManager. Ironsource SDK Intitialization End");
    }

    protected override void OnEnabled()
    {
        network.Reported += Hear;
        network.VideoRewarded += OnRewarded;
        network.VideoAvailabilityChanged += OnAvailabilityChanged;
        network.OfferwallCredited += OnCredited;
    }

    /// <summary>
    /// Must mirror OnEnabled. A handler left attached would be added a second time at the next
    /// enabling, and one event would then be handled twice.
    /// </summary>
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
        // Credits are asked for on each return to the game, after the network has been told of the
        // resume.
        if (!isPaused)
            network.AskOfferwallCredits();
    }

    private static void OnCredited(int credits, int total) =>
        QZPluginsLogs.Log($"I got OfferwallAdCreditedEvent, current credits = {credits} totalCredits = {total}");

    private static void OnAvailabilityChanged(bool isAvailable)
    {
        Log.Info($"QZIronSourceManager.OnRewardedVideoAvailabilityChangeEvent()->>Called, Value: {isAvailable}");
        // Videos are announced both as ready and as gone; this adapter announces interstitials
        // from Hear, and only as ready.
        AdMediationManager.AnnounceAvailability(AD_REWARD_VIDEO, isAvailable);
    }

    // Some go to the console whatever the switch; the rest only while it is on.
    private static (string Line, bool IsAlwaysLogged) Describe(PlacementNews news, string detail) => news switch
    {
        PlacementNews.VideoOpened => ("QZIronSourceManager.OnRewardedVideoAdOpenedEvent()->>Called", false),
        PlacementNews.VideoStarted => ("QZIronSourceManager.OnRewardedVideoStartEvent()->>Called", true),
        PlacementNews.VideoEnded => ("QZIronSourceManager.OnRewardedVideoEndEvent()->>Called", true),
        PlacementNews.VideoClosed => ("QZIronSourceManager.OnRewardedVideoAdClosedEvent()->>Called", true),
        PlacementNews.VideoFailed => ($"QZIronSourceManager.OnRewardedVideoShownFailEvent()->>Called, Value: {detail}", false),
        PlacementNews.InterstitialReady => ("QZIronSourceManager.OnInterstitalReadyEvent()->>Called", true),
        PlacementNews.InterstitialOpened => ("QZIronSourceManager.OnInterstitalAdOpenedEvent()->>Called", false),
        PlacementNews.InterstitialShown => ("QZIronSourceManager.OnInterstitalAdSuccessEvent()->>Called", true),
        PlacementNews.InterstitialClosed => ("QZIronSourceManager.OnInterstitalAdCloseEvent()->>Called", true),
        PlacementNews.InterstitialFailed => ($"QZIronSourceManager.OnInterstitalShownFailEvent()->>Called, Value: {detail}", false),
        PlacementNews.OfferwallAvailable => ("QZIronSourceManager.OfferwallAvailableEvent()->>Called", false),
        PlacementNews.OfferwallOpened => ("QZIronSourceManager.OfferwallOpenedEvent()->>Called", false),
        PlacementNews.OfferwallClosed => ("QZIronSourceManager.OfferwallClosedEvent()->>Called", false),
        PlacementNews.OfferwallFailed => ("QZIronSourceManager.OfferwallShowFailedEvent()->>Called", false),
        PlacementNews.OfferwallCreditsFailed => ("QZIronSourceManager.GetOfferwallCreditsFailedEvent()->>Called", false),
        PlacementNews.SegmentReceived => ($"QZIronSourceManager.SegmentReceivedEvent()->>Called, Value: {detail}", false),
        _ => throw new ArgumentOutOfRangeException(nameof(news)),
    };

    private bool IsAvailable(AdType adType, string placement, string line)
    {
        var (isReady, isCapped) = (network.IsReady(adType), network.IsCapped(adType, placement));
        QZPluginsLogs.Log($"{line}{placement}  :- is +{isReady} and isCapped :- {isCapped}");
        return isReady && !isCapped;
    }

    private void OnRewarded(string placement, string currency, int amount)
    {
        Log.Info($"QZIronSourceManager.OnRewardedVideoAdRewardedEvent()->>Called, Placement: {placement}");
        // A video succeeds here, not when it closes. If the reward comes before the closing, the
        // show has already ended and ReportGone finds nothing to wait for.
        ReportSuccess(AD_REWARD_VIDEO, currency, amount);
    }

    private void Hear(PlacementNews news, string detail)
    {
        // Describe throws for news that it does not list, so a new value needs an entry there or
        // it gets no further than this.
        var (line, isAlwaysLogged) = Describe(news, detail);
        if (isAlwaysLogged)
            Log.Info(line);
        else
            QZPluginsLogs.Log(line);
        switch (news)
        {
            case PlacementNews.VideoFailed: ReportFailure(AD_REWARD_VIDEO); break;
            // Closing alone is not a success: the reward has GraceSeconds, 0.5, to arrive. One
            // that comes 0.3 seconds after the closing still counts, but at 0.7 that show has
            // already failed.
            case PlacementNews.VideoClosed: ReportGone(AD_REWARD_VIDEO); break;
            case PlacementNews.InterstitialReady: AdMediationManager.AnnounceAvailability(AD_INTERSTITIAL, true); break;
            case PlacementNews.InterstitialFailed: ReportFailure(AD_INTERSTITIAL); break;
            // Success waits for the closing and is not reported on InterstitialShown, so the game
            // gets its answer when the advert is over.
            case PlacementNews.InterstitialClosed: ReportSuccess(AD_INTERSTITIAL); break;
        }
        if (news is PlacementNews.InterstitialFailed or PlacementNews.InterstitialClosed)
            network.LoadInterstitial();
    }
}
