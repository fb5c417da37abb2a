using QZPlugins;
using QZPlugins.GameBalancing;

namespace Hollowtide.Harness;

/// <summary>Runs the plug-in framework with no game on top.</summary>
public static class Framework
{
    /// <summary>Starts the framework and waits until its game variables are ready and its downloads have ended.</summary>
    public static void StartFramework(this Run run, string language = "English", bool withNewsFeeds = false)
    {
        var timesReady = 0;
        QZPluginsManager.Initialize();
        GameBalancingPlugin.Initialize(language, shouldDownloadNewsFeedImages: false, () => timesReady++, withNewsFeeds);
        run.WaitUntil(() => timesReady > 0);
        run.Frames(10);
        if (timesReady != 1)
            throw new InvalidOperationException($"The game variables were reported ready {timesReady} times.");
    }
}
