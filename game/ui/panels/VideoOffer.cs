using UISystem;

namespace Hollowtide;

/// <summary>Answers a tap on a button that offers something for a video: shows the video, or says why there is none.</summary>
internal static class VideoOffer
{
    public static void Ask(RewardedVideoID video, PopupName asker, CapVariable? dailyLimit = null, string toastEnding = "")
    {
        if (!Network.IsReachable)
            Toast.Show(Toast.NoNetwork + toastEnding);
        else if ((dailyLimit is { } limit && !Data.Session.CanViewAd(limit)) || !AdsManager.Instance.TryShowRewardedVideoAd(video, asker))
            Toast.Show(Toast.NoVideo + toastEnding);
    }
}
