using QZPlugins;

namespace Hollowtide.Device;

/// <summary>Everything that the desktop answers in place of a phone's native code.</summary>
internal static class DesktopHandlers
{
    public static void AddTo(HandlerTable table)
    {
        table.SetField(NativeSide.PlayerClass, NativeSide.ActivityField, "the window");
        UtilityHandlers.AddTo(table);
        IdentityHandlers.AddTo(table);
        PermissionHandlers.AddTo(table);
        AnalyticsHandlers.AddTo(table);
        NotificationHandlers.AddTo(table);
        DialogHandlers.AddTo(table);
        ProgressBarHandlers.AddTo(table);
        BackgroundHandlers.AddTo(table);

        // A desktop has no home screen, so no shortcut ever launches the program; nor does it know where it stands.
        table.Class(QZNativeShortcutIconUtil.CLASS_SHORTCUTS)
            .Always("getClickedShortIconId", "")
            .Ignores("setDynamicShortcut", "resetClickedShortIconValueInPref");
        table.Class(AndroidLocation.CLASS_LOCATION_SERVICE).Ignores("startLocationUpdates");
    }
}
