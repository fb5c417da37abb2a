/*
 * Asks configured time sources in turn for the current time and gives it as milliseconds since
 * 1970. GetCurrentMillis drives the walk: WalkingOrder supplies the names, web addresses are read
 * from the Date header of a HEAD request, and other names go to Ntp.Ask. The first positive time
 * ends the walk. A source that fails yields 0 and a status instead of an exception, so both the
 * monitor's loop and a single refresh can simply go on.
 */
using System.Buffers.Binary;

namespace QZPlugins;

/// <summary>
/// Walks the time sources until one answers. It holds its thread meanwhile, so it runs on workers only. 0 means no time.
/// </summary>
public sealed partial class QZInternetThread(QZInternetConfigData configData)
{
    /// <summary>
    /// NTP has no HTTP status, so both kinds of source report in HTTP numbers, which lets
    /// IsHttpCodeValid judge either. The default invalid codes include 404, so a walk that ends
    /// without any answer reads as offline.
    /// </summary>
    private const int NoAnswer = 404, Answered = 200, PauseAfterFailure = 1000;
    private const string LogOrigin = "QZInternetThread->>";

    /// <param name="statusCode">As the last source that was asked left it.</param>
    public long GetCurrentMillis(Action<long>? callback, out int statusCode)
    {
        (var time, statusCode) = (0L, NoAnswer);
        foreach (var source in WalkingOrder())
        {
            time = source.StartsWith("http", StringComparison.Ordinal)
                ? GetMillisFromHTTPServer(source, out statusCode)
                : GetMillisFromNTPServer(source, out statusCode);
            if (time > 0)
                break;
            // The pause follows the last source too, so three failing sources add three seconds
            // before the callback.
            Errand.Sleep(PauseAfterFailure);
        }
        configData.ResetServerIndex();
        callback.Raise(time);
        return time;
    }

    public long GetMillisFromHTTPServer(string server, out int statusCode)
    {
        var watch = Watch.Start();
        // Only the headers matter, hence HEAD. A cached reply could carry an old Date, hence
        // no-cache.
        using var exchange = new WebCall(server)
        {
            Method = HttpMethod.Head,
            Headers = [("Cache-Control", "no-cache, no-store")],
            TimeoutSeconds = configData.timeoutInMillis / 1000.0,
        }.Send();
        var answer = exchange.Answer;
        statusCode = answer.Error is null ? answer.Status : NoAnswer;
        // Only the millisecond part of the elapsed time goes into this line.
        QZPluginsLogs.Log(LogOrigin + (answer.Error is null
            ? $"GetMillisFromHTTPServer->>Server: {server}, StatusCode: {statusCode}, TimeTaken(Millis):{watch.Elapsed.Milliseconds}"
            : $"RefreshTimeFromHTTPServer->>Exception: {answer.Error}, server: {server}"));
        return answer.Error is null ? GetDateFromHTTPresponseHeader(answer.Headers) : 0;
    }

    public static long GetMillisFromNTPServer(string server, out int statusCode)
    {
        var watch = Watch.Start();
        var time = Attempt.Get(() =>
        {
            var answered = Ntp.Ask(server);
            QZPluginsLogs.Log($"{LogOrigin}GetMillisFromNTPServer->>Server: {server}, TimeTaken(Millis):{watch.Milliseconds}");
            return answered;
        }, 0, LogOrigin + "Exception: ");
        // A stamp before 1970 comes out negative; it counts as no answer and is returned as 0.
        statusCode = time > 0 ? Answered : NoAnswer;
        return Math.Max(time, 0);
    }

    public static long GetDateFromHTTPresponseHeader(Dictionary<string, string>? headers)
    {
        const string Origin = LogOrigin + "GetDateFromHTTPresponseHeader->>";
        if (new ResponseHeader(headers).Date is { Length: > 0 } date)
            return Math.Max(Util.GetMillisFromServerTime(date), 0);
        QZPluginsLogs.Log(Origin + (headers is null ? "Headers are null" : "No date found in header"));
        if (headers is not null)
            QZPluginsLogs.Log(
                $"{Origin}Headers: {string.Concat(headers.Select(header => $"Key: {header.Key}, Value: {header.Value}, "))}");
        return 0;
    }

    /// <summary>
    /// Needs at least 48 bytes, because the stamp is read from bytes 40 to 47; a shorter array
    /// throws.
    /// </summary>
    public static long GetTimeFromNTPServerResponse(byte[] ntpData) => Ntp.TimeOf(ntpData);

    public static long GetMilliSeconds(DateTime dateTime) => Util.GetMilliSeconds(dateTime);

    public static DateTime GetDateFromMillis(double milliseconds) => Util.GetDateFromMillis(milliseconds);

    /// <summary>The low 32 bits, with their bytes in the opposite order.</summary>
    public static uint SwapEndianness(ulong x) => BinaryPrimitives.ReverseEndianness((uint)x);

    // Each walk keeps its own position, so walks that overlap do not disturb each other.
    private IEnumerable<string> WalkingOrder()
    {
        var (sources, position) = (configData.timeServersList, configData.lastServerIndex);
        if (sources is not [var first, ..])
            yield break;
        yield return first ?? "";
        // Goes round the list until it meets the first source's name again. With sources A, B, C
        // and a stored position of 0 it gives A, B, C; with 1 it gives A, C. A later duplicate of
        // A ends the walk there.
        while (sources[position = configData.IndexAfter(position)] != first)
            yield return sources[position] ?? "";
    }
}
