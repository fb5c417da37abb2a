using QZPlugins;
using QZPlugins.NewsFeedPlugin;
using NewsFeed = QZPlugins.NewsFeedPlugin.NewsFeed;

namespace QZMoreGames;

/// <summary>
/// Promotes the maker's other games: it makes their records from the news feeds, and opens the screen that shows them.
/// It is made at first use and lives for the rest of the process.
/// </summary>
public sealed partial class QZMoreGameManger : Component
{
    private const string ObjectName = "QZMoreGamesManger", FeedPrefix = "MR_";

    /// <summary>By then a settings file that was being downloaded has usually arrived.</summary>
    private const float SecondReadDelay = 1;

    private static QZMoreGameManger? instance;

    /// <summary>Index for index with the records.</summary>
    private readonly List<NewsFeed> m_newsFeedList = [];

    private SceneObject? m_ObjMoreGames;
    private Camera? m_ObjUICamera;

    /// <summary>The records have been built.</summary>
    public static event Action? OnInitilise;

    public static event Action? OnMoreGameClose;

    /// <summary>Builds the manager with its screens. The program that has the screens supplies it.</summary>
    public static Func<QZMoreGameManger>? ResourceTemplate { get; set; }

    public static QZMoreGameManger Instance => instance ??= Scenes.Persistent.AddChild(ObjectName)
        .Add(ResourceTemplate?.Invoke() ?? throw new InvalidOperationException($"The template {ObjectName} is missing."));

    public static MOREGAMES_ORIENTATION m_MoreGamesOrientation { get; private set; } = MOREGAMES_ORIENTATION.POTRIATE;

    public required Template m_objMoreGamesVPrefab { get; init; }

    public required Template m_objMoreGamesHPrefab { get; init; }

    public GameInfoSo m_MoreGameInfo { get; private set; } = new();

    public QZMoreGameConfig m_MoreGameConfig { get; private set; } = new();

    public bool bIsMoreGamePopupOn => m_ObjMoreGames is not null;

    private List<StructGameInfo> Games => m_MoreGameInfo.GameInfoList;

    public static void Initialize(MOREGAMES_ORIENTATION orientation)
    {
        _ = Instance;
        m_MoreGamesOrientation = orientation;
    }

    /// <summary>That camera is off while the screen is open.</summary>
    public void SetGUICamera(Camera? camera) => m_ObjUICamera = camera;

    /// <summary>Opens the screen at the button's game, provided that there is a game to show.</summary>
    public void ShowMoreGames()
    {
        if (Games.Count == 0)
            return;
        m_ObjUICamera?.Enabled = false;
        if (m_ObjMoreGames is null)
        {
            var isPortrait = m_MoreGamesOrientation == MOREGAMES_ORIENTATION.POTRIATE;
            m_ObjMoreGames = Object.AddChild(isPortrait ? m_objMoreGamesVPrefab() : m_objMoreGamesHPrefab());
            Reinitialise();
        }
        m_ObjMoreGames.Get<MoreGameScreen>().ShowMoreGames(CurrentSelMoreGameIndex);
        SetMoreGameShown(CurrentSelMoreGameIndex);
    }

    /// <summary>Banners are large, so they go with the screen and are loaded again for the next.</summary>
    public void DestroyCanvas()
    {
        foreach (var game in Games)
        {
            Util.DestroyTexture(game.m_Image);
            game.m_Image = null;
        }
        m_ObjMoreGames?.Destroy();
        m_ObjMoreGames = null;
    }

    internal void CloseScreen()
    {
        m_ObjUICamera?.Enabled = true;
        DestroyCanvas();
        OnMoreGameClose.Raise();
    }

    protected override void OnStart()
    {
        ReadConfigFile();
        NewsFeedManager.GetUpdatedNewsFeedList(ReadNewsFeeds);
    }

    private static void Note(string message) => QZPluginsLogs.Log($"{ObjectName}: {message}");

    private void ReadConfigFile() => m_MoreGameConfig =
        JsonHelper.DeserializeObject<QZMoreGameConfig>(PluginsManager.GetFileData("MoreGames/" + QZMoreGameConfig.FileName))
        ?? m_MoreGameConfig;

    private void ReadNewsFeeds(List<NewsFeed>? feeds)
    {
        if (feeds is not { Count: > 0 })
            return;
        var promoted = feeds.FindAll(feed => feed.feedName?.StartsWith(FeedPrefix, StringComparison.Ordinal) == true);
        Note($"----------- News Feed Data -----------------{promoted.Count}");
        promoted.ForEach(TakeIn);
        Reinitialise();
        this.After(SecondReadDelay, ReadConfigFile);
        OnInitilise.Raise();
    }

    private void TakeIn(NewsFeed feed)
    {
        Log.Info(">>>>>>>>> QZMoreGameManager NewsFeed feedName >>" + feed.feedName);
        if (JsonHelper.DeserializeObject<StructGameInfo>(feed.callOfAction) is not { } game)
        {
            Log.Warning($"The feed {feed.feedName} carries no game record.");
            return;
        }
        game.Index = feed.position;
        Games.Add(game);
        m_newsFeedList.Add(feed);
        QZPluginsLogs.Log(game);
        Note("-------------------------------------");
    }
}
