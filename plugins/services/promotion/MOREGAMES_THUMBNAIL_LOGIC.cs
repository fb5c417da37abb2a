namespace QZMoreGames;

/// <summary>How the game on the more-games button is chosen: by chance, or in turn.</summary>
public enum MOREGAMES_THUMBNAIL_LOGIC
{
    RANDOM,
    STATIC,
}
