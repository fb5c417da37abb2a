using System.Text;
using Hollowtide.Device;
using QZPlugins.AdMediation;

namespace Hollowtide.Harness;

/// <summary>Deals with the card that a video or an interstitial puts up.</summary>
public static class Videos
{
    /// <summary>Replaces the packaged configuration of the adverts. Call it before the game is launched.</summary>
    public static void PackageAdConfiguration(string json) =>
        Resources.Mount("QuenzilGamesData/game_variable_api_files/cdn_files/" + AdMediationConfig.FileName, Encoding.UTF8.GetBytes(json));

    extension(Run run)
    {
        public bool IsCardShowing => HousePlayer.Instance.IsShowingCard;

        /// <summary>Watches the video that was just asked for to its end, and returns in the frame of its reward.</summary>
        public void WatchVideo()
        {
            run.WaitUntil(() => run.IsCardShowing, 1, "a video");
            run.WaitUntil(() => !run.IsCardShowing, HousePlayer.VideoSeconds + 1, "the video's end");
            run.Frame();
        }

        /// <summary>Closes the card early, and returns once the game has heard of it.</summary>
        public void CloseVideo()
        {
            run.Tap("Close the card");
            run.Wait(QZAdSDK.GraceSeconds + 0.2f);
        }
    }
}
