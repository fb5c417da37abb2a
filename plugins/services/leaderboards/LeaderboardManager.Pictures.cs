/*
 * Finds, loads and downloads players' pictures through CachedPicture objects that PictureAt builds
 * from an address. The board fetch enters at DownloadFriendProfileImages, which either starts the
 * downloads or calls back at once, so its caller can wait on one callback in both cases.
 */
namespace QZPlugins.Leaderboards;

// The players' pictures, each kept under the digest of its address.
public static partial class LeaderboardManager
{
    public static string GetImagePath(string? url)
    {
        // An address without a file path gives an empty string, and no directory is created.
        if (PictureAt(url).FilePath is not { } path)
            return "";
        Util.CreateDirectory(path);
        return path;
    }

    public static Photo? GetProfileImage(string? imageUrl) => imageUrl.IsEmpty() ? null : PictureAt(imageUrl).Load();

    public static void DownloadFriendProfileImages(Boards? leaderboardsDict, bool shouldDownloadImages, Action? callback)
    {
        if (shouldDownloadImages && leaderboardsDict is { Count: > 0 })
            DownloadImages(leaderboardsDict.Values.SelectMany(rows => rows), callback);
        else if (callback is null)
            QZPluginsLogs.Log("QZLeaderboardmanager.DownloadFriendProfileImages()->>callback is null and leaderboardDict is null");
        else
            callback.Raise();
    }

    /// <summary>Fetches side by side, and calls back when every picture has come or failed.</summary>
    public static void DownloadImages(IEnumerable<LeaderboardPlayerDetail> userList, Action? callback)
    {
        // Rows that share an address are fetched once; with no picture server set, all rows share
        // the empty one.
        var rows = userList.DistinctBy(row => row.profileImageUrl).ToList();
        // Counted in full before any download starts, so one that ends immediately cannot bring
        // the count to 0 early.
        var unfinished = rows.Count;
        if (unfinished == 0)
            callback.Raise();
        foreach (var row in rows)
            QZEngineManager.Start(row.DownloadProfileImage(() =>
            {
                if (--unfinished == 0)
                    callback.Raise();
            }));
    }

    internal static CachedPicture PictureAt(string? url) =>
        new(QZEngineManager.persistentDataPathEngine + "/FacebookImages/", url) { IsReencoded = true };
}
