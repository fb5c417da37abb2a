namespace QZPlugins.InboxSystem;

// The rewards that the inbox service sends.
public static partial class Inbox
{
    private const string RefreshLog = "InboxSystem.RefreshServerInbox->>";

    private static readonly ServiceExchange<ServerResponseData> Service = new(RefreshLog) { DumpName = "Inbox_ServerResponse" };
    private static readonly SavedJson<ServerResponseData> LastAnswer = new(Folder + "ServerInboxResponse.qz", TextCipher.Framework);

    private static List<Reward> serverRewardsList = [];

    /// <summary>Calls back once, with the list and whether the service gave a successful answer.</summary>
    /// <param name="shouldAssignImages">Whether the pictures are loaded into the rewards as they arrive.</param>
    /// <param name="currentTimeMillis">Serves when the service does not tell the time.</param>
    public static void RefreshServerInboxData(
        Action<List<Reward>?, bool>? callback, bool shouldAssignImages, string? language, long currentTimeMillis)
    {
        var watch = Watch.Start();
        QZPluginsLogs.Log(RefreshLog + "Start");
        DeviceInfoManager.language = language;
        const string Cache = "GetLastServerResponseSavedInLocalStorage";
        var cached = Timed(Cache, () => LastAnswer.Read(logPrefix: $"InboxSystem.{Cache}->>") ?? new());
        var request = new ServerRequestData(cached.RewardVersion);
        Service.Post(ProjectManager.GetInstance().inboxSystemUrl, request.ToJsonString(), answer =>
        {
            if (answer is not null)
                serverTime.SetServerTimeInMillis(answer.ServerTime > 0 ? answer.ServerTime : currentTimeMillis,
                    shouldForceUpdate: false);
            StartClock(currentTimeMillis);
            if (answer is { IsSuccess: true })
                Accept(answer, cached.RewardVersion);
            // The service leaves out the rewards of a version that the device already holds.
            if (serverRewardsList.Count == 0)
                serverRewardsList = cached.GetServerRewards();
            var rewards = RefreshLocalInboxData(GetCurrentTimeMills());
            serverRewardsList.ForEach(reward => reward.DownloadImages(shouldAssignImages));
            LogTimeTaken("RefreshServerInbox", watch);
            callback.Raise(rewards, answer is { IsSuccess: true });
        });
    }

    private static void Accept(ServerResponseData answer, string? cachedVersion)
    {
        serverRewardsList = answer.GetServerRewards();
        if (answer.RewardVersion != cachedVersion)
            QZPluginsLogs.Log(RefreshLog + "Saving server response as reward version changed");
        else if (serverRewardsList.Count == 0)
            return;
        QZPluginsLogs.Log($"InboxSystem.SaveServerInboxData->>Sved to file, result: {LastAnswer.Write(answer)}");
    }
}
