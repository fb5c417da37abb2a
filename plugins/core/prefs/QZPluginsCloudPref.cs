namespace QZPlugins.Utilities;

/// <summary>The cloud store of a game that sends it nowhere.</summary>
public sealed class QZPluginsCloudPref : PluginsCloudPref
{
    public static void Initialize() => instance = new QZPluginsCloudPref();

    protected override void SyncDataWithCloudPref(ValueMap cloudDataDict) { }
}
