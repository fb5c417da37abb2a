namespace QZPlugins;

/// <summary>The iOS side of location, in a build that carries no iOS code.</summary>
public static class IOSLocation
{
    public static string GetLastKnownUserLocation() => "";

    public static bool IsLocationPermissionGranted() => false;

    public static bool IsLocationServiceEnabled() => false;
}
