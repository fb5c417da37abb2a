namespace QZPlugins;

/// <summary>The analytics service's standard events.</summary>
public static class QZAEvents
{
    public const string EVENT_RESUME = "application_resume";
    public const string EVENT_PAUSE = "application_pause";
    public const string EVENT_NEW_SESSION = "new_session";
    public const string EVENT_FIRST_LAUNCH = "firstLaunch";
    public const string EVENT_GAME_LAUNCH = "gameLaunch";
}
