/*
 * Takes a request from the public entry points to its answer. ProcessAdRequest builds it, checks
 * it, puts a show into currentAdRequest and sets it going. Networks report back through
 * OnAdRequestSuccess and OnAdRequestFailed, which act only if ShowServedBy matches the report to
 * the show in that slot. Both final endings pass through End, which frees the slot and then
 * answers. Preloads never take the slot, so they can run beside a show.
 */
namespace QZPlugins.AdMediation;

// Requests. One show runs at a time, and every show request gets exactly one result: a newer show takes the place of
// one whose network has not reported, and that one fails.
public abstract partial class AdMediationManager
{
    private const string Processing = "QZAdMediationManager.ProcessAdrequest()->>";

    /// <summary>
    /// Set by TakeTheSlot and cleared by End; it stays set while a show moves from one network to
    /// the next.
    /// </summary>
    private static QZAdRequest? currentAdRequest;

    public delegate void OnAdRequestResult(AdRequestInfo adReqInfo);

    // With no phone underneath there is nothing that could show an advert.
    private static bool IsInEditor => NativeSide.Installed is null;

    public static bool IsVideoAdAvailable(string placement, float spendAmount = 0, int userXP = 0) =>
        IsAdAvailable(placement, AdType.AD_REWARD_VIDEO, spendAmount, userXP);

    public static bool IsInterstitialAdAvailable(string placement, float spendAmount = 0, int userXP = 0) =>
        IsAdAvailable(placement, AdType.AD_INTERSTITIAL, spendAmount, userXP);

    public static void PreloadVideoAd(string placement, OnAdRequestResult? callback, float spendAmount = 0, int userXP = 0) =>
        ProcessAdRequest(new(AdType.AD_REWARD_VIDEO, placement, RequestType.AD_PRELOAD), callback, spendAmount, userXP);

    public static void PreloadInterstitialAd(string placement, OnAdRequestResult? callback, float spendAmount = 0, int userXP = 0) =>
        ProcessAdRequest(new(AdType.AD_INTERSTITIAL, placement, RequestType.AD_PRELOAD), callback, spendAmount, userXP);

    public static void ShowVideoAd(string placement, OnAdRequestResult? callback, float spendAmount = 0, int userXP = 0) =>
        ProcessAdRequest(new(AdType.AD_REWARD_VIDEO, placement, RequestType.AD_SHOW), callback, spendAmount, userXP);

    public static void ShowInterstitialAd(string placement, OnAdRequestResult? callback, float spendAmount = 0, int userXP = 0) =>
        ProcessAdRequest(new(AdType.AD_INTERSTITIAL, placement, RequestType.AD_SHOW), callback, spendAmount, userXP);

    /// <summary>A network's report that it has shown its advert. It counts only for a show that this network was given.</summary>
    public static void OnAdRequestSuccess(AdSdk from, AdType adType, string currency, int quantity, bool isVGP)
    {
        // A report that comes late, from another network or for another kind of advert matches
        // nothing and is dropped, so it cannot complete a show that it did not serve.
        if (ShowServedBy(from, adType) is not { adReqInfo: var record } request)
        {
            QZPluginsLogs.Log("QZAdMediationManager.OnAdRequestSuccess()->> currentAdRequest is null");
            return;
        }
        QZPluginsLogs.Log($"QZAdMediationManager.OnAdRequestSuccess()->> Ad Request: {record}");
        (record.Currency, record.Quantity, record.IsVGPRequested) = (currency, quantity, isVGP);
        // The reward details must be in the record by now, because this call leads to the answer.
        OnAdRequestSuccessFinal(request);
    }

    /// <summary>A network's report that it cannot show its advert, after which the next network is tried.</summary>
    public static void OnAdRequestFailed(AdSdk from, AdType adType)
    {
        if (ShowServedBy(from, adType) is not { } request)
            return;
        QZPluginsLogs.Log($"QZAdMediationManager.OnAdRequestFailed()->> Ad Request: {request.adReqInfo}");
        // Nothing is freed here: the show keeps its slot while another network is tried.
        request.OnAdRequestFailed();
    }

    /// <summary>The show in progress, if it is of that kind and in that network's hands.</summary>
    internal static QZAdRequest? ShowServedBy(AdSdk sdk, AdType adType) =>
        currentAdRequest is { adReqInfo: var record }
            && (record.RequestedSDK, record.AdTypeEnum) == (sdk, adType) ? currentAdRequest : null;

    /// <summary>
    /// Ends a request for good, with no further network tried. Preloads and requests refused at the
    /// start also end here, without ever having held the slot.
    /// </summary>
    internal static void OnAdRequestFailedFinal(QZAdRequest request)
    {
        QZPluginsLogs.Log("QZAdMediationManager.OnAdRequestFailedFinal()->> Called");
        request.adReqInfo.IsRequestFailed = true;
        End(request);
    }

