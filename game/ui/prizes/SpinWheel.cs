using UISystem;

namespace Hollowtide;

/// <summary>The prize wheel. The draw comes first, and the wheel is then turned to it.</summary>
public sealed class SpinWheel : Wheel
{
    private const int FewestSeconds = 6, MostSeconds = 8;
    private const float SecondsBeforeTheAnnouncement = 1;

    public required SpinWheelData _SpinWheelData { get; init; }

    /// <summary>For each segment, clockwise from the top, the slot painted on it, counted from 1.</summary>
    public required IReadOnlyList<int> prize { get; init; }

    public required IReadOnlyList<Curve> animationCurves { get; init; }

    /// <summary>The prize has been paid and is still to be announced.</summary>
    public bool isAnnouncing { get; private set; }

    protected override float anglePerItem => 360 / prize.Count;

    /// <summary>Takes the free spin, or else asks for the video that gives one.</summary>
    public void OnSpin()
    {
        if (spinning)
            return;
        if (!Data.Session.isSpinAvailable)
        {
            PrizeVideo.Ask(RewardedVideoID.Free_Spin, PopupName.SpinWheel);
            return;
        }
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        var seconds = Dice.Between(FewestSeconds, MostSeconds + 1);
        var segment = _SpinWheelData.ProbablityBasedRewardPrize();
        Log.Info($"{segment}");
        var curve = Dice.Between(0, animationCurves.Count);
        Log.Info($"Animation Curve No. : {curve}");
        StartRoutine(SpinTheWheel(seconds, segment, animationCurves[curve], () => GiveReward(prize[segment] - 1)));
    }

    public void GiveReward(int PrizeNumber)
    {
        Log.Info($"Prize: {PrizeNumber + 1}");
        EncryptedPrefs.SetInt(SaveKeys.IsSpinAvailable, 0);
        Data.Session.isSpinAvailable = false;
        TimeManager.Instance.ResetSpinTimer();
        ViewController.Instance.GetPopup<PopupSpinwheelRewards>(PopupName.SpinWheelRewards)!.GiveReward(PrizeNumber);
        isAnnouncing = true;
        Helper.Execute(this, Announce, SecondsBeforeTheAnnouncement);
    }

    protected override void OnDisabled() => isAnnouncing = false;

    private void Announce()
    {
        isAnnouncing = false;
        BetweenDeliveries.Announce(PopupName.SpinWheelRewards);
    }
}
