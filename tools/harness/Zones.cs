namespace Hollowtide.Harness;

/// <summary>The zones that players live in, and the nights when their clocks change.</summary>
public static class Zones
{
    public static readonly TimeZoneInfo London = Find("Europe/London"), NewYork = Find("America/New_York"),
        Berlin = Find("Europe/Berlin"), Kolkata = Find("Asia/Kolkata"), Sydney = Find("Australia/Sydney");

    /// <summary>Both hemispheres, a zone with no summer time and one half an hour off the hour.</summary>
    public static readonly TimeZoneInfo[] All = [London, NewYork, Berlin, Kolkata, Sydney, TimeZoneInfo.Utc];

    public static TimeZoneInfo Find(string id) => TimeZoneInfo.FindSystemTimeZoneById(id);

    /// <summary>The first instant after the given one at which the zone's offset changes, within a year and a day.</summary>
    public static DateTimeOffset? NextChange(TimeZoneInfo zone, DateTimeOffset after)
    {
        var (from, to) = (after, after);
        var offset = zone.GetUtcOffset(after);
        while (zone.GetUtcOffset(to) == offset)
            if ((to = to.AddHours(6)) > after.AddDays(367))
                return null;
        for (from = to.AddHours(-6); to - from > TimeSpan.FromSeconds(1);)
        {
            var middle = from + (to - from) / 2;
            if (zone.GetUtcOffset(middle) == offset)
                from = middle;
            else
                to = middle;
        }
        return new DateTimeOffset(to.UtcTicks / TimeSpan.TicksPerSecond * TimeSpan.TicksPerSecond, TimeSpan.Zero);
    }
}
