/*
 * Collects callbacks for a permission request and answers them together. On Android the path runs
 * from the permission prompt to AskForServiceOrAnswer, which answers at once or waits for the
 * service prompt; a native message or the app's return then ends the wait. Other platforms are
 * answered straight away. All paths end in CallGameCallback, which reads the state afresh.
 */
namespace QZPlugins;

/// <summary>Follows a request for the location permission and service to its one answer. Requests that overlap share it.</summary>
public static class QZLocationPermission
{
    private static Action<bool, bool>? callbackToGame;
    private static bool isLocationServiceAsked;

    public static void AskForLocationPermissionAndService(LocationPopupParams popupParams, Action<bool, bool>? callback)
    {
        // Adds to the waiting callbacks, so an overlapping request is answered by whichever
        // finishes first.
        callbackToGame += callback;
        var reason = popupParams.permissionDisabledMsg ?? "";
        if (QZLocationManager.UsesAndroidLocation)
            AndroidLocation.RequestLocationPermissionForAndroid(reason, reason, _ => AskForServiceOrAnswer());
        else
            CallGameCallback();
    }

    public static void CallGameCallback()
    {
        // Cleared first, so that a caller may ask again from its callback.
        (var waiting, callbackToGame) = (callbackToGame, null);
        if (waiting is null)
            QZPluginsLogs.Log("QZLocationManager.CallGameCallback()->>Callback is null");
        // The service comes first and the permission second; both are bools, so swapped arguments
        // would still compile.
        waiting.Raise(QZLocationManager.IsLocationServiceEnabled(), QZLocationManager.IsLocationPermissionGranted());
    }

    internal static void OnIOSLocationPermissionNativeCallback()
    {
        if (Util.GetRuntimePlatform() == Plateform.IOS)
            CallGameCallback();
        else
            QZPluginsLogs.Log(
                "QZLocationManager.OnIOSLocationPermissionNativeCallback()->>Unknown Platform: " + Util.GetRuntimePlatform());
    }

    internal static void OnLocationServiceNativeCallback()
    {
        var platform = Util.GetRuntimePlatform();
        isLocationServiceAsked = false;
        // Android answers whether or not the service was turned on; iOS answers here only while it
        // is still off.
        if (platform is not (Plateform.Android or Plateform.IOS))
            QZPluginsLogs.Log("QZLocationManager.OnLocationServiceNativeCallback()->>Unknown Platform");
        else if (platform == Plateform.Android || !QZLocationManager.IsLocationServiceEnabled())
            CallGameCallback();
    }

    /// <summary>A player who was sent to the system's settings has come back.</summary>
    internal static void OnResume()
    {
        if (isLocationServiceAsked)
            CallGameCallback();
    }

    private static void AskForServiceOrAnswer()
    {
        // The order matters: the service prompt is tried only once the permission is granted and
        // the service is found off. If no prompt went up, nothing would end the wait, so the
        // answer is given at once.
        isLocationServiceAsked = QZLocationManager.IsLocationPermissionGranted() && !QZLocationManager.IsLocationServiceEnabled()
            && AndroidLocation.AskForLocationService();
        if (!isLocationServiceAsked)
            CallGameCallback();
    }
}
