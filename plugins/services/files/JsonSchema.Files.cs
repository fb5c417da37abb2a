namespace QZPlugins.GameVariables;

// Where a file is found: its download when this answer lists it, or else the packaged copy, the platform's own before the common.
public sealed partial class JsonSchema
{
    internal const string PackagedRoot = "QuenzilGamesData/game_variable_api_files/";

    private const string WillRead = ", Will read data";

    private static string PlatformFolder => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.None or Plateform.Android => PackagedRoot + "cdn_files_android/",
        Plateform.IOS => PackagedRoot + "cdn_files_ios/",
        Plateform.Amazon => PackagedRoot + "cdn_files_amazon/",
        _ => "",
    };

    public static string? GetLocalFileData(string name, bool isLocalFileEncrypted)
    {
        var text = ReadPackaged(name, path => Util.ReadFileFromResourceFolder(path).Or(null));
        return isLocalFileEncrypted ? CryptoUtil.DecryptResource(text) : text;
    }

    public static byte[]? GetLocalFileData_Byte(string name) => ReadPackaged(name, Util.ReadFileFromResourceFolder_Bytes);

    public string? GetFileData(string name, bool isLocalFileEncrypted) =>
        Util.ReadFile(PathOfListed(name, WillRead)) ?? GetLocalFileData(name, isLocalFileEncrypted);

    public byte[]? GetFileData_Bytes(string name) => Util.ReadFile_Bytes(PathOfListed(name, WillRead)) ?? GetLocalFileData_Byte(name);

    public string? GetFilePath(string name)
    {
        if (files is null)
            QZPluginsLogs.Log("Didn't Find File");
        return PathOfListed(name, "");
    }

    private static T? ReadPackaged<T>(string name, Func<string, T?> read) where T : class
    {
        if (read(PlatformFolder + name) is { } own)
            return own;
        QZPluginsLogs.Log("Didn't Find File in Plateform Specific Folder");
        return read($"{PackagedRoot}cdn_files/{name}");
    }

    private string? PathOfListed(string name, string logSuffix)
    {
        if (files?.FindIndex(file => file.name == name) is not (>= 0 and var index))
            return null;
        QZPluginsLogs.Log($"Find File at {index} Location in array{logSuffix}");
        return files[index].GenerateLocalPath();
    }
}
