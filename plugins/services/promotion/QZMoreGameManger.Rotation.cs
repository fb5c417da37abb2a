namespace QZMoreGames;

// Which game the button shows, and on which launches the screen opens by itself.
public sealed partial class QZMoreGameManger
{
    public const string CURRENT_MOREGAME_INDEX = "QZ_MG_INDEX", MOREGAME_LAUNCH_COUNT = "QZ_MG_LAUCH_CNT";

    private bool bOnceOnLaunch;

    /// <summary>The game on the button, at which the screen opens.</summary>
    public int CurrentSelMoreGameIndex { get; private set; }

    /// <summary>The game whose turn it is.</summary>
    public int CurrentMoreGameIndex =>
        Preferences.GetInt(CURRENT_MOREGAME_INDEX) is > 0 and var index && index < Games.Count ? index : 0;

    public int LaunchCnt
    {
        get => Preferences.GetInt(MOREGAME_LAUNCH_COUNT);
        set => Preferences.SetInt(MOREGAME_LAUNCH_COUNT, value);
    }

    private bool GamesTakeTurns => m_MoreGameConfig.m_ThumbnailLogic == MOREGAMES_THUMBNAIL_LOGIC.STATIC;

    /// <summary>Chooses the button's game, and gives its icon.</summary>
    public Photo? GetMoreGamePreviewImage()
    {
        if (Games.Count == 0)
            return null;
        CurrentSelMoreGameIndex = GamesTakeTurns ? CurrentMoreGameIndex : Dice.Between(0, Games.Count);
        Log.Info($"{ObjectName}: CurrentSelMoreGameIndex = {CurrentSelMoreGameIndex}");
        return Games[CurrentSelMoreGameIndex].m_Icon;
    }

    public void SetMoreGameShown(int index)
    {
        if (GamesTakeTurns && Games.Count > 0)
            Preferences.SetInt(CURRENT_MOREGAME_INDEX, (Math.Max(CurrentMoreGameIndex, index) + 1) % Games.Count);
    }

    /// <summary>Counts this launch, once, and opens the screen when enough have passed.</summary>
    public void ShowMoreGamesOnLaunch()
    {
        if (bOnceOnLaunch || Games.Count == 0)
            return;
        bOnceOnLaunch = true;
        var interval = m_MoreGameConfig.m_MoreGameOnLaunchSessionCnt;
        LaunchCnt++;
        Note($"LaunchCnt :{LaunchCnt}");
        Note($"m_MoreGameConfig.m_MoreGameOnLaunchSessionCnt : {interval}");
        if (interval <= 0 || LaunchCnt < interval)
            return;
        LaunchCnt = 0;
        ShowMoreGames();
    }
}
