using Hollowtide.Device;
using QZPlugins.AdMediation;
using UISystem;

namespace Hollowtide.Playtest;

/// <summary>A first launch, from the title to the game, and what is shown in place of adverts.</summary>
internal sealed class LaunchSet : GallerySet
{
    public override void Take(Studio studio)
    {
        var run = studio.Run;
        run.ShowTitle();
        studio.Sheet("title", [studio.Snap("9:20", 432), studio.Snap("3:4", 720), studio.Snap("9:16")]);
        run.Wait(1.5f);
        var gate = studio.Snap("age gate");
        for (var step = 0; step < 3; step++)
            run.Tap("Earlier");
        run.Wait(0.5f);
        var chosen = studio.Snap("a year chosen");
        run.Tap("Select");
        run.AcceptTerms();
        run.WaitUntil(() => run.Sees("Loading"));

        // The terms are still sliding away, in front of the bar, which is seen alone at every later launch.
        ViewController.Instance.GetPopup<PopupInfo>(PopupName.Info)!.Object.Active = false;
        SplashScreenLoader.Instance.progressBar.Value = 0.6f;
        studio.Sheet("gate", [gate, chosen, studio.Snap("loading")]);

        run.WaitForGameScene();
        run.Wait(3);
        var banner = studio.Snap("banner");
        QZAdSupportManager.ShowVideoRewardAd($"{RewardedVideoID.Reward_Double}", null);
        run.Wait(HousePlayer.VideoSeconds / 4);
        var video = studio.Snap("video");
        run.CloseVideo();
        AdNetworks.ByUnit!.Show(AdType.AD_INTERSTITIAL);
        run.Wait(0.8f);
        studio.Sheet("tips", [banner, video, studio.Snap("interstitial")]);
    }
}
