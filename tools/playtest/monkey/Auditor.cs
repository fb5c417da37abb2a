using Hollowtide.Device;
using Microsoft.Extensions.Time.Testing;
using UISystem;

namespace Hollowtide.Playtest;

/// <summary>Watches one launch from outside, and writes into the <see cref="Ledger"/> what the player earns and is paid.</summary>
internal sealed class Auditor
{
    private static readonly SpecialPowerType[] Powers =
        [SpecialPowerType.MagicalBat, SpecialPowerType.ZoneSlow, SpecialPowerType.CrazyBall];
    private static readonly (string, int)[] DayRewards = [.. new[] { 500, 1000, 1500, 2500 }.Select(amount => (Ledger.Diamonds, amount))];

    private readonly Ledger ledger;
    private readonly FakeTimeProvider clock;
    private Sight last;
    private float cardSeconds;
    private int offlineMoney;

    public Auditor(Ledger ledger, FakeTimeProvider clock)
    {
        (this.ledger, this.clock) = (ledger, clock);

        // Two payments may share a frame, so each is read as it is made.
        GameEvents.OnCashCountChanged += ReadBalances;
        GameEvents.OnCoinCountChanged += ReadBalances;
        GameEvents.OnStateChanged += OweTheResult;

        // A video can pay for a time away in the very frame of the return, and the R key for the one measured as the
        // game starts, before the frame is over. The balls that the time away recharged are counted right after it.
        Runtime.InputRead += OweTheTimeAway;
        GameEvents.OnWicketCountChanged += OweTheTimeAway;
    }

    private static SessionData Session => Data.Session;

    private static List<Challenge> Challenges => Data.Instance.challengeData.challenegeData.currentChallenges;

    public void Check()
    {
        var now = new Sight(
            Session.IsDeliveryUnderWay, Session.isSpinAvailable, Session.isBagAvailable, EncryptedPrefs.GetInt(SaveKeys.BagCount) != 0,
            WordCollectionManager.Instance.isWordComplete(), Progress.Upgrades, Progress.Characters);
        TimeTheCard();
        OweWhatWasEarned(now);
        ReadBalances();
        ledger.Balance((currency, change) => currency switch
        {
            Ledger.Cash => change < 0 && WasBought(last.Upgrades, now.Upgrades),
            Ledger.Diamonds when change < 0 => WasBought(last.Characters, now.Characters),
            Ledger.Diamonds => change == 1 && (last.IsInPlay || now.IsInPlay),
            _ => change < 0,
        }, Data.Instance.remoteData.Free_Gems_Store_value);
        last = now;
        ledger.MayStoreTime(clock.GetUtcNow());
    }

    /// <summary>The player leaves the game, or closes it, which stores the time if the game has begun to count it.</summary>
    public void Leave(DateTimeOffset now)
    {
        if (TimeManager.Current is { areValuesSet: true })
            ledger.StoredTime(now);
    }

    private static bool WasBought(int before, int after) => before > 0 && after > before;

    private static (string, int)[] Prizes() =>
    [
        .. from slot in ViewController.Instance.GetPopup<PopupPrize>(PopupName.SpinWheelRewards)!._SpinWheelData._SpinWheelData.Data
           from currency in new[] { Ledger.Cash, Ledger.Diamonds, Ledger.Shots }
           select (currency, slot.Quantity),
    ];

    private void ReadBalances()
    {
        ledger.Read(Ledger.Cash, Session.GetTotalCash());
        ledger.Read(Ledger.Diamonds, Session.GetCoinCount());
        ledger.Read(Ledger.Shots, Powers.Sum(Session.GetSpecialPower));
    }

    private void OweTheResult()
    {
        if (Session.CurrentState() == GameState.GameOver)
            ledger.Owe("result", (Ledger.Cash, Session.GetEarnedMoney() * (Session.MagicalBat > 0 ? 2 : 1)));
    }

    // Whatever the zone and the season: the money for a time away is at most what the time since the last store earns.
    private void OweTheTimeAway()
    {
        var before = offlineMoney;
        offlineMoney = Data.Current?.sessionData.GetOfflineMoney() ?? 0;
        if (offlineMoney <= before)
            return;
        var away = clock.GetUtcNow() - ledger.TimeStoredNoEarlierThan;
        var due = Session.OfflineMoneyFor(int.CreateSaturating(Math.Max(0, away.TotalSeconds) + 1));
        if (offlineMoney - before > due)
            throw new InvalidOperationException(
                $"Paid for time that did not pass: {offlineMoney - before} cash for a time away of at most {away}, which earns {due}.");
        ledger.Owe("time away", (Ledger.Cash, offlineMoney));
    }

    private void OweWhatWasEarned(Sight now)
    {
        OweTheTimeAway();
        if (last.HasSpin && !now.HasSpin)
            ledger.Owe("wheel", Prizes());
        // The calendar's bag may come while the countdown's waits. Opening one in the world leaves the countdown as it was,
        // and the other is ready again within the frame, so only the calendar's mark tells that a bag was opened.
        if (last.HasBag && (!now.HasBag || last.HasCalendarBag && !now.HasCalendarBag))
            ledger.Owe("bag", Prizes());
        if (last.IsInPlay && !last.HasWord && now.HasWord)
            ledger.Owe("word", DayRewards);
        foreach (var challenge in Challenges.Where(challenge => challenge is { isCompleted: true, isRewardCollected: true }))
            ledger.OweOnlyOnce($"{challenge.obstacles} {challenge.amount}", Ledger.Diamonds, challenge.rewardDiamond);
    }

    // A video ends within a frame of its full length, and its reward may come in that same frame.
    private void TimeTheCard()
    {
        const float Watched = HousePlayer.VideoSeconds - 2 * Runtime.LongestFrame;
        var before = cardSeconds;
        cardSeconds = HousePlayer.Instance.IsShowingCard ? cardSeconds + GameTime.RealDelta : 0;
        // Only a payment uses it up: the reward of a card may come after the next card has begun.
        if (before < Watched && cardSeconds >= Watched)
            ledger.IsVideoOwed = true;
    }

    private readonly record struct Sight(
        bool IsInPlay, bool HasSpin, bool HasBag, bool HasCalendarBag, bool HasWord, int Upgrades, int Characters);
}
