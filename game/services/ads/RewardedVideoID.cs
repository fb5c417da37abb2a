namespace Hollowtide;

/// <summary>The placements of rewarded videos. A value's name is its key.</summary>
public enum RewardedVideoID
{
    None,
    Reward_Double,
    Free_Upgrade_Power,
    Free_Upgrade_Speed,
    Free_Upgrade_Bounce,
    Free_Upgrade_Offline,
    Free_Gems_Store,
    Add_Overs,
    Free_Spin,
    Free_Spin_Reward_Double,
    Free_Gift,
    Free_Gift_Reward_Double,
}
