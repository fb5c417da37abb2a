/*
 * Holds one inbox entry, read from JSON or built on the device, and gives the game guarded access
 * to it. The public fields carry the stored values; most of the text properties put an empty
 * string in place of null, while NpcImgUrl and UniqueIdForDev pass null through. Name and
 * description also get their line breaks on reading. Entries made on the device take their id from
 * GenerateRewardId, which shares one static counter.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace QZPlugins.InboxSystem;

/// <summary>One entry of the inbox, sent by the server or pushed by the game. Times are milliseconds since 1970.</summary>
public sealed partial class Reward : JsonRecord
{
    /// <summary>
    /// Shared by all entries and back at 0 in each run. Two ids made within one millisecond still
    /// differ: at clock 5000 the first is 5000 and the second 5001.
    /// </summary>
    private static long lastGeneratedId;

    [JsonProperty("rwd_id")] public long rewardId;
    [JsonProperty("rwd_name")] public string? rewardName;
    [JsonProperty("rwd_data")] public string? rewardData;
    public string? description;
    [JsonProperty("rwd_img_url")] public string? rwdUrl;
    [JsonProperty("rwd_img")] public string? rwdImgName;
    [JsonProperty("npc")] public string? npc_name;
    public string? npc_icon_url;
    [JsonProperty("rwd_icon")] public string? npc_icon;
    [JsonProperty("create_ts")] public long createdTimeStamp = -1;
    [JsonProperty("expire_ts")] public long expiredTimeStamp = -1;
    public int priority;
    public bool isLocal;
    public string? uniqueIdForDev;

    public long RewardId => rewardId;

    [AllowNull]
    public string RewardName { get => WithLineBreaks(ref rewardName); set => rewardName = value; }

    /// <summary>What to grant. Only the game knows its meaning.</summary>
    [AllowNull]
    public string RewardData { get => rewardData ?? ""; set => rewardData = value; }

    [AllowNull]
    public string Description { get => WithLineBreaks(ref description); set => description = value; }

    public string RewardImgUrl => rwdUrl ?? "";

    public string RewardImgName => rwdImgName ?? "";

    /// <summary>The character who sends the reward.</summary>
    public string NpcName => npc_name ?? "";

    public string? NpcImgUrl { get => npc_icon_url; set => npc_icon_url = value; }

    public string NpcImgName => npc_icon ?? "";

    public int Priority => priority;

    /// <summary>
    /// Goes negative once the expiry has passed, and also while expiredTimeStamp keeps its default
    /// of -1.
    /// </summary>
    public long RemainingTime => expiredTimeStamp - Inbox.GetCurrentTimeMills();

    public bool IsLocal { get => isLocal; set => isLocal = value; }

    public string? UniqueIdForDev { get => uniqueIdForDev; set => uniqueIdForDev = value; }

    public long CreatedTimeStamp => createdTimeStamp;

    public long ExpiredTimeStamp => expiredTimeStamp;

    public string ToJsonString() => ToString();

    /// <summary>The device's time, moved on when that has been given out already.</summary>
    internal void GenerateRewardId() =>
        rewardId = lastGeneratedId = Math.Max(Util.GetMilliSeconds(WallClock.Now), lastGeneratedId + 1);

    /// <summary>
    /// Writes the replaced text back into the field, so reading a property changes what the field
    /// holds from then on.
    /// </summary>
    private static string WithLineBreaks(ref string? text) => (text = text?.Replace("[br]", Environment.NewLine)) ?? "";
}
