namespace Hollowtide;

/// <summary>A popup that shows the player's diamonds, and counts along when they change.</summary>
public abstract class DiamondPopup : VoicedPopup
{
    public required Text coinCount { get; init; }

    public override void Show()
    {
        base.Show();
        coinCount.Value = $"{Data.Session.GetCoinCount()}";
    }

    public void OnCoinCountChanged() => StartRoutine(Helper.CountOn(coinCount, Data.Session.GetCoinCount()));

    protected override void OnEnabled() => GameEvents.OnCoinCountChanged += OnCoinCountChanged;

    protected override void OnDisabled() => GameEvents.OnCoinCountChanged -= OnCoinCountChanged;
}
