namespace QZPlugins;

/// <summary>A promotional card from the game-variables answer, with three pictures and two flags kept on the device.</summary>
public sealed class NewsFeed
{
    internal const string ImagesFolder = "//News_Feeds_Images/";

    private const string Yes = "yes", No = "no", UsualLanguage = "en";

    private readonly NewsFeedImage banner, thumbnail, preview;

    public NewsFeed(ValueMap received)
    {
        AsReceived = received;
        Id = Util.ConvertStringTo(Text("feedId", "-1"), 0);
        Position = Util.ConvertStringTo(Text("position", "-1"), 0);
        Version = Util.ConvertStringTo(Text("feedVersion", "-1"), 0f);
        Name = Text("feedName");
        CallOfAction = Text("callOfAction");
        Language = Text("language", UsualLanguage);
        IsExternalUrl = Util.JsonSays(received, "isExternalURL", Yes);
        IsNewsFeedNew = Util.JsonSays(received, "isNew", Yes);
        CanShow = QZPlayerPref.GetString(CanShowKey, Yes) == Yes;

        var folder = $"{Folder}/{(Util.IsSafeRelativePath(Language) ? Language : UsualLanguage)}/";
        Util.CreateDirectory(folder);
        banner = new NewsFeedImage(this, "Banner", Text("urlBanner"), folder);
        thumbnail = new NewsFeedImage(this, "Thumbnail", Text("urlThumbnail"), folder);
        preview = new NewsFeedImage(this, "Preview", Text("urlPreview"), folder);

        string Text(string key, string fallback = "") => Util.GetStringFromJson(received, key, fallback);
    }

    public int Id { get; }

    public int Position { get; }

    public float Version { get; }

    public string Name { get; }

    /// <summary>What a tap on the card does, as the server states it.</summary>
    public string CallOfAction { get; }

    public string Language { get; }

    public bool IsExternalUrl { get; }

    public bool IsNewsFeedNew { get; private set; }

    public bool CanShow { get; private set; }

    public string UrlBanner => banner.Url;

    public string UrlThumbnail => thumbnail.Url;

    public string UrlPreview => preview.Url;

    public Photo? TextureBanner => banner.Texture;

    public Photo? TextureThumbnail => thumbnail.Texture;

    public Photo? TexturePreview => preview.Texture;

    internal ValueMap AsReceived { get; }

    internal List<NewsFeedImage> Images => [banner, thumbnail, preview];

    private string Folder => QZEngineManager.PathOf(ImagesFolder + Id);

    private string IsNewKey => Name + "_isNew";

    private string CanShowKey => Name + "_canShow";

    public bool IsBannerImageDownloaded() => banner.IsDownloaded;

    public bool IsThumbnailImageDownloaded() => thumbnail.IsDownloaded;

    public bool IsPreviewImageDownloaded() => preview.IsDownloaded;

    public Photo? GetBannerImage() => banner.Load();

    public Photo? GetThumbnailImage() => thumbnail.Load();

    public Photo? GetPreviewImage() => preview.Load();

    public void DownloadImages(bool shouldLoadInMemory)
    {
        QZPluginsLogs.Log("Downloading Images for News Feed ID: " + Id);
        Images.ForEach(image => QZEngineManager.Start(DownloadImage(image.Url, image.Slot, shouldLoadInMemory)));
    }

    /// <param name="fileName">The slot to fill: "banner", "thumbnail" or "preview". Any other name fetches nothing.</param>
    public IEnumerator<Wait> DownloadImage(string url, string fileName, bool shouldLoadInMemory) =>
        Images.Find(image => image.Slot.Equals(fileName, StringComparison.OrdinalIgnoreCase)) is { } image
            ? image.Download(url, shouldLoadInMemory)
            : Refuse(fileName, shouldLoadInMemory);

    /// <summary>The server's word that a feed is new counts only until the device has a flag of its own.</summary>
    public void ManageIsNewFlag()
    {
        if (IsNewsFeedNew && !QZPlayerPref.HasKey(IsNewKey))
            SetIsNewFlag(true);
        IsNewsFeedNew = QZPlayerPref.GetString(IsNewKey) == Yes;
    }

    public void SetIsNewFlag(bool value) => QZPlayerPref.SetString(IsNewKey, (IsNewsFeedNew = value) ? Yes : No);

    public void DeleteStoredIsNewFlagValue() => QZPlayerPref.DeleteKey(IsNewKey);

    public void SetCanShowFlag(bool value)
    {
        QZPlayerPref.SetString(CanShowKey, (CanShow = value) ? Yes : No);
        if (value)
            return;
        ReleaseImages();
        QZPluginsLogs.Log("Destroy Images for News Feed: " + Name);
    }

    public void Reset_CanShowFlag()
    {
        QZPlayerPref.DeleteKey(CanShowKey);
        CanShow = true;
    }

    public override string ToString() =>
        $"News Feed: \nId: {Id}\nVersion: {Version}\nName: {Name}\nPosition: {Position}\nUrlThumbnail: {UrlThumbnail}\n"
        + $"UrlBanner: {UrlBanner}\nUrlPreview: {UrlPreview}\nisExternalUrl: {IsExternalUrl}\nCallOfAction: {CallOfAction}\n"
        + $"isNew: {IsNewsFeedNew}\nCanShow: {CanShow}\nLanguage: {Language}";

    internal void LogReadingFailure(string fileName, bool shouldLoadInMemory) => QZPluginsLogs.Log(
        $"Error in Reading Images for News Feed: {Name}, Filename:{fileName}, ShouldLoadInMemory: {shouldLoadInMemory}");

    internal void ReleaseImages() => Images.ForEach(image => image.Release());

    internal void StartAfresh()
    {
        QZPluginsLogs.Log($"{this} Updating new Images for News Feed: {this} Language: {Language}");
        if (Util.IsDirectoryExist(Folder) && Util.DeleteDirectory(Folder, recursive: true))
            QZPluginsLogs.Log("Deleting data for News Feed: " + Id);
        DeleteStoredIsNewFlagValue();
        Reset_CanShowFlag();
    }

    private IEnumerator<Wait> Refuse(string fileName, bool shouldLoadInMemory)
    {
        LogReadingFailure(fileName, shouldLoadInMemory);
        yield break;
    }
}
