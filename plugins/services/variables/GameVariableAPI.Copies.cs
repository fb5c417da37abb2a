using QZPlugins.GameBalancing;

namespace QZPlugins.GameVariables;

// The stored copy of the last answer and the packaged default copy. Both are an answer's JSON, encrypted.
public static partial class GameVariableAPI
{
    private const string VersionKey = "local_game_variable_version", CohortKey = "local_cohort_id";

    private static ValueMap? localJsonData, defaultLocalJsonData;

    private static string StoredCopyPath => QZEngineManager.PathOf("/GameVariable_JSON.bin");

    private static string? DefaultCopyPath => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.Android => JsonSchema.PackagedRoot + "game_variable_android",
        Plateform.IOS => JsonSchema.PackagedRoot + "game_variable_ios",
        Plateform.Amazon => JsonSchema.PackagedRoot + "game_variable_amazon",
        _ => null,
    };

    public static ValueMap? GetLocalJsonData() => GetLocalUpdatedData() ?? GetLocalDefaultData();

    /// <summary>Null when the stored copy is missing or damaged.</summary>
    public static ValueMap? GetLocalUpdatedData()
    {
        QZPluginsLogs.Log("Reading local Updated data");
        return localJsonData ??= ReadCopy("GVLocalUpdatedData", CryptoUtil.DecryptData(Util.ReadFile(StoredCopyPath)));
    }

    public static ValueMap? GetLocalDefaultData()
    {
        QZPluginsLogs.Log("Reading Default Local data");
        return defaultLocalJsonData ??=
            ReadCopy("GVDefaultData", CryptoUtil.DecryptResource(Util.ReadFileFromResourceFolder(DefaultCopyPath)));
    }

    /// <summary>
    /// Whether the copy was written. An answer without variables is stored with those of the copy that it replaces.
    /// </summary>
    public static bool UpdateLocalUpdatedJson(ValueMap answer)
    {
        var copy = new ValueMap(answer);
        if (VariablesOf(answer) is null && VariablesOf(GetLocalUpdatedData()) is { } kept)
            copy[JsonSchema.VariablesKey] = kept;
        if (CryptoUtil.EncryptData(PlainJson.Write(copy)) is not { Length: > 0 } text
            || !Util.WriteFile(StoredCopyPath, text, append: false))
        {
            QZPluginsLogs.Log("Unable To save Updated Server Json");
            return false;
        }
        localJsonData = copy;
        return true;
    }

    /// <summary>0 when the stored copy is lost, so that the server sends everything again.</summary>
    public static float GetLocalGameVariablesVersion() => GetLocalUpdatedData() is null ? 0 : QZPlayerPref.GetFloat(VersionKey);

    public static void UpdateLocalGameVariablesVersion(float version) => QZPlayerPref.SetFloat(VersionKey, version);

    public static int GetLocalCohortId() => Math.Max(QZPlayerPref.GetInt(CohortKey), 0);

    public static void UpdateLocalCohortId(int cohortId) => QZPlayerPref.SetInt(CohortKey, cohortId);

    private static ValueMap? VariablesOf(ValueMap? answer) =>
        answer?.GetValueOrDefault(JsonSchema.VariablesKey) is ValueMap { Count: > 0 } variables ? variables : null;

    private static ValueMap? ReadCopy(string dumpName, string? plainText) =>
        ReadAnswer(dumpName, plainText) is { Count: > 0 } copy && JsonSchema.Parse(copy) is not null ? copy : null;

    /// <summary>On the first start of a build, the files that it brought along count as the current versions.</summary>
    private static void InitializeMD5ForFile()
    {
        QZPluginsLogs.Log("Default data path for Game Balancing API: " + DefaultCopyPath);
        if (!GameBalancingPlugin.IsBuildVersionChanged)
        {
            QZPluginsLogs.Log("Version Not Changed, No Need to reset MD5 of files");
            return;
        }
        QZPluginsLogs.Log("Version Changed, Resetting all MD5 of files from default file");
        if (GetLocalDefaultData() is not { } defaults)
        {
            QZPluginsLogs.Log("Error in getting Default QZ Game Balancing Data");
            return;
        }
        var files = JsonSchema.Parse(defaults)?.files ?? [];
        files.ForEach(file => file.UpdateLocalMD5(file.md5));
        QZPluginsLogs.Log(files.Count == 0
            ? "No Files Present in Default Json file"
            : "Default MD5 set for: " + string.Concat(files.Select(file => file.name + "\n")));
    }
}
