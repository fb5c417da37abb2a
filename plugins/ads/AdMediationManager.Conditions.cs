using QZPlugins.GameBalancing;

namespace QZPlugins.AdMediation;

// What every request must meet: the rules of the country's tier, the pacing of interstitials, and the daily cap.
public abstract partial class AdMediationManager
{
    private const string Pacing = "AdMediationManager.CheckMonetization()->>";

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
        QZPluginsLogs.Log($"{Pacing}AdType: {adType}");
        if (adType == AdType.AD_REWARD_VIDEO)
            return true;
        if (adType != AdType.AD_INTERSTITIAL || AdMediationConfig.GetInstance()?.adMonetizationKeys is not { } gaps)
        {
            QZPluginsLogs.Log(Pacing + "Ad Monetization Keys are null");
            return true;
        }
        var sessions = AdMonetizationManager.GetUserSessionCount();
        QZPluginsLogs.Log($"{Pacing}SessionCountSaved: {sessions}, ConfigValue: {gaps.interstitialDelayOnConsecutiveLaunch}");
        if (sessions <= gaps.interstitialDelayOnConsecutiveLaunch)
            return Refused(Pacing + "SessionCount are Less");
        return HasPassed(gaps.interstitialDelayAfterLaunchInSec, AdMonetizationManager.GetSessionStartTime(),
                "isLaunchDelayExpired", "Launch Delay")
            && HasPassed(gaps.interstitialDelayOnRewardedAdsInSec, AdMonetizationManager.GetLastRewardedAdShownTime(),
                "isInterstitialDelayAfteRewardAdExpired", "Interstitial Delay After Reward Ad")
            && HasPassed(gaps.interstitialDelayInSec, AdMonetizationManager.GetLastInterstitialAdShownTime(),
                "isInterstitialDelayAfteInterstitialExpired", "Interstitial Delay After Interstitial Ad");
    }

    private static bool HasPassed(int seconds, DateTime since, string question, string gapName)
    {
        var passed = (WallClock.Now - since).TotalSeconds;
        QZPluginsLogs.Log($"{Pacing}{question}, TimeDiff: {passed}, ConfigValue: {seconds}");
        return passed > seconds || Refused($"{Pacing}{gapName} Not Expired");
    }
}
