/*
 * Schedules up to two reminders when the game loses focus, and clears them when focus returns or
 * the scene starts. Each has a fixed id, so leaving again replaces a waiting one. While
 * Notifications is null, all of this does nothing.
 */
namespace Hollowtide;

/// <summary>Calls the player back when the offline earnings have stopped growing, and when the ball bar is full.</summary>
public sealed class LocalNotificationsHandler : Singleton<LocalNotificationsHandler>
{
    private const int OfflineMoneyId = 1, FullBarId = 2;

    /// <summary>Supplied by the phone.</summary>
    public static ILocalNotifications? Notifications { get; set; }

    public void OnAction(string identifier) => Log.Info($"Got action {identifier}");

    protected override void OnStart() => Notifications?.Clear();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Notifications?.Clear();
        else
            SetNotificationSubscribers();
    }

    private static void SetNotificationSubscribers()
    {
        var session = Data.Session;
        if (Lesson.Upgrade.IsLearnt)
            Schedule(OfflineMoneyId, Data.Instance.remoteData.Offline_Earning_Cap, "Free Coins!", "Come back and collect them.");
        // Comes after the earnings reminder, which is due even with a full bar.
        if (session.IsBarFull)
            return;
        // The running countdown covers the first missing ball, so 3 missing balls take 2 full
        // recharges plus secondCounter. The 1L makes the multiplication long.
        var afterTheNextBall = (session.TotalBallCount - session.BallCount - 1L) * SessionData.SecondsToRechargeABall;
        var untilFull = TimeManager.Instance.secondCounter + afterTheNextBall;
        Schedule(FullBarId, untilFull, "Overs Bar Recharged!", "The bowlers are ready. Are you? Play Now!");
    }

    private static void Schedule(int id, long seconds, string title, string text) =>
        Notifications?.Schedule(id, TimeSpan.FromSeconds(seconds), title, text, NotificationLook.Game);
}
