/*
 * Reports permissions as granted and answers requests with messages, in the form that each of
 * three Java classes uses. The oldest flow is told its receiver beforehand, one request names its
 * receiver in its arguments, and the others go to a fixed object.
 */
using QZPlugins;
using QZPlugins.Utilities;
using static QZPlugins.AndroidPermissionUtil;

namespace Hollowtide.Device;

/// <summary>On a desktop every permission is granted, and every request is answered so in the next frame.</summary>
internal static class PermissionHandlers
{
    public static void AddTo(HandlerTable table)
    {
        // Shared by the two handlers below: setInfoForPermissionCallback must fill these in before
        // requestForPermission, which sends its answer to them.
        var (olderFlowObject, olderFlowMessage) = ("", "");
        table.Class(AndroidNativeManager.CLASS_UTIL)
            .Always("isPermissionGranted", true)
            .Does("setInfoForPermissionCallback", call => (olderFlowObject, olderFlowMessage) = ($"{call[0]}", $"{call[1]}"))
            .Does("requestForPermission", call =>
                NativeSide.SendMessage(olderFlowObject, olderFlowMessage, PlainJson.Write(new { permission = call[1] })))
            .Ignores("cancelPermissionDialog", "openAppSettings");

        table.Class(CLASS_PERMISSION_UTIL)
            .Always("canAskForPermission", true)
            .Always("canAskPermissionRational", false)
            .Ignores("askForPermission");

        // The selective request carries its receiver in arguments 1 and 2 and the permission in
        // argument 5, and is answered with an array of one entry.
        table.Class(CLASS_PERMISSION_MANAGER)
            .Always("isAllRequiredPermissionsGranted", true)
            .Always("isPermissionExistInManifest", true)
            .Always("canAskPermission", true)
            .Does("askPermissions", Grant)
            .Does("askOnlyOptionalPermissions", Grant)
            .Does("askSelectivePermission", call =>
                NativeSide.SendMessage(
                    $"{call[1]}", $"{call[2]}", PlainJson.Write(new[] { new { name = call[5], hasAskedAlready = true } })));
    }

    /// <summary>
    /// The arguments are not read: whatever was asked for, the same text goes to the same receiver.
    /// </summary>
    private static void Grant(object?[] call) => NativeSide.SendMessage(GAME_OBJECT_NAME, PermissionsMessage, GrantedText);
}
