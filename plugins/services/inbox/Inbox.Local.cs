namespace QZPlugins.InboxSystem;

// The rewards that the game pushes itself.
public static partial class Inbox
{
    private static readonly SavedJson<List<Reward>> LocalFile = new(Folder + "LocalDeveloperRelatedData.qz", TextCipher.Framework);

    /// <summary>Null until the file has been read.</summary>
    private static List<Reward>? localRewardList;

    public static List<Reward>? RefreshLocalInboxData(long currentTimeMillis) => Timed("RefreshLocalInbox", () =>
    {
        StartClock(currentTimeMillis);
        localRewardList = ReadLocalInboxDataFromFile();
        if (localRewardList.Count > 0)
            SaveLocalInboxData(localRewardList);
        return GetRewardList();
    });

    /// <summary>
    /// Gives the reward an id and keeps it. False for one that is held already, has expired, or could not be saved.
    /// </summary>
    public static bool PushLocalRewardToInbox(Reward? reward)
    {
        if (reward is null)
            return Pushed(false, "Reward is null, so unabl to push");
        var held = localRewardList ??= ReadLocalInboxDataFromFile();
        bool IsIdTaken() => held.Exists(other => other.rewardId == reward.rewardId);
        if (IsIdTaken())
            return Pushed(false, "reward already exist");
        reward.isLocal = true;
        do
            reward.GenerateRewardId();
        while (IsIdTaken() || reward.IsDeleted());
        if (reward.IsExpired)
            return Pushed(false, $"reward already expired, reward: {reward}");
        if (!SaveLocalInboxData([.. held, reward]))
            return false;
        held.Add(reward);
        return Pushed(true, $"Reward Push Success, reward: {reward}");
    }

    public static void DeleteLocalRewardData() =>
        QZPluginsLogs.Log($"InboxSystem.DeleteLocalRewardData->>result:{Util.DeleteFile(LocalFile.FilePath)}");

    private static bool Pushed(bool isSuccess, string notice)
    {
        QZPluginsLogs.Log("InboxSystem.PushLocalRewardData->>" + notice);
        return isSuccess;
    }

    private static List<Reward> ReadLocalInboxDataFromFile()
    {
        var rewards = Timed(nameof(ReadLocalInboxDataFromFile), () => LocalFile.Read() ?? []);
        Reward.DropSpent(rewards);
        return rewards;
    }

    private static bool SaveLocalInboxData(List<Reward> rewards)
    {
        var isSaved = LocalFile.Write(rewards, dumpName: "Inbox_LocalData");
        QZPluginsLogs.Log($"InboxSystem.SaveLocalInboxData->>Save to file, result: {isSaved}");
        return isSaved;
    }
}
