/*
 * Drives whole launches of the game, from the age gate into play, to check what start-up keeps,
 * fetches and pays. An Installation holds the saves and the configured server addresses, so runs
 * started on the same one see what the earlier run left. Servers have to be passed to Configure
 * before the launch that reads them. Variables builds the encrypted answer for the game-variables
 * address, and SocketWatch counts network events to show that a game without servers opens no
 * connection.
 */
using System.Diagnostics.Tracing;
using System.Text.Json;
using AgeGate;
using QZPlugins;
using QZPlugins.AdMediation;
using StandIn;

namespace Hollowtide.Tests;

public sealed class LaunchTests
{
    private static SessionData Session => Data.Session;

    [Theory]
    [InlineData(9, "none")]
    [InlineData(9, "answering")]
    [InlineData(9, "hanging")]
    [InlineData(13, "none")]
    [InlineData(25, "answering")]
    [InlineData(25, "hanging")]
    public void A_new_player_reaches_the_game_and_is_not_asked_again(int age, string serverKind)
    {
        using var installation = new Installation();
        using var server = new WebServer();
        // A silent server has to leave the game on its own 200 coins, just as no server does,
        // whereas an answering one sets 777.
        var reply = serverKind == "hanging" ? Reply.Silence : Variables(new { Default_Coins = 777, Default_Game_Overs = 4 });
        if (serverKind != "none")
            installation.Configure(
                new { gameVariablesServer = server.On("/variables", reply), countryServer = server.On("/country", reply) });
        installation.SwitchOn(run =>
        {
            run.ShowTitle();
            run.ChooseAge(age);
            run.AcceptTerms();
            run.WaitForGameScene();
            run.WaitFor(GameState.Ready);
            Assert.Equal((age, serverKind == "answering" ? 777 : 200, 24), (AgeGateManager.Age, Session.totalCash, Session.BallCount));
            Assert.Equal(age >= 13, AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback is not null);
            Assert.True(AdsManager.Instance.VideoAdAvailablity(RewardedVideoID.Reward_Double));
            Session.SetTotalCash(1234);

            // The value stays, and its check entry is lost.
            Preferences.Delete(SaveKeys.ResetData + "_encryption_check");
        });
        // The same installation starts again, and this time no age is picked and no terms are
        // accepted, so reaching the session shows that both answers were kept. The 1234 shows that
        // the save was not reset.
        installation.SwitchOn(run =>
        {
            run.ShowTitle();
            run.WaitUntil(() => Data.Current is not null, serverKind == "hanging" ? 12 : 1);
            Assert.Equal(1234, Session.totalCash);
        });
    }

    [Fact]
    public void The_year_wheel_opens_on_the_dashes_repeats_while_held_and_wraps() => Installation.SwitchOnOnce(run =>
    {
        // Terms that were accepted do not stand in for an age.
        EncryptedPrefs.SetInt(SaveKeys.ResetData, 1);
        EncryptedPrefs.SetInt(SaveKeys.HasAcceptedTerms, 1);
        run.ShowTitle();
        run.WaitUntil(() => run.CanTap("Later"));
        Assert.Equal("2015 2014 ---- 2013 2012", Wheel());
        Assert.False(run.CanTap("Select"));

        // The press has no release yet, so this one press has to make several steps: 2014, 2015,
        // then 2016 in the centre. Sliding away while still pressed must end the repeat, or the
        // wheel would turn on during the next second.
        Input.QueuePress(Interface.Arrange().ToArray().First(placed => placed.Element.Object.Name == "Later").Centre);
        run.Wait(0.5f);
        Input.QueueMove(Vector2.Zero);
        run.Wait(1);
        Input.QueueRelease(Vector2.Zero);
        Assert.Equal("2018 2017 2016 2015 2014", Wheel());

        for (var step = 0; step < 12; step++)
            run.Tap("Later");
        // Eleven steps from 2016 reach 2027 and the twelfth wraps to 1900. One step back then
        // selects 2027, which has to give age 0 and not a negative one.
        Assert.Equal("1902 1901 1900 2027 2026", Wheel());
        run.Tap("Earlier");
        run.Tap("Select");
        Assert.Equal(0, AgeGateManager.Age);

        string Wheel()
        {
            run.Wait(0.5f);
            var labels = Scenes.Root.FindAll<AgeScroller>().Single().cellTexts;
            return string.Join(' ', labels.OrderBy(label => label.Object.Get<ScreenRect>().Position.Y).Select(label => label.Value));
        }
    });

