namespace QZMoreGames;

/// <summary>The cross-promotion's downloadable settings.</summary>
public sealed class QZMoreGameConfig() : AuthoredRecord(FileName)
{
    internal const string FileName = "MoreGameConfig.txt";

    public MOREGAMES_THUMBNAIL_LOGIC m_ThumbnailLogic { get; init; }

    /// <summary>The screen opens by itself on every this-many-th launch, and at 0 never.</summary>
    public int m_MoreGameOnLaunchSessionCnt { get; init; }
}
