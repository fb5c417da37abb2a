namespace QZPlugins.NewsFeedPlugin;

/// <summary>A promotional card from the news-feed service. The cards inside the game-variables answer are another kind.</summary>
public sealed class NewsFeed() : JsonRecord
{
    public int feedId, position;
    public string? feedVersion, feedName, urlThumbnail, urlBanner, urlPreview, callOfAction, language;
    public bool isExternalURL, isNew;

    /// <summary>Shown only under a condition of the caller's, so its pictures are not fetched in advance.</summary>
    public bool isConditional;

    public bool isDeleted, isChangedOnServer, canShow = true;

    public NewsFeed(string? json) : this(QZJsonHelper.Deserialize<NewsFeed>(json)) { }

    public NewsFeed(NewsFeed? newsFeed) : this() => DeepClone(newsFeed);

    private IEnumerable<CachedPicture> Pictures =>
        new[] { urlBanner, urlPreview, urlThumbnail }.Where(url => !url.IsEmpty()).Distinct().Select(PictureAt);

    /// <summary>Copies another feed into this one.</summary>
    public NewsFeed DeepClone(NewsFeed? newsFeed)
    {
        if (newsFeed is not null)
            foreach (var member in typeof(NewsFeed).GetFields())
                member.SetValue(this, member.GetValue(newsFeed));
        return this;
    }

    public void DownloadImages()
    {
        foreach (var picture in Pictures)
            DownloadImage(picture);
    }

    public void DeleteImages()
    {
        foreach (var picture in Pictures)
            picture.Delete();
    }

    public Photo? GetBannerImage() => PictureAt(urlBanner).Load();

    public Photo? GetPreviewImage() => PictureAt(urlPreview).Load();

    public Photo? GetThumbnailImage() => PictureAt(urlThumbnail).Load();

    public bool IsBannerImageDownloaded() => PictureAt(urlBanner).IsCached;

    public bool IsPreviewImageDownloaded() => PictureAt(urlPreview).IsCached;

    public bool IsThumbnailImageDownloaded() => PictureAt(urlThumbnail).IsCached;

    /// <summary>Holds until the service sends this feed again.</summary>
    public void SetCanShowFlag(bool value) => Change(feed => feed.canShow = value);

    /// <summary>Holds until the service sends this feed again.</summary>
    public void SetIsNewFlag(bool value) => Change(feed => feed.isNew = value);

    internal static CachedPicture PictureAt(string? url) => new(NewsFeedManager.GetNewsFeedFolderPath(), url);

    private static void DownloadImage(CachedPicture picture)
    {
        const string Origin = "NewsFeed.DownloadImage()->>";
        if (picture.FilePath is null)
        {
            QZPluginsLogs.Log(Origin + "Unable to create md5 from url: " + picture.Url);
            QZPluginsLogs.Log(Origin + "Unable to download file FilePath is Null Or Empty");
            return;
        }
        QZPluginsLogs.Log($"{Origin}FilePath: {picture.FilePath}");
        if (picture.IsCached)
            QZPluginsLogs.Log(Origin + "File Already Exist, will not downlaod file");
        else
            picture.Download(answer => QZPluginsLogs.Log(Origin + (answer.Error is null
                ? $"FileSaved for Url: {picture.Url}, result: True"
                : "Error in downloading file, Error: " + answer.Error)));
    }

    // Callers hold copies, so the manager's own feed is changed as well.
    private void Change(Action<NewsFeed> change)
    {
        change(this);
        if (NewsFeedManager.finalList?.Find(feed => feed.feedId == feedId) is { } original)
            change(original);
        NewsFeedManager.SaveNewsFeedDataToLocalStorage();
    }
}
