/*
 * Fetches an encrypted JSON answer, turns it into the record in force and starts the file
 * downloads that it lists. Initialize starts GetJSONFromServer as a routine and hands its result
 * to PutInForce, which lets ParseJSONData build the record and turns to a local copy when that
 * gives null. The version and cohort that ParseJSONData stores go out with the next request, so
 * they must match the data really held. Variable look-ups read jsonSchema and find nothing before
 * the first PutInForce.
 */
using QZPlugins.GameBalancing;

namespace QZPlugins.GameVariables;

/// <summary>
/// The client of the game-variables service. It asks once per start; without a usable answer the stored copy of the last
/// one serves, and without that the packaged default copy.
/// </summary>
public static partial class GameVariableAPI
{
    private const int TimeOutJSONReq = 10;
    private const float AnswerPollSeconds = 0.3f;
    private const string NotInitialized = "Game Variable API has been not Initialized";

    /// <summary>The answer in force: null until the first start is ready.</summary>
    public static JsonSchema? jsonSchema { get; private set; }

    /// <summary>Calls back exactly once. Refused while a file of the answer in force is still to be downloaded.</summary>
    public static void Initialize(
        string gameId, string url, bool shouldDownloadNewsFeedImages, Action? callback, bool isNewsFeedsEnabled)
    {
        // A missing file list counts as all downloaded, so a start without any answer yet is let
        // through.
        if (!GameBalancingPlugin.IsAllFilesDownloaded())
        {
            QZPluginsLogs.Log("GameVariableAPI.Initialize()->>Initialization/File Downloading already in progress");
            callback.Raise();
            return;
        }
        var hasStarted = Attempt.Do(() =>
        {
            // Has to run before GameBalancingPlugin.Initialize stores the new build version, which
            // it does only after this method returns; later the build would no longer look
            // changed.
            InitializeMD5ForFile();
            QZEngineManager.Start(GetJSONFromServer(gameId, url, OnAnswer, TimeOutJSONReq, isNewsFeedsEnabled));
        }, "Exception in Initilization of Game variable API:");
        // OnAnswer will not come when the start failed, so the callback is raised here instead.
        if (!hasStarted)
            callback.Raise();

        void OnAnswer(ValueMap? serverData)
        {
            // Guarded apart from the callback, so that a failure while taking over the answer does
            // not keep the caller waiting.
            Log.Guard(() => PutInForce(serverData, shouldDownloadNewsFeedImages));
            callback.Raise();
        }
    }

    public static string? GetVariableValue(string variableName) => Started()?.getVariableValue(variableName, null);

    public static string? GetVariableValue(string variableName, string? defaultValue) =>
        GetVariableValue(variableName).Or(defaultValue);

