namespace Hollowtide.Engine;

/// <summary>Whether the things that the program talks to can be reached.</summary>
public static class Network
{
    private static readonly Lazy<bool> HasServer = new(() => Settings.Names.Any(IsServerSetting));

    /// <summary>
    /// True while no server is set, for then all that the game uses is on this machine; otherwise the system's answer.
    /// </summary>
    public static bool IsReachable => !HasServer.Value || Runtime.Host.Shell.IsNetworkAvailable;

    /// <summary>A setting that holds the address of a server is named "...Server", and a list of them "...Servers".</summary>
    private static bool IsServerSetting(string name) =>
        name.EndsWith("Server", StringComparison.Ordinal) && Settings.Text(name) != ""
        || name.EndsWith("Servers", StringComparison.Ordinal) && Settings.Texts(name).Length > 0;
}
