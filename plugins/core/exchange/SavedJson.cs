namespace QZPlugins.Utilities;

/// <summary>A record that a service keeps as JSON in the plug-in data folder, to fall back on.</summary>
/// <param name="Name">With its own leading slash.</param>
public sealed record SavedJson<T>(string Name, TextCipher Cipher) where T : class
{
    public string FilePath => QZEngineManager.PathOf(Name);

    public bool Exists => Util.IsFileExist(FilePath);

    /// <summary>Null when there is no file. One that cannot be read is set aside, and gives null too.</summary>
    /// <param name="dumpName">The name under which the debug dump keeps the plain text, if it should.</param>
    /// <param name="logPrefix">Given, the log says why no plain text came: no file, nothing in it, or no decrypting it.</param>
    public T? Read(string? dumpName = null, string? logPrefix = null)
    {
        var text = Exists ? Util.ReadFile(FilePath) : null;
        var json = text is null ? null : Cipher.Decrypt(text);
        if (logPrefix is not null && json.IsEmpty())
            CryptoUtil.LogUnreadableFile(FilePath, text, logPrefix);
        if (!Exists)
            return null;
        Dump(dumpName, json);
        var record = QZJsonHelper.Deserialize<T>(json);
        if (record is null)
            Files.SetAside(FilePath);
        return record;
    }

    /// <summary>After a failure the file is as it was.</summary>
    public bool Write(T record, string? dumpName = null)
    {
        var json = QZJsonHelper.Serialize(record);
        Dump(dumpName, json);
        return json is not null && Cipher.Encrypt(json) is { Length: > 0 } text && Util.WriteFile(FilePath, text, append: false);
    }

    private static void Dump(string? name, string? json)
    {
        if (name is not null)
            QZPluginsLogs.SaveServerResponse(name, json);
    }
}
