namespace QZPlugins.Utilities;

/// <summary>A record that a service keeps as JSON in the plug-in data folder, to fall back on.</summary>
/// <param name="Name">With its own leading slash.</param>
public sealed record SavedJson<T>(string Name, TextCipher Cipher) where T : class
{
    public string FilePath => QZEngineManager.PathOf(Name);

    public bool Exists => Util.IsFileExist(FilePath);

    /// <summary>Null when there is no file. One that cannot be read is set aside, and gives null too.</summary>
    /// <param name="dumpName">The name under which the debug dump keeps the plain text, if it should.</param>
    public T? Read(string? dumpName = null)
    {
        if (!Exists)
            return null;
        var json = Util.ReadFile(FilePath) is { } text ? Cipher.Decrypt(text) : null;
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
