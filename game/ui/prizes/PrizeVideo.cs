using UISystem;

namespace Hollowtide;

/// <summary>The videos of the wheel and the bag, which have no daily limit.</summary>
internal static class PrizeVideo
{
    /// <param name="clicksOffline">Whether the button clicks when the toast says that there is no network.</param>
    public static void Ask(RewardedVideoID video, PopupName asker, bool clicksOffline = false)
    {
        var isReachable = Network.IsReachable;
        if (isReachable || clicksOffline)
            AudioManager.Instance.PlayClip(ClipType.TabClick);
        if (isReachable)
            AdsManager.Instance.ShowRewardedVideoAd(video, asker);
        else
            Toast.Show(Toast.NoNetwork);
    }
}
