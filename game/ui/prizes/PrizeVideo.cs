using UISystem;

namespace Hollowtide;

/// <summary>The videos of the wheel and the bag, which have no daily limit.</summary>
internal static class PrizeVideo
{
    public static void Ask(RewardedVideoID video, PopupName asker)
    {
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        if (Network.IsReachable)
            AdsManager.Instance.ShowRewardedVideoAd(video, asker);
        else
            Toast.Show(Toast.NoNetwork);
    }
}
