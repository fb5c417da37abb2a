namespace QZPlugins.AdMediation;

/// <summary>The kinds of advert that are asked for by placement.</summary>
public enum AdType
{
    NONE,
    AD_REWARD_VIDEO,
    AD_INTERSTITIAL,
    AD_OFFERWALL,
}
