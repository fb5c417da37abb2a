using UISystem;

namespace Hollowtide;

/// <summary>Announces a prize of the table. Once it has been paid, a video pays it one more time.</summary>
public abstract class PopupPrize : VoicedPopup
{
    private bool mayDouble;

    public required SpinWheelData _SpinWheelData { get; init; }

    /// <summary>In the order of the table.</summary>
    public required IReadOnlyList<Picture> rewardSprites { get; init; }

    public required Image ItemImage { get; init; }

    public required Text ItemText { get; init; }

    /// <summary>The slot that this popup announces.</summary>
    public int PrizeIndex { get; private set; }

    protected abstract (RewardedVideoID Video, PopupName Asker) Doubling { get; }

    /// <summary>The first payment.</summary>
    public void GiveReward(int PrizeNumber)
    {
        Announce(PrizeNumber);
        mayDouble = true;
        _SpinWheelData.GiveReward(PrizeNumber);
    }

    public void DoubleRewards()
    {
        if (mayDouble)
            PrizeVideo.Ask(Doubling.Video, Doubling.Asker, clicksOffline: true);
    }

    /// <summary>The reward of the video, which each popup answers under its own name.</summary>
    protected void PayOnceMore()
    {
        if (!mayDouble)
            return;
        mayDouble = false;
        if (isActive)
            Hide();
        Toast.Show("Congratulations! Your double reward is credited successfully");
        _SpinWheelData.GiveReward(PrizeIndex);
    }

    public void SetSprite() => ItemImage.Picture = rewardSprites[PrizeIndex];

    public void SetText() => ItemText.Value = _SpinWheelData[PrizeIndex].Announcement;

    /// <summary>Sets the picture and the words for a prize that is not paid yet.</summary>
    protected void Announce(int index)
    {
        (PrizeIndex, mayDouble) = (index, false);
        if (!rewardSprites.HasIndex(index))
            return;
        SetSprite();
        SetText();
    }
}
