using static QZPlugins.AndroidPermissionUtil;

namespace QZPlugins;

/// <summary>Android's side of location. This build can ask for the permission and start the updates, but reads nothing back.</summary>
public static class AndroidLocation
{
    public const string CLASS_LOCATION_SERVICE = "com.quenzilgames.plugins.location.QZFuseLocationService";

    public static string? GetUserLastKnownLocation() => null;

    public static bool IsLocationPermissionGranted() => false;

    public static bool IsLocationServiceEnabled() => false;

    /// <summary>Whether a prompt went up, whose answer is worth waiting for.</summary>
    public static bool AskForLocationService() => false;

    public static void RequestLocationPermissionForAndroid(
        string educationalMsg, string appSettingDialogMsg, Action<bool>? callback) =>
        RequestSelectiveAndroidPermission(educationalMsg, appSettingDialogMsg, PERMISSION_FINE_LOCATION, answers =>
        {
            var isGranted = answers?.Any(IsAboutLocation) == true && IsPermissionGranted(PERMISSION_FINE_LOCATION);
            QZPluginsLogs.Log("QZLocationManager.AskForLocationPermission()->>Is location permission granted" + isGranted);
            if (isGranted)
                new JavaClass(CLASS_LOCATION_SERVICE).WithContext.Call("startLocationUpdates");
            callback.Raise(isGranted);
        });

    private static bool IsAboutLocation(PermissionData? answer)
    {
        QZPluginsLogs.Log("QZLocationManager.RequestLocationPermission_Callback()->>Permission: " + answer?.name);
        return answer?.name == PERMISSION_FINE_LOCATION;
    }
}
