namespace Hollowtide;

/// <summary>The kinds of rewarded video that have a daily limit.</summary>
public enum CapVariable
{
    None,
    Free_Gems_Store,
    Reward_Double,
    Over_Ads,
}
