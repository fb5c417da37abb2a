namespace Hollowtide;

/// <summary>What the game needs of the phone's notifications.</summary>
public interface ILocalNotifications
{
    /// <summary>Replaces any that is waiting under the same id.</summary>
    void Schedule(int id, TimeSpan delay, string title, string text, NotificationLook look);

    /// <summary>The player is back, and needs none of them.</summary>
    void Clear();
}
