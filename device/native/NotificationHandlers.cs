/*
 * Keeps the notification switch in the preferences, turns down push registrations by message, and
 * passes local notifications to the tray. NotificationTray.Install must have run before one is
 * scheduled or cancelled, because the handlers reach the tray through its Instance.
 */
using QZPlugins;
using QZPlugins.Utilities;

namespace Hollowtide.Device;

/// <summary>
/// Local notifications go to the <see cref="NotificationTray"/>. A desktop has no push service, so a registration is answered
/// as failed.
/// </summary>
internal static class NotificationHandlers
{
    private const string SwitchKey = "notifications_enabled";

    public static void AddTo(HandlerTable table)
    {
        // The switch counts as on until it is first set. Only a true argument stores 1; null or
        // anything else stores 0.
        table.Class(QZPushNotification.CLASS_JAVA_QZ_PUSH_NOTIFICATION)
            .Does("setPushNotificationState", call => Preferences.SetInt(SwitchKey, call[1] is true ? 1 : 0))
            .Answers("isNotificationEnabled", _ => Preferences.GetInt(SwitchKey, 1) == 1)
            .Does("registerForGCM", RefuseRegistration)
            .Does("registerForADM", RefuseRegistration)
            .Always("getSavedPushPayloadData", "")
            .Always("getPushNotificationToken", "")
            .Ignores("clearNotifications", "setIsGameInBackground", "updateNotificationConfigData");

        // These casts unbox, so the types must match exactly: the delay has to arrive as a long
        // and the id as an int, or the call throws.
        table.Class(QZPushNotification.CLASS_JAVA_QZ_LOCAL_NOTIFICATION)
            .Does("scheduleLocalNotification", call =>
                Schedule(QZJsonHelper.Deserialize<PushNotificationData>($"{call[1]}")!, (long)call[2]!))
            .Does("cancelLocalNotification", call => NotificationTray.Instance.Cancel((int)call[1]!));
    }

    private static void RefuseRegistration(object?[] call) =>
        NativeSide.SendMessage(
            PluginsManager.NAME_QZ_PLUGINS_MANAGER, nameof(QZPushNotification.OnPushNotificationRegistration), "");

    /// <summary>
    /// The tray keys its timers by pnid, so a second notification with the same one replaces the
    /// first. It also holds the delay between one second and 49 days: 0 milliseconds becomes one
    /// second.
    /// </summary>
    private static void Schedule(PushNotificationData payload, long delayInMillis) =>
        NotificationTray.Instance.Schedule(
            payload.pnid, TimeSpan.FromMilliseconds(delayInMillis), payload.title ?? "", payload.message ?? "", NotificationLook.Game);
}
