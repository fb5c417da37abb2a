namespace QZPlugins.AdMediation;

/// <summary>Connects one network to the mediation. Placements go by the names that the network knows.</summary>
public abstract class QZAdSDK(AdSdk sdk) : Component
{
    /// <summary>How long after the player has closed a video its reward may still arrive.</summary>
    public const float GraceSeconds = 0.5f;

    public abstract void PreloadVideoAd(string placement);

    public abstract void ShowVideoAd(string placement, AdRequestInfo adRequestInfo);

    public abstract void PreloadInterstitialAds(string placement);

    public abstract void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo);

    public abstract bool IsRewardVideoAvailable(string placement);

    public abstract bool IsInterstitialAvailable(string placement);

    /// <summary>Brings an adapter to life, on an object that outlives every scene.</summary>
    protected static T Install<T>(string objectName, T adapter) where T : QZAdSDK => Scenes.Persistent.AddChild(objectName).Add(adapter);

    protected override void OnWake() => AdMediationManager.RegisterAdSDK(sdk, this);

    protected void ReportSuccess(AdType adType, string currency = "", int quantity = 0) =>
        AdMediationManager.OnAdRequestSuccess(sdk, adType, currency, quantity, isVGP: false);

    /// <summary>Hands the show on to the next network.</summary>
    protected void ReportFailure(AdType adType) => AdMediationManager.OnAdRequestFailed(sdk, adType);

    /// <summary>The advert has left the screen. Unless its success follows shortly the show fails, and no other network is tried.</summary>
    protected void ReportGone(AdType adType)
    {
        if (AdMediationManager.ShowServedBy(sdk, adType) is not { } request)
            return;
        After(GraceSeconds, () =>
        {
            if (AdMediationManager.ShowServedBy(sdk, adType) == request)
                AdMediationManager.OnAdRequestFailedFinal(request);
        });
    }

    protected void After(float realSeconds, Action action)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(realSeconds);
            action();
        }
    }
}
