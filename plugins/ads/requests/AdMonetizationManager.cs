/*
 * Keeps a count of sessions and three times in QZPlayerPref, each under its own key. The setters
 * of times stamp the wall clock through WriteNow and log what was stored; the getters read the
 * text back through Millis, log it and turn it into a date. QZAdRequest stamps the two advert
 * times just before it asks a network to show.
 */
namespace QZPlugins.AdMediation;

/// <summary>The stored count of sessions, and the times from which interstitials are paced.</summary>
internal static class AdMonetizationManager
{
    private const string SessionStartKey = "qz_ad_monetization_session_start_time";
    private const string SessionCountKey = "qz_ad_monetization_user_session_count";
    private const string LastRewardedKey = "qz_ad_monetization_last_rewarded_shown_time";
    private const string LastInterstitialKey = "qz_ad_monetization_last_interstitial_shown_time";

    public static void SetSessionStartTime() =>
        QZPluginsLogs.Log("AdMonetizationManager.SetSessionStartTime()->>Millis: " + WriteNow(SessionStartKey));

    public static DateTime GetSessionStartTime() =>
        Util.GetDateFromMillis(Logged("AdMonetizationManager.GetSessionStartTime()->>Millis: ", Millis(SessionStartKey)));

    /// <summary>
    /// A missing count is taken as 0, so the first call stores 1 and the second 2. A second call
    /// within one session counts that session twice.
    /// </summary>
    public static void SaveUserSessionCount() => QZPlayerPref.SetInt(SessionCountKey,
        Logged("AdMonetizationManager.SaveUserSessionCount()->>Count: ", QZPlayerPref.GetInt(SessionCountKey, 0) + 1));

    public static int GetUserSessionCount() =>
        Logged("AdMonetizationManager.GetUserSessionCount()->>Count: ", QZPlayerPref.GetInt(SessionCountKey, 0));

    public static void SetLastRewardedAdShownTime() =>
        QZPluginsLogs.Log("AdMonetizationManager.SetLastRewardedAdShownTime()->>Millis: " + WriteNow(LastRewardedKey));

    public static DateTime GetLastRewardedAdShownTime() =>
        Util.GetDateFromMillis(Logged("AdMonetizationManager.GetLastRewardedAdShownTime()->>Millis: ", Millis(LastRewardedKey)));

    public static void SetLastInterstitialAdShownTime() =>
        QZPluginsLogs.Log("AdMonetizationManager.SetLastInterstitialAdShownTime()->>Millis: " + WriteNow(LastInterstitialKey));

    public static DateTime GetLastInterstitialAdShownTime() => Util.GetDateFromMillis(
        Logged("AdMonetizationManager.GetLastInterstitialAdShownTime()->>Millis: ", Millis(LastInterstitialKey)));

    /// <summary>A time that was never stored lies far in the past.</summary>
    public static DateTime ReadTime(string key) => Util.GetDateFromMillis(Millis(key));

    /// <summary>
    /// Stores the milliseconds as decimal text and returns that same text, so that the caller logs
    /// exactly what was written.
    /// </summary>
    public static string WriteNow(string key)
    {
        var millis = $"{Util.GetMilliSeconds(WallClock.Now)}";
        QZPlayerPref.SetString(key, millis);
        return millis;
    }

    /// <summary>
    /// A time that was never stored comes out as the empty text, never null, and
    /// Util.GetDateFromMillis has to cope with it.
    /// </summary>
    private static string Millis(string key) => QZPlayerPref.GetString(key, "") ?? "";

    /// <summary>
    /// Returns the value unchanged, so that a read can be logged in the middle of an expression.
    /// </summary>
    private static T Logged<T>(string line, T value)
    {
        QZPluginsLogs.Log($"{line}{value}");
        return value;
    }
}
