namespace Hollowtide;

/// <summary>The one way to the system's browser.</summary>
public static class Links
{
    public const string NotSet = "This copy of the game has no web page for that";

    /// <summary>Anything but an http or https address counts as not set.</summary>
    public static void Open(string link)
    {
        if (WebCall.ParseAddress(link) is { } address)
            Runtime.Host.Shell.OpenAddress(address);
        else
            Toast.Show(NotSet);
    }
}
