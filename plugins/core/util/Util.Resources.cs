using System.Text;

namespace QZPlugins.Utilities;

// Packaged resources, and the files on a device's external storage.
public static partial class Util
{
    /// <summary>Trimmed. The path's extension does not matter.</summary>
    public static string? ReadFileFromResourceFolder(string? filePath) =>
        ReadFileFromResourceFolder_Bytes(filePath) is { } bytes ? DecodeText(bytes).Trim() : null;

    public static byte[]? ReadFileFromResourceFolder_Bytes(string? filePath)
    {
        if (filePath.IsEmpty())
            return null;
        var path = filePath.LastIndexOf('.') is > 0 and var dot ? filePath[..dot] : filePath;
        QZPluginsLogs.Log("Resource Path: " + path);
        return Resources.Bytes(path);
    }

    public static string? ReadFromExternalStorage_Android(string fileName)
    {
        if (!AndroidPermissionUtil.IsPermissionGranted(AndroidPermissionUtil.PERMISSION_WRITE_EXTERNAL_STORAGE))
            return null;
        var text = JavaClass.Util.WithContext.Ask<string>("readFileFromExternalStorage", fileName);
        QZPluginsLogs.LogImportant("Data : " + text);
        return text;
    }

    public static string? WriteFileInExternal_Android(string fileName, string data) =>
        JavaClass.Util.Ask<string>("writeFileInExternalStorage", fileName, data);

    public static string GetExternalStoragePath()
    {
        if (DeviceInfoManager.GetPlatform() is not (Plateform.Android or Plateform.TIZEN))
            return QZEngineManager.GetQZPluginsDataFolderPath();
        var path = JavaClass.Util.Ask<string>("getExternalStoragePath");
        QZPluginsLogs.Log("External Path for Android: " + path);
        return path.Or(QZEngineManager.GetQZPluginsDataFolderPath());
    }

    /// <summary>UTF-8, unless a byte-order mark says otherwise.</summary>
    internal static string DecodeText(byte[] bytes) => new StreamReader(new MemoryStream(bytes), Encoding.UTF8).ReadToEnd();
}
