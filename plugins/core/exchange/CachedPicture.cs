namespace QZPlugins.Utilities;

/// <summary>The device's copy of a picture on the web, in a file named by the MD5 of its address.</summary>
/// <param name="Folder">With its closing slash.</param>
public sealed record CachedPicture(string Folder, string? Url)
{
    /// <summary>Keeps a JPEG in place of the bytes as received.</summary>
    public bool IsReencoded { get; init; }

    /// <summary>Null without an address.</summary>
    public string? FilePath => Url.IsEmpty() ? null : Folder + Util.GenerateMD5FromString(Url);

    public bool IsCached => Util.IsFileExist(FilePath);

    /// <summary>Deletes the files of a folder that are stale, given how long each has lain unused. Returns their names.</summary>
    public static List<string> Purge(string folder, Func<string, TimeSpan, bool> isStale) =>
    [
        .. from path in Util.SearchFileAtPath(folder, "*", SearchOption.TopDirectoryOnly) ?? []
           let name = Path.GetFileName(path)
           where Attempt.Get(() => isStale(name, WallClock.UtcNow - File.GetLastAccessTimeUtc(path)), false) && Util.DeleteFile(path)
           select name,
    ];

    /// <summary>Null when it is not cached. Loading counts as a use.</summary>
    public Photo? Load()
    {
        var picture = Util.LoadTextureFromFile(FilePath);
        if (picture is not null)
            MarkUsed();
        return picture;
    }

    /// <summary>Calls back with the answer, which has an error unless it held a picture and that is now on disk.</summary>
    public Routine Download(Action<WebAnswer> callback) => QZEngineManager.Start(NetworkUtil.Send(
        new WebCall(Url), answer => callback(answer with { Error = answer.Error ?? Keep(answer) })));

    public bool Delete() => Util.DeleteFile(FilePath);

    // A cached file is never fetched again, so nothing but a picture may become one.
    private string? Keep(WebAnswer answer)
    {
        if (answer.Status != 200 || Photo.Decode(answer.Body) is not { } picture)
            return "The answer holds no picture.";
        var bytes = IsReencoded ? Attempt.OrNull(picture.ToJpeg) : answer.Body;
        picture.Release();
        if (bytes is null || !Util.WriteFile(FilePath!, bytes, "QZ_Util->>WriteFile_Bytes->>"))
            return "The picture could not be saved.";
        MarkUsed();
        return null;
    }

    // Many file systems do not keep access times by themselves.
    private void MarkUsed() => Attempt.Do(() => File.SetLastAccessTimeUtc(FilePath!, WallClock.UtcNow));
}
