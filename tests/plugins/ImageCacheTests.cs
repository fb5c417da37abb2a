using QZPlugins;
using QZPlugins.Utilities;
using StandIn;

namespace Hollowtide.Tests;

public sealed class ImageCacheTests : ServiceTest
{
    [Fact]
    public void Only_a_picture_is_kept_or_counted_and_it_is_fetched_once() => WithFramework(run =>
    {
        var good = Server.On("/good", Png(8));
        string?[] bad = [.. Reply.Bad.Values.Select((reply, i) => Server.On($"/bad{i}", reply)), "file:///etc/hostname", null];
        foreach (var address in bad)
            Assert.Equal(1, Await<int>(run, done => QZImageUtil.DownloadImagesFromUrl([address, good], done)));
        Assert.DoesNotContain(bad, QZImageUtil.IsImageDownloaded);
        Assert.Single(Server.RequestsTo("/good"));

        Files.Write(QZImageUtil.GetImagePath(good)!, "damaged");
        Assert.Equal(8, Await<Photo?>(run, done => QZImageUtil.GetImageFromUrl(good, done))?.Width);
        QZImageUtil.DeleteImage(good);
        Assert.Null(QZImageUtil.GetImageFromUrl(good));
    });

    [Fact]
    public void A_picture_unused_for_more_than_fifteen_days_goes_with_its_index_entry()
    {
        string[] names = ["unused", "read", "new"];
        var addresses = Array.ConvertAll(names, name => Server.On("/" + name, Png() with { Headers = [("ETag", name)] }));
        WithFramework(run => Await<int>(run, done => QZImageUtil.DownloadImagesFromUrl(addresses[..2], done)));
        Installation.MoveClock(TimeSpan.FromDays(1));
        WithFramework(_ => QZImageUtil.GetImageFromUrl(addresses[1]));
        Installation.MoveClock(TimeSpan.FromDays(15));
        WithFramework(run =>
        {
            Await<int>(run, done => QZImageUtil.DownloadImagesFromUrl(addresses[2], done));
            Assert.Equal(addresses[1..], addresses.Where(QZImageUtil.IsImageDownloaded));
            Assert.Equal(["new", "read"],
                new QZPref(QZEngineManager.PathOf("/ImageDownloadedCache.json")).GetDictionary.Keys.Order());
        });
    }
}
