using System.Text.Json;
using Hollowtide.Content;
using QZMoreGames;
using QZPlugins;
using StandIn;

namespace Hollowtide.Harness;

/// <summary>Plays the news-feed service, and brings in the cross-promotion that feeds on it.</summary>
public static class Promotions
{
    /// <summary>One game for each of the packaged pictures.</summary>
    public static object[] SampleFeeds() =>
    [
        .. new[] { ("kite", 0x6fd64a), ("boat", 0xffb52e), ("rocket", 0xff8fc7) }.Select((game, place) =>
            Feed(place, "MR_" + game.Item1, JsonSerializer.Serialize(new
            {
                m_IconImageName = game.Item1,
                m_BannerImageName = game.Item1,
                m_bShowAd = place == 1,
                m_GooglePlayStoreLink = "https://store.example/" + game.Item1,
                m_DownloadBtnTxt = "Play now",
                m_DownloadBtnColor = Channels(game.Item2),
                m_DownloadBtnTxtColor = Channels(0x1d2a4d),
                m_ArrowColor = Channels(game.Item2),
                m_DotSelectedColor = Channels(game.Item2),
                m_DotUnSelectedColor = Channels(0x8d99b3),
                m_CloseBtnColor = Channels(0xff6a5a),
            }))),
    ];

    public static object Feed(int id, string? name, string? callOfAction, string? picture = null) =>
        new { feedId = id, position = id, feedName = name, callOfAction, urlBanner = picture, urlPreview = picture };

    /// <summary>An answer of the news-feed service: compressed, then encrypted.</summary>
    public static Reply NewsReply(object answer, string key = Wire.Key, string vector = Wire.Vector) =>
        Reply.Text(Wire.Encrypt(Wire.Compress(JsonSerializer.Serialize(answer)), key, vector));

    /// <summary>Starts the framework, puts a more-games button in sight, and waits until it has heard of these feeds.</summary>
    public static Button Promote(this Run run, WebServer server, params object[] newsFeeds)
    {
        var hasHeard = false;
        QZPluginsManager.Initialize();
        ProjectManager.GetInstance().newsFeedPluginUrl =
            server.On("/news", NewsReply(new { newsFeeds }, Settings.Text("frameworkKey"), Settings.Text("frameworkVector")));
        QZMoreGameManger.OnInitilise += () => hasHeard = true;
        var button = MoreGames.NewButton();
        Scenes.Persistent.AddChild(Ui.Stack(button).With(new Canvas()).Object);
        run.WaitUntil(() => hasHeard);
        run.Frames(2);
        return button;
    }

    private static object Channels(int rgb)
    {
        var (r, g, b, a) = Colour.Hex(rgb);
        return new { r, g, b, a };
    }
}
