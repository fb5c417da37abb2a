/*
 * Decides whether a request may be made, before any network is asked.
 * CheckAllMonetizationCondition joins three tests, and the first refusal ends the check: tier
 * rules, pacing, then the placement's frequency cap. Pacing compares a session count and three
 * timestamps from AdMonetizationManager with gaps from the configuration. Without a configuration
 * the tier and pacing tests let a request through, so the request code makes sure that there is
 * one before it asks.
 */
using QZPlugins.GameBalancing;

namespace QZPlugins.AdMediation;

// What every request must meet: the rules of the country's tier, the pacing of interstitials, and the daily cap.
public abstract partial class AdMediationManager
{
    /// <summary>The country's name for tiers and caps. A remote variable can override it.</summary>
    internal static string? UserCountry =>
        GameBalancingPlugin.GetVariableValue("QZ_AD_COUNTRY_TEMP") is { Length: > 0 } country ? country : QZCountryUtil.GetCountry();

    public static bool CheckAllMonetizationCondition(QZAdRequest adRequest, float spendAmount, int userXP) =>
        CheckTierWiseAdMonetization(adRequest.adReqInfo.AdTypeEnum, spendAmount, userXP)
        && CheckAdMonetizationConditions(adRequest.adReqInfo.AdTypeEnum)
        && !adRequest.placementInfo.IsAdFrequencyReached(UserCountry);

    public static bool CheckTierWiseAdMonetization(AdType adType, float spendAmount, int userXP)
    {
        if (AdMediationConfig.GetInstance() is { } config)
            return config.tierWiseAdMonetizationConfig.IsTierConditionsSatisfied(spendAmount, adType, userXP);
        QZPluginsLogs.Log("AdMediationManager.CheckTierWiseAdMonetization()->>TierWiseAdMonetization is null");
        return true;
    }

    /// <summary>Only interstitials are paced.</summary>
    public static bool CheckAdMonetizationConditions(AdType adType)
    {
        QZPluginsLogs.Log($"AdMediationManager.CheckMonetization()->>AdType: {adType}");
        if (adType == AdType.AD_REWARD_VIDEO)
            return true;
        // A type other than interstitial passes here as well, although the log line speaks only of
        // missing keys.
        if (adType != AdType.AD_INTERSTITIAL || AdMediationConfig.GetInstance()?.adMonetizationKeys is not { } gaps)
        {
            QZPluginsLogs.Log("AdMediationManager.CheckMonetization()->>Ad Monetization Keys are null");
            return true;
        }
        var sessions = AdMonetizationManager.GetUserSessionCount();
        QZPluginsLogs.Log(
            $"AdMediationManager.CheckMonetization()->>SessionCountSaved: {sessions}, ConfigValue: {gaps.interstitialDelayOnConsecutiveLaunch}");
        // The limit itself is still refused: with a configured value of 2, sessions 1 and 2 get no
        // interstitial and session 3 goes on to the delays.
        if (sessions <= gaps.interstitialDelayOnConsecutiveLaunch)
            return Refused("AdMediationManager.CheckMonetization()->>SessionCount are Less");
        // The three gaps must all have run out. Evaluation stops at the first that has not, so the
        // log shows no later one.
        return HasPassed(gaps.interstitialDelayAfterLaunchInSec, AdMonetizationManager.GetSessionStartTime(),
                "AdMediationManager.CheckMonetization()->>isLaunchDelayExpired, TimeDiff: ",
                "AdMediationManager.CheckMonetization()->>Launch Delay Not Expired")
            && HasPassed(gaps.interstitialDelayOnRewardedAdsInSec, AdMonetizationManager.GetLastRewardedAdShownTime(),
                "AdMediationManager.CheckMonetization()->>isInterstitialDelayAfteRewardAdExpired, TimeDiff: ",
                "AdMediationManager.CheckMonetization()->>Interstitial Delay After Reward Ad Not Expired")
            && HasPassed(gaps.interstitialDelayInSec, AdMonetizationManager.GetLastInterstitialAdShownTime(),
                "AdMediationManager.CheckMonetization()->>isInterstitialDelayAfteInterstitialExpired, TimeDiff: ",
                "AdMediationManager.CheckMonetization()->>Interstitial Delay After Interstitial Ad Not Expired");
    }

    /// <summary>
    /// The gap must be exceeded, not just reached: with 30 seconds configured, 30.0 is refused and
    /// 30.1 passes. A time in the future gives a negative difference, which a gap of zero or more
    /// refuses.
    /// </summary>
    private static bool HasPassed(int seconds, DateTime since, string measured, string notYet)
    {
        var passed = (WallClock.Now - since).TotalSeconds;
        QZPluginsLogs.Log($"{measured}{passed}, ConfigValue: {seconds}");
        return passed > seconds || Refused(notYet);
    }
}
