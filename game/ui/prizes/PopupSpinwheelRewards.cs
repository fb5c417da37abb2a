/*
 * Announces a slot that the wheel has already paid through the inherited GiveReward, and pays it
 * once more when the doubling video is rewarded.
 */
using UISystem;

namespace Hollowtide;

/// <summary>Announces what the wheel has paid.</summary>
public sealed class PopupSpinwheelRewards : PopupPrize
{
    protected override ClipType OpeningClip => ClipType.LevelUp;

    protected override (RewardedVideoID, PopupName) Doubling => (RewardedVideoID.Free_Spin_Reward_Double, PopupName.SpinWheelRewards);

    public void DoubleRewardsCallBack() => PayOnceMore();
}
