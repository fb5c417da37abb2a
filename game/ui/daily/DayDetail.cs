namespace Hollowtide;

/// <summary>The card of one calendar day.</summary>
public sealed class DayDetail
{
    public required Image RewardImage { get; init; }

    public required Text RewardName { get; init; }

    /// <summary>The tick.</summary>
    public required Image CollectedImage { get; init; }

    /// <summary>The card's background, which shows one of the next two.</summary>
    public required Image DayImage { get; init; }

    public required Picture CurrentImage { get; init; }

    public required Picture GrayImage { get; init; }

    public void Show(DaysReward day, Picture reward, bool isToday)
    {
        (RewardImage.Picture, RewardName.Value, CollectedImage.Enabled) = (reward, day.RewardName, day.isCollected);
        DayImage.Picture = isToday && !day.isCollected ? CurrentImage : GrayImage;
    }
}
