using UISystem;

namespace Hollowtide;

/// <summary>
/// A popup that offers cash to collect, or twice as much for a video. Whatever the order of taps, videos and closes,
/// the amount is paid once and doubled at most once; leaving without choosing collects it.
/// </summary>
public abstract class PopupEarnings : Popup
{
    protected const float SecondsBeforeClosing = 1;

    // What a video can still add: the plain amount, from its payment until it is doubled.
    private int? undoubled;

    public required Text earningText { get; init; }

    public required Button collectButton { get; init; }

    public required Button collectDoubleButton { get; init; }

    public required Text collectText { get; init; }

    public required Text collectDoubleText { get; init; }

    public required Text coinCount { get; init; }

    /// <summary>Nothing is owed.</summary>
    public bool isCollected { get; private set; } = true;

    /// <summary>The plain amount.</summary>
    protected abstract int Owed { get; }

    public void OnCollect()
    {
        if (isCollected)
            return;
        Settle();
        Celebrate(isDouble: false);
        CloseAndGoOn(wasDoubled: false);
    }

    /// <summary>The reward of the video. After the plain amount was collected it adds only the difference.</summary>
    public void DoubleReward()
    {
        var wasCollected = isCollected;
        if (!wasCollected)
            Pay(times: 2);
        else if (undoubled is { } difference)
            Data.Session.AddTotalCash(difference);
        else
            return;
        undoubled = null;
        OnDoubled();
        Celebrate(isDouble: true);
        if (!wasCollected)
            CloseAndGoOn(wasDoubled: true);
    }

    /// <summary>Pays the plain amount, if it is owed, with no show: for when the scene or the program is about to end.</summary>
    public void Settle()
    {
        if (!isCollected)
            Pay(times: 1);
    }

    /// <summary>From now on <see cref="Owed"/> is owed.</summary>
    protected void BeginOffer() => (isCollected, undoubled) = (false, null);

    protected void WriteCaptions()
    {
        collectText.Value = $"Collect ₹{Owed}";
        collectDoubleText.Value = $"Double ₹{int.CreateSaturating(2L * Owed)}";
    }

    protected void EnableButtons(bool areEnabled) => collectButton.Interactable = collectDoubleButton.Interactable = areEnabled;

    protected void ShowDiamonds() => coinCount.Value = $"{Data.Session.GetCoinCount()}";

    protected void Celebrate(bool isDouble)
    {
        GameWorldEffects.Instance.CoinScatter(isDouble);
        AudioManager.Instance.PlayClip(ClipType.CoinsCollect);
    }

    /// <summary>Uses up whatever the payment was made from.</summary>
    protected abstract void OnSettled();

    protected virtual void OnDoubled() { }

    /// <summary>Schedules what follows the payment. It runs once for each offer.</summary>
    protected abstract void GoOn(bool wasDoubled);

    protected override void OnQuit() => Settle();

    private void Pay(long times)
    {
        var amount = Owed;
        (isCollected, undoubled) = (true, amount);
        EnableButtons(false);
        OnSettled();
        Data.Session.AddTotalCash(int.CreateSaturating(times * amount));
    }

    private void CloseAndGoOn(bool wasDoubled)
    {
        Helper.Execute(this, HideIfDone, SecondsBeforeClosing);
        GoOn(wasDoubled);
    }

    private void HideIfDone()
    {
        if (isActive && isCollected)
            Hide();
    }
}
