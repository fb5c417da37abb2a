namespace QZPlugins;

/// <summary>What one kind of device can tell about itself. What a provider does not override is unknown.</summary>
public abstract class DeviceInformation
{
    /// <summary>How an unknown value reads, also to the servers.</summary>
    public const string Unknown = "null";

    public abstract string GetDeviceUniqueIdentifier();

    public virtual string GetVendorId() => Unknown;

    public virtual string GetDeviceOSVersion() => Unknown;

    public virtual string GetDeviceModel() => Unknown;

    public virtual string GetDeviceMACId() => Unknown;

    public virtual string GetDeviceMACIdSHA1() => Unknown;

    public virtual string GetDeviceODIN1() => Unknown;

    public virtual string GetDeviceManufacturer() => Unknown;

    public virtual string GetBuildVersion() => Unknown;

    public virtual string GetAdvertiserId() => Unknown;

    public virtual string GetBundleIdentifier() => Unknown;

    public virtual string GetApplicationName() => Unknown;

    public virtual string GetDeviceCurrentCountry() => Unknown;

    public virtual int GetDeviceAPILevel() => -1;

    public virtual string? GetCPU_ABI1() => "";

    public virtual string? GetCPU_ABI2() => "";

    public virtual long GetMillsecondsSinceBoot() => Environment.TickCount64;

    public virtual Plateform GetPlatform() => Util.GetRuntimePlatform();
}
