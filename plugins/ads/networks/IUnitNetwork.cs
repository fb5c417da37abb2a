namespace QZPlugins.AdMediation;

/// <summary>A network with one unit for each kind of advert, loaded anew for every show, and a service that collects data.</summary>
public interface IUnitNetwork
{
    /// <summary>With the error, the response, or the seconds for which loading is blocked.</summary>
    event Action<AdType, UnitNews, string>? Reported;

    void StartDataService();

    /// <summary>The colour around an interstitial, as #AARRGGBB.</summary>
    void SetInterstitialBackground(string colour);

    void Load(AdType adType, string unitId);

    void Show(AdType adType);
}
