namespace Hollowtide.Device;

/// <summary>
/// Local notifications on a desktop: one is shown if it falls due while the game is open in the background.
/// Those that are waiting are dropped when the player returns, and at exit. Of its look, a desktop has the sound; the
/// colour, vibration, lights, large icon and channel belong to a phone.
/// </summary>
public sealed class NotificationTray : Singleton<NotificationTray>, ILocalNotifications
{
    // The longest that a timer can wait.
    private static readonly TimeSpan LongestDelay = TimeSpan.FromDays(49);

    private readonly Dictionary<int, ITimer> waiting = [];

    public static void Install() =>
        LocalNotificationsHandler.Notifications = Scenes.Persistent.AddChild("Notifications").Add(new NotificationTray());

    public void Schedule(int id, TimeSpan delay, string title, string text, NotificationLook look)
    {
        var shell = Runtime.Host.Shell;
        Cancel(id);
        var due = TimeSpan.FromTicks(Math.Clamp(delay.Ticks, TimeSpan.TicksPerSecond, LongestDelay.Ticks));
        waiting[id] = WallClock.Provider.CreateTimer(_ => shell.Notify(title, text, look.Sound), null, due, Timeout.InfiniteTimeSpan);
    }

    public void Cancel(int id) => waiting.GetValueOrDefault(id)?.Dispose();

    public void Clear()
    {
        foreach (var timer in waiting.Values)
            timer.Dispose();
        waiting.Clear();
    }

    protected override void OnQuit() => Clear();
}
