using UISystem;

namespace Hollowtide;

/// <summary>The wait for the next bag, which a video shortens. It closes by itself when the bag is ready.</summary>
public sealed class PopupMagicBag : VoicedPopup
{
    public required Text BagTimerText { get; init; }

    public required Text speedUpBtnText { get; init; }

    private static int MinutesCut => Data.Instance.remoteData.PrizeBagTimerSpeedUp;

    private LiveLabel Countdown => field ??= new(BagTimerText, Helper.HoursMinutesAndSeconds);

    public void OnSpeedTimer() => PrizeVideo.Ask(RewardedVideoID.Free_Gift, PopupName.MagicBag);

    /// <summary>The reward of the video.</summary>
    public void OnRewardCallBack()
    {
        TimeManager.Instance.CutBagTimer(int.CreateSaturating(MinutesCut * 60L));
        Toast.Show($"Congratulations! Your time is redeuced by {MinutesCut} minutes.");
    }

    protected override void OnStart() => speedUpBtnText.Value = $"{MinutesCut} Minutes";

    protected override void OnFrame()
    {
        if (!isActive || !TimeManager.Instance.areValuesSet)
            return;
        if (Data.Session.isBagAvailable)
            Hide();
        else
            Countdown.Show(Math.Max(0, TimeManager.Instance.bagSecondCounter));
    }
}
