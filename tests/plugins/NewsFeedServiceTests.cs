using QZPlugins.NewsFeedPlugin;
using StandIn;

namespace Hollowtide.Tests;

public sealed class NewsFeedServiceTests : ServiceTest
{
    public NewsFeedServiceTests() => Installation.Configure(new { newsFeedServer = Server.AddressOf("/news") });

    private static string ListPath => NewsFeedManager.GetNewsFeedFolderPath() + "LocalNewsFeedData.txt";

    private string HeldAtLastRequest => Members(Server.RequestsTo("/news")[^1])["newsFeedsOnDevice"];

    [Fact]
    public void Changes_are_merged_into_the_saved_list_which_no_bad_answer_harms()
    {
        // Feed 2 is sent twice and the first one counts: with position 9 it would come last, not
        // first. The null is dropped.
        Publish([], Feed(1, position: 5), Feed(2, position: 1), Feed(2, position: 9), null, Feed(3, position: 7),
            Feed(4, position: 8));
        WithFramework(run =>
        {
            // A saved list that cannot be parsed counts as empty, so the request reports no feeds
            // held.
            Files.Write(ListPath, "[{cut off");
            Assert.Equal("2 1 3 4", Ids(Refresh(run)));
            // Hides feed 2, the first in the list. It is missing from the next result but still
            // held.
            NewsFeedManager.GetNewsFeedList()![0].SetCanShowFlag(false);
        });
        Assert.Equal(["gameId", "deviceId", "language", "newsFeedsOnDevice"], Members(Server.Requests[0]).Keys);
        Assert.Equal("{}", HeldAtLastRequest);

        WithFramework(run =>
        {
            foreach (var bad in Reply.Bad.Values)
            {
                Server.On("/news", bad);
                Assert.Null(Refresh(run));
            }
            // An answer that comes with an error status is read all the same.
            var changes = new { newsFeeds = new[] { Feed(4, position: 8), Feed(5, position: 5) }, deletedNewsFeed = new[] { 3, 4 } };
            Server.On("/news", Promotions.NewsReply(changes) with { Status = 500 });
            // Feed 3 is deleted, while 4 is both sent and deleted and stays. The new 5 shares
            // position 5 with 1 and goes ahead of it.
            Assert.Equal("5 1 4", Ids(Refresh(run)));
        });
        // The request was sent before its own answer was merged, so it still names 3 and 4, and
        // the hidden 2 as well.
        Assert.Equal("""{"2":"v2","1":"v1","3":"v3","4":"v4"}""", HeldAtLastRequest);
    }

    [Fact]
    public void Pictures_are_fetched_once_and_cleared_out_when_long_unused() => WithFramework(run =>
    {
        Publish([],
            new
            {
                feedId = 1,
                urlBanner = Server.On("/a", Png()),
                urlPreview = Server.On("/page", Reply.Text("<html>")),
                urlThumbnail = "file:///etc/passwd"
            },
            new { feedId = 2, urlBanner = Server.On("/b", Png()), isConditional = true });
        var feeds = Refresh(run)!;
        var (plain, conditional) = (feeds[0], feeds[1]);
        // The refresh itself fetches pictures, but not those of a conditional feed, which wait for
        // DownloadImages. The web page and the local file are not accepted as pictures.
        Assert.Equal((true, false, false, false), (plain.IsBannerImageDownloaded(), plain.IsPreviewImageDownloaded(),
            plain.IsThumbnailImageDownloaded(), conditional.IsBannerImageDownloaded()));
        feeds.ForEach(feed => feed.DownloadImages());
        run.WaitUntil(conditional.IsBannerImageDownloaded);
        Assert.Single(Server.RequestsTo("/a"));

        Assert.NotNull(plain.GetBannerImage());
        run.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.NotNull(conditional.GetBannerImage());
        // The plain banner was last used 15 days and a millisecond ago and goes; the conditional
        // one is at exactly 15 days and stays.
        run.Clock.Advance(TimeSpan.FromDays(15));
        // The list lies in the picture folder and now looks long unused, yet clearing must spare
        // it.
        File.SetLastAccessTimeUtc(ListPath, DateTime.UnixEpoch);
        NewsFeedManager.DeleteNewsFeedImages();
        Assert.Equal((false, true, true),
            (plain.IsBannerImageDownloaded(), conditional.IsBannerImageDownloaded(), File.Exists(ListPath)));
    });

    private static object Feed(int feedId, int position) => new { feedId, position, feedVersion = $"v{feedId}" };

    private static string Ids(List<NewsFeed>? feeds) => string.Join(' ', feeds!.Select(feed => feed.feedId));

    private static List<NewsFeed>? Refresh(Run run) => Await<List<NewsFeed>?>(run, NewsFeedManager.GetUpdatedNewsFeedList);

    private void Publish(int[] deletedNewsFeed, params object?[] newsFeeds) =>
        Server.On("/news", Promotions.NewsReply(new { newsFeeds, deletedNewsFeed }));
}
