/*
 * Tags each report of the one Reported event, so that a handler tells video, interstitial,
 * offerwall and segment news apart by its first argument.
 */
namespace QZPlugins.AdMediation;

/// <summary>What an <see cref="IPlacementNetwork"/> reports.</summary>
public enum PlacementNews
{
    VideoOpened,
    VideoStarted,
    VideoEnded,
    VideoClosed,
    VideoFailed,
    InterstitialReady,
    InterstitialOpened,
    InterstitialShown,
    InterstitialClosed,
    InterstitialFailed,
    OfferwallAvailable,
    OfferwallOpened,
    OfferwallClosed,
    OfferwallFailed,
    OfferwallCreditsFailed,
    SegmentReceived,
}
