namespace QZPlugins.GameVariables;

/// <summary>The copies of downloadable files that come with the program: the platform's own, or else the common one.</summary>
internal static class PackagedFiles
{
    public const string Root = "QuenzilGamesData/game_variable_api_files/";

    private static string PlatformFolder => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.None or Plateform.Android => Root + "cdn_files_android/",
        Plateform.IOS => Root + "cdn_files_ios/",
        Plateform.Amazon => Root + "cdn_files_amazon/",
        _ => "",
    };

    public static string? Text(string name, bool isEncrypted)
    {
        var text = Find(name, path => Util.ReadFileFromResourceFolder(path).Or(null));
        return isEncrypted ? CryptoUtil.DecryptResource(text) : text;
    }

    public static byte[]? Bytes(string name) => Find(name, Util.ReadFileFromResourceFolder_Bytes);

    private static T? Find<T>(string name, Func<string, T?> read) where T : class
    {
        if (read(PlatformFolder + name) is { } own)
            return own;
        QZPluginsLogs.Log("Didn't Find File in Plateform Specific Folder");
        return read($"{Root}cdn_files/{name}");
    }
}
