namespace QZPlugins;

/// <summary>One of a feed's three pictures: its address, its file and, when asked for, the picture in memory.</summary>
internal sealed class NewsFeedImage(NewsFeed feed, string slot, string url, string folder)
{
    public string Slot => slot;

    public string Url => url;

    public Photo? Texture { get; private set; }

    public bool IsDownloaded => Util.IsFileExist(folder + FileNameFor(url));

    public Photo? Load() => Util.LoadTextureFromFile(folder + FileNameFor(url));

    public IEnumerator<Wait> Download(string from, bool shouldLoadInMemory)
    {
        var fileName = FileNameFor(from);
        if (!Util.IsFileExist(folder + fileName))
        {
            QZPluginsLogs.Log("Trying to Download images from server for News Feed: " + feed.Name);
            yield return QZEngineManager.Run(NetworkUtil.Send(new WebCall(from), answer => Save(answer, fileName)));
        }
        if (shouldLoadInMemory)
        {
            QZPluginsLogs.Log("Reading images from Local Storage For News Feed: " + feed.Name);
            Texture = Util.LoadTextureFromFile(folder + fileName) ?? Texture;
        }
        if (shouldLoadInMemory ? Texture is null : !Util.IsFileExist(folder + fileName))
            feed.LogReadingFailure(fileName, shouldLoadInMemory);
    }

    public void Release()
    {
        Util.DestroyTexture(Texture);
        Texture = null;
    }

    private string FileNameFor(string address) =>
        $"{slot.ToLowerInvariant()}.{(address.Split('.')[^1] is ("jpeg" or "png") and var extension ? extension : "jpg")}";

    private void Save(WebAnswer answer, string fileName)
    {
        var picture = Photo.Decode(answer.Body);
        if (picture is not null && Attempt.Do(() => Util.SaveTextureInLocalStorage(picture, folder + fileName), Attempt.Warn))
            QZPluginsLogs.Log($"Saved {fileName} for {feed.Id}");
        Util.DestroyTexture(picture);
    }
}
