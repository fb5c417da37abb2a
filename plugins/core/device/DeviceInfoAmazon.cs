namespace QZPlugins;

/// <summary>An Android device that gets its apps from another store.</summary>
public sealed class DeviceInfoAmazon : DeviceInfoAndroid
{
    private static DeviceInfoAmazon? instance;

    public static new DeviceInfoAmazon Initialize() => instance ??= DeviceInfoManager.Initialize(new DeviceInfoAmazon());

    public override Plateform GetPlatform() => Plateform.Amazon;
}
