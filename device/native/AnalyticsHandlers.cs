/*
 * Answers the native library's entry points and the analytics class, sending both kinds of event
 * through one log line.
 */
using QZPlugins;

namespace Hollowtide.Device;

/// <summary>The native library and the analytics class. Events go to the log and nowhere else.</summary>
internal static class AnalyticsHandlers
{
    public static void AddTo(HandlerTable table)
    {
        table.Class(NativeLibrary.Name)
            .Does("_SendEvent", Record)
            .Answers("_GetMillisecondsSinceBoot", _ => Environment.TickCount64)
            .Ignores("_OnPause", "_OnResume", "_OnApplicationQuit", "_SetDebugFlag", "_SetPBUserId")
            .Ignores("_InitializePluginsManager", "_InitializePluginsManagerWithBlockedDevices")
            .Ignores("_InitializeQZA", "_SetCustomHeadersForQZA");
        // The activity comes first in a Java call, so it is cut off to leave the name and details
        // that Record expects.
        table.Class(QZFirebaseManager.JavaClassName).Does("logFirebaseEvent", call => Record(call[1..]));
    }

    /// <summary>
    /// Null or empty details at the end leave only spaces, which the trim removes: "start", null,
    /// null is logged as "start".
    /// </summary>
    private static void Record(object?[] nameAndDetails) =>
        Log.Info($"Analytics event: {string.Join(' ', nameAndDetails).TrimEnd()}");
}
