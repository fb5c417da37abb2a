using System.Diagnostics.CodeAnalysis;

namespace QZPlugins.Utilities;

/// <summary>
/// The framework's own preferences: one <see cref="PrefStore"/> for the process, made at start-up or on first use.
/// </summary>
public static class QZPlayerPref
{
    public const string PREF_FILE_NAME = "QZPlayerPref.bin";

    private static readonly Lazy<string> PrefPath = new(ChoosePath);
    private static readonly Lazy<PrefStore> Instance = new(Create);

    private static PrefStore Store => Instance.Value;

    private static PrefStore? Existing => Instance.IsValueCreated ? Store : null;

    public static void CreateInstance() => _ = Store;

    public static void Load() => CreateInstance();

    public static void SetInt(string key, int value) => PutValue(key, value);

    public static void SetBool(string key, bool value) => PutValue(key, value);

    public static void SetFloat(string key, float value) => PutValue(key, value);

    public static void SetLong(string key, long value) => PutValue(key, value);

    public static void SetString(string key, string? value) => PutValue(key, value);

    public static void PutValue(string? key, object? value) => Store.PutValue(key, value);

    public static object? GetValue(string key) => Store.GetValue(key);

    public static int GetInt(string key, int defValue = 0) => Store.GetInt(key, defValue);

    public static bool GetBool(string key, bool defValue = false) => Store.GetBool(key, defValue);

    [return: NotNullIfNotNull(nameof(defValue))]
    public static string? GetString(string key, string? defValue = null) => Store.GetString(key, defValue);

    public static float GetFloat(string key, float defValue = 0) => Store.GetFloat(key, defValue);

    public static long GetLong(string key, long defValue = 0) => Store.GetLong(key, defValue);

    public static bool HasKey(string key) => Existing?.HasKey(key) ?? false;

    public static void DeleteKey(string key)
    {
        if (Existing is not { } store)
            return;
        store.DeleteKey(key);
        QZPluginsLogs.Log("Delete Key from QZPlayerPref: " + key);
    }

    public static void DeleteAll() => Existing?.DeleteAll();

    public static void DeleteAllKeyIfContains(string text) => Existing?.DeleteAllKeyIfContains(text);

    public static void Save() => Existing?.Save();

    public static ValueMap LoadSavedPrefData()
    {
        if (Util.ReadObjectFromStorage<ValueMap>(PrefPath.Value) is { } saved)
            return saved;
        QZPluginsLogs.Log("No Data found for QZPlayerPrefData");
        return [];
    }

    /// <summary>The values in memory are not reloaded.</summary>
    public static void CopyPrefDataFromOldLocarionIfExist()
    {
        var oldPath = $"{QZEngineManager.persistentDataPathEngine}/{QZEngineManager.FOLDER_DATA}/{PREF_FILE_NAME}";
        QZPluginsLogs.Log("Old Pref data file Path: " + oldPath);
        if (!File.Exists(oldPath))
            QZPluginsLogs.Log("No Old Pref data file exists");
        else if (Attempt.Do(() => Util.CopyFile(oldPath, PrefPath.Value)))
            QZPluginsLogs.Log("Old Pref data file Copied Successfully");
    }

    private static string ChoosePath()
    {
        var folder = QZEngineManager.GetQZPluginsDataFolderPath();
        if (DeviceInfoManager.GetPlatform() == Plateform.IOS)
            folder = Path.GetDirectoryName(folder) + "/Library/Prefrences";
        return $"{folder}/{PREF_FILE_NAME}";
    }

    private static PrefStore Create()
    {
        QZPluginsLogs.LogImportant("Creating new QZPlayerPref Object");
        QZPluginsLogs.LogImportant("Data path for QZ Pref: " + PrefPath.Value);
        var store = new FileStore();
        store.Save();
        return store;
    }

    private sealed class FileStore() : PrefStore(LoadSavedPrefData())
    {
        protected override void Write(ValueMap contents)
        {
            if (!Util.WriteObjectToStorage(contents, PrefPath.Value))
                QZPluginsLogs.Log("Save()->>Error in saving QZPref Data");
        }
    }
}
