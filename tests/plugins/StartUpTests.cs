/*
 * Checks how the framework starts: offline, with servers that never answer, after a change of
 * build, with missing or failing parts, and with a debug file present. Tests that need one launch
 * use SwitchOnOnce; those that need several launches, or their own servers, create an installation
 * and dispose of it themselves. Time passes only through the run's frames and waits, so a test
 * decides exactly when a time-out falls due. Files, handlers and unmounted resources must be in
 * place before the framework starts, because the start is what reads them.
 */
using Hollowtide.Content;
using Hollowtide.Device;
using QZPlugins;
using QZPlugins.Utilities;
using StandIn;

namespace Hollowtide.Tests;

public class StartUpTests
{
    [Fact]
    public void As_shipped_the_packaged_variables_serve_at_once_and_nothing_is_contacted() => Installation.SwitchOnOnce(run =>
    {
        run.Shell.IsNetworkAvailable = false;
        var root = QZPluginsManager.Initialize();
        var isReady = false;
        QZPlugins.GameBalancing.GameBalancingPlugin.Initialize("English", false, () => isReady = true, false);

        // No frame has run since the call, so the callback must have come from within Initialize
        // itself.
        Assert.True(isReady);
        // The shell has no network, yet the game is told that it is reachable.
        Assert.True(Network.IsReachable);
        Assert.DoesNotContain(Errand.Open, errand => errand.Peer is not null);
        // A second call returns the existing root and does not build another.
        Assert.Same(root, QZPluginsManager.Initialize());
        Assert.Equal(Records.Remote.defaultCoins, PluginsManager.GetVariableValue<int>("Default_Coins"));
        // The variable is in hours and the record in seconds: a cap of 2 hours would be 7200.
        Assert.Equal(
            Records.Remote.Offline_Earning_Cap, PluginsManager.GetVariableValue<int>("Offline_Earning_Cap_InHours") * 3600);
        Assert.All(Records.Remote.characterPrices, entry =>
            Assert.Equal($"{entry.price}", PluginsManager.GetVariableValue($"Price_{entry.character}")));
        Assert.All(Records.Remote.villianPrices, entry =>
            Assert.Equal($"{entry.price}", PluginsManager.GetVariableValue($"Price_{entry.vilian}")));
        // The packaged file does not contain this name, so the value compared above must come from
        // elsewhere.
        Assert.DoesNotContain("Default_Coins", Resources.Text("QuenzilGamesData/game_variable_api_files/game_variable_android"));

        // Leaving and returning, and then ten seconds with the game's time scale at 0, must give
        // exactly one event, with all its fields empty.
        run.LeaveFor(TimeSpan.FromMinutes(1));
        GameTime.Scale = 0;
        run.Wait(10);
        Assert.Single(run.Lines, line => line == "Analytics event: Player_Data " + new string(';', 25));
    });

