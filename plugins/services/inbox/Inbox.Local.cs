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
        // A file whose rewards have all gone is not saved, and stays as it was.
        if (localRewardList.Count > 0)
            SaveLocalInboxData(Unspent(localRewardList));
        return GetRewardList();
    });

    public static void PushLocalRewardToInbox(Reward? reward, long currentTimeMills) => PushLocalReward(reward, currentTimeMills);

    /// <summary>
    /// Gives the reward an id and keeps it. False for one that is held already, has expired, or could not be saved.
    /// </summary>
    /// <param name="currentTimeInMillis">Changes nothing: the inbox's own clock judges the reward.</param>
    public static bool PushLocalReward(Reward? reward, long currentTimeInMillis)
    {
        if (reward is null)
            return Pushed(false, "Reward is null, so unabl to push");
        var held = localRewardList ??= Unspent(ReadLocalInboxDataFromFile());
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

    private static List<Reward> ReadLocalInboxDataFromFile() => Timed(nameof(ReadLocalInboxDataFromFile),
        () => LocalFile.Read(logPrefix: $"InboxSystem.{nameof(ReadLocalInboxDataFromFile)}->>") ?? []);

    private static List<Reward> Unspent(List<Reward> rewards)
    {
        Reward.DropSpent(rewards);
        return rewards;
    }

    private static bool SaveLocalInboxData(List<Reward> rewards)
    {
        if (rewards.Count == 0)
            return Saved(false, "Unbale to save, local reward list is null or empty");
        if (QZJsonHelper.Serialize(rewards) is not { } json)
            return Saved(false, "Unbale to save, error in json serialization");
        if (LocalFile.Cipher.Encrypt(json) is not { Length: > 0 } text)
            return Saved(false, "Unbale to Encrypt, data: " + json);
        QZPluginsLogs.SaveServerResponse("Inbox_LocalData", json);
        var isSaved = Util.WriteFile(LocalFile.FilePath, text, append: false);
        return Saved(isSaved, $"Save to file, result: {isSaved}");
    }

    private static bool Saved(bool isSaved, string notice)
    {
        QZPluginsLogs.Log("InboxSystem.SaveLocalInboxData->>" + notice);
        return isSaved;
    }
}