    private static void OnAdRequestSuccessFinal(QZAdRequest request)
    {
        QZPluginsLogs.Log("QZAdMediationManager.OnAdRequestSuccessFinal()->> Called");
        // An interstitial is a success too, but only a video sets ShouldReleaseReward.
        var record = request.adReqInfo;
        (record.IsRequestSuccessfull, record.ShouldReleaseReward) = (true, record.AdTypeEnum == AdType.AD_REWARD_VIDEO);
        // Only a success gets here, so a failed request leaves the frequency value alone. It is
        // set before End, so that it is already up to date when the callback runs.
        request.placementInfo.SetFrequencyValueForDays();
        End(request);
    }

    private static void End(QZAdRequest request)
    {
        // The comparison protects a show that is still running when a replaced show, a preload or
        // a refused request ends. Clearing comes before Answer, so a callback that starts the next
        // show finds the slot free and does not fail this request a second time.
        if (currentAdRequest == request)
            currentAdRequest = null;
        request.Answer();
    }

    private static bool IsAdAvailable(string placement, AdType adType, float spendAmount, int userXP)
    {
        if (IsInEditor)
            return false;
        if (string.IsNullOrEmpty(placement))
            return Refused($"QZAdMediationManager.IsAdAvailable()->>Ad Not Available, Placement is: {placement ?? "Null"}");
        if (!IsConfigured(placement))
            return false;
        // This request only serves to ask: it has no callback and never enters the slot, so a show
        // in progress is not replaced.
        var request = NewRequest(new(adType, placement, RequestType.AD_PRELOAD), null);
        return CheckAllMonetizationCondition(request, spendAmount, userXP) && request.IsAdAvailable();
    }

    private static void ProcessAdRequest(AdRequestInfo adReqInfo, OnAdRequestResult? callback, float spendAmount, int userXP)
    {
        QZPluginsLogs.Log($"QZAdMediationManager.ProcessAdRequest()->> Ad Request : {adReqInfo}");
        var request = NewRequest(adReqInfo, callback);
        // Checked before the slot is taken, so a refused show fails alone and the one in progress
        // goes on.
        if (!MayGoAhead(request, spendAmount, userXP))
        {
            OnAdRequestFailedFinal(request);
            return;
        }
        if (adReqInfo.AdRequestType == RequestType.AD_SHOW)
            TakeTheSlot(request);
        request.ProcessAdRequest();
    }

    // The slot changes hands first, so that the failure of the replaced show cannot end the new one.
    private static void TakeTheSlot(QZAdRequest request)
    {
        var replaced = currentAdRequest;
        currentAdRequest = request;
        if (replaced is null)
            return;
        QZPluginsLogs.Log($"{Processing}Replaced by a newer show, AdReqInfo: {replaced.adReqInfo}");
        // The replaced show is answered here, before the new request is processed.
        OnAdRequestFailedFinal(replaced);
    }

    private static bool MayGoAhead(QZAdRequest request, float spendAmount, int userXP)
    {
        var record = request.adReqInfo;
        if (IsInEditor)
            return Refused($"{Processing}Not Work in Editor, AdReqInfo: {record}");
        if (!IsConfigured(record.PlacementKey))
            return false;
        if (string.IsNullOrEmpty(record.PlacementKey))
            return Refused($"{Processing}Placement is Null or empty{record}");
        return CheckAllMonetizationCondition(request, spendAmount, userXP)
            || Refused($"{Processing}CheckAllMonetizationCondition: False, AdReqInfo: {record}");
    }

    private static bool IsConfigured(string placement) =>
        AdMediationConfig.GetInstance() is not null
        || Refused($"QZAdMediationManager.IsAdAvailable()->>Ad Mediation Config Not initialize, Placement: {placement}");

    /// <summary>
    /// A placement missing from the configuration is not refused: it gets settings made from its
    /// key and advert type, so a misspelt name still goes ahead.
    /// </summary>
    private static QZAdRequest NewRequest(AdRequestInfo record, OnAdRequestResult? callback)
    {
        var placement = AdMediationConfig.GetInstance()?.GetPlacementInfo(record.PlacementKey);
        if (placement is null)
            QZPluginsLogs.Log("QZAdMediationManager.IsAdAvailable()->>Placement is not exist in ad mediation config file, Using defualt settings, Placement is: "
                + record.PlacementKey);
        return new(record, placement ?? new(record.PlacementKey, record.AdTypeEnum), callback);
    }
}
