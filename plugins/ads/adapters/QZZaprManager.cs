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

    public override bool IsInterstitialAvailable(string placement) => IsReady(AD_INTERSTITIAL, placement, nameof(IsInterstitialAvailable));

    public override bool IsRewardVideoAvailable(string placement) => IsReady(AD_REWARD_VIDEO, placement, nameof(IsRewardVideoAvailable));

    public override void PreloadInterstitialAds(string placement) => Preload(
        AD_INTERSTITIAL, nameof(PreloadInterstitialAds), "Interstitial Ad Available",
            "No Interstitial Ad Available, Now Requesting Preload");

    public override void PreloadVideoAd(string placement) =>
        Preload(AD_REWARD_VIDEO, nameof(PreloadVideoAd), " Rewarded Ad Available", "No Rewarded Ad Available for Preload");

    public override void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo) =>
        Show(AD_INTERSTITIAL, ".ShowInterstitialAds()->>No Interstitial Ad Available to display");

    public override void ShowVideoAd(string placement, AdRequestInfo adRequestInfo) =>
        Show(AD_REWARD_VIDEO, ".ShowVideoAd()->>No Rewarded Ad Available to display");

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

    private static string Describe(AdType unit, UnitNews news, string detail) => (unit, news) switch
    {
        (_, UnitNews.ResponseReceived) => "onResponseReceived",
        (_, UnitNews.AlreadyLoaded) => $"onAdAlreadyLoaded {UnitId(unit)}",
        (_, UnitNews.Blocked) => $"onAdRequestBlocked for {detail} seconds, adunitid:{UnitId(unit)}",
        (AD_INTERSTITIAL, UnitNews.Ready) => "QZZaprManager.OnInterstitalReadyEvent()->>Called",
        (AD_INTERSTITIAL, UnitNews.Shown) => "QZZaprManager.OnInterstitalAdSuccessEvent()->>Called",
        (AD_INTERSTITIAL, UnitNews.Clicked) => "QZZaprManager.OnInterstitialAdClickedEvent()->>Called",
        (AD_INTERSTITIAL, UnitNews.Error) => $"QZZaprManager.OnInterstitalShownFailEvent()->>Called, Value: {detail}",
        (AD_INTERSTITIAL, _) => "QZZaprManager.OnInterstitalAdCloseEvent()->>Called",
        (_, UnitNews.Ready) => $"QZZaprManager.OnRewardedVideoAvailabilityChangeEvent()->>Called, Value: {detail}",
        (_, UnitNews.Shown) => "QZZaprManager.OnRewardedVideoStartEvent()->>Called",
        (_, UnitNews.Finished) => "QZZaprManager.OnRewardedVideoEndEvent()->>Called",
        (_, UnitNews.Error) => $"QZZaprManager.OnRewardedVideoShownFailEvent()->>Called, Value: {detail}",
        _ => $"onVideoAd{news}",
    };

    private bool IsReady(AdType unit, string placement, string operation)
    {
        Note($".{operation}()->>Called, Placement: {placement}, IsAdAvail: {ready.Contains(unit)}");
        return ready.Contains(unit);
    }

    private void Preload(AdType unit, string operation, string whenReady, string whenNot)
    {
        Note($".{operation}()->>{(ready.Contains(unit) ? whenReady : whenNot)}");
        Load(unit);
    }

    private void Load(AdType unit)
    {
        if (!ready.Contains(unit) && UnitId(unit) is { Length: > 0 } id)
            network.Load(unit, id);
    }

    private void Show(AdType unit, string whenNotReady)
    {
        if (ready.Contains(unit))
        {
            network.Show(unit);
            return;
        }
        Note(whenNotReady);
        Load(unit);
        ReportFailure(unit);
    }

    private void Hear(AdType unit, UnitNews news, string detail)
    {
        QZPluginsLogs.Log(Describe(unit, news, detail));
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
