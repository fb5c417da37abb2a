/*
 * Serves adverts by screen name with the cards of the shared player, and posts each outcome
 * through Runtime.Post instead of raising it within the call. A refused show reports Displayed
 * with false and is never followed by Closed.
 */
using QZPlugins.AdMediation;

namespace Hollowtide.Device;

/// <summary>The house player as a network of screens. Caching takes a frame, and never fails.</summary>
internal sealed class ScreenNetwork(HousePlayer player) : IScreenNetwork
{
    public event Action<string, bool, double, string>? Cached;

    public event Action<string, bool, string>? Displayed;

    public event Action<string, bool>? Closed;

    public event Action<string>? Clicked { add { } remove { } }

    public event Action<string, double>? Rewarded;

    public void Start(string appId, string securityKey, UserDetails user, bool isDebugging) { }

    public void Cache(string screen) => Runtime.Post(() => Cached?.Invoke(screen, true, HousePlayer.Reward, ""));

    public void Show(AdType adType, string screen)
    {
        // The callback runs when the card goes, which is after Displayed has been posted. Both
        // events share one post, so the reward comes directly before the closing.
        var isShown = player.TryPlay(adType, wasFinished => Runtime.Post(() =>
        {
            if (wasFinished)
                Rewarded?.Invoke(screen, HousePlayer.Reward);
            Closed?.Invoke(screen, wasFinished);
        }));
        Runtime.Post(() => Displayed?.Invoke(screen, isShown, isShown ? "" : HousePlayer.Busy));
    }
}
