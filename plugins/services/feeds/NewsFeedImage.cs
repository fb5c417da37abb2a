namespace QZPlugins;

/// <summary>One of a feed's three pictures: its address, its file and, when asked for, the picture in memory.</summary>
internal sealed class NewsFeedImage(NewsFeed feed, string slot, string url, string folder)
{
    public string Slot => slot;

    public string Url => url;

    public Photo? Texture { get; private set; }

    public bool IsDownloaded => Util.IsFileExist(FilePath);

    private string FileName =>
        $"{slot.ToLowerInvariant()}.{(url.Split('.')[^1] is ("jpeg" or "png") and var extension ? extension : "jpg")}";

    private string FilePath => folder + FileName;

    public Photo? Load() => Util.LoadTextureFromFile(FilePath);

    public IEnumerator<Wait> Download(bool shouldLoadInMemory)
    {
        if (!IsDownloaded)
        {
            QZPluginsLogs.Log("Trying to Download images from server for News Feed: " + feed.Name);
            yield return Wait.For(QZEngineManager.Start(NetworkUtil.Send(new WebCall(url), Save)));
        }
        if (shouldLoadInMemory)
        {
            QZPluginsLogs.Log("Reading images from Local Storage For News Feed: " + feed.Name);
            Texture = Load() ?? Texture;
        }
        if (shouldLoadInMemory ? Texture is null : !IsDownloaded)
            QZPluginsLogs.Log($"Error in Reading Images for News Feed: {feed.Name}, Filename:{FileName}, ShouldLoadInMemory: {shouldLoadInMemory}");
    }

    public void Release()
    {
        Util.DestroyTexture(Texture);
        Texture = null;
    }

    private void Save(WebAnswer answer)
    {
        var picture = Photo.Decode(answer.Body);
        if (picture is not null && Attempt.Do(() => Util.SaveTextureInLocalStorage(picture, FilePath), Attempt.Warn))
            QZPluginsLogs.Log($"Saved {FileName} for {feed.Id}");
        Util.DestroyTexture(picture);
    }
}
