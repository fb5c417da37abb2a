using QZPlugins.InboxSystem;

namespace QZPlugins.Utilities;

/// <summary>A store of texts that can be merged, once a run, with the player's copy on a server.</summary>
public abstract class PluginsCloudPref() : PrefStore(Load())
{
    public const string KEY_SYNC_TIME = "syncTime";

    private const string LocalSyncTimeKey = "qz_cloupd_pref_sync_time_local";
    private const string NotInitialized = "GetStringFromCloud()->>Cloud Data Pref is not initialized";
    private const string MergeLog = "PluginsCloudPref.MergerLocalAndCloudPrefData()->>Called, ";

    private bool isCloudDataReceived;

    public static PluginsCloudPref? instance { get; protected set; }

    private static string FilePath => QZEngineManager.PathOf("/QZCloudPref.bin");

    public static string GetStringFromCloud(string key)
    {
        if (instance?.GetString(key) is { } text)
            return text;
        QZPluginsLogs.Log(NotInitialized);
        return "";
    }

    public static void SetStringInCloud(string key, string? value)
    {
        if (instance is null)
            QZPluginsLogs.Log(NotInitialized);
        instance?.SetString(key, value);
    }

    public static new void DeleteKey(string key) => ((PrefStore?)instance)?.DeleteKey(key);

    public static void DeleteKeysContains(string strToCheck) => instance?.DeleteAllKeyIfContains(strToCheck);

    public static new void DeleteAll()
    {
        Util.DeleteFile(FilePath);
        instance?.GetDictionary.Clear();
        QZPluginsLogs.Log("Delete All Values from Cloud Pref data");
    }

    /// <summary>Removes the state of the inbox rewards that have been seen to expire.</summary>
    public static void DeleteExpiredInboxData() =>
        DeleteKeysWhere(key => key.Contains("_is") && Reward.IsRewardExpired(key.Split('_')[0]));

    public static void UpdateLocalSyncTimeInPref(string currentTime) => QZPlayerPref.SetString(LocalSyncTimeKey, currentTime);

    public static long GetLocalSyncTimeFromPref() => Util.ConvertStringTo(QZPlayerPref.GetString(LocalSyncTimeKey), 0L);

    /// <summary>
    /// Where both sides hold a key, the one with the later sync stamp wins. The result reaches the file with the next save.
    /// </summary>
    public void MergerLocalAndCloudPrefData(ValueMap? serverData)
    {
        QZPluginsLogs.Log($"{MergeLog}Server Dict Size: {serverData?.Count.ToString() ?? "null"}");
        if (serverData is null || isCloudDataReceived)
            return;
        var serverTime = Attempt.Get(() => Convert.ToInt64(Util.GetObjectFromJson(serverData, KEY_SYNC_TIME, -1)), -1);
        var isServerNewer = GetLocalSyncTimeFromPref() < serverTime;
        QZPluginsLogs.Log(MergeLog + (isServerNewer
            ? "Server Data timestamp is Greater, Merging Server Data with local data"
            : "Local Data timestamp is Greater, Merging Local Data with server Data"));
        foreach (var (key, value) in serverData.Where(entry => isServerNewer || !HasKey(entry.Key)))
            GetDictionary[key] = value is null || ObjectWriter.IsSimple(value.GetType()) ? value : PlainJson.TextOf(value);
        DeleteExpiredInboxData();
        isCloudDataReceived = true;
    }

    internal static void DeleteKeysWhere(Func<string, bool> isUnwanted)
    {
        if (instance?.GetDictionary.Keys.Where(isUnwanted).ToList() is not { Count: > 0 } keys)
            return;
        keys.ForEach(instance.DeleteKeyWithoutSave);
        instance.Save();
    }

    /// <summary>Called with the whole store before every save.</summary>
    protected abstract void SyncDataWithCloudPref(ValueMap cloudDataDict);

    protected sealed override void Write(ValueMap contents)
    {
        Attempt.Do(() => SyncDataWithCloudPref(contents));
        QZPluginsLogs.Log($"Saved QZPlayerPref data: {Util.WriteObjectToStorage(contents, FilePath)}");
    }

    private static ValueMap Load() =>
        OrEmpty(Util.ReadObjectFromStorage<ValueMap>(FilePath), "LoadSavedCloudPrefData()->>No Data found for Cloud Pref Data");
}
