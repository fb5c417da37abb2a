/*
 * Show draws a prize, saves it in Owed and starts the animation, and the end of the reveal pays it
 * through PayWhatIsOwed. OnStart calls the same method, so a prize that an earlier run left in the
 * save is paid then. While Owed holds a prize Hide does nothing; the payment clears it and so
 * opens the way out.
 */
using UISystem;

namespace Hollowtide;

/// <summary>Opens a bag: draws its prize, drops the bag, reveals the prize and pays it. It cannot be left before that.</summary>
public sealed class PopupMagicBagOpen : PopupPrize
{
    private const float SecondsBeforeTheFall = 1, SecondsOfTheFall = 1, SecondsOfTheReveal = 1;
    private const int Nothing = -1;

    public required Animator _BagRenderImage { get; init; }

    public required SceneObject BagSetup { get; init; }

    public required Group _RewardContents { get; init; }

    public bool allowhide => Owed == Nothing;

    protected override (RewardedVideoID, PopupName) Doubling => (RewardedVideoID.Free_Gift_Reward_Double, PopupName.MagicBagRewards);

    // Saved from the draw until the payment, so that no way of ending the game loses the prize.
    private static int Owed
    {
        get => EncryptedPrefs.GetInt(SaveKeys.BagPrizeOwed, Nothing);
        set => EncryptedPrefs.SetInt(SaveKeys.BagPrizeOwed, value);
    }

    public override void Show()
    {
        // A second Show would draw again and overwrite the prize that is still owed.
        if (isActive)
            return;
        // Cleared before the popup opens, so that the prize is not seen ahead of the reveal.
        _RewardContents.Alpha = 0;
        base.Show();
        GenerateReward();
        StartRoutine(ShowBagAnimation());
    }

    public override void Hide()
    {
        if (!allowhide)
            return;
        BagSetup.Active = false;
        base.Hide();
    }

    public void DoubleRewardsCallback() => PayOnceMore();

    /// <summary>
    /// The assignment runs first, so the prize is saved before its picture and words are set.
    /// </summary>
    public void GenerateReward() => Announce(Owed = ProbablityBasedRewardPrize());

    public int ProbablityBasedRewardPrize() => _SpinWheelData.ProbablityBasedRewardPrize(logsEachStep: true);

    protected override void OnStart() => PayWhatIsOwed();

    private IEnumerator<Wait> ShowBagAnimation()
    {
        yield return Wait.Seconds(SecondsBeforeTheFall);
        BagSetup.Active = true;
        _BagRenderImage.Play(BagHandler.Fall);
        yield return Wait.Seconds(SecondsOfTheFall);
        AudioManager.Instance.PlayClip(ClipType.LevelUp);
        StartRoutine(Helper.Over(SecondsOfTheReveal, share => _RewardContents.Alpha = share, () =>
        {
            _RewardContents.Alpha = 1;
            PayWhatIsOwed();
        }));
    }

    private void PayWhatIsOwed()
    {
        if (Owed is not Nothing and var prize)
        {
            // Cleared before the payment, so that a second call finds Nothing and cannot pay the
            // same prize again.
            Owed = Nothing;
            GiveReward(prize);
        }
    }
}
