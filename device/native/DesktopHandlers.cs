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
    }
}
