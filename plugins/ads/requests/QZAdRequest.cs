/*
 * Walks one advert request down an ordered list of network names. ProcessAdRequest steps to the
 * next name and hands the request to that network's adapter, or goes on through OnAdRequestFailed
 * when the adapter is missing or may not run. The position is kept in the object, so a later call
 * to OnAdRequestFailed resumes after the network tried last. Past the end,
 * AdMediationManager.OnAdRequestFailedFinal takes over. IsAdAvailable asks the same list without
 * moving the position.
 */
namespace QZPlugins.AdMediation;

/// <summary>A request on its way down its placement's order of networks, until one of them takes it.</summary>
public sealed class QZAdRequest
{
    private readonly AdMediationManager.OnAdRequestResult? callback;
    private readonly string?[] order;
    /// <summary>
    /// Starts before the first entry because ProcessAdRequest increments before it reads. It is
    /// never reset, so a request object serves for one walk.
    /// </summary>
    private int currentAdSdkOrderIndex = -1;

    public QZAdRequest(AdRequestInfo adReqInfo, QZAdPlacement placementInfo, AdMediationManager.OnAdRequestResult? callback)
    {
        (this.adReqInfo, this.placementInfo, this.callback) = (adReqInfo, placementInfo, callback);
        // The default order is written into the placement itself, so later requests with the same
        // placement object find it already set.
        if (placementInfo.sdkOrder is not { Length: > 0 })
            placementInfo.sdkOrder = AdMediationConfig.GetInstance()?.DefaultOrder(adReqInfo.AdTypeEnum);
        // Without any order the list is empty: IsAdAvailable gives false, and the first
        // ProcessAdRequest ends in the final failure.
        order = placementInfo.sdkOrder ?? [];
    }

    public AdRequestInfo adReqInfo { get; }

    public QZAdPlacement placementInfo { get; }

    private bool IsInterstitial => adReqInfo.AdTypeEnum == AdType.AD_INTERSTITIAL;

    internal bool IsAdAvailable()
    {
        QZPluginsLogs.Log($"QZAdRequest.IsAdAvailable()->>Calling for placement: {placementInfo.name}");
        QZPluginsLogs.Log($"QZAdRequest.IsAdAvailable()->>PlacementInfo: {placementInfo}");
        if (order is [])
        {
            QZPluginsLogs.Log($"QZAdRequest.IsAdAvailable()->>SDk Order is Null, No Ad Available for placement: {placementInfo.name}");
            return false;
        }
        // OfType drops null names, and the first network with an advert ready ends the search.
        foreach (var name in order.OfType<string>().Where(name => AdMediationManager.MayRun(AdMediationManager.SdkNamed(name))))
        {
            var placement = placementInfo.GetPlacementKeyForSDK(name, adReqInfo.PlacementKey);
            if (AdMediationManager.GetSdkInstance(name) is not { } adapter)
                QZPluginsLogs.Log($"QZAdRequest.IsAdAvailable()->>sdkInstance is null for:  = {name}");
            else if (IsInterstitial ? adapter.IsInterstitialAvailable(placement) : adapter.IsRewardVideoAvailable(placement))
                return true;
        }
        QZPluginsLogs.Log($"QZAdRequest.IsAdAvailable()->>No Ad Available for placement: {placementInfo.name}");
        return false;
    }

    /// <summary>Tries the next network of the order.</summary>
    internal void ProcessAdRequest()
    {
        // With two networks, the calls see index 0, then 1; a third sees 2, reports the final
        // failure and tries nothing.
        if (++currentAdSdkOrderIndex >= order.Length)
        {
            QZPluginsLogs.Log("QZAdRequest.ShowVideoAd()->>Index Greater Than SDK Order");
            AdMediationManager.OnAdRequestFailedFinal(this);
            return;
        }
        // Recorded before the checks, so that the log lines and HandTo see the network now being
        // tried.
        var sdk = adReqInfo.RequestedSDK = AdMediationManager.SdkNamed(order[currentAdSdkOrderIndex]);
        var adapter = AdMediationManager.GetSdkInstance(sdk);
        if (adapter is not null && AdMediationManager.MayRun(sdk))
        {
            QZPluginsLogs.Log($"QZAdRequest.ProcessAdRequest()->> Ad Request : {adReqInfo}");
            HandTo(adapter, placementInfo.GetPlacementKeyForSDK(sdk.ToString(), placementInfo.name ?? adReqInfo.PlacementKey));
            return;
        }
        QZPluginsLogs.Log(adapter is null
            ? $"QZAdRequest.ProcessAdRequest()->>sdkInstance is null: Requested SDK = {sdk}"
            : $"QZAdRequest.ProcessAdRequest()->>sdk is disabled: Requested SDK = {sdk}");
        // Leads straight back into ProcessAdRequest, one call deeper for each network skipped, so
        // the order's length bounds the depth.
        OnAdRequestFailed();
    }

    /// <summary>
    /// Logs first, while RequestedSDK still names the network that failed; ProcessAdRequest then
    /// overwrites it.
    /// </summary>
    internal void OnAdRequestFailed()
    {
        QZPluginsLogs.Log($"QZAdRequest.OnAdRequestFailed()->>Failed to show Video Reward Ad, {adReqInfo}");
        ProcessAdRequest();
    }

    /// <summary>
    /// Runs the callback under Log.Guard, so a handler that throws does not break the caller.
    /// </summary>
    internal void Answer() => Log.Guard(() => callback?.Invoke(adReqInfo));

    private void HandTo(QZAdSDK adapter, string placement)
    {
        switch (adReqInfo.AdRequestType, IsInterstitial)
        {
            case (RequestType.AD_SHOW, true):
                // Stamped before the adapter is called, so it marks the attempt and stands even if
                // the network then fails to show.
                AdMonetizationManager.SetLastInterstitialAdShownTime();
                adapter.ShowInterstitialAds(placement, adReqInfo);
                break;
            case (RequestType.AD_SHOW, false):
                AdMonetizationManager.SetLastRewardedAdShownTime();
                adapter.ShowVideoAd(placement, adReqInfo);
                break;
            // Anything but AD_SHOW counts as a preload, NONE included.
            case (_, true):
                adapter.PreloadInterstitialAds(placement);
                // UPSIGHT does not end the walk: the next network is asked to preload as well.
                // With the others the walk rests here until OnAdRequestFailed is called.
                if (adReqInfo.RequestedSDK == AdSdk.UPSIGHT)
                    ProcessAdRequest();
                break;
            default:
                adapter.PreloadVideoAd(placement);
                break;
        }
    }
}
