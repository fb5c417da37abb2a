namespace QZPlugins.AdMediation;

/// <summary>A network that fetches its own videos, caps placements on its side, and has banners.</summary>
public interface IPlacementNetwork
{
    /// <summary>With the error or the segment's name, where there is one.</summary>
    event Action<PlacementNews, string>? Reported;

    /// <summary>With the placement, and the name and amount of its reward.</summary>
    event Action<string, string, int>? VideoRewarded;

    event Action<bool>? VideoAvailabilityChanged;

    /// <summary>With the new credits and the total.</summary>
    event Action<int, int>? OfferwallCredited;

    string AdvertiserId { get; }

    /// <summary>Rewards are reported to the client, and the state of the connection is not tracked.</summary>
    void Start(string appKey, string userId, int age, string segmentName, bool checksIntegration);

    void SetPaused(bool isPaused);

    void AskOfferwallCredits();

    bool IsReady(AdType adType);

    bool IsCapped(AdType adType, string placement);

    void LoadInterstitial();

    void Show(AdType adType, string placement);

    void LoadBanner(string placement, BannerPosition position);

    void SetBannerShown(bool isShown);

    void DestroyBanner();
}
