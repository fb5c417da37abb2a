namespace Hollowtide;

/// <summary>The values that can be tuned from afar, holding their authored defaults until start-up overwrites them.</summary>
public sealed class RemoteData
{
    public required List<CharacterPrice> characterPrices { get; init; }

    public required List<VillianPrice> villianPrices { get; init; }

    /// <summary>The number of results from one interstitial to the next.</summary>
    public int intertestialAfterShot { get; set; }

    /// <summary>The cash that a new player starts with.</summary>
    public int defaultCoins { get; set; }

    public int DefaultGameOvers { get; set; }

    public int Reward_Double_Count_Per_Day { get; set; }

    public int Add_Over_Per_Day { get; set; }

    public int Free_Diamond_Per_Day { get; set; }

    /// <summary>The diamonds that a free-diamond video gives.</summary>
    public int Free_Gems_Store_value { get; set; }

    /// <summary>Hours.</summary>
    public int FreeSpinDuration { get; set; }

    /// <summary>Hours.</summary>
    public int PrizeBagDuration { get; set; }

    /// <summary>What a video takes off the wait for the bag.</summary>
    public int PrizeBagTimerSpeedUp { get; set; }

    /// <summary>The longest absence that earns money, in seconds.</summary>
    public int Offline_Earning_Cap { get; set; }

    /// <summary>With the next, the range of the number of deliveries between offers of a free upgrade.</summary>
    public int Powerup_Upgrade_Ads_Range_Min { get; set; }

    public int Powerup_Upgrade_Ads_Range_Max { get; set; }

    public long GetPrice(Character character)
    {
        Log.Info(character.ToString());
        return EntryOf(character).price;
    }

    public long GetPrice(Villain villain) => EntryOf(villain).price;

    public void SetPrice(Character character, long remotePrice) => EntryOf(character).price = remotePrice;

    public void SetPrice(Villain villain, long remotePrice) => EntryOf(villain).price = remotePrice;

    private CharacterPrice EntryOf(Character character) => characterPrices.First(entry => entry.character == character);

    private VillianPrice EntryOf(Villain villain) => villianPrices.First(entry => entry.vilian == villain);
}