    /// <summary>
    /// The version goes out as 0 when the stored copy is lost, and a stored cohort of -1 goes out
    /// as 0 too.
    /// </summary>
    public static string GetDataToSendToServer(string gameId, bool isNewsFeedsEnabled)
    {
        (string Key, object? Value)[] query =
        [
            ("gameId", gameId),
            ("uniqueId", DeviceInfoManager.GetDeviceUniqueIdentifier()),
            ("gameVariableVersion", GetLocalGameVariablesVersion()),
            ("cohortId", GetLocalCohortId()),
            ("buildVersion", DeviceInfoManager.GetBuildVersion()),
            ("isNewsFeedRequired", isNewsFeedsEnabled ? "true" : "false"),
            ("language", DeviceInfoManager.GetLanguage()),
        ];
        // Values are escaped, so "a b" is sent as a%20b; a null value is sent as empty text.
        return "?" + string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString($"{pair.Value}")}"));
    }

    /// <summary>Calls back with the answer, or with null when none came or its status is other than "ok".</summary>
    public static IEnumerator<Wait> GetJSONFromServer(
        string gameId, string url, Action<ValueMap?> callback, int timeOutInSec, bool isNewsFeedsEnabled) =>
        GetJSONFromServer(gameId, url, (answer, _) => callback(answer), timeOutInSec, isNewsFeedsEnabled);

    /// <summary>Calls back with the answer as above, and with how the request went.</summary>
    private static IEnumerator<Wait> GetJSONFromServer(
        string gameId, string url, Action<ValueMap?, ResponseHeader> callback, int timeOutInSec, bool isNewsFeedsEnabled)
    {
        // The request's callback fills both of these; a response that is no longer null marks the
        // end of the wait.
        var (serverData, response) = ((ValueMap?)null, (ResponseHeader?)null);
        QZEngineManager.Start(NetworkUtil.WebRequest(
            url, GetDataToSendToServer(gameId, isNewsFeedsEnabled), timeOutInSec, (body, header) =>
            {
                var answer = body is null ? null : ReadAnswer("GVServerResponse", CryptoUtil.DecryptData(Util.DecodeText(body)));
                // An answer that has no status at all is accepted.
                var isAccepted = answer is not null && (!answer.ContainsKey("status") || Util.JsonSays(answer, "status", "ok"));
                if (body is not null && !isAccepted)
                    Log.Warning("The game-variables server gave no usable answer.");
                (serverData, response) = (isAccepted ? answer : null, header);
            }, HTTPMethod.GET, "QZGameBalancing.GetJSONFromServer()->>"));
        // Waits for the header and not for the answer, which stays null after a failure.
        // WebRequest must therefore hand over a header on every outcome, or this would poll for
        // ever.
        while (response is null)
            yield return Wait.RealSeconds(AnswerPollSeconds);
        callback(serverData, response);
    }

    /// <summary>Makes the record and does its bookkeeping. An answer of the wrong shape gives null and changes nothing.</summary>
    public static JsonSchema? ParseJSONData(ValueMap? jsonData, bool isServerData)
    {
        if (jsonData is null || JsonSchema.Parse(jsonData) is not { } record)
            return null;
        // Fills only the record; UpdateLocalUpdatedJson carries the old variables into the stored
        // copy by itself.
        record.gameVariables ??= VariablesOf(GetLocalUpdatedData()) ?? VariablesOf(GetLocalDefaultData());
        // Any other version is news, a lower one too: with 3 stored, 2 is saved and 3 is not. The
        // test for a lost copy is needed because its version reads as 0, which an answer of
        // version 0 would match.
        var isNews =
            isServerData && (GetLocalUpdatedData() is null || record.gameVariableVersion != GetLocalGameVariablesVersion());
        // The version follows only a written copy. Otherwise the next request would claim data
        // that the device does not hold.
        if (isNews && UpdateLocalUpdatedJson(jsonData))
            UpdateLocalGameVariablesVersion(record.gameVariableVersion);
        // Compares with the raw stored number, since GetLocalCohortId raises negatives to 0. This
        // runs for local copies as well.
        if (record.cohortId != QZPlayerPref.GetInt(CohortKey))
            UpdateLocalCohortId(record.cohortId);
        return record;
    }

    private static JsonSchema? Started()
    {
        if (jsonSchema is null)
            QZPluginsLogs.Log(NotInitialized);
        return jsonSchema;
    }

    private static ValueMap? ReadAnswer(string dumpName, string? plainText)
    {
        if (plainText.IsEmpty())
            return null;
        QZPluginsLogs.SaveServerResponse(dumpName, plainText);
        return PlainJson.ParseObject(plainText);
    }

    private static void PutInForce(ValueMap? serverData, bool shouldDownloadNewsFeedImages)
    {
        var record = ParseJSONData(serverData, isServerData: true);
        if (record is null)
        {
            QZPluginsLogs.Log("Unable To get data from server, Trying Local data");
            record = ParseJSONData(GetLocalJsonData(), isServerData: false);
        }
        if (record is null)
        {
            QZPluginsLogs.Log("Unable to load Game Variable Data");
            // Keeps the record of an earlier start if there is one. An empty record still counts
            // as started, so look-ups give null without the log line.
            jsonSchema ??= new JsonSchema();
            return;
        }
        // Set before the steps below, because the check for required files asks this class for
        // them.
        jsonSchema = record;
        // True at once when no file is required.
        GameBalancingPlugin.IsAllRequiredFilesDownload = GameBalancingPlugin.IsAllRequiredFilesDownloadComplete();
        record.DownloadFiles();
        record.UpdateLocalNewsFeedData(shouldDownloadNewsFeedImages);
    }
}
