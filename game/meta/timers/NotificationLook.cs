namespace Hollowtide;

/// <summary>How a notification presents itself. The device shows as much of it as it can.</summary>
public sealed record NotificationLook(Colour Background, bool Sound, bool Vibration, bool Lights, string LargeIcon, string Channel)
{
    /// <summary>The game's own: yellow, with sound, vibration and lights, on the default channel.</summary>
    public static readonly NotificationLook Game =
        new(new Colour(249 / 255f, 190 / 255f, 12 / 255f), Sound: true, Vibration: true, Lights: true, "big_notification_icon", "default");
}
