using System.Runtime.InteropServices;

namespace QZPlugins;

/// <summary>Asks the maker's Java class about the device. A known value is asked once; a missing one again at every call.</summary>
public class DeviceInfoAndroid : DeviceInformation
{
    private static readonly JavaClass Device = new(AndroidNativeManager.CLASS_DEVICE_UTILITIES);
    private static readonly Dictionary<string, string> Known = [];
    private static DeviceInfoAndroid? instance;
    private static int deviceAPILevel = -1;

    public static DeviceInfoAndroid Initialize() => instance ??= DeviceInfoManager.Initialize(new DeviceInfoAndroid());

    public static string GetLanguageCode(string language) => JavaClass.Util.Ask<string>("getLanguageCode", language).Or("en");

    public override string GetDeviceUniqueIdentifier() => Ask(Device.WithContext, "getAndroidId", "Device Unique Id: ");

    public override string GetDeviceModel() =>
        Ask(Device, "getDeviceModel", "Device Model: ", RuntimeInformation.OSDescription, StringComparison.OrdinalIgnoreCase);

    public override string GetDeviceMACId() => Ask(Device, "getMACId", "Mac ID: ");

    public override string GetDeviceMACIdSHA1() => Ask(Device, "getMACIdSHA1", "MacSHA1: ");

    public override string GetDeviceODIN1() => Ask(Device, "getODIN1", "DeviceODIN1: ");

    public override string GetDeviceManufacturer() => Ask(Device, "getDeviceManufacturer", "Device Manufacturer: ");

    public override string GetBuildVersion() => Ask(Device.WithContext, "getBuildVersion", "Build Version: ", "0.0.0");

    public override string GetApplicationName() => Ask(Device.WithContext, "getApplicationName", "Application Name: ");

    public override string GetBundleIdentifier() => Ask(Device.WithContext, "getBundleIdentifier", "Bundle Identifier: ");

    public override string GetAdvertiserId() => Ask(Device.WithContext, "getAdvertiserId", "Advertiser ID: ");

    public string GetDeviceLanguage()
    {
        var language = Ask(Device, "getDeviceLanguage", logLabel: null, Unknown, StringComparison.OrdinalIgnoreCase);
        QZPluginsLogs.Log("Device language: " + language);
        return language;
    }

    public override int GetDeviceAPILevel()
    {
        if (deviceAPILevel < 0)
        {
            deviceAPILevel = Device.Ask<int?>("getDeviceAPILevel") ?? -1;
            QZPluginsLogs.Log("Device API Level: " + deviceAPILevel);
        }
        return deviceAPILevel;
    }

    public override string? GetCPU_ABI1() => Device.Ask<string>("getCPU_ABI1");

    public override string? GetCPU_ABI2() => Device.Ask<string>("getCPU_ABI2");

    public override long GetMillsecondsSinceBoot() => NativeLibrary.Call("_GetMillisecondsSinceBoot") as long? ?? 0;

    /// <param name="unknown">How a cached value is compared with "null", the text that means it is still to be asked.</param>
    private static string Ask(
        JavaClass java, string method, string? logLabel, string fallback = Unknown,
        StringComparison unknown = StringComparison.Ordinal)
    {
        if (Known.TryGetValue(method, out var known) && !known.Equals(Unknown, unknown))
            return known;
        var value = Known[method] = java.Ask<string>(method).Or(fallback);
        if (logLabel is not null)
            QZPluginsLogs.Log(logLabel + value);
        return value;
    }
}