    // A frame that waited on the network would never end, for the clock moves only between frames: hence the watchdog.
    [Fact]
    public async Task While_every_server_keeps_it_waiting_the_frames_go_on_and_quitting_ends_every_wait()
    {
        using var installation = new Installation();
        using var web = new WebServer();
        // Returning null from Tamper keeps the time server from answering, like the silent web
        // addresses.
        using var ntp = new TimeServer(DateTime.UnixEpoch) { Tamper = _ => null };
        installation.Configure(new
        {
            gameVariablesServer = web.On("/variables", Reply.Silence),
            countryServer = web.On("/country", Reply.Silence),
            timeServers = new[] { web.On("/date", Reply.Silence), ntp.Source },
        });
        // The launch runs on a worker, so that the test's own thread stays free to give up after
        // two minutes if a frame never ends.
        var launch = Task.Run(() => installation.SwitchOn(run =>
        {
            var (timesReady, frames) = (0, 0);
            run.AfterFrame = () => frames++;
            QZPluginsManager.Initialize();
            QZPlugins.GameBalancing.GameBalancingPlugin.Initialize("English", false, () => timesReady++, false);
            run.Wait(6);
            // Six seconds at 60 frames a second are 360 frames. All of them ran although nothing
            // had answered, and the variables are not yet ready.
            Assert.Equal((0, 360), (timesReady, frames));
            var waitingFor = Errand.Open.Select(errand => errand.Peer?.AbsolutePath).ToHashSet();
            // Both requests must still be open at this point, or the frame count above would prove
            // nothing about waiting.
            Assert.Superset(new HashSet<string?> { "/variables", "/country" }, waitingFor);
            Assert.Contains(run.Lines, line => line.StartsWith("Analytics event: Player_Data"));

            run.Wait(5);
            // After eleven seconds in all the client has given up waiting and called back once,
            // with a value it has without the server.
            Assert.Equal((1, "200"), (timesReady, PluginsManager.GetVariableValue("Default_Coins")));
            run.Quit();
            // The waits end on other threads after quitting, so this polls in real time for up to
            // a minute.
            Assert.True(SpinWait.SpinUntil(() => !Errand.Open.Any(), TimeSpan.FromMinutes(1)));
        }));
        await launch.WaitAsync(TimeSpan.FromMinutes(2), TestContext.Current.CancellationToken);
    }

    [Fact]
    public void A_new_build_wipes_the_cached_data_and_keeps_the_rest()
    {
        using var installation = new Installation();
        var (download, deviceId) = (installation.PathOf("mirelgames/CDN_Files/a.txt"), "");
        // The first launch only leaves data behind, and takes the device id for comparison in the
        // later ones.
        StartAs("1.0.3", () =>
        {
            Files.Write(download, "downloaded");
            PluginsCloudPref.SetStringInCloud("reward", "collected");
            QZPlayerPref.SetFloat("local_game_variable_version", 7);
            QZPlayerPref.SetInt("other", 5);
            deviceId = DeviceInfoManager.GetDeviceUniqueIdentifier();
        });
        // The same installation starts with the same build and then with a newer one. The order
        // matters: once the wipe has happened, there is nothing left to show that an unchanged
        // build keeps its data.
        foreach (var (build, isWiped) in new[] { ("1.0.3", false), ("1.0.4", true) })
        {
            StartAs(build, () =>
            {
                Assert.Equal(isWiped, PluginsManager.isBuildVersionChanged);
                Assert.Equal(!isWiped, File.Exists(download));
                // The download, the cloud value and the variables' version go with the old build,
                // while "other" and the device id survive.
                Assert.Equal(isWiped ? "" : "collected", PluginsCloudPref.GetStringFromCloud("reward"));
                Assert.Equal(isWiped ? 0 : 7, QZPlayerPref.GetFloat("local_game_variable_version"));
                Assert.Equal(5, QZPlayerPref.GetInt("other"));
                Assert.Equal(deviceId, DeviceInfoManager.GetDeviceUniqueIdentifier());
            });
        }

        void StartAs(string build, Action check) => installation.SwitchOn(run =>
        {
            // Set before the start, because the framework compares the build with the stored one
            // while starting.
            Phone.Handlers.Class(AndroidNativeManager.CLASS_DEVICE_UTILITIES).Always("getBuildVersion", build);
            run.StartFramework();
            check();
        });
    }

    [Fact]
    public void Start_up_survives_a_missing_configuration_and_a_failing_native_library() => Installation.SwitchOnOnce(run =>
    {
        Resources.Unmount("QuenzilGamesData/qz_plugins_config_info/qz_game_info.json");
        // The library lacks this function. The failure must show up as exactly one error and not
        // stop the start.
        Phone.Handlers.Class(NativeLibrary.Name).Does("_SetDebugFlag", _ => throw new EntryPointNotFoundException("_SetDebugFlag"));
        QZPluginsManager.Initialize();
        Assert.Contains("_SetDebugFlag", Assert.Single(run.TakeErrors()));

        run.StartFramework();
        run.Wait(6);
        // Without the configuration the game id is an empty text, but the variables and the first
        // event still come.
        Assert.Equal("", PluginsManager.gameId);
        Assert.Equal("4", PluginsManager.GetVariableValue("Default_Game_Overs"));
        Assert.Contains(run.Lines, line => line.StartsWith("Analytics event: Player_Data"));
    });

