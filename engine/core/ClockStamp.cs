using System.Globalization;

namespace Hollowtide.Engine;

/// <summary>
/// An instant kept as text: the local date and time to the second with the zone's offset, "2027-10-31T01:30:00+01:00",
/// so that it reads back as the same instant in any zone and any season.
/// </summary>
public static class ClockStamp
{
    private const string Format = "yyyy-MM-dd'T'HH:mm:sszzz";

    public static string Write(DateTimeOffset instant) => WallClock.InLocalZone(instant).ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a stamp. Text with no offset, as earlier builds wrote it, is a local reading in the device's present zone.
    /// </summary>
    public static bool TryRead(string? text, out DateTimeOffset instant)
    {
        if (DateTimeOffset.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out instant))
            return true;
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var reading))
            return false;
        try
        {
            instant = reading.Kind == DateTimeKind.Unspecified ? WallClock.AtLocal(reading) : new DateTimeOffset(reading.ToUniversalTime());
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            // A reading at the very edge of the calendar, which no offset can move.
            return false;
        }
    }
}
