/*
 * Gives the game one entry point for location and passes platform events on to
 * QZLocationPermission, which tracks the pending request. Initialize places a single component in
 * the persistent scene, and through it messages and pause changes arrive. Questions go to
 * AndroidLocation or IOSLocation by platform. The last usable location is kept in a static field,
 * refreshed when GetUserLocation is called and when the app resumes.
 */
namespace QZPlugins;

/// <summary>Asks for the location permission and service, and keeps the last location that the platform gave.</summary>
public sealed class QZLocationManager : Component, IMessageReceiver
{
    private static QZLocationManager? instance;
    private static QZLocation lastKnownLocation = new();

    internal static bool UsesAndroidLocation => DeviceInfoManager.GetPlatform() is Plateform.Android or Plateform.Amazon;

    public static void Initialize()
    {
        // Also makes a new component when the old one was destroyed, so repeated calls are
        // harmless.
        if (instance is not { IsDestroyed: false })
            instance = Scenes.Persistent.AddChild(nameof(QZLocationManager)).Add(new QZLocationManager());
    }

    /// <summary>An empty record until the platform has given a location.</summary>
    public static QZLocation GetUserLocation()
    {
        Initialize();
        var text = UsesAndroidLocation ? AndroidLocation.GetUserLastKnownLocation() : IOSLocation.GetLastKnownUserLocation();
        if (text.IsEmpty())
            return lastKnownLocation;
        QZPluginsLogs.Log("QZLocationManager.GetUserLocation()->>Location Received from Native: " + text);
        // Text that gives no location, or gives (0, 0), leaves the earlier one in place.
        if (JsonHelper.DeserializeObject<QZLocation>(text) is { } location && location.IsKnown())
            lastKnownLocation = location;
        return lastKnownLocation;
    }

    public static bool IsLocationPermissionGranted() =>
        AskPlatform(AndroidLocation.IsLocationPermissionGranted, IOSLocation.IsLocationPermissionGranted);

    public static bool IsLocationServiceEnabled() =>
        AskPlatform(AndroidLocation.IsLocationServiceEnabled, IOSLocation.IsLocationServiceEnabled);

    /// <summary>Calls back once, with whether the service is on and whether the permission is granted.</summary>
    public static void AskForLocationPermissionAndService(LocationPopupParams popupMessagesParams, Action<bool, bool>? callback)
    {
        Initialize();
        QZLocationPermission.AskForLocationPermissionAndService(popupMessagesParams, callback);
    }

    void IMessageReceiver.Receive(string message, string text)
    {
        // The native side picks the handler by method name, so renaming either method changes the
        // message it must send. Other messages are ignored.
        if (message == nameof(QZLocationPermission.OnIOSLocationPermissionNativeCallback))
            QZLocationPermission.OnIOSLocationPermissionNativeCallback();
        else if (message == nameof(QZLocationPermission.OnLocationServiceNativeCallback))
            QZLocationPermission.OnLocationServiceNativeCallback();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            return;
        QZLocationPermission.OnResume();
        // Called to refresh lastKnownLocation; the returned value is not needed.
        GetUserLocation();
    }

    /// <summary>
    /// Android and Amazon use the first function and iOS the second. On any other platform the
    /// answer is true and neither is called.
    /// </summary>
    private static bool AskPlatform(Func<bool> android, Func<bool> ios) =>
        UsesAndroidLocation ? android() : DeviceInfoManager.GetPlatform() != Plateform.IOS || ios();
}
