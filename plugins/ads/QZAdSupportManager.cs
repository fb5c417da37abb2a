/*
 * Wraps the mediation for game code, leaving spend and XP at their default of zero. A show first
 * asks for availability: if there is none, Refuse answers at once and the mediation gets no show
 * request; otherwise the request goes to AdMediationManager, which checks its conditions again. A
 * show without a callback falls back on OnAdResult, whereas a preload passes null on.
 */
using static QZPlugins.AdMediation.AdMediationManager;

namespace QZPlugins.AdMediation;

/// <summary>What a game calls. A show for which there is no advert is answered with a failure.</summary>
public static class QZAdSupportManager
{
    public static bool IsVideoAvailable(string placement)
    {
        var isAvailable = IsVideoAdAvailable(placement);
        QZPluginsLogs.Log($"QZAdSupportManager->IsVideoAvailable()->>Video for placement: {placement} Availablity:- {isAvailable}");
        return isAvailable;
    }

    public static bool IsInterstitialAvailable(string placement)
    {
        var isAvailable = IsInterstitialAdAvailable(placement);
        QZPluginsLogs.Log($"QZAdSupportManager->IsInterstitialAvailable()->>Interstitial for placement: {placement} Availablity :- {isAvailable}");
        return isAvailable;
    }

    public static void PreloadVideoRewardAd(string placement, OnAdRequestResult? callback) => PreloadVideoAd(placement, callback);

    /// <summary>
    /// The class name is needed in the call: without it this method would find itself and recurse
    /// without end.
    /// </summary>
    public static void PreloadInterstitialAd(string placement, OnAdRequestResult? callback) =>
        AdMediationManager.PreloadInterstitialAd(placement, callback);

    public static void ShowVideoRewardAd(string placement, OnAdRequestResult? callback)
    {
        if (!IsVideoAvailable(placement))
        {
            Refuse(AdType.AD_REWARD_VIDEO, placement, callback);
            return;
        }
        QZPluginsLogs.Log($"QZAdSupportManager->ShowVideoRewardAd->>placement :-{placement}");
        ShowVideoAd(placement, callback ?? OnAdResult);
    }

    public static void ShowInterstitialAd(string placement, OnAdRequestResult? callback)
    {
        if (!IsInterstitialAvailable(placement))
        {
            Refuse(AdType.AD_INTERSTITIAL, placement, callback);
            return;
        }
        QZPluginsLogs.Log($"QZAdSupportManager->ShowInterstitialAd->>placement :-{placement}");
        AdMediationManager.ShowInterstitialAd(placement, callback ?? OnAdResult);
    }

    /// <param name="delay">Seconds of game time.</param>
    public static void ShowInterstitialAd_Delay(string placement, float delay, OnAdRequestResult? callback)
    {
        // Availability is asked when the wait is over, not now, so an advert that arrives or is
        // lost meanwhile decides the result.
        QZEngineManager.Start(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(delay);
            ShowInterstitialAd(placement, callback);
        }
    }

    /// <summary>Takes the result for a caller that gave no callback.</summary>
    public static void OnAdResult(AdRequestInfo adReqInfo)
    {
        QZPluginsLogs.Log($"QZAdSupportManager->OnAdResult->>{adReqInfo}");
        // A successful interstitial does not pass this test, because only videos set
        // ShouldReleaseReward. A caller with its own callback bypasses this method and has to make
        // the test itself.
        if (adReqInfo is { IsRequestSuccessfull: true, ShouldReleaseReward: true })
            ReleaseReward(adReqInfo);
    }

    public static void ReleaseReward(AdRequestInfo adReqInfo) => QZPluginsLogs.Log($"QZAdSupportManager->ReleaseReward->>{adReqInfo}");

    /// <summary>
    /// The callback runs before the show method returns, and a show already in progress keeps its
    /// slot.
    /// </summary>
    private static void Refuse(AdType adType, string placement, OnAdRequestResult? callback) =>
        (callback ?? OnAdResult)(new(adType, placement, RequestType.AD_SHOW) { IsRequestFailed = true });
}
