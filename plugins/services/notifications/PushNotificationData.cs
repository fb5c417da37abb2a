/*
 * Carries one notification's data across the native boundary as JSON: ToJsonString writes a single
 * object for the local scheduler, while ParseJson reads an array, since several payloads may be
 * waiting on the native side.
 */
namespace QZPlugins;

/// <summary>The payload of one notification, as it travels to and from the native side.</summary>
public sealed class PushNotificationData(string? pushData = null, bool isLocalNotification = false)
{
    public int pnid { get; set; }
    public string? url { get; set; }

    /// <summary>The game's own data.</summary>
    public string? pushData { get; set; } = pushData;
    public string? title { get; set; }
    public string? message { get; set; }
    public string? imageUrl { get; set; }
    public string? msgToShare { get; set; }
    public string? linkToShare { get; set; }
    public string? channelName { get; set; }
    public bool isLocalNotification { get; set; } = isLocalNotification;
    public bool isOpenedFromPush { get; set; }

    /// <summary>
    /// Keeps no value of its own: reading or setting it reads or sets pushData.
    /// </summary>
    public string? DataForDeveloper { get => pushData; set => pushData = value; }

    public bool IsLocalNotification => isLocalNotification;

    public static PushNotificationData[]? ParseJson(string? data) => JsonHelper.DeserializeObject<PushNotificationData[]>(data);

    /// <summary>
    /// A null from the serializer becomes empty text, so callers get a string in either case.
    /// </summary>
    public string ToJsonString() => JsonHelper.SerializeObject(this) ?? "";

    public override string ToString() => ToJsonString();
}
