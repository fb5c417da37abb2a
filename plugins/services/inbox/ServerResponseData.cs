using Newtonsoft.Json;

namespace QZPlugins.InboxSystem;

/// <summary>An answer of the inbox service, and the copy of it that is kept.</summary>
public sealed class ServerResponseData
{
    public string? status;
    [JsonProperty("sortBy")] public string? sortByKey;
    public string? rewardVersion;
    public long serverTime;
    [JsonProperty("rewardResponseList")] public List<Reward>? rewardsList;

    public string? RewardVersion => rewardVersion;

    public long ServerTime => serverTime;

    public bool IsSuccess => "ok".Equals(status, StringComparison.OrdinalIgnoreCase);

    /// <summary>Drops the spent rewards from its list, and orders the others as the server asked.</summary>
    public List<Reward> GetServerRewards()
    {
        if (rewardsList is null)
            return [];
        Reward.DropSpent(rewardsList);
        return rewardsList = [.. rewardsList.OrderBy(RankOf)];
    }

    private long RankOf(Reward reward) => sortByKey?.ToLowerInvariant() switch
    {
        "create_ts" => reward.createdTimeStamp,
        "expire_ts" => reward.expiredTimeStamp,
        "priority" => reward.priority,
        _ => 0,
    };
}
