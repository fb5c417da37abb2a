using System.Diagnostics.CodeAnalysis;

namespace QZPlugins.Utilities;

/// <summary>Typed values by key, written out whole after every change. Any thread may use it.</summary>
public abstract class PrefStore(ValueMap values)
{
    private readonly Lock gate = new();

    /// <summary>The live contents, for the one owner of a store that no other thread uses.</summary>
    public ValueMap GetDictionary => values;

    public void SetInt(string key, int value) => PutValue(key, value);

    public void SetBool(string key, bool value) => PutValue(key, value);

    public void SetFloat(string key, float value) => PutValue(key, value);

    public void SetLong(string key, long value) => PutValue(key, value);

    public void SetString(string key, string? value) => PutValue(key, value);

    public void PutValue(string? key, object? value)
    {
        Trace($"Putting value, Key: {key}, Value: {value}");
        if (key.IsEmpty())
            QZPluginsLogs.Log($"Key or Value is null, key: {key ?? "Null"}, Value: {value ?? "null"}");
        else if (value is not null && !ObjectWriter.IsSimple(value.GetType()))
            QZPluginsLogs.Log($"A {value.GetType().Name} cannot be stored, key: {key}");
        else
            Change(() => values[key] = value);
    }

    public object? GetValue(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    public bool HasKey(string key)
    {
        lock (gate)
            return values.ContainsKey(key);
    }

    public int GetInt(string key, int defValue = 0) => Get(key, defValue, Convert.ToInt32);

    public bool GetBool(string key, bool defValue = false) => Get(key, defValue, Convert.ToBoolean);

    [return: NotNullIfNotNull(nameof(defValue))]
    public string? GetString(string key, string? defValue = null) => Get(key, defValue, value => value.ToString());

    /// <summary>Only a value that was stored as a float. A JSON file gives those back as doubles.</summary>
    public float GetFloat(string key, float defValue = 0) =>
        Get(key, defValue, value => value is double wide ? (float)wide : (float)value);

    /// <summary>Only a value that was stored as a 64-bit integer.</summary>
    public long GetLong(string key, long defValue = 0) => Get(key, defValue, value => (long)value);

    public void DeleteKey(string key) => Change(() => DeleteKeyWithoutSave(key));

    public void DeleteKeyWithoutSave(string key)
    {
        lock (gate)
            values.Remove(key);
        Trace("Delete Key from QZPlayerPref: " + key);
    }

    public void DeleteAll()
    {
        Change(values.Clear);
        QZPluginsLogs.Log("Deleted QZPlayerPref data");
    }

    public void DeleteAllKeyIfContains(string text) => Change(() =>
    {
        var count = values.Keys.Where(key => key.Contains(text)).ToList().Count(values.Remove);
        QZPluginsLogs.Log($"Deleted QZPlayerPref Keys contains: {text}, Count: {count}");
    });

    /// <summary>When the disk refuses, the values stay in memory and are written with the next change.</summary>
    public void Save()
    {
        lock (gate)
            Attempt.Do(() => Write(values), "Error in Saving QZPlayerPref data ");
    }

    protected static ValueMap OrEmpty(ValueMap? loaded, string notice)
    {
        if (loaded is null)
            QZPluginsLogs.Log(notice);
        return loaded ?? [];
    }

    protected abstract void Write(ValueMap contents);

    /// <summary>Hears of every single change, for a store that logs them.</summary>
    protected virtual void Trace(string line) { }

    private T Get<T>(string key, T fallback, Func<object, T> convert) =>
        GetValue(key) is { } value ? Attempt.Get(() => convert(value), fallback) : fallback;

    private void Change(Action change)
    {
        lock (gate)
        {
            change();
            Save();
        }
    }
}
