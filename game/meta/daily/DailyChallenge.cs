namespace Hollowtide;

/// <summary>The five-day calendar: as authored, as played, and in its file.</summary>
public sealed class DailyChallenge
{
    public const int DaysInACycle = 5;

    private readonly RecordFile<DailyChallengeData> file = new("dailychallengess.hdt", calendar =>
        calendar.Days?.Length == DaysInACycle && calendar.Days.All(day => day is { RewardName: not null } && Enum.IsDefined(day.types)));

    /// <summary>The days as each cycle starts them.</summary>
    public required DaysReward[] Days { get; init; }

    /// <summary>A picture for each day.</summary>
    public required Picture[] daysReward { get; init; }

    public DailyChallengeData challengeDatas { get; private set; } = new();

    public string TimerValue
    {
        get => EncryptedPrefs.GetString(SaveKeys.DailyChallengeTimer);
        set => EncryptedPrefs.SetString(SaveKeys.DailyChallengeTimer, value);
    }

    public string StartTimer
    {
        get => EncryptedPrefs.GetString(SaveKeys.DCStartTime);
        set => EncryptedPrefs.SetString(SaveKeys.DCStartTime, value);
    }

    /// <summary>Loads the running cycle, or begins a new one on a first day whose calendar has not been made yet.</summary>
    public void SetupDailyChallenge()
    {
        var day = WordCollectionManager.Instance.currentday();
        if (day == DaysInACycle - 1)
            EndCycle();
        if (day != 0 || EncryptedPrefs.GetInt(SaveKeys.ResettedData) != 0)
        {
            LoadData();
            return;
        }
        EncryptedPrefs.SetInt(SaveKeys.ResettedData, 1);
        SetData();
        SaveData();
    }

    public void SetData() => challengeDatas = new() { Days = [.. Days.Select(day => day.Copy())] };

    public void SaveData()
    {
        Log.Info("Savedata");
        file.Write(challengeDatas);
    }

    public void LoadData()
    {
        if (file.Read() is { } saved)
            challengeDatas = saved;
        else
            SetData();
    }

    /// <summary>Notes that the next first day needs a fresh calendar.</summary>
    internal static void EndCycle() => EncryptedPrefs.SetInt(SaveKeys.ResettedData, 0);
}
