namespace QZPlugins.Utilities;

/// <summary>
/// The framework's web requests, as routines that call back exactly once. All of them time out, after 20 s unless told
/// otherwise.
/// </summary>
public static partial class NetworkUtil
{
    public const string CONTENT_JSON = "application/json";
    public const string CONTENT_X_FORM = "application/x-www-form-urlencoded";
    public const string CONTENT_PLAIN_TEXT = "text/plain";

    private const string DownloadTimeLabel = "Time Consumed In Network Call: ";

    /// <summary>The callback gets the body, or null after any error.</summary>
    /// <param name="dataToSend">A GET appends it to the address as it stands, so a query brings its own question mark.</param>
    public static IEnumerator<Wait> WebRequest(
        string? url, string? dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback, HTTPMethod method,
        string logPrefix, string contentType = CONTENT_JSON) => Fetch(
        Compose(url, dataToSend, method, contentType) with { TimeoutSeconds = timeoutInSec },
        logPrefix, $"Url: {url}, dataToSend: {dataToSend}", "Time Consumed In Network Call (Seconds): ",
        answer => callback.Raise(answer.Body, new ResponseHeader(answer.Headers, answer.Status, answer.Error)));

    /// <summary>Starts a POST on the task host.</summary>
    public static void WebRequest_Post(
        string? url, string? dataToSend, int timeoutInSec, Action<string?, ResponseHeader>? callback, string logPrefix,
        string contentType = CONTENT_JSON) => WebRequest_Post_With_Bytes(
        url, dataToSend, timeoutInSec,
        (body, header) => callback.Raise(body is null ? null : Util.DecodeText(body), header), logPrefix, contentType);

    public static void WebRequest_Post_With_Bytes(
        string? url, string? dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback, string logPrefix,
        string contentType = CONTENT_JSON) =>
        QZEngineManager.Start(WebRequest(url, dataToSend, timeoutInSec, callback, HTTPMethod.POST, logPrefix, contentType));

    /// <summary>The callback gets the text, its cleaned ETag and whether the download succeeded.</summary>
    public static IEnumerator<Wait> DownloadFile(string? url, Action<string?, string?, bool> callback, string logPrefix) => Fetch(
        new WebCall(url), logPrefix, "DownloadingFile From Url: " + url, DownloadTimeLabel,
        answer => callback(answer.Text, GetServerETag(answer), answer.Error is null));

    /// <summary>The callback gets the picture and its cleaned ETag.</summary>
    public static IEnumerator<Wait> DownloadImage(string? url, Action<Photo?, string?> callback, string logPrefix) => Fetch(
        new WebCall(url), logPrefix, "DownloadingImage From Url: " + url, DownloadTimeLabel,
        answer => callback(Photo.Decode(answer.Body), GetServerETag(answer)));

    /// <summary>A file counts as changed unless its ETag is seen to equal the local digest.</summary>
    public static IEnumerator<Wait> IsFileChangeOnServer(string? url, string? localMD5, Action<bool> callback) =>
        Send(new WebCall(url) { Method = HttpMethod.Head }, answer =>
        {
            var isChanged = !url.IsEmpty() && (localMD5.IsEmpty() || GetServerETag(answer) != localMD5);
            QZPluginsLogs.Log($"NetworkUtil.IsFileChangeOnServer()->>Is File Updated on Server, Url: {url}, Result: {isChanged}");
            callback(isChanged);
        });

    /// <summary>
    /// The callback gets the headers, whose names match in any case, or null when no answer came. Without an address it
    /// is called at once.
    /// </summary>
    public static IEnumerator<Wait> HeadRequest(
        string? url, Action<Dictionary<string, string>?> callback, string logMsg = "NetworkUtil.HeadRequest()->>")
    {
        if (url.IsEmpty())
        {
            callback(null);
            yield break;
        }
        QZPluginsLogs.Log($"{logMsg}Hitting Url: {url}");
        using var sending = Send(new WebCall(url) { Method = HttpMethod.Head }, answer =>
        {
            QZPluginsLogs.Log($"{logMsg}Error Msg : {answer.Error}");
            callback(answer.Headers);
        });
        while (sending.MoveNext())
            yield return sending.Current;
    }

    /// <summary>A request with no network test and no log lines. An address that cannot be fetched is answered at once.</summary>
    public static IEnumerator<Wait> Send(WebCall call, Action<WebAnswer> callback)
    {
        using var exchange = call.Send();
        if (WebCall.ParseAddress(call.Address) is { } address)
        {
            yield return exchange.Over;
            if (exchange.Answer.Error is { } error)
                Log.Warning($"A request to {address.Host} failed: {error}");
        }
        callback.Raise(exchange.Answer);
    }

    private static IEnumerator<Wait> Fetch(
        WebCall call, string logPrefix, string announcement, string timeLabel, Action<WebAnswer> callback)
    {
        var watch = Watch.Start();
        var refusal = !Util.IsNetworkAvailable() ? "Network is Not Available" : call.Address.IsEmpty() ? "Url is null" : null;
        QZPluginsLogs.Log(logPrefix + (refusal ?? announcement));
        var answer = new WebAnswer { Error = refusal };
        if (refusal is null)
        {
            using var sending = Send(call, received => answer = received);
            while (sending.MoveNext())
                yield return sending.Current;
            if (answer.Error is not null)
                QZPluginsLogs.Log($"{logPrefix}Error in network connection, Error: {answer.Error}");
        }
        QZPluginsLogs.Log(logPrefix + timeLabel + watch.Seconds);
        callback.Raise(answer);
    }

    private static WebCall Compose(string? url, string? data, HTTPMethod method, string contentType) => method == HTTPMethod.GET
        ? new WebCall(url.IsEmpty() ? null : url + data)
        : new WebCall(url) { Method = HttpMethod.Post, Body = data ?? "", ContentType = contentType };

    private static string? GetServerETag(WebAnswer answer) =>
        answer.Error is null
            ? string.Concat((answer.Headers?.GetValueOrDefault("ETag") ?? "").Where(char.IsAsciiLetterOrDigit))
            : null;
}
