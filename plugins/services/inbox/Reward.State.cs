namespace QZPlugins.InboxSystem;

// A reward's state lies in preferences named after its id, so that it outlives new copies of the record.
// That of a server reward follows the player in the cloud preferences too.
public sealed partial class Reward
{
    public const string KEY_SUFFIX_IS_COLLECTED = "_isCollected", KEY_SUFFIX_IS_VISITED = "_isVisited";
    public const string KEY_SUFFIX_IS_EXPIRED = "_isExpired", KEY_SUFFIX_IS_NEW = "_isNew";

    private const string DeletedSuffix = "_isDeleted";
    private const string Yes = "yes", No = "no";

    /// <summary>Finding that it has is remembered, and costs the reward its pictures. Only a local reward can be endless.</summary>
    internal bool IsExpired
    {
        get
        {
            var origin = $"InboxSystem.IsExpired->>RewardId:{rewardId}";
            if (isLocal && expiredTimeStamp < 0)
            {
                QZPluginsLogs.Log(origin + ", reward is local and expire time < 0 so not expired");
                return false;
            }
            QZPluginsLogs.Log($"{origin}, RemainingTime(Hours): {RemainingTime / TimeSpan.MillisecondsPerMinute / 60f}");
            if (expiredTimeStamp >= Inbox.GetCurrentTimeMills())
                return false;
            if (!QZPlayerPref.GetBool(rewardId + KEY_SUFFIX_IS_EXPIRED))
                QZPlayerPref.SetBool(rewardId + KEY_SUFFIX_IS_EXPIRED, true);
            RemoveTextureFromLocalStorage();
            return true;
        }
    }

    /// <summary>Started, not expired and not collected.</summary>
    internal bool IsActive
    {
        get
        {
            var (origin, now) = ($"InboxSystem.IsActive->>RewardId: {rewardId}", Inbox.GetCurrentTimeMills());
            var (isCollected, isStarted) = (IsRewardCollected(), isLocal || createdTimeStamp < now);
            var isActive = !IsExpired && !isCollected && isStarted;
            QZPluginsLogs.Log($"{origin}, CreatedTimeStamp: {createdTimeStamp}, CurrentTime: {now}");
            QZPluginsLogs.Log($"{origin}, IsCollected: {isCollected}, IsStarted: {isStarted}");
            QZPluginsLogs.Log($"{origin}, IsActive: {isActive}");
            return isActive;
        }
    }

    /// <summary>Whether the reward of that id has been seen to expire.</summary>
    public static bool IsRewardExpired(string rewardId)
    {
        var isExpired = QZPlayerPref.GetBool(rewardId + KEY_SUFFIX_IS_EXPIRED);
        QZPluginsLogs.Log($"InboxSystem.IsRewardExpired->>RewardId: {rewardId}, IsExpired: {isExpired}");
        return isExpired;
    }

    public bool IsRewardCollected() => GetFlag(KEY_SUFFIX_IS_COLLECTED);

    public bool IsRewardVisited() => GetFlag(KEY_SUFFIX_IS_VISITED);

    public bool IsDeleted() => GetFlag(DeletedSuffix);

    /// <summary>Collecting a reward also deletes it.</summary>
    public void SetIsRewardCollected(bool value)
    {
        SetIsRewardVisited(value);
        SetFlag(KEY_SUFFIX_IS_COLLECTED, value);
        if (!value)
            return;
        DeleteReward();
        RemoveTextureFromLocalStorage();
    }

    public void SetIsRewardVisited(bool value)
    {
        SetFlag(KEY_SUFFIX_IS_VISITED, value);
        SetNewReward(!value);
    }

    public void DeleteReward() => SetFlag(DeletedSuffix, true);

    public void RemoveRewardDataFromServerPref()
    {
        QZPluginsLogs.Log("InboxSystem.RemoveRewardDataFromServerPref->> deleting data for id: " + rewardId);
        PluginsCloudPref.DeleteKeysWhere(key => key.StartsWith(rewardId + "_", StringComparison.Ordinal));
    }

    /// <summary>Takes the expired and the deleted out of a list, and their pictures off the device.</summary>
    internal static void DropSpent(List<Reward> rewards) => rewards.RemoveAll(reward => reward?.ClearIfSpent() ?? true);

    internal bool GetRewardNewStatus() => QZPlayerPref.GetString(rewardId + KEY_SUFFIX_IS_NEW, Yes) == Yes;

    internal void SetNewReward(bool value) => QZPlayerPref.SetString(rewardId + KEY_SUFFIX_IS_NEW, value ? Yes : No);

    private bool ClearIfSpent()
    {
        var isExpired = IsExpired;
        // Until it expires the server may send it again, and another device must still learn that it was taken.
        if (isExpired && !isLocal)
            RemoveRewardDataFromServerPref();
        if (!isExpired && !IsDeleted())
            return false;
        RemoveTextureFromLocalStorage();
        return true;
    }

    private bool GetFlag(string suffix) =>
        QZPlayerPref.GetString(rewardId + suffix) == Yes
        || !isLocal && PluginsCloudPref.GetStringFromCloud(rewardId + suffix) == Yes;

    private void SetFlag(string suffix, bool value)
    {
        var (key, text) = (rewardId + suffix, value ? Yes : No);
        QZPlayerPref.SetString(key, text);
        QZPluginsLogs.Log($"key: {key}, Setting value: {value}");
        if (!isLocal)
            PluginsCloudPref.SetStringInCloud(key, text);
    }
}
