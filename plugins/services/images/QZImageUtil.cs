namespace QZPlugins.Utilities;

/// <summary>
/// Keeps downloaded pictures on the device, one file for each address, so that each is fetched once. Only what can be read
/// as a picture is kept, or counts as a success.
/// </summary>
public static class QZImageUtil
{
    public static string? GetImagePath(string? imageUrl)
    {
        if (imageUrl.IsEmpty())
        {
            QZPluginsLogs.Log("QZImageUtil.GetImagePath()->>Image url is null or empty");
            return null;
        }
        var path = ImageStore.At(imageUrl).FilePath;
        QZPluginsLogs.Log($"Returning FilePath for {imageUrl}, Path:{path}");
        return path;
    }

    public static bool IsImageDownloaded(string? imageUrl) => Util.IsFileExist(GetImagePath(imageUrl));

    /// <summary>The kept picture, or null. It never downloads.</summary>
    public static Photo? GetImageFromUrl(string? imageUrl) =>
        imageUrl.IsEmpty() ? null : Attempt.Get(ImageStore.At(imageUrl).Load, null, QZPluginsLogs.LogException);

    /// <summary>Calls back with the picture, downloading it first when it is not kept, or with null.</summary>
    public static void GetImageFromUrl(string? imageUrl, Action<Photo?>? callback) =>
        QZEngineManager.Start(Obtain(imageUrl, "QZImageUtil.GetImageFromUrl_Coroutine()->>", callback));

    public static void DownloadImagesFromUrl(string? imageUrl, Action<int>? callback) => DownloadImagesFromUrl([imageUrl], callback);

    /// <summary>Calls back with how many of the pictures are now on the device.</summary>
    public static void DownloadImagesFromUrl(IEnumerable<string?>? imagesUrlList, Action<int>? callback) =>
        QZEngineManager.Start(DownloadImagesFromUrl_Coroutine(imagesUrlList, callback));

    public static IEnumerator<Wait> DownloadImagesFromUrl_Coroutine(IEnumerable<string?>? imagesUrlList, Action<int>? callback)
    {
        var successes = 0;
        foreach (var address in imagesUrlList?.ToList() ?? [])
        {
            // Stepped from here, so that a picture that is kept costs no frame.
            using var one = Obtain(address, "QZImageUtil.DownloadImagesFromUrl_Coroutine()->>", Count);
            while (one.MoveNext())
                yield return one.Current;
        }
        callback.Raise(successes);

        void Count(Photo? picture)
        {
            successes += picture is null ? 0 : 1;
            Util.DestroyTexture(picture);
        }
    }

    public static void DeleteImage(string? url)
    {
        if (ImageStore.At(url) is { IsCached: true } cached)
            QZPluginsLogs.Log($"QZImageUtil.DeleteImage->>IsFileDeleted for url: {url}, result: {cached.Delete()}");
    }

    private static IEnumerator<Wait> Obtain(string? address, string logOrigin, Action<Photo?>? callback)
    {
        var picture = GetImageFromUrl(address);
        if (picture is null && !address.IsEmpty())
        {
            QZPluginsLogs.Log($"{logOrigin}Didnot find image in Cache, Now Downloading, Url: {address}");
            var cached = ImageStore.At(address);
            yield return Wait.For(cached.Download(answer =>
            {
                if (answer.Error is null)
                    ImageStore.UpdateFileInfoInPref(address, answer.Headers?.GetValueOrDefault("ETag"));
                else if (answer is { Status: 200, Body: [] })
                    QZPluginsLogs.Log("QZImageUtil.SaveImageToDisk()->>bytes are null or empty, filePath=" + cached.FilePath);
                else
                    QZPluginsLogs.Log($"{logOrigin}Error in downloading file, Error: {answer.Error}StatusCode: {answer.Status}");
            }));
            picture = GetImageFromUrl(address);
        }

        // The picture was read to learn whether it is kept whole; without a caller to hand it to, its pixels go at once.
        if (callback is null)
            Util.DestroyTexture(picture);
        else
            callback.Raise(picture);
    }
}
