namespace QZPlugins.Utilities;

// Requests that hold the calling thread until they end. They are for workers: on the main thread they would stop the frames.
public static partial class NetworkUtil
{
    /// <summary>A download that fails or is empty leaves an earlier file as it was.</summary>
    public static bool DownloadFileByWebClient(string url, string localPath, int timeOutInSeconds)
    {
        if (!Util.IsNetworkAvailable())
        {
            QZPluginsLogs.Log("Internet Is Not Available, So not Downloading File");
            return false;
        }
        QZPluginsLogs.Log("Downloading file " + localPath);
        return Util.WriteFile(localPath, Await(new WebCall(url) { TimeoutSeconds = timeOutInSeconds }, "").Body, logPrefix: "");
    }

    public static string? WebClientMethod(
        string url, string? dataToSend, HTTPMethod method, int timeoutInSec = 5, string contentType = CONTENT_JSON,
        string acceptType = CONTENT_PLAIN_TEXT) => Await(url, dataToSend, method, timeoutInSec, contentType, acceptType).Text;

    public static string? WebClientMethod(
        string url, string? dataToSend, HTTPMethod method, out Dictionary<string, string>? respHeader, int timeoutInSec = 5)
    {
        var answer = Await(url, dataToSend, method, timeoutInSec, CONTENT_JSON, CONTENT_PLAIN_TEXT);
        respHeader = answer.Error is null ? answer.Headers : null;
        return answer.Text;
    }

    private static WebAnswer Await(
        string url, string? data, HTTPMethod method, int timeoutInSec, string contentType, string acceptType)
    {
        QZPluginsLogs.Log($"WebClientMethod()->>TimeOut: {timeoutInSec}, Url: {url}");
        var call = Compose(url, data, method, contentType) with
        {
            TimeoutSeconds = timeoutInSec,
            Headers = method == HTTPMethod.POST ? [("Accept", acceptType)] : [],
        };
        return Await(call, "NetworkUtil.WebClientMethod()->>Error in Downloading data ");
    }

    private static WebAnswer Await(WebCall call, string failurePrefix)
    {
        using var exchange = call.Send();
        if (exchange.Answer.Error is { } error)
        {
            QZPluginsLogs.Log(failurePrefix + error);
            Log.Warning(error);
        }
        return exchange.Answer;
    }
}
