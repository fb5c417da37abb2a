namespace QZPlugins.AdMediation;

/// <summary>A network that caches one advert for each named screen.</summary>
public interface IScreenNetwork
{
    /// <summary>With the screen, whether it worked, the reward on offer and any error.</summary>
    event Action<string, bool, double, string>? Cached;

    /// <summary>With the screen, whether it worked and any error.</summary>
    event Action<string, bool, string>? Displayed;

    /// <summary>With the screen, and whether the advert ran to its end.</summary>
    event Action<string, bool>? Closed;

    event Action<string>? Clicked;

    /// <summary>With the screen and the reward.</summary>
    event Action<string, double>? Rewarded;

    void Start(string appId, string securityKey, UserDetails user, bool isDebugging);

    void Cache(string screen);

    void Show(AdType adType, string screen);
}
