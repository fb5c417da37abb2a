/*
 * Pays the money earned while the game was away, in two stages. Offer opens the debt and raises a
 * flag, and OnFrame asks for the popup once the player is at the crease. Show reopens the offer
 * and leaves the captions and buttons to SetupEarningData a moment later. Closing without
 * collecting settles the plain amount, and OnSettled lowers the flag and clears the session's
 * figure.
 */
using UISystem;

namespace Hollowtide;

/// <summary>The money that was earned while the game was away.</summary>
public sealed class PopupOfflineEarning : PopupEarnings
{
    private const float SecondsBeforeTheReveal = 0.1f;

    private bool isWaitingToOpen;

    protected override int Owed => Data.Session.GetOfflineMoney();

    /// <summary>Owes the session's offline money from now, and opens as soon as the player is at the crease.</summary>
    public void Offer()
    {
        BeginOffer();
        isWaitingToOpen = true;
    }

    public override void Show()
    {
        base.Show();
        BeginOffer();
        // Lowered here so that OnFrame stops asking for a popup that is already up, whichever way
        // it was opened.
        isWaitingToOpen = false;
        Helper.Execute(this, SetupEarningData, SecondsBeforeTheReveal);
    }

    public override void Hide()
    {
        base.Hide();
        AudioManager.Instance.PlayClip(ClipType.PanelClose);
        if (isCollected)
            return;
        Settle();
        Celebrate(isDouble: false);
    }

    public void SetupEarningData()
    {
        // The call comes 0.1 seconds after Show, so the offer may have been collected in between;
        // the count and the buttons then stay untouched.
        if (isCollected)
            return;
        WriteCaptions();
        EnableButtons(true);
        StartRoutine(Helper.CountTo(earningText, 0, Owed, Helper.CountSeconds, "You earned ₹", "\nwhile offline"));
        ShowDiamonds();
        AudioManager.Instance.PlayClip(ClipType.PanelOpen);
    }

    public void OnCollectDouble()
    {
        if (!isCollected)
            VideoOffer.Ask(RewardedVideoID.Reward_Double, PopupName.OfflineEarning);
    }

    public void OnCoinCountChanged() => ShowDiamonds();

    protected override void OnSettled()
    {
        isWaitingToOpen = false;
        Data.Session.ClearOfflineMoney();
    }

    protected override void GoOn(bool wasDoubled) =>
        Helper.Execute(this, () => BetweenDeliveries.ChangeState(GameState.Ready), SecondsBeforeClosing);

    protected override void OnFrame()
    {
        if (isWaitingToOpen && Data.Session.IsAtTheCrease)
            ViewController.Instance.ShowPopup(PopupName.OfflineEarning);
    }

    protected override void OnEnabled() => GameEvents.OnCoinCountChanged += OnCoinCountChanged;

    protected override void OnDisabled() => GameEvents.OnCoinCountChanged -= OnCoinCountChanged;
}
