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

    public int Quantity { get; internal set; }

    public bool IsVGPRequested { get; internal set; }

    public bool ShouldReleaseReward { get; set; }

    public bool IsRequestFailed { get; set; }

    public override string ToString() =>
        $"Placementkey: {PlacementKey}, requestedSDK: {RequestedSDK}, adType: {AdTypeEnum}, AdRequestType: {AdRequestType}, "
        + $"IsRequestSuccessfull: {IsRequestSuccessfull}, Currency: {Currency}, Quantity: {Quantity}, IsVGP: {IsVGPRequested}";
}
