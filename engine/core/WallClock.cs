namespace Hollowtide.Engine;

/// <summary>The device's date and time, as the host supplies it.</summary>
public static class WallClock
{
    public static TimeProvider Provider => Runtime.Host.Clock;

    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Today => Now.Date;
}
