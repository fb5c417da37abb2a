namespace QZPlugins;

/// <summary>The iOS bridge of a build that carries no iOS code.</summary>
public sealed class QZIOSNativeManager : IOSNativeManager
{
    public static void Initialize() => Installed = new QZIOSNativeManager();

    public static bool IsReplayKitAvailable() => false;

    public static bool IsPermissionRestricted(string permissionName) => true;

    public static bool IsAppleSignInAvailable() => false;

    /// <summary>A build without iOS code has no attribution to start.</summary>
    public static void InitializeAttributionPlugin()
    {
    }

    protected override string GetPersistentDataPath() => QZEngineManager.persistentDataPathEngine;
}
