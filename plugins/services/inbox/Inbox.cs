namespace QZPlugins.InboxSystem;

/// <summary>The player's rewards, from the inbox service and from the game itself, as one list for whoever shows it.</summary>
public static partial class Inbox
{
    private const string Folder = "/InboxSystem/";

    /// <summary>Apart from the framework's clock: the inbox service's time judges its rewards.</summary>
    private static readonly Timer serverTime = new();

    private static List<Reward> Held => [.. serverRewardsList, .. localRewardList ?? []];

    public static List<Reward>? GetRewardList() => GetFinalInboxRewardList();

    public static void GetRewardList(Action<List<Reward>?>? callback) => callback?.Invoke(GetFinalInboxRewardList());

    public static Reward? GetReward(long rewardId) => Held.Find(reward => reward.rewardId == rewardId);

    public static int GetNewRewardCount() => GetNewCount();

    public static void CollectAllRewards() => GetFinalInboxRewardList()?.ForEach(reward => reward.SetIsRewardCollected(true));

    public static void DestroyRewardListImages() => DestroyAllImagesrelatedToInbox();

    /// <summary>The active rewards, the server's first. Null when none is held at all.</summary>
    public static List<Reward>? GetFinalInboxRewardList()
    {
        var active = Held is { Count: > 0 } held ? held.FindAll(reward => reward.IsActive && !reward.IsDeleted()) : null;
        PluginsCloudPref.DeleteExpiredInboxData();
        return active;
    }

    /// <summary>Every held reward that is still new counts, whether or not it is shown.</summary>
    public static int GetNewCount() => Held.Count(reward => reward.GetRewardNewStatus());

    public static void DestroyAllImagesrelatedToInbox()
    {
        Held.ForEach(reward => reward.DestroyTextures());
        QZPluginsLogs.Log("InbosSystem.DestroyRewardListImages->>Successfully Deleted Reward Images from Reward List");
    }

    /// <summary>What was deleted or has expired stays so.</summary>
    public static void DeleteInboxPrefData()
    {
        foreach (var suffix in (string[])[Reward.KEY_SUFFIX_IS_COLLECTED, Reward.KEY_SUFFIX_IS_VISITED, Reward.KEY_SUFFIX_IS_NEW])
            QZPlayerPref.DeleteAllKeyIfContains(suffix);
    }

    internal static long GetCurrentTimeMills() => serverTime.CurrentMilliSeconds;

    private static void StartClock(long currentTimeMillis)
    {
        if (!serverTime.IsInitialized)
            serverTime.SetServerTimeInMillis(currentTimeMillis > 0 ? currentTimeMillis : GetCurrentTimeMills(),
                shouldForceUpdate: false);
    }

    private static T Timed<T>(string operation, Func<T> work)
    {
        var watch = Watch.Start();
        var result = work();
        LogTimeTaken(operation, watch);
        return result;
    }

    private static void LogTimeTaken(string operation, Watch watch) =>
        QZPluginsLogs.Log($"InboxSystem.{operation}->>TimeTaken in Operation (millis): {watch.Milliseconds}");
}
