using Hollowtide.Content;
using QZPlugins.AdMediation;

namespace Hollowtide.Device;

/// <summary>
/// Shows tips where a phone would show adverts: a card for a video or an interstitial, and a strip for a banner.
/// It runs on real time, and while a card is up no input reaches the game.
/// </summary>
public sealed class HousePlayer : Singleton<HousePlayer>
{
    public const float VideoSeconds = 5;

    /// <summary>What a finished video is said to be worth. The game has its own rewards.</summary>
    internal const int Reward = 1;

    internal const string Busy = "Another card is showing";

    private const int BannerOrder = 100, CardOrder = 200;

    private (TipCard Card, Action<bool> Closed, bool IsVideo)? showing;
    private TipStrip? strip;
    private float secondsShown;
    private int nextTip;

    public bool IsShowingCard => showing is not null;

    public static void Install()
    {
        var player = Scenes.Persistent.AddChild("House player").Add(new HousePlayer());
        AdNetworks.ByPlacement = new PlacementNetwork(player);
        AdNetworks.ByScreen = new ScreenNetwork(player);
        AdNetworks.ByUnit = new UnitNetwork(player);
    }

    /// <summary>
    /// Puts up a card. While one is up, a show of the same kind takes it over, as a phone shows one advert at a time:
    /// whoever asked last is told how it ended. A show of the other kind is refused.
    /// </summary>
    /// <param name="closed">Is told whether it was a video that ran to its end.</param>
    internal bool TryPlay(AdType adType, Action<bool> closed)
    {
        var isVideo = adType == AdType.AD_REWARD_VIDEO;
        if (showing is var (shown, _, wasVideo))
        {
            if (wasVideo != isVideo)
                return false;
            showing = (shown, closed, isVideo);
            return true;
        }
        var card = new TipCard(Tips.All[nextTip++ % Tips.All.Count], isVideo ? VideoSeconds : null, () => Close(wasFinished: false));
        (showing, secondsShown) = ((card, closed, isVideo), 0);
        Mount(card.Root.With(new InputShield(() => Close(wasFinished: false))), CardOrder);
        return true;
    }

    /// <summary>Null takes the banner away.</summary>
    internal void ShowBanner(BannerPosition? position)
    {
        if (strip is null && position is not null)
            Mount((strip = new TipStrip()).Root, BannerOrder);
        strip?.Root.At(position == BannerPosition.TOP ? Anchor.Top : Anchor.Bottom).Object.Active = position is not null;
    }

    protected override void OnFrame()
    {
        if (showing is not var (card, _, isVideo))
            return;
        card.Show(secondsShown += GameTime.RealDelta);
        if (isVideo && secondsShown >= VideoSeconds)
            Close(wasFinished: true);
    }

    private void Mount(Component piece, int sortOrder) =>
        Object.AddChild(piece.With(new Canvas { Layer = InterfaceLayer.System, SortOrder = sortOrder }).Object);

    private void Close(bool wasFinished)
    {
        if (showing is not var (card, closed, _))
            return;
        showing = null;
        card.Root.Object.Destroy();
        closed(wasFinished);
    }
}
