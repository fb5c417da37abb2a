using System.Runtime.InteropServices;

namespace QZPlugins.Utilities;

public static partial class Util
{
    /// <summary>The engine has no editor to run in.</summary>
    public static bool IsEditor() => false;

    public static bool IsNetworkAvailable() => Network.IsReachable;

    public static Plateform GetRuntimePlatform() => NativeSide.Installed?.Platform ?? Plateform.None;

    /// <summary>The operating system's description.</summary>
    public static string SetPlatform() =>
        (GetRuntimePlatform() is Plateform.Android or Plateform.IOS ? "" : "Other-") + RuntimeInformation.OSDescription;

    /// <summary>The identifier of a device that has none of its own.</summary>
    public static string GetEngineDeviceID() => "7E9F7EEE-EB62-4A17-A2C1-6BE104D2D591";

    public static bool isDeviceUnsupported() =>
        IsListedIosDevice(ProjectManager.BlockedDevicesPath, "isDeviceUnsupported", "isUnsupported");

    public static bool isLowEndDevice() =>
        IsListedIosDevice(ProjectManager.Folder + "low_end_ios_devices.json", "isLowEndDevice()->>", "isLowEndDevice");

    private static bool IsListedIosDevice(string listPath, string logOrigin, string logLabel)
    {
        if (DeviceInfoManager.GetPlatform() != Plateform.IOS
            || PlainJson.Parse(ReadFileFromResourceFolder(listPath)) is not List<object?> list)
            return false;
        var model = DeviceInfoManager.GetDeviceModel() ?? "";
        var isListed = list.Any(entry => PlainJson.TextOf(entry) is { } part && model.Contains(part));
        QZPluginsLogs.Log($"{logOrigin}, Model Number: {model}, {logLabel}: {isListed}");
        return isListed;
    }
}