    [Fact]
    public void A_debug_file_switches_the_log_on_backs_the_data_up_and_names_staging_servers() => Installation.SwitchOnOnce(run =>
    {
        Files.Write(Files.PathOf("external/QZPluginsConfig.txt"),
            """{"debugFlags":["QZPluginsLogs","qzpluginsdatabackup"],"stagingInboxSystemUrl":"http://127.0.0.1:1/in","stagingCountryUrl":""}""");
        run.StartFramework();
        // The line is logged away from the main thread; the frame that follows gives it the chance
        // to reach the file.
        Task.Run(() => QZPluginsLogs.Log("from a worker")).Wait();
        run.Frame();

        Assert.Equal("http://127.0.0.1:1/in", ProjectManager.GetInstance().inboxSystemUrl);
        Assert.True(File.Exists(Files.PathOf("external/QZPluginsBackupData/Framework/QZPlayerPref.bin")));
        var logFolder = Files.PathOf("mirelgames/LogFiles");
        // The file is named after the simulated weekday and time of the launch, so this path
        // depends on the clock the installation starts with.
        var log = File.ReadAllText(logFolder + "/Log_Monday_9_0_0.txt");
        Assert.Contains("QZ_Logger: from a worker\n", log);
        Assert.DoesNotContain(Settings.Text("frameworkKey"), log);

        // A file now takes the folder's place, so writing the log fails.
        Directory.Delete(logFolder, recursive: true);
        File.WriteAllText(logFolder, "a file in the folder's way");
        QZPluginsLogs.Log("cannot be written");
        run.Frames(2);
        // The count is taken after the failure has had two frames to be reported. If reporting it
        // were to log a line that fails again, the count would grow with the frames.
        var lineCount = run.Lines.Count();
        run.Frames(5);
        Assert.Equal(lineCount, run.Lines.Count());
    });

    [Fact]
    public void A_backup_that_cannot_be_written_is_not_reported() => Installation.SwitchOnOnce(run =>
    {
        Files.Write(Files.PathOf("external/QZPluginsConfig.txt"), """{"debugFlags":["qzpluginsdatabackup"]}""");
        // The backup needs a folder of this name and cannot create one, so the line that announces
        // its end must not appear.
        Files.Write(Files.PathOf("external/QZPluginsBackupData"), "a file in the folder's way");
        run.StartFramework();
        run.Frame();
        Assert.Contains("QZ_Logger: Quenzil Games Plugins Logger: False", run.Lines);
        Assert.DoesNotContain(run.Lines, line => line.Contains("Plugins Backup End"));
    });

    [Fact]
    public void A_failing_action_does_not_stop_those_behind_it() => Installation.SwitchOnOnce(run =>
    {
        run.StartFramework();
        var done = new List<string>();
        QZEngineMainThreadHelper.ExecuteActionOnMainThread(() => throw new InvalidOperationException());
        // This action queues another while the queue is being worked through. The new one has to
        // wait for the next frame, so an action that keeps queueing itself cannot hold up a frame
        // forever.
        QZEngineMainThreadHelper.ExecuteActionOnMainThread(() =>
        {
            done.Add("second");
            QZEngineMainThreadHelper.ExecuteActionOnMainThread(() => done.Add("queued by the second"));
        });
        run.Frame();
        // The exception is reported once, and the action behind it still runs in the same frame.
        Assert.Single(run.TakeErrors());
        Assert.Equal(["second"], done);
        run.Frame();
        Assert.Equal(2, done.Count);
    });
}
