namespace QZPlugins.GameVariables;

// An answer's news feeds, and their comparison with the list that the device saw last.
public sealed partial class JsonSchema
{
    /// <summary>By position. Null when the answer has no feeds or malformed ones.</summary>
    public List<NewsFeed>? newsFeedList { get; private init; } = [];

    private static string DeviceCopyPath => QZEngineManager.PathOf("/updated_news_feed_data.txt");

    /// <summary>A feed whose version or language has changed loses its pictures and its flags.</summary>
    public void UpdateLocalNewsFeedData(bool shouldDownloadNewsFeedImages)
    {
        if (newsFeedList is null)
        {
            QZPluginsLogs.Log("Latest News Feed List is Empty");
            return;
        }
        var deviceCopy = PlainJson.Parse(Util.ReadFile(DeviceCopyPath)) as List<object?> ?? [];
        var seen = deviceCopy.OfType<ValueMap>().Select(feed => new NewsFeed(feed)).ToList();
        QZPluginsLogs.Log(seen.Count == 0 ? "Local News Feed List is Empty" : "Start Checking For News Feed updates");
        foreach (var feed in newsFeedList)
            if (seen.Find(old => old.Id == feed.Id) is { } old && (old.Version != feed.Version || old.Language != feed.Language))
                feed.StartAfresh();
        QZPluginsLogs.Log("Updating Local News Feed Json");
        Util.WriteFile(DeviceCopyPath, PlainJson.Write(newsFeedList.Select(feed => feed.AsReceived)), append: false);
        if (shouldDownloadNewsFeedImages)
            DownloadNewsFeedImages(shouldLoadInMemory: false);
    }

    public void DownloadNewsFeedImages(bool shouldLoadInMemory) =>
        newsFeedList?.ForEach(feed => feed.DownloadImages(shouldLoadInMemory));

    public void DestroyNewsFeedListImages()
    {
        if (newsFeedList is not { Count: > 0 })
            return;
        newsFeedList.ForEach(feed => feed.ReleaseImages());
        QZPluginsLogs.Log("Successfully Deleted News Feed Images");
    }

    private static List<NewsFeed>? ParseNewsFeeds(object? received)
    {
        if (received is null)
        {
            QZPluginsLogs.Log("No News Feed Present In Json Data");
            return null;
        }
        return Attempt.OrNull(() =>
        {
            var byPosition = new SortedList<int, NewsFeed>();
            foreach (var feed in ((List<object?>)received).Select(entry => new NewsFeed((ValueMap)entry!)))
                byPosition.Add(feed.Position, feed);
            return byPosition.Values.ToList();
        });
    }
}
