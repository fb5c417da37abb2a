/*
 * Reads the tunable whole numbers by their remote names and writes them into remoteData.
 * FetchValueFromQZServer calls CopyTunables at each fetch, before it sets hasFetched, so StartTask
 * does not go on until they are in place. Unlike a price, a value that cannot be read is not left
 * as authored but overwritten with 0.
 */
namespace Hollowtide;

// The remote whole numbers: the names under which they are read, and their copy into the game.
// The scene names the first three; the others have their usual names.
public sealed partial class FirebaseRemoteConfigHandler
{
    /// <summary>
    /// A long, so that the product in Tunable is worked out in 64 bits and cannot overflow before
    /// it is clamped.
    /// </summary>
    private const long SecondsInAnHour = 3600;

    /// <summary>
    /// Like the properties below, this holds the name of a remote variable and not its number.
    /// </summary>
    public required string intertestialAfterShot { get; init; }

    public required string defaultCoins { get; init; }

    public required string DefaultGameOvers { get; init; }

    public string Reward_Double_Count_Per_Day { get; init; } = "Reward_Double_Count_Per_Day";

    public string Add_Over_Per_Day { get; init; } = "Add_Over_Per_Day";

    public string Free_Diamond_Per_Day { get; init; } = "Free_Diamond_Per_Day";

    public string Free_Gems_Store_value { get; init; } = "Free_Gems_Store_value";

    public string Spinwheel_FreeSpinDuration { get; init; } = "FreeSpinDuration";

    public string Prizebag_Duration { get; init; } = "PrizeBag_Duration";

    public string PrizeBag_TimerSpeedUp { get; init; } = "PrizeBag_TimerSpeedUp_InMinutes";

    public string Offline_Earning_Cap_InHours { get; init; } = "Offline_Earning_Cap_InHours";

    public string Powerup_Upgrade_Ads_Range_Min { get; init; } = "Powerup_Upgrade_Ads_Range_Min";

    public string Powerup_Upgrade_Ads_Range_Max { get; init; } = "Powerup_Upgrade_Ads_Range_Max";

    private void CopyTunables()
    {
        var to = remoteData;
        to.intertestialAfterShot = Tunable(intertestialAfterShot, "Intertestial After Shot");
        to.defaultCoins = Tunable(defaultCoins, "Default coins");
        to.DefaultGameOvers = Tunable(DefaultGameOvers, "Default Gameover");
        to.Reward_Double_Count_Per_Day = Tunable(Reward_Double_Count_Per_Day, "Rewarded Double Count");
        to.Add_Over_Per_Day = Tunable(Add_Over_Per_Day, "Add over per day");
        to.Free_Diamond_Per_Day = Tunable(Free_Diamond_Per_Day, "Free Diamond per day");
        to.Free_Gems_Store_value = Tunable(Free_Gems_Store_value, "Free Gems Store Value");
        to.FreeSpinDuration = Tunable(Spinwheel_FreeSpinDuration, "FreespinDuration Value");
        to.PrizeBagDuration = Tunable(Prizebag_Duration, "Prizebag_Duration Value");
        to.PrizeBagTimerSpeedUp = Tunable(PrizeBag_TimerSpeedUp, "Prizebag_TimerSpeedUp Value ");
        // The variable counts hours and the game's copy seconds: 2 becomes 7200.
        to.Offline_Earning_Cap = Tunable(Offline_Earning_Cap_InHours, "Offline_Earning_Cap Value ", times: SecondsInAnHour);
        to.Powerup_Upgrade_Ads_Range_Min = Tunable(Powerup_Upgrade_Ads_Range_Min, "power upgrade ad range min Value ");
        to.Powerup_Upgrade_Ads_Range_Max = Tunable(Powerup_Upgrade_Ads_Range_Max, "power upgrade ad range max Value ");
    }

    // One that is missing or is no whole number counts as 0.
    private static int Tunable(string variable, string label, long times = 1)
    {
        // Text such as "2.5", or a number beyond the range of int, does not parse and gives 0,
        // while a negative one passes. The product is clamped: 600000 hours would be 2160000000
        // seconds, and becomes 2147483647.
        var value = int.CreateSaturating(Number<int>(variable).GetValueOrDefault() * times);
        // Logs the value after the factor, so the offline cap appears in seconds.
        Log.Info(label + value);
        return value;
    }
}
