namespace QZPlugins.AdMediation;

/// <summary>How far apart interstitials are kept.</summary>
public sealed class AdMonetizationKeys
{
    /// <summary>The number of sessions that go without any.</summary>
    public int interstitialDelayOnConsecutiveLaunch { get; set; }

    public int interstitialDelayInSec { get; set; }

    public int interstitialDelayOnRewardedAdsInSec { get; set; }

    public int interstitialDelayAfterLaunchInSec { get; set; }

    public override string ToString() => QZJsonHelper.Serialize(this) ?? "";
}
