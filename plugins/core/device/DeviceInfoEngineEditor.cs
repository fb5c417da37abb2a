namespace QZPlugins;

/// <summary>A fixed device, for tools that run the framework with no native side to ask.</summary>
public sealed class DeviceInfoEngineEditor : DeviceInformation
{
    private static DeviceInfoEngineEditor? instance;

    public static DeviceInfoEngineEditor Initialize() => instance ??= DeviceInfoManager.Initialize(new DeviceInfoEngineEditor());

    public override string GetDeviceUniqueIdentifier() => Util.GetEngineDeviceID();

    public override string GetDeviceManufacturer() => "Engine Editor";

    public override int GetDeviceAPILevel() => 8;

    public override Plateform GetPlatform() => Plateform.Android;
}
