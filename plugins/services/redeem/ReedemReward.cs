/*
 * Reedem loads what the device has stored for the code, and either answers from that or lets Check
 * ask the service. ParseServerResponse turns a readable answer into Succeed or Fail on the
 * ReedemRewardData, which stores the outcome. Both paths end in Finish, which starts an
 * acknowledgement where one is due and then calls the caller back. One result object is passed
 * along the whole way, so each step sees what the earlier ones settled.
 */
namespace QZPlugins.ReedemRewardAPI;

/// <summary>
/// Redeems codes with the redeem service. A code that is known to be claimed is answered on the device. Codes and what they
/// grant are worth something, so neither is ever logged.
/// </summary>
public static class ReedemReward
{
    private const string KEY_JSON_UNIQUE_ID = "uniqueId", KEY_JSON_GAME_ID = "gameId", KEY_JSON_REDEEM_ID = "redeemId";
    private const string KEY_JSON_REQUEST_TYPE = "requestType", KEY_JSON_STATUS = "status";
    private const string KEY_JSON_DEVELOPER_DATA = "developerData";
    private const string KEY_JSON_ERROR_CODE = "code", KEY_JSON_ERROR_MSG = "message";

    /// <summary>
    /// The trimming lets the setting end in a slash or not, with the same address as the result.
    /// </summary>
    private static readonly string url = Settings.Text("redeemServer").TrimEnd('/') + "/qzgamesapi/redeemReward";

    private static readonly ServiceExchange<ValueMap> Service = new("ParseServerResponse->>")
    {
        Parse = PlainJson.ParseObject,
        IsConfidential = true,
    };

    static ReedemReward() => QZPluginsLogs.Log("Url for Reedem reward API: " + url);

    /// <summary>Calls back exactly once: at once when the code is known to be claimed or there is no network.</summary>
    public static void Reedem(string id, Action<ReedemRewardData>? delegateMethod)
    {
        QZPluginsLogs.Log("Start calling Reedem Reward");
        var result = new ReedemRewardData(id);
        // A stored E003 means that the code was refused as claimed before, while IsCollected is
        // set by the game. Either one rules out a request.
        var isClaimed = result.ErrorCode == Error.E003 || result.IsCollected;
        if (!isClaimed && Util.IsNetworkAvailable() && Attempt.Do(() => Check(result, delegateMethod)))
            return;
        if (isClaimed)
        {
            QZPluginsLogs.Log(result.ErrorCode == Error.E003 ? "Reward Already Collected" : "Is reward collected: true");
            QZPluginsLogs.Log("Is Local reward valid true");
        }
        // E000 does not count as claimed, so a later call with the same code asks the service
        // again.
        result.Fail(isClaimed ? Error.E003 : Error.E000);
        Finish(result, delegateMethod);
    }

    private static void Check(ReedemRewardData result, Action<ReedemRewardData>? callback)
    {
        QZPluginsLogs.Log("Start Checking Reedem Data from server");
        var request = RequestFor(result);
        // This key sets a redeem request apart. The acknowledgement sends the other three without
        // it.
        request[KEY_JSON_REQUEST_TYPE] = "reedemReward";
        QZEngineManager.Start(NetworkUtil.Send(Compose(request), exchange =>
        {
            if (exchange.Error is not null)
            {
                QZPluginsLogs.Log("Error in Network Connection: " + exchange.Error);
                result.Fail(Error.E000);
            }
            else
            {
                QZPluginsLogs.Log("Start parsing Serevr Data");
                // An answer that cannot be read leaves the result as it was built: IsError is
                // still true, and ErrorCode is the stored one.
                if (Service.Read(exchange.Text) is { } answer)
                    ParseServerResponse(answer, result);
            }
            Finish(result, callback);
        }));
    }

    /// <summary>
    /// A status other than ok or error changes nothing, so the result stays an error. With error,
    /// an empty code keeps the stored reason, and a filled one goes through CodeOf: "E003" gives
    /// E003, "0" gives no reason, and "9" is not defined and becomes E000.
    /// </summary>
    private static void ParseServerResponse(ValueMap answer, ReedemRewardData result)
    {
        QZPluginsLogs.Log("ParseServerResponse->>Status : " + Text(KEY_JSON_STATUS));
        if (Util.JsonSays(answer, KEY_JSON_STATUS, "ok"))
            result.Succeed(Text(KEY_JSON_DEVELOPER_DATA));
        else if (Util.JsonSays(answer, KEY_JSON_STATUS, "error"))
            result.Fail(Text(KEY_JSON_ERROR_CODE) is { Length: > 0 } name ? CodeOf(name) : result.ErrorCode,
                Text(KEY_JSON_ERROR_MSG));

        string Text(string key) => Util.GetStringFromJson(answer, key, "");
    }

    /// <summary>A code that names no value is logged as an exception, and reads as the first.</summary>
    private static Error CodeOf(string name) => Attempt.Get(
        () => Enum.Parse<Error>(name) is var code && (code == 0 || Enum.IsDefined(code))
            ? code
            : throw new ArgumentException($"Requested value '{name}' was not found."),
        Error.E000);

    private static void Finish(ReedemRewardData result, Action<ReedemRewardData>? callback)
    {
        Acknowledge(result);
        // A collected code loses its stored reward data before the caller sees the result, so the
        // same grant is not handed out again.
        if (result.IsCollected)
            result.DeveloperData = null;
        QZPluginsLogs.Log($"Returning Reward Result to Developer: IsError: {result.IsError}, ErrorCode: {result.ErrorCode}");
        callback.Raise(result);
    }

    private static void Acknowledge(ReedemRewardData result)
    {
        QZPluginsLogs.Log("Call Ack Sending to Server");
        // The flag is stored by id, so a code whose acknowledgement was accepted in an earlier run
        // is skipped here too.
        if (result.IsError || result.DidSendAckToServer || !Util.IsNetworkAvailable())
        {
            QZPluginsLogs.Log("No ack to Server, Ack Already Send or ID Have Error");
            return;
        }
        QZPluginsLogs.Log("Start Ack Sending to Server");
        Post(RequestFor(result), (answer, exchange) =>
        {
            // Only an ok is remembered. After anything else the flag is false, and the next
            // successful Reedem of this code acknowledges again.
            result.DidSendAckToServer = answer is not null && Util.JsonSays(answer, KEY_JSON_STATUS, "ok");
            QZPluginsLogs.Log($"Ack Response from Server: {exchange.Error ?? $"{result.DidSendAckToServer}"}");
        });
    }

    private static ValueMap RequestFor(ReedemRewardData result) => new()
    {
        [KEY_JSON_UNIQUE_ID] = DeviceInfoManager.GetDeviceUniqueIdentifier(),
        [KEY_JSON_GAME_ID] = PluginsManager.gameId,
        [KEY_JSON_REDEEM_ID] = result.Id,
    };

    private static void Post(ValueMap request, Action<ValueMap?, WebAnswer> callback) => Service.Send(Compose(request), callback);

    private static WebCall Compose(ValueMap request) => new(url) { Method = HttpMethod.Post, Body = PlainJson.Write(request) };
}
