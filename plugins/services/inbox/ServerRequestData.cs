using Newtonsoft.Json;

namespace QZPlugins.InboxSystem;

/// <summary>What the inbox service is told: who asks, and which set of rewards the device holds.</summary>
public sealed class ServerRequestData() : JsonRecord
{
    [JsonProperty("unique_id")] public readonly string? deviceId = DeviceInfoManager.GetDeviceUniqueIdentifier();
    [JsonProperty("game_id")] public readonly string gameId = ProjectManager.GetInstance().GameId;
    public readonly string? version = DeviceInfoManager.GetBuildVersion();
    [JsonProperty("lan")] public readonly string? language = DeviceInfoManager.language;
    public readonly string? rewardVersion;

    public ServerRequestData(string? rewardVersion) : this() => this.rewardVersion = rewardVersion.Or("0.0");

    public string ToJsonString() => ToString();
}
