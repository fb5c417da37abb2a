namespace QZPlugins;

/// <summary>
/// A simpler web clock: the date of one web page, run on by a stopwatch. Until it has one, it gives the device's time.
/// </summary>
public static class QZDateTimeUtility
{
    private static readonly Timer Clock = new();

    /// <summary>Holds the calling thread for one request, so it belongs on a worker.</summary>
    public static void Initialize()
    {
        using var exchange = new WebCall(Settings.Text("webDateServer")).Send();
        if (exchange.Answer.Error is { } error)
            QZPluginsLogs.Log(error);
        else
            Clock.SetServerTimeFromServerResponse(new ResponseHeader(exchange.Answer.Headers));
    }

    public static DateTime GetCurrentUTCTime() => Clock.CurrentDateTime;

    public static DateTime GetCurrentLocalTime() =>
        TimeZoneInfo.ConvertTimeFromUtc(GetCurrentUTCTime(), WallClock.Provider.LocalTimeZone);
}
