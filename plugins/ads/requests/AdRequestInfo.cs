namespace QZPlugins.AdMediation;

/// <summary>One request for an advert, and how it ended.</summary>
public sealed class AdRequestInfo(AdSdk requestedSdk, AdType adType, string placementKey, RequestType requestType)
{
    public AdRequestInfo(AdType adType, string placementKey, RequestType requestType) : this(AdSdk.NONE, adType, placementKey, requestType)
    {
    }

    public string PlacementKey => placementKey;

    /// <summary>The network that is being tried, or that was tried last.</summary>
    public AdSdk RequestedSDK { get; internal set; } = requestedSdk;

    public AdType AdTypeEnum => adType;

    public RequestType AdRequestType => requestType;

    public bool IsRequestSuccessfull { get; set; }

    public string Currency { get; internal set; } = "";

    /// <summary>Room for a network's account of an error; none of ours gives one.</summary>
    public string ErrorDescription { get; internal set; } = "";

    public int Quantity { get; internal set; }

    public bool IsVGPRequested { get; internal set; }

    public bool ShouldReleaseReward { get; set; }

    public bool IsRequestFailed { get; set; }

    public override string ToString() => string.Format(
        "Placementkey: {0}, requestedSDK: {1}, adType: {2}, AdRequestType: {3}, IsRequestSuccessfull: {4}, Currency: {5}, Quantity: {6}, IsVGP: {7}",
        PlacementKey, RequestedSDK, AdTypeEnum, AdRequestType, IsRequestSuccessfull, Currency, Quantity, IsVGPRequested);
}
