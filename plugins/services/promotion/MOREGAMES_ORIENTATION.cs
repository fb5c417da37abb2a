namespace QZMoreGames;

/// <summary>The two forms of the more-games screen.</summary>
public enum MOREGAMES_ORIENTATION
{
    LANDSCAPE,
    POTRIATE,
}
