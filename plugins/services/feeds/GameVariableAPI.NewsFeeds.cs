namespace QZPlugins.GameVariables;

// The news feeds that come inside the game-variables answer.
public static partial class GameVariableAPI
{
    /// <summary>Downloads the pictures that are missing, then hands over every feed and whether there is any.</summary>
    public static void GetNewsFeedList(Action<List<NewsFeed>?, bool> onNewsFeedDownloadCallback, bool shouldLoadImagesInMemory)
    {
        if (jsonSchema is not null)
        {
            QZEngineManager.Start(
                PrepareNewsFeedList([.. jsonSchema.newsFeedList ?? []], shouldLoadImagesInMemory, onNewsFeedDownloadCallback));
            return;
        }
        QZPluginsLogs.Log("PrepareNewsFeedList()->>" + NotInitialized);
        onNewsFeedDownloadCallback.Raise(null, false);
    }

    public static void DownloadNewsFeedImages(bool shouldLoadInMemory) => jsonSchema?.DownloadNewsFeedImages(shouldLoadInMemory);

    public static void DestroyNewsFeedListImages() => jsonSchema?.DestroyNewsFeedListImages();

    private static IEnumerator<Wait> PrepareNewsFeedList(
        List<NewsFeed> feeds, bool shouldLoadInMemory, Action<List<NewsFeed>?, bool> callback)
    {
        QZPluginsLogs.Log("ServerNewsFeedCount: " + feeds.Count);
        foreach (var feed in feeds)
        {
            foreach (var image in feed.Images.Where(image => Util.IsNetworkAvailable() && !image.IsDownloaded))
            {
                QZPluginsLogs.Log($"Downloading {image.Slot} images for News Feed: {feed.Name}");
                yield return QZEngineManager.Run(feed.DownloadImage(image.Url, image.Slot, shouldLoadInMemory));
                QZPluginsLogs.Log($"Downloading Complete for {image.Slot} images for News Feed: {feed.Name}");
            }
        }
        QZPluginsLogs.Log("PrepareNewsFeedList()->>Returning News Feed Count: " + feeds.Count);
        callback.Raise(feeds, feeds.Count > 0);
    }
}
