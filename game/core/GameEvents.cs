namespace Hollowtide;

/// <summary>The game's notifications. Handlers run at once, in the order they subscribed, and read the session for the rest.</summary>
public sealed class GameEvents : Singleton<GameEvents>
{
    public static event Action? OnCashCountChanged;

    public static event Action? OnCoinCountChanged;

    public static event Action? OnStateChanged;

    /// <summary>Once for each level gained, while the level still has its old value.</summary>
    public static event Action? OnLevelUp;

    /// <summary>The number of balls left, or the size of the bar, was set.</summary>
    public static event Action? OnWicketCountChanged;

    /// <summary>A delivery has begun, with the shot that the tap fixed.</summary>
    public static event Action<Shot>? OnShotHit;

    public static event Action? OnChallengeComplete;

    /// <summary>The counts of the special powers have changed.</summary>
    public static event Action? OnIAPpurchased;

    public static event Action? OnGooglePlayLogin;

    public static event Action? OnGooglePlayLogout;

    public static event Action? OnFacebookLogin;

    public static event Action? OnFacebookLogout;

    public static void CashCountChanged() => OnCashCountChanged?.Invoke();

    public static void CoinCountChanged() => OnCoinCountChanged?.Invoke();

    public static void StateChanged() => OnStateChanged?.Invoke();

    public static void LevelUp() => OnLevelUp?.Invoke();

    public static void BallCountChanged() => OnWicketCountChanged?.Invoke();

    public static void ShotHit(Shot shot) => OnShotHit?.Invoke(shot);

    public static void ChallengeComplete() => OnChallengeComplete?.Invoke();

    public static void IAPPurchased() => OnIAPpurchased?.Invoke();

    public static void PlayGamesLogin() => OnGooglePlayLogin?.Invoke();

    public static void PlayGamesLogout() => OnGooglePlayLogout?.Invoke();

    public static void FacebookLogin() => OnFacebookLogin?.Invoke();

    public static void FaebookLogout() => OnFacebookLogout?.Invoke();
}
