using QZPlugins.AdMediation;

namespace Hollowtide.Device;

/// <summary>The house player as a network of two units. Loading takes a frame, and there is no data to collect.</summary>
internal sealed class UnitNetwork(HousePlayer player) : IUnitNetwork
{
    public event Action<AdType, UnitNews, string>? Reported;

    public void StartDataService() { }

    // The tip card covers the whole view with its own backdrop.
    public void SetInterstitialBackground(string colour) { }

    public void Load(AdType adType, string unitId) => Report(adType, UnitNews.Ready);

    public void Show(AdType adType)
    {
        if (player.TryPlay(adType, wasFinished => End(adType, wasFinished)))
            Report(adType, UnitNews.Shown);
        else
            Report(adType, UnitNews.Error, HousePlayer.Busy);
    }

    private void End(AdType adType, bool wasFinished)
    {
        if (wasFinished)
            Report(adType, UnitNews.Finished);
        Report(adType, UnitNews.Closed);
    }

    private void Report(AdType adType, UnitNews news, string detail = "") => Runtime.Post(() => Reported?.Invoke(adType, news, detail));
}
