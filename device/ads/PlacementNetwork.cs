/*
 * Serves adverts by placement with the cards and the strip of one shared player. Its events go out
 * through Runtime.Post, so a listener is not called from inside the method that caused the news.
 * Opened is posted once the player accepts a card and closed when that card goes, so they go out
 * in that order.
 */
using QZPlugins.AdMediation;

namespace Hollowtide.Device;

/// <summary>The house player as a network of placements. It always has a video, caps nothing, and learns nothing of the player.</summary>
internal sealed class PlacementNetwork(HousePlayer player) : IPlacementNetwork
{
    private bool isStarted, hasInterstitial;
    private BannerPosition? banner;

    public event Action<PlacementNews, string>? Reported;

    public event Action<string, string, int>? VideoRewarded;

    public event Action<bool>? VideoAvailabilityChanged;

    public event Action<int, int>? OfferwallCredited { add { } remove { } }

    public string AdvertiserId => "";

    public void Start(string appKey, string userId, int age, string segmentName, bool checksIntegration)
    {
        isStarted = true;
        Runtime.Post(() => VideoAvailabilityChanged?.Invoke(true));
    }

    // No frame runs in the background, so a card waits by itself.
    public void SetPaused(bool isPaused) { }

    public void AskOfferwallCredits() { }

    /// <summary>
    /// An interstitial is ready only between a load and the next show; anything else is ready from
    /// Start onwards.
    /// </summary>
    public bool IsReady(AdType adType) => adType == AdType.AD_INTERSTITIAL ? hasInterstitial : isStarted;

    public bool IsCapped(AdType adType, string placement) => false;

    public void LoadInterstitial()
    {
        hasInterstitial = true;
        Report(PlacementNews.InterstitialReady);
    }

    public void Show(AdType adType, string placement)
    {
        if (adType == AdType.AD_INTERSTITIAL)
        {
            // The load is spent even if the player refuses the card, so LoadInterstitial must be
            // called again before IsReady is true.
            hasInterstitial = false;
            Report(player.TryPlay(adType, _ => Report(PlacementNews.InterstitialClosed))
                ? PlacementNews.InterstitialOpened
                : PlacementNews.InterstitialFailed);
        }
        else
        {
            Report(player.TryPlay(adType, wasFinished => EndVideo(placement, wasFinished))
                ? PlacementNews.VideoOpened
                : PlacementNews.VideoFailed);
        }
    }

    /// <summary>
    /// Only remembers the place; the strip appears with SetBannerShown(true).
    /// </summary>
    public void LoadBanner(string placement, BannerPosition position) => banner = position;

    public void SetBannerShown(bool isShown) => player.ShowBanner(isShown ? banner : null);

    /// <summary>
    /// Forgets the place as well, so showing the banner again has no effect until another
    /// LoadBanner.
    /// </summary>
    public void DestroyBanner() => player.ShowBanner(banner = null);

    private void EndVideo(string placement, bool wasFinished)
    {
        // Posted ahead of the closing news. A video dismissed early posts VideoClosed alone.
        if (wasFinished)
            Runtime.Post(() => VideoRewarded?.Invoke(placement, "Reward", HousePlayer.Reward));
        Report(PlacementNews.VideoClosed);
    }

    private void Report(PlacementNews news) => Runtime.Post(() => Reported?.Invoke(news, ""));
}
