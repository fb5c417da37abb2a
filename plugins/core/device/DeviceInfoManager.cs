namespace QZPlugins;

/// <summary>Who is asking: the facts about device and build that the services send, from one installed provider.</summary>
public static class DeviceInfoManager
{
    private const int LongestIdentifier = 60, CutIdentifier = 59;

    private static DeviceInformation? installed;

    public static string? language { get; set; }

    private static DeviceInformation Provider =>
        installed ?? throw new InvalidOperationException("No device information is installed.");

    public static T Initialize<T>(T provider) where T : DeviceInformation
    {
        installed = provider;
        return provider;
    }

    public static string? GetDeviceUniqueIdentifier()
    {
        var identifier = Attempt.OrNull(() => Provider.GetDeviceUniqueIdentifier());
        return identifier?.Length > LongestIdentifier ? identifier[..CutIdentifier] : identifier;
    }

    public static string? GetVendorId() => Ask(device => device.GetVendorId(), Util.GetEngineDeviceID());

    public static string? GetDeviceOSVersion() => Ask(device => device.GetDeviceOSVersion(), "1.0.0");

    public static string? GetDeviceModel() => Ask(device => device.GetDeviceModel());

    public static string? GetDeviceMACId() => Ask(device => device.GetDeviceMACId());

    public static string? GetDeviceMACIdSHA1() => Ask(device => device.GetDeviceMACIdSHA1());

    public static string? GetDeviceODIN1() => Ask(device => device.GetDeviceODIN1());

    public static string? GetDeviceManufacturer() => Ask(device => device.GetDeviceManufacturer());

    public static string? GetBuildVersion() => Ask(device => device.GetBuildVersion());

    public static string? GetAdvertiserId() => Ask(device => device.GetAdvertiserId());

    public static string? GetBundleIdentifier() => Ask(device => device.GetBundleIdentifier());

    public static string? GetApplicationName() => Ask(device => device.GetApplicationName());

    public static string? GetDeviceCurrentCountry() => Ask(device => device.GetDeviceCurrentCountry());

    public static string GetLanguage() => language.Or("English");

    public static Plateform GetPlatform() => installed?.GetPlatform() ?? Plateform.None;

    public static int GetDeviceAPILevel() => Attempt.Get(() => Provider.GetDeviceAPILevel(), 0);

    public static long GetMillsecondsSinceBoot() => Attempt.Get(() => Provider.GetMillsecondsSinceBoot(), 0);

    public static string? getCPU_ABI1() => Provider.GetCPU_ABI1();

    public static string? getCPU_ABI2() => Provider.GetCPU_ABI2();

    private static string? Ask(Func<DeviceInformation, string> question, string withoutProvider = DeviceInformation.Unknown) =>
        installed is null ? withoutProvider : Attempt.OrNull(() => question(installed));
}
