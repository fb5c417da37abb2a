using System.Globalization;

namespace QZPlugins.Utilities;

// The framework's time stamps are milliseconds since 1970, taken from a date and time as it stands, whatever its zone.
public static partial class Util
{
    private static Watch? processWatch;

    public static long GetMilliSeconds(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>A time beyond the calendar gives its first or last moment.</summary>
    public static DateTime GetDateFromMillis(double milliseconds)
    {
        var whole = (long)Math.Round(milliseconds, MidpointRounding.AwayFromZero);
        var inCalendar = Math.Clamp(whole, GetMilliSeconds(DateTime.MinValue), GetMilliSeconds(DateTime.MaxValue));
        return DateTime.UnixEpoch.AddTicks(inCalendar * TimeSpan.TicksPerMillisecond);
    }

    public static DateTime GetDateFromMillis(string? milliseconds) =>
        GetDateFromMillis(double.TryParse(milliseconds, out var number) ? number : 0);

    /// <summary>Reads an HTTP date; 0 for anything else.</summary>
    public static long GetMillisFromServerTime(string? time) =>
        Attempt.Get(() => GetMilliSeconds(DateTime.ParseExact(time!, "r", CultureInfo.InvariantCulture)), 0);

    public static string GetTimestamp() => WallClock.Now.ToString("yyyyMMddHHmmssffff");

    public static string GetTimeStampWithDate() => WallClock.Now.ToString("d_H_m_s");

    public static void StartProcessWatchTimer() => processWatch = Watch.Start();

    public static void StopProcessWatchTimer(string logMsg)
    {
        if (processWatch is { } watch)
            QZPluginsLogs.Log($"{logMsg}, TimeTake (Milis): {watch.Milliseconds}");
        processWatch = null;
    }
}
