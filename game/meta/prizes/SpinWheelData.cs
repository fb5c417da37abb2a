namespace Hollowtide;

/// <summary>The prizes of the wheel and the bag: how one is drawn, and how it is paid.</summary>
public sealed class SpinWheelData
{
    public required SpinWheelDataItem _SpinWheelData { get; set; }

    public SpinWheelItem this[int index] => _SpinWheelData.Data[index];

    /// <summary>Draws a slot by weight. There is one ticket more than the weights add up to, and it is the first slot's.</summary>
    /// <param name="logsEachStep">Also logs every weight and every running total that is tested.</param>
    public int ProbablityBasedRewardPrize(bool logsEachStep = false)
    {
        var slots = _SpinWheelData.Data;
        if (logsEachStep)
            slots.ForEach(slot => Log.Info($"{slot.Probablity}"));
        var ticket = Dice.Between(0, slots.Sum(slot => slot.Probablity) + 1);
        Log.Info($"{ticket}");
        for (var (index, total) = (0, 0); index < slots.Count; index++)
        {
            total += slots[index].Probablity;
            if (logsEachStep)
                Log.Info($"{total}");
            if (total > ticket)
            {
                Log.Info("Item Found");
                return index;
            }
        }
        return 0;
    }

    /// <summary>What a slot pays goes by its place in the table, as its picture does.</summary>
    public void GiveReward(int PrizeNumber)
    {
        Action<int>? pay = PrizeNumber switch
        {
            0 => shots => AddShots(SpecialPowerType.MagicalBat, shots),
            4 => shots => AddShots(SpecialPowerType.ZoneSlow, shots),
            8 => shots => AddShots(SpecialPowerType.CrazyBall, shots),
            1 or 6 => Data.Session.AddTotalCash,
            2 or 3 or 5 or 7 or 9 => Data.Session.AddCoins,
            _ => null,
        };
        pay?.Invoke(this[PrizeNumber].Quantity);
    }

    private static void AddShots(SpecialPowerType power, int shots)
    {
        Data.Session.SetSpecialPower(power, int.CreateSaturating((long)Data.Session.GetSpecialPower(power) + shots));
        GameEvents.IAPPurchased();
    }
}
