/*
 * Checks the calls between the plugins and the phone's native side, which is played by handlers
 * registered per class on Phone.Handlers. A test sets or replaces handlers, makes the plugin call,
 * lets frames pass so that answers can arrive, and compares what was recorded. Answers to
 * permission requests and messages from the native side come back through objects in the scene, so
 * the framework has to be started first.
 */
using System.Reflection;
using Hollowtide.Device;
using QZPlugins;
using QZPlugins.Utilities;
using static QZPlugins.AndroidPermissionUtil;

namespace Hollowtide.Tests;

public class NativeBridgeTests
{
    [Fact]
    public void Every_permission_request_is_answered_once_also_when_they_overlap_or_fail() => Installation.SwitchOnOnce(run =>
    {
        run.StartFramework();
        var answers = new List<string>();
        AskAs("first");
        AskAs("second");
        RequestSelectiveAndroidPermission("", "", PERMISSION_CAMERA, data => answers.Add(data![0].name!));
        // From here on the handler throws, so only the request named "failed" meets the error. It
        // is answered False at once and thus comes ahead of the two that wait for a frame.
        Phone.Handlers.Class(CLASS_PERMISSION_MANAGER).Does("askOnlyOptionalPermissions", _ =>
            throw new InvalidOperationException());
        AskAs("failed");
        // The expected error is taken out of the log here, since a logged error left there fails
        // the run.
        Assert.Single(run.TakeErrors());
        run.Frames(5);

        Assert.Equal(["failed False", "first True", "second True", PERMISSION_CAMERA], answers);
        // The object that receives the answers must not stay in the scene once they have been
        // given.
        Assert.DoesNotContain(Scenes.Persistent.Children, child => child.Name == GAME_OBJECT_NAME);

        void AskAs(string asker)
        {
            // The callback is one shared field that the next request overwrites, so "first" is
            // only answered if its request holds on to the callback it was made with.
            onAllRequiredPermissionGrantedCallback = isGranted => answers.Add($"{asker} {isGranted}");
            AskOnlyOptionalPermissions(null);
        }
    });

    // A call without a handler logs an error, which fails the run.
    [Fact]
    public void The_desktop_answers_every_call() => Installation.SwitchOnOnce(run =>
    {
        run.StartFramework();
        Type[] callers = [typeof(DeviceInfoManager), typeof(AndroidNativeManager), typeof(AndroidPermissionUtil),
            typeof(QZPushNotification), typeof(QZPluginsCPPManager), typeof(QZNativeShortcutIconUtil)];
        // Methods without parameters pass the test as well, because All is true for an empty list.
        // A new public method taking only strings is covered without a change here.
        foreach (var operation in callers.SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static)))
            if (operation.GetParameters().All(parameter => parameter.ParameterType == typeof(string))
                && !operation.Name.Contains("Static"))
                operation.Invoke(null, [.. operation.GetParameters().Select(_ => "text")]);
        QZFirebaseManager.LogFirebaseAnalyticEvent("Opened", []);
        Util.WriteFileInExternal_Android("note.txt", "hello");
        run.Frames(2);

        // The text was written without a line end; the reader adds one to the line.
        Assert.Equal("hello\n", Util.ReadFromExternalStorage_Android("note.txt"));
        Assert.Contains("Analytics event: Opened {}", run.Lines);
    });

    [Fact]
    public void A_device_value_is_asked_again_only_while_it_reads_null_as_its_getter_compares_it() =>
        Installation.SwitchOnOnce(_ =>
    {
        var asked = new List<string>();
        var device = Phone.Handlers.Class(AndroidNativeManager.CLASS_DEVICE_UTILITIES);
        foreach (var (method, answer) in new[] { ("getAndroidId", "NULL"), ("getDeviceModel", "Null"), ("getODIN1", "null") })
            device.Answers(method, _ =>
            {
                asked.Add(method);
                return answer;
            });
        QZAndroidNativeManager.Initilize();
        DeviceInfoAndroid.Initialize();
        for (var time = 0; time < 2; time++)
        {
            DeviceInfoManager.GetDeviceUniqueIdentifier();
            DeviceInfoManager.GetDeviceModel();
            DeviceInfoManager.GetDeviceODIN1();
        }

        // The getters compare the answer with different spellings of null. "NULL" counts as a
        // value for the id, which is asked once, while "Null" and "null" count as missing for the
        // other two, which are asked in both rounds.
        Assert.Equal(["getAndroidId", "getDeviceModel", "getODIN1", "getDeviceModel", "getODIN1"], asked);
    });

    [Fact]
    public void A_local_notification_shows_unless_cancelled_and_the_push_id_stays_out_of_the_log() =>
        Installation.SwitchOnOnce(run =>
    {
        run.StartFramework();
        // Without debug logging the check that the id stays out of the log would prove nothing.
        QZPluginsLogs.DebugLogEnabled = true;
        string? id = null;
        QZPushNotification.onPushNotificationRegistration = received => id = received;
        NativeSide.SendMessage(PluginsManager.NAME_QZ_PLUGINS_MANAGER, "OnPushNotificationRegistration", "secret id");
        QZPushNotification.ScheduleLocalNotification(new() { pnid = 11, title = "Hello", message = "Come back" }, 60_000, "");
        QZPushNotification.ScheduleLocalNotification(new() { pnid = 12, title = "Never" }, 60_000, "");
        QZPushNotification.CancelLocalNotification(12);
        // Both notifications were due after 60,000 milliseconds, so two minutes away is enough for
        // 11 to show and for 12 to show too if cancelling had failed.
        run.LeaveFor(TimeSpan.FromMinutes(2));
        run.Frame();

        Assert.Equal([("Hello", "Come back")], run.Shell.Notifications);
        Assert.Equal("secret id", id);
        Assert.DoesNotContain(run.Lines, line => line.Contains("secret id"));
    });
}
