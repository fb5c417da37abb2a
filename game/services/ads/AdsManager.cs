/*
 * Passes requests for rewarded videos, interstitials and banners to the mediation plugins, with
 * enum names as the placement ids. A rewarded request picks its reward from the asking popup's
 * name before the video starts, and the result callback runs it only if the plugin releases it.
 * The same callback logs the outcome by video id. Interstitials give way to the no-adverts power,
 * while banners are loaded at the start and taken down with this object.
 */
using QZPlugins.AdMediation;
using UISystem;

namespace Hollowtide;

/// <summary>The game's one door to adverts. A video that is watched to its end runs the reward of the popup that asked for it.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    private const float SecondsBeforePreloading = 5;

    /// <summary>
    /// The member's name itself is the id, so renaming a member of the enum changes what the plugin
    /// is asked for.
    /// </summary>
    public bool VideoAdAvailablity(RewardedVideoID videoID) => QZAdSupportManager.IsVideoAvailable($"{videoID}");

    /// <summary>Shows the video if there is one, and says whether there was.</summary>
    public bool TryShowRewardedVideoAd(RewardedVideoID rewardedVideo, PopupName popupName)
    {
        // Asked once and kept, so the answer returned matches what was done even if showing the
        // video changes its availability.
        var isAvailable = VideoAdAvailablity(rewardedVideo);
        if (isAvailable)
            ShowRewardedVideoAd(rewardedVideo, popupName);
        return isAvailable;
    }

    public void ShowRewardedVideoAd(RewardedVideoID rewardedVideo, PopupName popupName)
    {
        // Bound before the video plays, so the reward belongs to the popup that asked. An asker
        // without one gives null, and its video then plays for nothing.
        var reward = RewardOf(popupName);
        QZAdSupportManager.ShowVideoRewardAd($"{rewardedVideo}", result =>
        {
            if (LinesOf(rewardedVideo) is var (success, failure))
                Log.Info(result.IsRequestSuccessfull ? success : failure);
            // A successful request is not enough: the plugin must also release the reward. The
            // result may come after the scene has gone, and then nothing is granted.
            if (result is { IsRequestSuccessfull: true, ShouldReleaseReward: true } && !IsDestroyed)
                reward?.Invoke();
        });
    }

    public void ShowIntertestialAd(IntertestialAdID intertestialAd)
    {
        // Any value but 0 counts as owning the power. It stops only interstitials; rewarded videos
        // and banners do not consult it.
        if (Data.Session.GetSpecialPower(SpecialPowerType.NoAds) != 0)
            return;
        QZAdSupportManager.ShowInterstitialAd($"{intertestialAd}", result =>
        {
            if (intertestialAd == IntertestialAdID.Result_Screen)
                Log.Info(result.IsRequestSuccessfull ? "Game-Over Result success" : "Game-Over Result intertestial Failed");
        });
    }

    public void ShowBannerAd(BannerID bannerAd)
    {
        // The old banner goes first, since the display call names no banner and relies on the load
        // just before it.
        DestroyBanner();
        LoadBanner(bannerAd);
        QZIronSourceManager.DisplayBannerAd();
    }

    public void DestroyBanner() => QZIronSourceManager.DestroyBannerAd();

    protected override void OnWake()
    {
        base.OnWake();
        // Writes the mark only while it reads 0, so later launches leave it alone.
        if (EncryptedPrefs.GetInt(SaveKeys.GameLaunched) == 0)
            EncryptedPrefs.SetInt(SaveKeys.GameLaunched, 1);
    }

    protected override void OnStart()
    {
        Helper.Execute(this, () => QZAdSupportManager.PreloadInterstitialAd($"{IntertestialAdID.Result_Screen}", null),
            SecondsBeforePreloading);
        LoadBanner(BannerID.Result_Screen);
        LoadBanner(BannerID.Ingame);
        ShowBannerAd(BannerID.Ingame);
    }

    protected override void OnDestroyed() => DestroyBanner();

    private static void LoadBanner(BannerID banner) => QZIronSourceManager.LoadBannerAd($"{banner}", BannerPosition.BOTTOM);

    /// <summary>
    /// Picks by asker, not by video. Two names may share a popup type, as GameOver and
    /// OfflineEarning do, and the name then decides which popup is fetched. Info is the exception,
    /// for its reward lies on the main menu screen.
    /// </summary>
    private static Action? RewardOf(PopupName asker)
    {
        return asker switch
        {
            PopupName.GameOver or PopupName.OfflineEarning => Popup<PopupEarnings>().DoubleReward,
            PopupName.WatchWicketAd or PopupName.NoEnoughBalls => Popup<PopupBallRefill>().FillWicketBar,
            PopupName.IAPStore => Popup<PopupIAPShop>().AddReward,
            PopupName.SpinWheel => Popup<PopupSpinWheel>().ReSpinAdCallBack,
            PopupName.MagicBag => Popup<PopupMagicBag>().OnRewardCallBack,
            PopupName.SpinWheelRewards => Popup<PopupSpinwheelRewards>().DoubleRewardsCallBack,
            PopupName.MagicBagRewards => Popup<PopupMagicBagOpen>().DoubleRewardsCallback,
            PopupName.Info => ViewController.Instance.GetScreen<ScreenMainMenu>(ScreenName.Main)!.upgrades.ApplyUpgrade,
            _ => null,
        };

        T Popup<T>() where T : class => ViewController.Instance.GetPopup<T>(asker)!;
    }

    private static (string Success, string Failure)? LinesOf(RewardedVideoID video) => video switch
    {
        RewardedVideoID.Reward_Double => ("Success Reward Double Earning", "Failed Reward Double Earning"),
        RewardedVideoID.Free_Upgrade_Power => ("Success Free Upgrade Power Earning", "Failed Free Upgrade Power Earning"),
        RewardedVideoID.Free_Upgrade_Speed => ("Success Free Upgrade Speed Earning", "Failed Free Upgrade Speed Earning"),
        RewardedVideoID.Free_Upgrade_Bounce => ("Success Free Upgrade Bounce Earning", "Failed Free Upgrade Bounce Earning"),
        RewardedVideoID.Free_Upgrade_Offline => ("Success Free Upgrade Offline Earning", "Failed Free Upgrade Offline Earning"),
        RewardedVideoID.Free_Gems_Store => ("Success Free gems Earning", "Failed Gems Earning"),
        RewardedVideoID.Add_Overs => ("Successfully Added Over", "Failed Add Over"),
        RewardedVideoID.Free_Spin => ("Successfully Free Spinwheel Spin", "Failed Free Spinwheel Spin"),
        RewardedVideoID.Free_Spin_Reward_Double => ("Successfully Spinwheel Double", "Failed Spinwheel Double"),
        RewardedVideoID.Free_Gift => ("Successfully Free Gift", "Failed Free Gift"),
        RewardedVideoID.Free_Gift_Reward_Double => ("Successfully Free Bag Rewarded Double", "Failed Free Bag Rewarded Double"),
        _ => null, // None, which has no lines
    };
}
