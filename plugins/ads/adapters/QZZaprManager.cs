using static QZPlugins.AdMediation.AdType;

namespace QZPlugins.AdMediation;

/// <summary>The adapter of the <see cref="IUnitNetwork"/>. Its two units serve every placement.</summary>
public sealed class QZZaprManager(IUnitNetwork network, bool mayCollectData) : QZAdSDK(AdSdk.ZAPR)
{
    /// <summary>The pause before a unit is loaded again after an error, so that a broken network is not asked in every frame.</summary>
    public const float RetrySeconds = 5;

    private static QZZaprManager? instance;

    private readonly HashSet<AdType> ready = [], onScreen = [];

    public static void Initialize(bool mayCollectData)
    {
        if (AdNetworks.ByUnit is { } supplied)
            instance ??= Install(nameof(QZZaprManager), new QZZaprManager(supplied, mayCollectData));
        QZPluginsLogs.Log("QZZaprManager()->>Initialize End");
    }

    public override bool IsInterstitialAvailable(string placement)
    {
        QZPluginsLogs.Log($"QZZaprManager.IsInterstitialAvailable()->>Called, Placement: {placement}, IsAdAvail: {IsReady(AD_INTERSTITIAL)}");
        return IsReady(AD_INTERSTITIAL);
    }

    public override bool IsRewardVideoAvailable(string placement)
    {
        QZPluginsLogs.Log($"QZZaprManager.IsRewardVideoAvailable()->>Called, Placement: {placement}, IsAdAvail: {IsReady(AD_REWARD_VIDEO)}");
        return IsReady(AD_REWARD_VIDEO);
    }

    public override void PreloadInterstitialAds(string placement)
    {
        QZPluginsLogs.Log(IsReady(AD_INTERSTITIAL)
            ? "QZZaprManager.PreloadInterstitialAds()->>Interstitial Ad Available"
            : "QZZaprManager.PreloadInterstitialAds()->>No Interstitial Ad Available, Now Requesting Preload");
        Load(AD_INTERSTITIAL);
    }

    public override void PreloadVideoAd(string placement)
    {
        QZPluginsLogs.Log(IsReady(AD_REWARD_VIDEO)
            ? "QZZaprManager.PreloadVideoAd()->> Rewarded Ad Available"
            : "QZZaprManager.PreloadVideoAd()->>No Rewarded Ad Available for Preload");
        Load(AD_REWARD_VIDEO);
    }

    public override void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo)
    {
        if (IsReady(AD_INTERSTITIAL))
        {
            network.Show(AD_INTERSTITIAL);
            return;
        }
        QZPluginsLogs.Log("QZZaprManager.ShowInterstitialAds()->>No Interstitial Ad Available to display");
        PreloadInterstitialAds(placement);
        ReportFailure(AD_INTERSTITIAL);
    }

    /// <summary>Unlike an interstitial, a video that cannot show is handed on before the next one is asked for.</summary>
    public override void ShowVideoAd(string placement, AdRequestInfo adRequestInfo)
    {
        if (IsReady(AD_REWARD_VIDEO))
        {
            network.Show(AD_REWARD_VIDEO);
            return;
        }
        QZPluginsLogs.Log("QZZaprManager.ShowVideoAd()->>No Rewarded Ad Available to display");
        ReportFailure(AD_REWARD_VIDEO);
        PreloadVideoAd(placement);
    }

    protected override void OnEnabled() => network.Reported += Hear;

    protected override void OnDisabled() => network.Reported -= Hear;

    protected override void OnStart()
    {
        if (mayCollectData)
            network.StartDataService();
        Load(AD_INTERSTITIAL);
        Load(AD_REWARD_VIDEO);
    }

    private static string UnitId(AdType unit) =>
        AdMediationManager.GetSDKKey(unit == AD_INTERSTITIAL ? "ZaprInterstitialAndroidKey" : "ZaprRVideoAndroidKey", "");

    private static string[] Describe(AdType unit, UnitNews news, string detail) => (unit, news) switch
    {
        (_, UnitNews.ResponseReceived) => ["onResponseReceived"],
        (_, UnitNews.AlreadyLoaded) => [$"onAdAlreadyLoaded {UnitId(unit)}"],
        (_, UnitNews.Blocked) => [$"onAdRequestBlocked for {detail} seconds, adunitid:{UnitId(unit)}"],
        (AD_INTERSTITIAL, UnitNews.Ready) => ["onInterstitialAdReady", "QZZaprManager.OnInterstitalReadyEvent()->>Called"],
        (AD_INTERSTITIAL, UnitNews.Shown) => ["QZZaprManager.OnInterstitalAdSuccessEvent()->>Called"],
        (AD_INTERSTITIAL, UnitNews.Clicked) => ["QZZaprManager.OnInterstitialAdClickedEvent()->>Called"],
        (AD_INTERSTITIAL, UnitNews.Closed) => ["onInterstitialAdClosed", "QZZaprManager.OnInterstitalAdCloseEvent()->>Called"],
        (AD_INTERSTITIAL, UnitNews.Error) => [$"QZZaprManager.OnInterstitalShownFailEvent()->>Called, Value: {detail}"],
        (_, UnitNews.Ready) => [$"QZZaprManager.OnRewardedVideoAvailabilityChangeEvent()->>Called, Value: {detail}"],
        (_, UnitNews.Shown) => ["QZZaprManager.OnRewardedVideoStartEvent()->>Called"],
        (_, UnitNews.Clicked) => ["onVideoAdClicked"],
        (_, UnitNews.Finished) => ["QZZaprManager.OnRewardedVideoEndEvent()->>Called"],
        (_, UnitNews.Error) => [$"QZZaprManager.OnRewardedVideoShownFailEvent()->>Called, Value: {detail}"],

        // The closing of the video player, which is only heard.
        _ => [],
    };

    private bool IsReady(AdType unit) => ready.Contains(unit);

    // This network shows its interstitials on a translucent white.
    private void Load(AdType unit)
    {
        if (IsReady(unit) || UnitId(unit) is not { Length: > 0 } id)
            return;
        if (unit == AD_INTERSTITIAL)
            network.SetInterstitialBackground("#AAFFFFFF");
        network.Load(unit, id);
    }

    private void Hear(AdType unit, UnitNews news, string detail)
    {
        Array.ForEach(Describe(unit, news, detail), line => QZPluginsLogs.Log(line));
        switch (news)
        {
            case UnitNews.Ready:
                ready.Add(unit);
                AdMediationManager.AnnounceAvailability(unit, true);
                break;
            case UnitNews.Shown:
                onScreen.Add(unit);
                break;
            case UnitNews.Finished:
                ReportSuccess(unit);
                break;
            case UnitNews.Closed:
                ready.Remove(unit);
                onScreen.Remove(unit);
                if (unit == AD_INTERSTITIAL)
                    ReportSuccess(unit);
                else
                    ReportGone(unit);
                Load(unit);
                break;
            case UnitNews.Error:
                ready.Remove(unit);
                if (onScreen.Remove(unit))
                    ReportGone(unit);
                else
                    ReportFailure(unit);
                After(RetrySeconds, () => Load(unit));
                break;
        }
    }
}
