namespace QZPlugins.NewsFeedPlugin;

/// <summary>The client of the news-feed service: it says which feeds the device holds, and merges in what has changed.</summary>
public static class NewsFeedManager
{
    private const string Folder = "/NewsFeedData/", ListName = "LocalNewsFeedData.txt";
    private const string RequestLog = "NewsFeedManager.Initialize()->>";
    private const string SaveLog = "NewsFeedManager.SaveNewsFeedDataToLocalStorage()->>";

    private static readonly TimeSpan PictureLife = TimeSpan.FromDays(15);
    private static readonly SavedJson<IEnumerable<NewsFeed?>> SavedList = new(Folder + ListName, TextCipher.None);

    private static readonly ServiceExchange<ServerResponse> Service = new("NewsFeedManager.RefreshNewsFeedList()->>")
    {
        Decode = text => Util.DecompressToString(CryptoUtil.DecryptBytes(Util.FromBase64(text))),
        Parse = json => new ServerResponse(json),
        DumpName = "NewsFeedServerResponse.txt",
        WhenEmpty = "ServerData is Null or Empty: ",
        WhenUndecodable = "Error in Decrypting server response: ",
    };

    /// <summary>Null until the service has answered in this run: the saved list alone is not offered.</summary>
    internal static List<NewsFeed>? finalList { get; private set; }

    public static void Initialize()
    {
        GetUpdatedNewsFeedList(null);
        DeleteNewsFeedImages();
    }

    /// <summary>Calls back exactly once, with <see cref="GetNewsFeedList"/>.</summary>
    public static void GetUpdatedNewsFeedList(Action<List<NewsFeed>?>? callback)
    {
        var (project, watch) = (ProjectManager.GetInstance(), Watch.Start());
        var body = PlainJson.Write(new ValueMap
        {
            ["gameId"] = project.GameId,
            ["deviceId"] = DeviceInfoManager.GetDeviceUniqueIdentifier(),
            ["language"] = DeviceInfoManager.GetLanguage(),
            ["newsFeedsOnDevice"] = GetLocalSavedNewsFeeds().ToDictionary(feed => feed.feedId, feed => feed.feedVersion),
            // No list of wanted ids is sent: the null list is left out, as the JSON facade writes it.
        });
        QZPluginsLogs.Log($"{RequestLog}Url: {project.newsFeedPluginUrl}, DataToSend: {body}");
        var call = new WebCall(project.newsFeedPluginUrl) { Method = HttpMethod.Post, Body = body };
        QZEngineManager.Start(NetworkUtil.Send(call, answer =>
        {
            QZPluginsLogs.Log($"{RequestLog}Time taken for Server Response(In Millis): {watch.Milliseconds}");
            QZPluginsLogs.Log($"{RequestLog}isError: {answer.Error is not null}, ErrorMessage: {answer.Error}");
            // A body that comes with an error status is read like any other.
            var text = answer.Text ?? (answer.ErrorBody is { } bytes ? Util.DecodeText(bytes) : null);
            if (Service.Read(text) is { } changes)
                Merge(changes);
            if (callback is null)
                QZPluginsLogs.Log(Service.LogPrefix + "Callback Method in Null");
            callback.Raise(GetNewsFeedList());
        }));
    }

    /// <summary>Copies of the feeds that may be shown.</summary>
    public static List<NewsFeed>? GetNewsFeedList() =>
        finalList?.FindAll(feed => feed.canShow).ConvertAll(feed => new NewsFeed(feed));

    /// <summary>Deletes the pictures that have long lain unused.</summary>
    public static void DeleteNewsFeedImages() => CachedPicture.Purge(
        GetNewsFeedFolderPath(), (name, unused) => unused > PictureLife && !name.StartsWith(ListName, StringComparison.Ordinal));

    public static void SaveNewsFeedDataToLocalStorage() => QZPluginsLogs.Log(SaveLog + (finalList is null
        ? "Final List is Empty, Cannot save News Feed list to local Storage"
        : $"News Feed Data write to file, Result: {SavedList.Write(finalList)}"));

    public static string GetNewsFeedFolderPath() => QZEngineManager.PathOf(Folder);

    private static List<NewsFeed> GetLocalSavedNewsFeeds()
    {
        const string Origin = "NewsFeedManager.GetLocalSavedNewsFeeds()->>";
        if (!SavedList.Exists)
            QZPluginsLogs.Log(Origin + "File Not Exist, path: " + SavedList.FilePath);
        else if (Util.ReadFile(SavedList.FilePath) is var text && text.IsEmpty())
            QZPluginsLogs.Log(Origin + "Llocal Json Data is Null or empty: " + text);
        return [.. FirstOfEachId(SavedList.Read() ?? [])];
    }

    // The saved list is read afresh, since a flag may have changed while the request was out.
    private static void Merge(ServerResponse changes)
    {
        var kept = GetLocalSavedNewsFeeds().ExceptBy(changes.DeletedNewsFeed, feed => feed.feedId);
        finalList = [.. FirstOfEachId([.. changes.NewsFeeds, .. kept]).OrderBy(feed => feed.position)];
        SaveNewsFeedDataToLocalStorage();
        finalList.FindAll(feed => !feed.isConditional).ForEach(feed => feed.DownloadImages());
    }

    private static IEnumerable<NewsFeed> FirstOfEachId(IEnumerable<NewsFeed?> feeds) =>
        feeds.OfType<NewsFeed>().Distinct(new NewsFeedComparer());
}
