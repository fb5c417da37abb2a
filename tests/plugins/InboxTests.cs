using QZPlugins;
using QZPlugins.InboxSystem;
using QZPlugins.Utilities;
using StandIn;

namespace Hollowtide.Tests;

public sealed class InboxTests : ServiceTest
{
    private const long Hour = 3_600_000;

    // Years from the device's time, so that only the inbox's own clock can judge the rewards rightly.
    private const long Now = 2_000_000_000_000;

    /// <summary>
    /// The server's address is written to the configuration before a test body starts the
    /// framework.
    /// </summary>
    public InboxTests() => Installation.Configure(new { inboxServer = Server.AddressOf("/inbox") });

    [Fact]
    public void Rewards_arrive_filtered_and_ordered_and_outlive_every_bad_answer()
    {
        // Gift 2 starts in an hour, gift 3 ended a millisecond ago, and the bare id and the null
        // are no usable rewards. That leaves 5 with priority 2, then 1 and 6, which tie at 5 and
        // keep the order in which they were sent.
        Publish("7", Gift(1, priority: 5), Gift(2, starts: Hour), Gift(3, ends: -1), new { rwd_id = 4 }, null,
            Gift(5, priority: 2), Gift(6, priority: 5));
        Server.On("/gift", Png());
        WithFramework(run =>
        {
            Assert.Equal(("5 1 6", true), Refresh(run));
            var reward = Inbox.GetReward(5)!;
            // The marker [br] in the name becomes a line break. The count of new rewards is not
            // the length of the list: it is 4 while three are listed.
            Assert.Equal(($"Two{Environment.NewLine}lines", 4, 4),
                (reward.RewardName, reward.TextureRewardImage?.Width, Inbox.GetNewRewardCount()));
            PluginsManager.DestroyRewardListImages();
            Assert.Null(reward.TextureRewardImage);
        });
        var asked = Members(Server.Requests[0]);
        Assert.Equal(["unique_id", "game_id", "version", "lan", "rewardVersion"], asked.Keys);
        Assert.Equal(("Welsh", "0.0"), (asked["lan"], asked["rewardVersion"]));

        WithFramework(run =>
        {
            // The last bad answer is readable but its status is not OK, so neither its rewards nor
            // its version 8 may be taken over.
            foreach (var bad in Reply.Bad.Values.Append(Encrypted(new { status = "not ok", rewardVersion = "8" })))
            {
                Server.On("/inbox", bad);
                Assert.Equal(("5 1 6", false), Refresh(run));
            }
            // An OK answer without rewards is a success and still leaves the saved list in place.
            Publish("7");
            Assert.Equal(("5 1 6", true), Refresh(run));
            // At 1.5 hours past Now gift 2 has started. It appears without another refresh, and
            // first, because its priority is 0.
            run.Clock.Advance(TimeSpan.FromHours(1.5));
            Assert.Equal("2 5 1 6", Ids(Inbox.GetRewardList()));
        });
        // The request carries the version of the last accepted answer, so 7 and not the 8 of the
        // refused one.
        Assert.Equal("7", Members(Server.RequestsTo("/inbox")[^1])["rewardVersion"]);
    }

    [Fact]
    public void A_collected_reward_stays_collected_until_it_expires()
    {
        object[] gifts = [Gift(1, ends: Hour), Gift(10), Gift(11), Gift(12, starts: Hour)];
        Publish("1", gifts);
        WithFramework(run =>
        {
            // The flag is set before the first refresh, which must therefore leave out 11. Gift 12
            // is missing because it starts an hour later.
            PluginsCloudPref.SetStringInCloud("11_isCollected", "yes");
            Assert.Equal(("1 10", true), Refresh(run));
            Inbox.GetReward(1)!.SetIsRewardCollected(false);
            Inbox.GetReward(10)!.DeleteReward();
            Assert.Equal(("1", 4), (Ids(Inbox.GetRewardList()), Inbox.GetNewRewardCount()));
            Inbox.CollectAllRewards();
            Assert.Equal(("", true), Refresh(run));
            Assert.Equal(("yes", "yes"), (InCloud("1_isCollected"), InCloud("10_isDeleted")));

            // Two hours on, gift 1 has expired and its flag is wiped, while 10 and 11 run for nine
            // hours and keep theirs. Gift 12 has started and was not collected with the others,
            // since it was not listed then.
            Server.On("/inbox", Encrypted(new { status = "ok", serverTime = Now + 2 * Hour, rewardResponseList = gifts }));
            Assert.Equal(("12", true), Refresh(run));
            Assert.Equal(("", "yes", "yes"), (InCloud("1_isCollected"), InCloud("10_isDeleted"), InCloud("11_isCollected")));

            // A merge must not bring back flags of the expired gift 1, but takes those of 10,
            // which still runs.
            PluginsCloudPref.instance!.MergerLocalAndCloudPrefData(new() { ["1_isVisited"] = "yes", ["10_isVisited"] = "yes" });
            Assert.Equal(("", "yes"), (InCloud("1_isVisited"), InCloud("10_isVisited")));
        });

        static string InCloud(string key) => PluginsCloudPref.GetStringFromCloud(key);
    }

