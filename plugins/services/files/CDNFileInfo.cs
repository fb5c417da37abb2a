using QZPlugins.GameBalancing;

namespace QZPlugins.GameVariables;

/// <summary>
/// One downloadable file. The copy on the device, and its version tag, change only once a new one is decoded and written.
/// </summary>
public sealed class CDNFileInfo
{
    internal const string Folder = "/CDN_Files/";

    public CDNFileInfo(ValueMap entry)
    {
        name = Util.GetStringFromJson(entry, "name", "");
        cdnUrl = Util.GetStringFromJson(entry, "cdnUrl", "");
        md5 = Util.GetStringFromJson(entry, "md5", "");
        isEncrypted = Util.JsonSays(entry, "isEncrypted", "yes");
        isRequiredOnLaunch = Util.JsonSays(entry, "isRequiredOnLaunch", "1");
        isCompressed = Util.JsonSays(entry, "isCompressed", "yes");
        isFileDownloaded = md5 == GetLocalMD5() && Util.IsFileExist(GenerateLocalPath());
        shouldDownloadFile = isFileChangedOnServer = !isFileDownloaded;
    }

    public string name { get; }

    public string cdnUrl { get; }

    /// <summary>Only a tag for the version: it is never checked against the content.</summary>
    public string md5 { get; }

    public bool isEncrypted { get; }

    public bool isRequiredOnLaunch { get; }

    public bool isCompressed { get; }

    /// <summary>The device had no current copy when the answer was read.</summary>
    public bool isFileChangedOnServer { get; }

    /// <summary>Cleared when the download starts: a file is tried once in a run.</summary>
    public bool shouldDownloadFile { get; private set; }

    public bool isFileDownloaded { get; private set; }

    private string TagKey => name + "_local_md5";

    public string GetLocalMD5() => QZPlayerPref.GetString(TagKey, "");

    public void UpdateLocalMD5(string tag) => QZPlayerPref.SetString(TagKey, tag);

    /// <summary>Null for a name that would leave the folder.</summary>
    public string? GenerateLocalPath() => Util.IsSafeRelativePath(name) ? QZEngineManager.PathOf(Folder + name) : null;

    public void DeleteCDNFile()
    {
        if (Util.DeleteFile(GenerateLocalPath()))
            QZPluginsLogs.Log("GameBalancingPlugin.DeleteCDNFile()->>FileDeleted: " + name);
    }

    public IEnumerator<Wait> DownloadFile_Bytes()
    {
        shouldDownloadFile = false;
        if (GenerateLocalPath() is not { } path)
        {
            Log.Warning("The server listed a file whose name would leave the download folder.");
            yield break;
        }
        QZPluginsLogs.Log($"{(md5 == GetLocalMD5() ? "File is not present" : "Md5 changed")}, Will download file: {name}");
        QZPluginsLogs.Log($"Downloading file: Url:{cdnUrl}, Path: {path}");
        yield return QZEngineManager.Run(NetworkUtil.Send(new WebCall(cdnUrl), answer => Store(answer, path)));
    }

    public override string ToString() =>
        $"File Name:{name}, CDN Url:{cdnUrl}, Server MD5:{md5}, Local MD5:{GetLocalMD5()}, Should Download: {shouldDownloadFile}, "
        + $"IsRequiredOnLaunch: {isRequiredOnLaunch}, IsCompressed: {isCompressed}";

    private void Store(WebAnswer answer, string path)
    {
        QZPluginsLogs.Log($"Is File Download from server: {answer.Error is null}");
        QZPluginsLogs.Log(answer.Error is null ? "File will be write to disk" : "Error: " + answer.Error);
        if (!Util.WriteFile(path, Decode(answer), "QZ_Util->>WriteFile_Bytes->>"))
        {
            Log.Warning($"{name} could not be updated; the copy on this device stays.");
            return;
        }
        UpdateLocalMD5(md5);
        isFileDownloaded = true;
        QZPluginsLogs.Log("File Downloaded Successfully");
        GameBalancingPlugin.AnnounceDownload(this);
    }

    private byte[]? Decode(WebAnswer answer)
    {
        var content = isEncrypted || isCompressed ? Util.FromBase64(answer.Text) : answer.Body;
        if (isEncrypted)
            content = Step("isEncrypted True, decrypt File", CryptoUtil.DecryptBytes, content);
        return isCompressed ? Step("isCompressed True, decompressed File", Util.DecompressBytes, content) : content;
    }

    private byte[]? Step(string logText, Func<byte[]?, byte[]?> decode, byte[]? content)
    {
        var watch = Watch.Start();
        var decoded = decode(content);
        QZPluginsLogs.Log($"{logText}, Name: {name}, Size: {decoded?.Length}, Time Taken (Millis): {watch.Milliseconds}");
        return decoded;
    }
}
