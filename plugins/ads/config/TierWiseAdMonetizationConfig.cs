namespace QZPlugins.AdMediation;

/// <summary>Sorts countries into tiers, and says how long, how experienced and how thrifty a tier's players are before they see adverts.</summary>
public sealed class TierWiseAdMonetizationConfig
{
    private const string FirstLaunchKey = "QZ_Ad_First_Launch_Date";

    public enum Tier
    {
        TIER_1,
        TIER_2,
        TIER_3,
        TIER_4,
        TIER_5,
        TIER_6,
        TIER_7,
        TIER_8,
        TIER_9,
        TIER_10,
        OTHERS,
    }

    public Dictionary<Tier, string?[]?>? countriesTierForRewardedAds { get; set; }

    public Dictionary<Tier, string?[]?>? countriesTierForInterstitialAds { get; set; }

    public Dictionary<Tier, int>? minDaysToShowInterstitialAds { get; set; }

    public Dictionary<Tier, int>? minDaysToShowRewardedAds { get; set; }

    public Dictionary<Tier, int>? minUserXPToShowInterstitialAds { get; set; }

    public Dictionary<Tier, int>? minUserXPToShowRewardedAds { get; set; }

    /// <summary>Each has a "min" and a "max".</summary>
    public Dictionary<Tier, Dictionary<string, int>?>? paidUserRangeToShowAds { get; set; }

    public static void SetFirstLaunchDate()
    {
        if (!QZPlayerPref.HasKey(FirstLaunchKey))
            AdMonetizationManager.WriteNow(FirstLaunchKey);
    }

    public bool IsTierConditionsSatisfied(float spendAmount, AdType adType, int userXP)
    {
        var tier = GetUserTierBasedOnCountry(adType);
        return IsMinDaysExpiredToShowAds(tier, adType) & CanShowAdToPaidUsers(adType, tier, spendAmount)
            & IsMinXPLevelExpiredToShowAds(tier, adType, userXP);
    }

    /// <summary>The first tier, in the order of the file, that lists the player's country.</summary>
    public Tier GetUserTierBasedOnCountry(AdType adType)
    {
        if (AdMediationManager.UserCountry is not { Length: > 0 } country)
        {
            QZPluginsLogs.Log("TierWiseAdMonetizationConfig.GetUserTierBasedOnCountry()->>user country is null");
            return Tier.OTHERS;
        }
        var tiers = adType == AdType.AD_INTERSTITIAL ? countriesTierForInterstitialAds : countriesTierForRewardedAds;
        if (tiers is null)
            QZPluginsLogs.Log("TierWiseAdMonetizationConfig.GetUserTierBasedOnCountry()->>countriesTierDict is null");
        var tier = (tiers ?? []).Where(entry => entry.Value?.Contains(country, StringComparer.OrdinalIgnoreCase) == true)
            .Select(entry => entry.Key).FirstOrDefault(Tier.OTHERS);
        QZPluginsLogs.Log($"TierWiseAdMonetizationConfig.GetUserTierBasedOnCountry()->>userTier = {tier}, UserCountry: {country}");
        return tier;
    }

    public bool IsMinDaysExpiredToShowAds(Tier countryTier, AdType adType)
    {
        var minimums = adType == AdType.AD_INTERSTITIAL ? minDaysToShowInterstitialAds : minDaysToShowRewardedAds;
        var minimum = GetValueFromDictByTier(minimums, countryTier, "minDaysToShowAds");
        var (first, now) = (GetFirstLaunchDate(), WallClock.Now);

        // A clock set back before the first launch must not bar adverts that have no waiting time at all.
        var days = Math.Max(0, (now - first).TotalDays);
        var hasWaited = days >= minimum;
        QZPluginsLogs.Log($"minDaysForTier:{minimum}, isMinDaysExpires:{hasWaited}, AdType:{adType}, DaysDiff: {days}SavedDate: {first}, Now: {now}");
        return hasWaited;
    }

    public bool CanShowAdToPaidUsers(AdType adType, Tier userTierForCountry, float spendAmount)
    {
        if (GetValueFromDictByTier(paidUserRangeToShowAds, userTierForCountry, nameof(paidUserRangeToShowAds)) is not { } range
            || !range.TryGetValue("min", out var min) || !range.TryGetValue("max", out var max))
        {
            QZPluginsLogs.Log(
                "TierWiseAdMonetizationConfig.CanShowAdToPaidUsers()->>paidRangeDict is null or no min and max value defined");
            return true;
        }
        var (canShow, decision) = spendAmount >= min && spendAmount <= max ? (adType == AdType.AD_REWARD_VIDEO, "Rewarded will show")
            : spendAmount < max ? (true, "All Ads will show")
            : (false, "No Ad will show");
        QZPluginsLogs.Log(string.Format("AdType:{0}, UserTierCountry:{1}, SpendAmount:{2}, {3}", adType, userTierForCountry, spendAmount,
            $"{decision}, min: {min}, max: {max}"));
        return canShow;
    }

    public bool IsMinXPLevelExpiredToShowAds(Tier countryTier, AdType adType, int userXP)
    {
        var minimums = adType == AdType.AD_INTERSTITIAL ? minUserXPToShowInterstitialAds : minUserXPToShowRewardedAds;
        var minimum = GetValueFromDictByTier(minimums, countryTier, "minUserXPToShowAds");
        QZPluginsLogs.Log(string.Format("minXPForTier:{0}, isMinXPExpired:{1}, AdType:{2}, userXP:{3}, {4}", minimum, userXP >= minimum,
            adType, userXP, countryTier));
        return userXP >= minimum;
    }

    /// <summary>Logs which of the maps the file left out.</summary>
    public void VerifyConfigData()
    {
        foreach (var map in GetType().GetProperties())
            QZPluginsLogs.Log($"TierWiseAdMonetizationConfig.VerifyConfigData()->>{map.Name} is null: {map.GetValue(this) is null}");
    }

    public override string ToString() => QZJsonHelper.Serialize(this) ?? "";

    private static DateTime GetFirstLaunchDate() =>
        QZPlayerPref.HasKey(FirstLaunchKey) ? AdMonetizationManager.ReadTime(FirstLaunchKey) : WallClock.Now;

    private static T? GetValueFromDictByTier<T>(Dictionary<Tier, T>? map, Tier tier, string logPrefix)
    {
        if (map is null)
        {
            QZPluginsLogs.Log($"{logPrefix} is null");
            return default;
        }
        if (map.TryGetValue(tier, out var value))
            return value;
        QZPluginsLogs.Log($"{logPrefix} does not contains {tier}, will search for OTHERS key");
        if (!map.TryGetValue(Tier.OTHERS, out value))
            QZPluginsLogs.Log($"{logPrefix} does not contains OTHERS tier");
        return value;
    }
}