    [Fact]
    public void Pushed_rewards_keep_their_own_ids_and_survive_a_push_before_the_first_refresh()
    {
        WithFramework(run =>
        {
            Assert.Null(Inbox.RefreshLocalInboxData(0));
            var first = new Reward { RewardData = "a" };
            Reward?[] pushed = [first, new() { RewardData = "b" }, first, null, new() { expiredTimeStamp = 5 }];
            // Refused are the same object pushed again, the null, and the reward that expired at
            // 5, long before Now. ToList makes the pushes run once, before the comparison.
            Assert.Equal([true, true, false, false, false], pushed.Select(reward => Inbox.PushLocalReward(reward, Now)).ToList());
            first.SetIsRewardCollected(true);
        });
        WithFramework(run =>
        {
            // This launch pushes before it has read the saved list, so the push has to add to "b"
            // and not replace it. The collected "a" is gone.
            Inbox.PushLocalRewardToInbox(new() { RewardData = "c" }, Now);
            Assert.Equal(["b", "c"], Inbox.RefreshLocalInboxData(0)!.Select(reward => reward.RewardData));
        });
    }

    [Fact]
    public void A_missing_or_unreadable_file_and_a_local_list_that_has_all_expired_are_logged() => WithFramework(run =>
    {
        QZPluginsLogs.DebugLogEnabled = true;
        var (cache, local) = (QZEngineManager.PathOf("/InboxSystem/ServerInboxResponse.qz"),
            QZEngineManager.PathOf("/InboxSystem/LocalDeveloperRelatedData.qz"));
        const string CacheLog = "InboxSystem.GetLastServerResponseSavedInLocalStorage->>";
        const string NotSaved = "InboxSystem.SaveLocalInboxData->>Unbale to save, local reward list is null or empty";
        Server.On("/inbox", Reply.Text(""));
        Refresh(run);
        Assert.Contains($"QZ_Logger: {CacheLog}unable to read file from path: {cache}", run.Lines);
        Assert.Contains($"QZ_Logger: InboxSystem.ReadLocalInboxDataFromFile->>unable to read file from path: {local}", run.Lines);

        Directory.CreateDirectory(Path.GetDirectoryName(cache)!);
        File.WriteAllText(cache, "not sealed");
        Refresh(run);
        // The file is read line by line, each line with its end.
        Assert.Contains($"QZ_Logger: {CacheLog}unable to decrypt data from filePath: {cache}, data=not sealed\n", run.Lines);

        Assert.True(Inbox.PushLocalReward(new Reward { RewardData = "a", expiredTimeStamp = Now + Hour }, Now));
        Assert.NotNull(Inbox.RefreshLocalInboxData(Now));
        var saved = File.ReadAllText(local);
        run.Clock.Advance(TimeSpan.FromHours(2));
        // The same Now is passed as before, yet the reward is over: the two hours that passed on
        // the clock are counted on top.
        Assert.Null(Inbox.RefreshLocalInboxData(Now));
        run.Frames(2);
        Assert.Single(run.Lines, "QZ_Logger: " + NotSaved);
        // A list with nothing left in it is not written, so the old file stays as it was.
        Assert.Equal(saved, File.ReadAllText(local));
    });

    /// <summary>
    /// A null list and an empty one both give an empty string.
    /// </summary>
    private static string Ids(List<Reward>? rewards) => string.Join(' ', (rewards ?? []).Select(reward => reward.RewardId));

    private static (string Ids, bool IsSuccess) Refresh(Run run) => Await<(string, bool)>(run, done =>
        Inbox.RefreshServerInboxData((rewards, isSuccess) => done((Ids(rewards), isSuccess)), shouldAssignImages: true, "Welsh",
            Now));

    /// <summary>
    /// Both times are milliseconds from Now; by default a gift began a millisecond ago and ends in
    /// nine hours.
    /// </summary>
    private object Gift(int id, int priority = 0, long starts = -1, long ends = 9 * Hour) => new
    {
        rwd_id = id,
        rwd_name = "Two[br]lines",
        rwd_img_url = id == 5 ? Server.AddressOf("/gift") : null,
        create_ts = Now + starts,
        expire_ts = Now + ends,
        priority,
    };

    private void Publish(string rewardVersion, params object?[] rewardResponseList) =>
        Server.On("/inbox", Encrypted(new
        {
            status = "OK",
            sortBy = "Priority",
            rewardVersion,
            serverTime = Now,
            rewardResponseList
        }));
}
