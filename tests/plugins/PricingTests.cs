/*
 * Checks how the pricing client chooses between a downloaded price list, its stored copy and the
 * packaged list. Publish sets the server's version and item replies, and Refresh runs one
 * initialization and flattens the result to text such as "ball=7". The stored copy outlives a
 * launch, so each step depends on those before it.
 */
using System.Text.Json;
using QZPlugins;
using QZPlugins.PricingTool;
using StandIn;

namespace Hollowtide.Tests;

public sealed class PricingTests : ServiceTest
{
    private const string Packaged = "extra_over=10 extra_spin=25", VersionPath = "/pricing/getVersion";
    private const string ItemsPath = "/pricing/getItemData";
    private const string QuotedName = "the \"big\" bat";

    public PricingTests() => Installation.Configure(new { pricingServer = Server.AddressOf("/pricing/") });

    private static string StoredPath => QZEngineManager.PathOf("/item_data.bin");

    [Fact]
    public void The_list_is_downloaded_when_its_version_changes_or_its_copy_is_lost()
    {
        // The quoted name occurs twice, at 5 and at 6, and the first entry must win.
        Publish(1, Catalogue((QuotedName, 5), (QuotedName, 6), ("ball", 7)));
        WithFramework(run => Assert.Equal($"{QuotedName}=5 ball=7", Refresh(run)));
        Assert.Equal(["Action", "GameId", "UniqueIdentifier", "GameVersion"], Members(Server.Requests[0]).Keys);
        Assert.Equal(["GetVersion", "GetAllItems"], Server.Requests.Select(request => Members(request)["Action"]));

        WithFramework(run =>
        {
            Assert.Equal($"{QuotedName}=5 ball=7", Refresh(run));
            // The second launch reports version 1, and the item list has still been requested only
            // once, so the unchanged version was served from the stored copy.
            Assert.Equal(("1", 1), (Members(Server.Requests[^1])["GameVersion"], Server.RequestsTo(ItemsPath).Length));
            var ball = new ItemCollection().GetItem("ball")!;
            Assert.Equal((true, false, 0, ""), (ball.IsOnSale, ball.IsOnDiscount, ball.Price7, ball.Currency1));

            // Serialized twice, the list arrives as a JSON string that itself holds JSON, and must
            // still be read.
            Publish(2, JsonSerializer.Serialize(Catalogue(("wrapped", 8))));
            Assert.Equal("wrapped=8", Refresh(run));
            File.Delete(StoredPath);
            Assert.Equal("wrapped=8", Refresh(run));
            Files.Write(StoredPath, "damaged");
            // The tuple calls Refresh twice, left to right: the damaged copy gives the packaged
            // list once, and the next call recovers the download.
            Assert.Equal((Packaged, "wrapped=8"), (Refresh(run), Refresh(run)));
        });
    }

    [Fact]
    public void Without_a_usable_list_the_stored_copy_serves_and_without_that_the_packaged_one() => WithFramework(run =>
    {
        Assert.Equal(Packaged, Refresh(run));
        Publish(1, Catalogue(("ball", 7)));
        Assert.Equal("ball=7", Refresh(run));
        // One item without a name spoils the whole list, so "bat" is not taken over either.
        Publish(2, Catalogue(("bat", 1), (null, 2)));
        Assert.Equal("ball=7", Refresh(run));
        foreach (var bad in Reply.Bad.Values)
        {
            Server.On(VersionPath, bad);
            Server.On(ItemsPath, bad);
            Assert.Equal("ball=7", Refresh(run));
        }
        Assert.Equal("1", Members(Server.Requests[^1])["GameVersion"]);
    });

    private static string Catalogue(params (string? Name, int Price1)[] items) => JsonSerializer.Serialize(
        new
        {
            Items = items.Select(item => new
            {
                ItemName = item.Name,
                OnSale = "Y",
                Price = new { item.Price1 }
            })
        }).Replace("\\u0022", "\\\"");

    private static string Refresh(Run run) =>
        string.Join(' ', Await<ItemCollection?>(run, PricingTool.Initialize)!.Select(item => $"{item.Key}={item.Value.Price1}"));

    private void Publish(int version, string items)
    {
        Server.On(VersionPath, Encrypted(new { Version = version }));
        Server.On(ItemsPath, Reply.Encrypted(items));
    }
}
