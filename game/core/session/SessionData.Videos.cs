using System.Globalization;

namespace Hollowtide;

// The daily limits of rewarded videos. A day's counters start at 1, so each is the number of the next video.
public sealed partial class SessionData
{
    public int Over_Ad_Cap_value
    {
        get => EncryptedPrefs.GetInt(SaveKeys.OverCap);
        set => EncryptedPrefs.SetInt(SaveKeys.OverCap, value);
    }

    public int Reward_double_Cap_value
    {
        get => EncryptedPrefs.GetInt(SaveKeys.RewardDoubleCap);
        set => EncryptedPrefs.SetInt(SaveKeys.RewardDoubleCap, value);
    }

    public int Free_Gems_Store_Cap_value
    {
        get => EncryptedPrefs.GetInt(SaveKeys.FreeGemsStoreCap);
        set => EncryptedPrefs.SetInt(SaveKeys.FreeGemsStoreCap, value);
    }

    /// <summary>Whether a video of that kind may still be offered today. The first question of a new day restarts the counters.</summary>
    public bool CanViewAd(CapVariable kind)
    {
        if (kind is not (CapVariable.Free_Gems_Store or CapVariable.Reward_Double or CapVariable.Over_Ads))
            return false;
        var savedDay = EncryptedPrefs.GetString(SaveKeys.CurrentDateCap);
        if (!DateTime.TryParse(savedDay, CultureInfo.InvariantCulture, out var day) || day != WallClock.Today)
        {
            SaveTodayAsCapDay();
            RestartVideoCounters();
            return true;
        }
        var limits = Data.Instance.remoteData;
        return kind switch
        {
            CapVariable.Free_Gems_Store => Free_Gems_Store_Cap_value <= limits.Free_Diamond_Per_Day,
            CapVariable.Reward_Double => Reward_double_Cap_value <= limits.Reward_Double_Count_Per_Day,
            _ => Over_Ad_Cap_value <= limits.Add_Over_Per_Day,
        };
    }

    private static void SaveTodayAsCapDay() =>
        EncryptedPrefs.SetString(SaveKeys.CurrentDateCap, WallClock.Today.ToString(CultureInfo.InvariantCulture));

    private void RestartVideoCounters() => Over_Ad_Cap_value = Reward_double_Cap_value = Free_Gems_Store_Cap_value = 1;
}