    [Fact]
    public void An_age_chosen_after_midnight_on_new_years_eve_is_read_from_the_years_on_the_wheel()
    {
        using var installation = new Installation();
        installation.Clock.AdjustTime(new DateTimeOffset(2026, 12, 31, 23, 59, 0, TimeSpan.Zero));
        installation.SwitchOn(run =>
        {
            run.ShowTitle();
            run.WaitUntil(() => run.CanTap("Earlier"), what: "the age gate");
            // The clock passes to 00:01 on 1 January 2027 with the wheel already showing, so
            // counting from the new year could turn the chosen 13 into 14.
            installation.MoveClock(TimeSpan.FromMinutes(2));
            run.ChooseAge(13);
            Assert.Equal(13, AgeGateManager.Age);
        });
    }

    [Fact]
    public void Remote_values_are_copied_but_a_bad_price_or_ad_configuration_is_not()
    {
        using var installation = new Installation();
        using var server = new WebServer();
        var prices = new { Price_Orlen = " 5000000000 ", Price_Pemma = "free", Price_Suvi = -1, Price_Murv = 0, Offline_Earning_Cap_InHours = 2 };
        var file = new { name = AdMediationConfig.FileName, cdnUrl = server.On("/ads", Reply.Text("<html>")), md5 = "new" };
        installation.Configure(new { gameVariablesServer = server.On("/variables", Variables(prices, file)) });
        for (var launch = 0; launch < 2; launch++)
        {
            installation.Launch(run =>
            {
                var remote = Data.Instance.remoteData;
                // Only the first price sent is usable, as text with blanks and a value beyond the
                // int range. The word "free" and -1 leave 120 and 200 in place, and the 350
                // belongs to an entry that was not sent.
                Assert.Equal([5_000_000_000, 120, 200, 350], remote.characterPrices[1..5].Select(entry => entry.price));
                // Zero is accepted as a price, and the cap of 2 hours is kept as 2 * 3600 = 7200
                // seconds.
                Assert.Equal((0, 7200, 0), (remote.GetPrice(Villain.Murv), remote.Offline_Earning_Cap, remote.FreeSpinDuration));
                run.Wait(1);
                Assert.True(AdsManager.Instance.VideoAdAvailablity(RewardedVideoID.Reward_Double));
            });
        }
        // Both launches together may ask for the ad file only once, although its body was no
        // usable configuration.
        Assert.Single(server.RequestsTo("/ads"));
    }

    [Fact]
    public void Restarting_twice_pays_nothing_and_a_whole_run_opens_no_connection() => Installation.SwitchOnOnce(run =>
    {
        using var sockets = new SocketWatch();
        run.LaunchGame();
        run.PlayDelivery();
        run.CollectResult();
        Session.setFirstRunStatus(0);
        run.LeaveFor(TimeSpan.FromHours(1));
        run.CollectResult();
        var before = (Session.totalCash, Session.coinCount, Session.BallCount);

        for (var time = 0; time < 2; time++)
        {
            run.Restart();
            run.WaitFor(GameState.Ready);
            run.Wait(2);
            Assert.Empty(run.OpenPopups());
        }
        Assert.Equal(before, (Session.totalCash, Session.coinCount, Session.BallCount));
        Assert.Equal(3, run.Lines.Count(line => line == "Has fetched"));

        run.PlayDelivery();
        run.WaitFor(UISystem.PopupName.GameOver);
        // Worked out before the tap, while the earnings are not yet in totalCash, so a doubled
        // result adds them twice.
        var doubled = Session.totalCash + 2 * Session.GetEarnedMoney();
        run.Tap("Double");
        run.WatchVideo();
        Assert.Equal((doubled, 0), (Session.totalCash, sockets.Events));

        // The watch does see an attempt to connect, even to a port where nothing listens.
        using var attempt = new WebCall("http://127.0.0.1:1/").Send();
        run.WaitUntil(() => attempt.IsOver, 5);
        Assert.NotEqual(0, sockets.Events);
    });

    private static Reply Variables(object gameVariables, params object[] files) =>
        Reply.Encrypted(JsonSerializer.Serialize(new { gameVariableVersion = 1, gameVariables, files }));

    /// <summary>Counts the requests, look-ups and connections that the launch begins, leaving out those of tests beside it.</summary>
    private sealed class SocketWatch : EventListener
    {
        /// <summary>
        /// An AsyncLocal value flows into the tasks and callbacks started from this context after
        /// it is set, and reads false elsewhere. The watch therefore has to be created before the
        /// launch whose traffic it counts.
        /// </summary>
        private readonly AsyncLocal<bool> isOurs = new() { Value = true };

        public int Events { get; private set; }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.Http" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        /// <summary>
        /// Runs in the context that raised the event, so isOurs tells whose request it was.
        /// </summary>
        protected override void OnEventWritten(EventWrittenEventArgs eventData) => Events += isOurs.Value ? 1 : 0;
    }
}
