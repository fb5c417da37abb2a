namespace QZPlugins.Utilities;

/// <summary>The files and the index behind <see cref="QZImageUtil"/>. A run's first download clears out what is long unused.</summary>
internal static class ImageStore
{
    private const string ExpiryVariable = "QZ_IMAGE_DAYS_DIFF_TO_DELETE";
    private const int UsualExpiryDays = 15;

    /// <summary>The address of each download, under its ETag or else its time.</summary>
    private static QZPref? lastUsedPrefInstance;

    private static string Folder => QZEngineManager.persistentDataPathEngine + "/GameImages/";

    private static int ExpiryDays =>
        int.TryParse(PluginsManager.GetVariableValue(ExpiryVariable), out var days) && days >= 1 ? days : UsualExpiryDays;

    public static CachedPicture At(string? address) => new(Folder, address);

    /// <summary>Enters a picture that has just been saved in the index.</summary>
    public static void UpdateFileInfoInPref(string address, string? tag)
    {
        if (tag.IsEmpty())
            QZPluginsLogs.Log("QZImageUtil.UpdateFileInfoInPref()->>Etag is null for Url: " + address);
        (lastUsedPrefInstance ??= OpenIndex()).SetString(tag.Or($"{Util.GetMilliSeconds(WallClock.Now)}"), address);
    }

    private static QZPref OpenIndex()
    {
        var index = new QZPref(QZEngineManager.PathOf("/ImageDownloadedCache.json"));
        var expiryDays = ExpiryDays;
        var purged = CachedPicture.Purge(Folder, (_, unused) => unused.Days > expiryDays);
        foreach (var (key, address) in index.GetDictionary.ToList())
            if (purged.Contains(Util.GenerateMD5FromString($"{address}")!))
                index.DeleteKeyWithoutSave(key);
        return index;
    }
}
