namespace QZPlugins.Utilities;

/// <summary>A preference store in a JSON file that its owner chooses.</summary>
public sealed class QZPref(string filePath) : PrefStore(Load(filePath))
{
    public static bool isPrefLogsEnabled { get; set; }

    protected override void Trace(string line)
    {
        if (isPrefLogsEnabled)
            QZPluginsLogs.Log(line);
    }

    protected override void Write(ValueMap contents) => JsonHelper.SerializeObjectToFile(contents, filePath);

    private static ValueMap Load(string filePath)
    {
        QZPluginsLogs.Log("Creating new QZPref Object for path: " + filePath);
        var loaded = QZJsonHelper.Deserialize<ValueMap>(Util.ReadFile(filePath));
        if (loaded is null && File.Exists(filePath))
            Files.SetAside(filePath);
        return OrEmpty(loaded, "No Data found for Pref Path: " + filePath);
    }
}
