namespace Hollowtide;

/// <summary>The expansion file that a store may deliver beside the game. This game keeps everything inside itself.</summary>
public static class OBBDownloader
{
    public static bool StartOBBDownload() => false;

    public static bool IsOBBFileNotExist() => false;
}
