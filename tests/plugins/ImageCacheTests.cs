using System.Reflection;
using QZPlugins;
using QZPlugins.Utilities;
using SkiaSharp;
using StandIn;

namespace Hollowtide.Tests;

public sealed class ImageCacheTests : ServiceTest
{
    [Fact]
    public void Only_a_picture_is_kept_or_counted_and_it_is_fetched_once() => WithFramework(run =>
    {
        var good = Server.On("/good", Png(8));
        string?[] bad = [.. Reply.Bad.Values.Select((reply, i) => Server.On($"/bad{i}", reply)), "file:///etc/hostname", null];
        // Every round asks for one bad address and the good one, so an answer of 1 means that the
        // good picture counts even when it comes from the cache. The single request checked below
        // proves that it did.
        foreach (var address in bad)
            Assert.Equal(1, Await<int>(run, done => QZImageUtil.DownloadImagesFromUrl([address, good], done)));
        Assert.DoesNotContain(bad, QZImageUtil.IsImageDownloaded);
        Assert.Single(Server.RequestsTo("/good"));

        // The text cannot be decoded, so a width of 8 can only come from a second download.
        Files.Write(QZImageUtil.GetImagePath(good)!, "damaged");
        Assert.Equal(8, Await<Photo?>(run, done => QZImageUtil.GetImageFromUrl(good, done))?.Width);
        QZImageUtil.DeleteImage(good);
        Assert.Null(QZImageUtil.GetImageFromUrl(good));
    });

    [Fact]
    public void A_picture_that_no_caller_keeps_is_released() => WithFramework(run =>
    {
        // A size of its own tells these pictures from the others that are alive in the process.
        const int Side = 7;
        var address = Server.On("/kept", Png(Side));
        Await<int>(run, done => QZImageUtil.DownloadImagesFromUrl(address, done));
        Resources.Mount("pictures/reminder.png", Png(Side).Body);

        QZImageUtil.GetImageFromUrl(address, null);
        var jpeg = Await<byte[]?>(run, done => QZEngineManager.Start(QZPushNotification.ReadImageFromStreamingAssets("pictures/reminder", done)));
        var sent = Photo.Decode(jpeg);
        Assert.Equal(Side, sent?.Width);
        // The test's own decoded copy is 7 by 7 as well and would be counted as a leak.
        sent?.Release();
        Assert.Equal(0, LiveImages(Side));
    });

    [Fact]
    public void A_picture_unused_for_more_than_fifteen_days_goes_with_its_index_entry()
    {
        string[] names = ["unused", "read", "new"];
        var addresses = Array.ConvertAll(names, name => Server.On("/" + name, Png() with { Headers = [("ETag", name)] }));
        WithFramework(run => Await<int>(run, done => QZImageUtil.DownloadImagesFromUrl(addresses[..2], done)));
        Installation.MoveClock(TimeSpan.FromDays(1));
        WithFramework(_ => QZImageUtil.GetImageFromUrl(addresses[1]));
        // "unused" is now 16 days old, while "read" was last used 15 days ago and so is right at
        // the limit, not over it.
        Installation.MoveClock(TimeSpan.FromDays(15));
        WithFramework(run =>
        {
            Await<int>(run, done => QZImageUtil.DownloadImagesFromUrl(addresses[2], done));
            Assert.Equal(addresses[1..], addresses.Where(QZImageUtil.IsImageDownloaded));
            Assert.Equal(["new", "read"],
                new QZPref(QZEngineManager.PathOf("/ImageDownloadedCache.json")).GetDictionary.Keys.Order());
        });
    }

    // The pixels of a picture that is not released stay held outside the collected memory, until a collection happens to
    // finalize the picture.
    private static int LiveImages(int side)
    {
        const BindingFlags Inside = BindingFlags.NonPublic | BindingFlags.Static;
        var handles = typeof(SKImage).Assembly.GetType("SkiaSharp.HandleDictionary")!;
        var all = (IDictionary<IntPtr, WeakReference>)handles.GetField("instances", Inside)!.GetValue(null)!;
        var guard = handles.GetField("instancesLock", Inside)!.GetValue(null)!;
        // Other tests may create pictures at the same time, so the dictionary is only walked under
        // its own read lock.
        guard.GetType().GetMethod("EnterReadLock")!.Invoke(guard, null);
        try
        {
            // The target of a collected picture is null and fails the pattern.
            return all.Values.Count(held => held.Target is SKImage { Width: var width, Height: var height } && (width, height) == (side, side));
        }
        finally
        {
            guard.GetType().GetMethod("ExitReadLock")!.Invoke(guard, null);
        }
    }
}
