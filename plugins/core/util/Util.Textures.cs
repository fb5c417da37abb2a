namespace QZPlugins.Utilities;

public static partial class Util
{
    private const int IosTextureFormat = 31, UsualTextureFormat = 59;

    /// <summary>The platform's code for the format of a texture that holds no picture yet.</summary>
    public static int GetTextureFormat() => GetRuntimePlatform() == Plateform.IOS ? IosTextureFormat : UsualTextureFormat;

    /// <summary>Null when the file is missing or holds no picture.</summary>
    public static Photo? LoadTextureFromFile(string? filePath)
    {
        if (IsFileExist(filePath))
            return Photo.Decode(ReadFile_Bytes(filePath));
        QZPluginsLogs.Log("LoadTextureFromFile()->>Image does not exist for path: " + filePath);
        return null;
    }

    /// <summary>As PNG when the path says so, otherwise as JPEG. A failure to write goes to the caller.</summary>
    public static void SaveTextureInLocalStorage(Photo texture, string? filePath)
    {
        if (filePath.IsEmpty())
            QZPluginsLogs.Log("FileName is null");
        else
            Files.Write(filePath, filePath.Contains(".png") ? texture.ToPng() : texture.ToJpeg());
    }

    public static void DestroyTexture(Photo? tex) => tex?.Release();

    /// <summary>Calls back in a later frame with the file's bytes, or with null.</summary>
    public static void LoadImageFromFilePath(string path, Action<byte[]?>? callback) =>
        QZEngineManager.Start(ReadDataFromFilePath(path, callback));

    private static IEnumerator<Wait> ReadDataFromFilePath(string path, Action<byte[]?>? callback)
    {
        QZPluginsLogs.Log("ReadDataFromFilePath()->>File Path: " + path);
        yield return Wait.NextFrame;
        var bytes = ReadIfPresent(path, File.ReadAllBytes);
        if (bytes is null)
            QZPluginsLogs.Log("ReadDataFromFilePath()->>Error in Reading Images for Path: " + path);
        if (callback is null)
            QZPluginsLogs.Log("ReadDataFromFilePath()->>OnReadOperationComplete callback is null for path: " + path);
        callback.Raise(bytes);
    }
}
