/*
 * Checks when a game update is offered, from settings that are parsed directly, sent as a game
 * variable or packaged as a resource. Settings() builds loose JSON that offers an update and
 * appends further members, so a member given twice must take its later value. An offer shows as
 * IsVersionChanged. When the settings name a text file or pictures, the offer also waits until
 * these are at hand.
 */
using System.Text;
using QZPlugins;
using StandIn;

namespace Hollowtide.Tests;

public sealed class ForcedUpdateTests : ServiceTest
{
    private const string Store = "https://store.example/hollowtide";

    [Fact]
    public void An_update_is_offered_only_to_those_whom_it_concerns() => WithFramework(_ =>
    {
        // Countries and versions compare without regard to case, and a different version counts as
        // new, even 0.9 against 1.2b. The saved country decides: DeviceCountry:'peru' in the
        // settings does not make this device eligible.
        QZCountryUtil.SaveCountryNameInLocalCache("India");
        (string Members, bool IsOffered)[] cases =
        [
            ("", true),
            ("NewVersion:'0.9'", true),
            ("NewVersion:'1.2B'", false),
            ("NewVersion:''", false),
            ("IsSDKEnable:false", false),
            ("ExcludedVersions:[null,'1.2B']", false),
            ("EligibleCountry:['Peru','INDIA']", true),
            ("EligibleCountry:['Peru'],DeviceCountry:'peru'", false),
            ("AppStoreUrlAndroid:'file:///bin/sh'", false),
            ("Images:7", false),
        ];
        foreach (var (members, isOffered) in cases)
            Assert.True(isOffered == GameUpdateConfigData.ParseGameUpdateConfigData(Settings(members)).IsVersionChanged, members);
    });

    [Fact]
    public void The_game_variable_offers_a_version_that_can_be_opened_or_skipped()
    {
        var answer = new { status = "ok", gameVariableVersion = 1, gameVariables = new { forceUpdateConfig = Settings("") } };
        Installation.Configure(new
        {
            gameVariablesServer = Server.On("/variables", Reply.Encrypted(System.Text.Json.JsonSerializer.Serialize(answer))),
        });
        WithFramework(run =>
        {
            // Nothing has been offered yet, so this call opens nothing, and the one address below
            // comes from the second call.
            QZGameUpdateManager.OpenAppStore();
            Assert.True(QZGameUpdateManager.CheckForGameUpdate().IsVersionChanged);
            QZGameUpdateManager.OpenAppStore();
            Assert.Equal([new Uri(Store)], run.Shell.OpenedAddresses);
            // The skip holds for version 2.0A, so version 3 is still offered below.
            QZGameUpdateManager.SetSkipUpdateState(true);
            Assert.False(QZGameUpdateManager.CheckForGameUpdate().IsVersionChanged);
            Assert.True(GameUpdateConfigData.ParseGameUpdateConfigData(Settings("NewVersion:'3'")).IsVersionChanged);
        });
    }

    [Fact]
    public void The_prompt_waits_for_its_texts_and_pictures_and_bad_answers_spare_the_stored_texts() => WithFramework(run =>
    {
        Assert.False(Check().IsVersionChanged);
        var (texts, picture) = (Server.AddressOf("/texts"), Server.AddressOf("/picture"));
        Resources.Mount("force_update_data.json",
            Encoding.UTF8.GetBytes(Settings($"LocalizationFileUrl:'{texts}',Images:{{top:'{picture}'}}")));
        // The quoted cell holds a comma and doubled quotes, and the row short ends before the
        // English column, so its lookup must give the default.
        var good = Reply.Text("Key,French,English\r\ntitle,Vite,\"New, \"\"shiny\"\"\"\nshort,Court\n");
        Server.On("/texts", good with { Headers = [("ETag", "\"a1\"")] });
        // The texts can be fetched but the picture cannot, so there is no offer yet.
        Assert.False(Check().IsVersionChanged);
        Server.On("/picture", Png());
        Assert.NotNull(Check().GetImage());
        // The second check asks only for the headers and, as the tag is still a1, uses the stored
        // texts.
        Assert.Equal(["GET", "HEAD"], Server.RequestsTo("/texts").Select(request => request.Method));

        foreach (var reply in Reply.Bad.Values)
        {
            Server.On("/texts", reply);
            Assert.False(Check().IsVersionChanged);
        }

        // The tag has not changed, so these words can only come from the stored file.
        Server.On("/texts", Reply.Text("not fetched") with { Headers = [("ETag", "\"a1\"")] });
        var update = Check();
        Assert.True(update.IsVersionChanged);
        Assert.Equal(["New, \"shiny\"", "-", "-"],
            new[] { "title", "short", "absent" }.Select(key => update.GetLocalizedValueForKey(key, "-")));

        GameUpdateConfigData Check() => Await<GameUpdateConfigData>(run, QZGameUpdateManager.CheckForGameUpdate);
    });

    /// <summary>Settings that offer an update, unless the further members say otherwise.</summary>
    private static string Settings(string members) =>
        $"{{IsSDKEnable:true,CurrentBuildVersion:'1.2b',NewVersion:'2.0A',AppStoreUrlAndroid:'{Store}',{members}}}";
}
