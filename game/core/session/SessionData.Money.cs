namespace Hollowtide;

// Cash, diamonds ("coins") and upgrades. Sums stop at the 32-bit limit. The float steps are part of the rules:
// in double precision 300 m would earn 269.
public sealed partial class SessionData
{
    private const float BonusPerLevel = 0.05f;
    private const int FirstUpgradeCost = 200;
    private const float UpgradeCostGrowth = 0.2f;
    private const float OfflineCashPerMinute = 9.4736f;

    private readonly int[] upgradeLevel = [1, 1, 1, 1];

    public int totalCash { get; private set; }

    /// <summary>The cash before its last change, for labels to count up from.</summary>
    public int lastTotalCash { get; private set; }

    /// <summary>What the last delivery earned, before the level bonus.</summary>
    public int earnedMoney { get; private set; }

    public int coinCount { get; private set; }

    public int offlineMoney { get; private set; }

    /// <summary>The minutes away from which offline money is earned.</summary>
    public int offlineEarningTimeThreshold { get; set; }

    public int GetTotalCash() => totalCash;

    public void SetTotalCash(int cash)
    {
        (lastTotalCash, totalCash) = (totalCash, cash);
        EncryptedPrefs.SetInt(totalCashString, cash);
        GameEvents.CashCountChanged();
    }

    public void AddTotalCash(int amount) => SetTotalCash(int.CreateSaturating((long)totalCash + amount));

    public void DeductTotalCash(int amount) => SetTotalCash(int.CreateSaturating((long)totalCash - amount));

    public int GetLastTotalCash() => lastTotalCash;

    public void SetLastTotalCash(int cash) => lastTotalCash = cash;

    /// <summary>The last delivery's earnings with the bonus for the player's level.</summary>
    public int GetEarnedMoney() => int.CreateSaturating((long)earnedMoney * (playerLevel - 1) * BonusPerLevel + earnedMoney);

    public void SetEarnedMoney(int amount) => earnedMoney = amount;

    public void CalculateEarnings() => earnedMoney = int.CreateSaturating(GetDistanceCovered() * CashPerMetre);

    /// <summary>A tenth of the level bonus in per cent.</summary>
    public float GetLevelIncrementPerc() => (playerLevel - 1) * 0.5f;

    public int GetCoinCount() => coinCount;

    /// <summary>Unlike adding and subtracting, this raises no event.</summary>
    public void SetCoinCount(int count) => EncryptedPrefs.SetInt(coinCountString, coinCount = count);

    public void AddCoins(int count) => ChangeCoins(count);

    public void SubtractCoins(int count) => ChangeCoins(-(long)count);

    public int GetUpgradeLevel(Upgrade upgrade) => upgradeLevel[(int)upgrade];

    public void SetUpgradeLevel(Upgrade upgrade, int level) =>
        EncryptedPrefs.SetInt(upgradeLevelString[(int)upgrade], upgradeLevel[(int)upgrade] = level);

    public void ApplyUpgrade(Upgrade upgrade, bool isRewardUpgrade)
    {
        if (!isRewardUpgrade)
            DeductTotalCash(GetUpgradeCost(upgrade));
        SetUpgradeLevel(upgrade, GetUpgradeLevel(upgrade) + 1);
    }

    /// <summary>The price of the next level.</summary>
    public int GetUpgradeCost(Upgrade upgrade) => int.CreateSaturating(TrueUpgradeCost(upgrade));

    public bool CanUpgrade(Upgrade upgrade) => totalCash >= TrueUpgradeCost(upgrade);

    public int GetUpgradePercentage(Upgrade upgrade) => GetUpgradeLevel(upgrade) * 10;

    public float GetUpgradeValue(Upgrade upgrade) =>
        upgrade == Upgrade.Bounce ? Helper.Map(1, 100, 1, 100, GetUpgradeLevel(upgrade)) : GetUpgradeLevel(upgrade) * 0.1f + 1;

    public float GetMassValue() => Helper.Map(1, 100, 50, 1, GetUpgradeLevel(Upgrade.Bounce));

    public int GetOfflineEarningTimeThreshold() => offlineEarningTimeThreshold;

    public int GetOfflineMoney() => offlineMoney;

    /// <summary>Adds what a time away has earned to what is still unpaid.</summary>
    public void SetOfflineMoney(int secondsPassed) => offlineMoney = int.CreateSaturating((long)offlineMoney + OfflineMoneyFor(secondsPassed));

    /// <summary>What a time away earns. Too short a time earns nothing, and a long one no more than the cap.</summary>
    public int OfflineMoneyFor(int secondsPassed)
    {
        if (secondsPassed / 60 < offlineEarningTimeThreshold)
            return 0;
        var minutes = Math.Min(secondsPassed, Data.Instance.remoteData.Offline_Earning_Cap) / 60;
        return int.CreateSaturating(minutes * OfflineCashPerMinute * GetUpgradeLevel(Upgrade.Offline));
    }

    public void ClearOfflineMoney() => offlineMoney = 0;

    private void ChangeCoins(long change)
    {
        SetCoinCount(int.CreateSaturating(coinCount + change));
        GameEvents.CoinCountChanged();
    }

    // Followed only until it is more than anyone can hold.
    private long TrueUpgradeCost(Upgrade upgrade)
    {
        long cost = FirstUpgradeCost;
        for (var level = 1; level < GetUpgradeLevel(upgrade) && cost <= int.MaxValue; level++)
            cost += (long)MathF.Round(cost * UpgradeCostGrowth);
        return cost;
    }
}
