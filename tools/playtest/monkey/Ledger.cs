namespace Hollowtide.Playtest;

/// <summary>What the player holds and is owed, over all launches. Every payment has to use up a claim, so none is made twice.</summary>
internal sealed class Ledger(DateTimeOffset installedAt)
{
    public const string Cash = "cash", Diamonds = "diamonds", Shots = "special shots";

    private readonly Dictionary<string, int> balances = [];
    private readonly List<(string Currency, int Change)> unexplained = [];
    private readonly Dictionary<string, (string Currency, int Amount)[]> claims = [];
    private readonly Dictionary<string, (string Currency, int Amount)> undoubled = [];
    private readonly HashSet<string> granted = [];

    public int Payments { get; private set; }

    /// <summary>
    /// The earliest instant that the game's last stored time can stand for: a time away is at most the time since then.
    /// </summary>
    public DateTimeOffset TimeStoredNoEarlierThan { get; private set; } = installedAt;

    /// <summary>The game may store the time as the clock reads now.</summary>
    public void MayStoreTime(DateTimeOffset now) => TimeStoredNoEarlierThan = now < TimeStoredNoEarlierThan ? now : TimeStoredNoEarlierThan;

    /// <summary>The game has certainly stored the time as the clock reads now.</summary>
    public void StoredTime(DateTimeOffset now) => TimeStoredNoEarlierThan = now;

    /// <summary>A video was watched to its end, and has not been paid for.</summary>
    public bool IsVideoOwed { get; set; }

    /// <summary>One of these payments may now be made, once. It replaces the last claim from that source.</summary>
    public void Owe(string source, params (string Currency, int Amount)[] oneOf) => claims[source] = oneOf;

    public void OweOnlyOnce(string source, string currency, int amount)
    {
        if (granted.Add(source))
            Owe(source, (currency, amount));
    }

    public void Read(string currency, int balance)
    {
        if (balance < 0)
            throw new InvalidOperationException($"A negative balance: {balance} {currency}.");
        if (balances.TryGetValue(currency, out var before) && balance != before)
            unexplained.Add((currency, balance - before));
        balances[currency] = balance;
    }

    /// <summary>Finds a reason for every change that was read.</summary>
    /// <param name="isInOrder">Knows the changes that need no claim, such as the price of a purchase.</param>
    /// <param name="videoDiamonds">What the store gives for a video.</param>
    public void Balance(Func<string, int, bool> isInOrder, int videoDiamonds)
    {
        foreach (var (currency, change) in unexplained.Where(entry => !isInOrder(entry.Currency, entry.Change)))
        {
            if (change < 0)
                throw new InvalidOperationException($"Progress went backwards: {-change} {currency} went, and nothing was bought.");
            if (!UseClaim(currency, change) && !UseVideo(currency, change, videoDiamonds))
                throw new InvalidOperationException($"Paid twice, or for nothing: {change} {currency}.");
            Payments++;
        }
        unexplained.Clear();
    }

    private bool UseClaim(string currency, int amount)
    {
        if (SourceOf(currency, amount) is not { } source)
            return false;
        undoubled[source] = (currency, amount);
        return claims.Remove(source);
    }

    private bool UseVideo(string currency, int amount, int videoDiamonds)
    {
        if (!IsVideoOwed)
            return false;
        IsVideoOwed = false;
        if (amount % 2 == 0 && SourceOf(currency, amount / 2) is { } doubled)
            return claims.Remove(doubled);
        return (currency, amount) == (Diamonds, videoDiamonds)
            || (undoubled.FirstOrDefault(paid => paid.Value == (currency, amount)).Key is { } repeated && undoubled.Remove(repeated));
    }

    // The narrowest claim first: a prize could be nearly anything.
    private string? SourceOf(string currency, int amount) =>
        claims.Where(claim => claim.Value.Contains((currency, amount))).OrderBy(claim => claim.Value.Length).FirstOrDefault().Key;
}
