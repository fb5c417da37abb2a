namespace Hollowtide.Engine;

/// <summary>
/// The device's date and time, as the host supplies it. Measure a wait between two instants (<see cref="LocalNow"/>
/// compares as one); the local reading only tells which day it is, for it jumps at summer time and when the player travels.
/// </summary>
public static class WallClock
{
    public static TimeProvider Provider => Runtime.Host.Clock;

    /// <summary>The instant, with the offset of the device's zone at that instant.</summary>
    public static DateTimeOffset LocalNow => Provider.GetLocalNow();

    /// <summary>The local reading, with no zone: for calendars, never for intervals.</summary>
    public static DateTime Now => LocalNow.DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Today => Now.Date;

    /// <summary>The last second of today on the local calendar, which is 23, 24 or 25 hours after its midnight.</summary>
    public static DateTimeOffset EndOfToday => AtLocal(Today.AddDays(1).AddSeconds(-1));

    /// <summary>
    /// The instant of a local reading in the device's present zone. A reading that is skipped when the clocks go forward
    /// is taken at the offset before the change; one that comes twice when they go back, at the second time.
    /// </summary>
    public static DateTimeOffset AtLocal(DateTime reading)
    {
        var (zone, local) = (Provider.LocalTimeZone, DateTime.SpecifyKind(reading, DateTimeKind.Unspecified));
        var offset = zone.IsInvalidTime(local) ? zone.GetUtcOffset(local.AddHours(-3)) : zone.GetUtcOffset(local);
        return new DateTimeOffset(local, offset);
    }

    /// <summary>An instant as the device's zone saw it.</summary>
    public static DateTimeOffset InLocalZone(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, Provider.LocalTimeZone);
}
