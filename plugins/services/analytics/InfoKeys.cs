namespace QZPlugins;

/// <summary>The names under which the analytics service keeps the facts of a device and a session.</summary>
public static class InfoKeys
{
    public static readonly string DEVICE_ID = "DeviceID";
    public static readonly string VENDOR_ID = "IdentifierForVendor";
    public static readonly string DEVICE_UNIQUE_ID = "UniqueIdentifier";
    public static readonly string MAC_ID = "MACId";
    public static readonly string MAC_SHA1 = "MAC_SHA1";
    public static readonly string PLATEFORM = "Platform";
    public static readonly string DEVICE = "Device";
    public static readonly string SESSIONS = "Sessions";
    public static readonly string GAME_VERSION = "GameVersion";
    public static readonly string GAME_ID = "GameID";
}
