using System.Text.Json;
using StandIn;

namespace Hollowtide.Harness;

/// <summary>Points an installation at stand-in servers.</summary>
public static class ServerSettings
{
    /// <summary>
    /// Writes the data folder's settings: the members of <paramref name="settings"/>, and the stand-in's cipher key.
    /// </summary>
    public static void Configure(this Installation installation, object settings)
    {
        var all = JsonSerializer.SerializeToNode(settings)!.AsObject();
        all.TryAdd("frameworkKey", Wire.Key);
        all.TryAdd("frameworkVector", Wire.Vector);
        Files.Write(installation.PathOf(Settings.FileName), all.ToJsonString());
    }
}
