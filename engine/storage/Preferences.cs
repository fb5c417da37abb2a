namespace Hollowtide.Engine;

/// <summary>
/// Saved whole numbers, floats and texts by key. All changes of a frame reach the disk together, as one snapshot.
/// A value read as another type counts as absent. Main thread only.
/// </summary>
public static class Preferences
{
    private const double RetrySeconds = 2;

    private static Dictionary<string, object> values = [];
    private static SnapshotFile? file;
    private static bool hasChanged;
    private static double committedAt;

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public static string GetText(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetText(string key, string value) => Set(key, value);

    public static bool Has(string key) => values.ContainsKey(key);

    public static void Delete(string key) => hasChanged |= values.Remove(key);

    internal static void Open(string path)
    {
        file = new SnapshotFile(path);
        values = file.Read();
    }

    internal static void Commit()
    {
        var isRetryDue = file is { HasFailed: true } && IsRetryDue(committedAt);
        if (!hasChanged && !isRetryDue)
            return;
        hasChanged = false;
        committedAt = GameTime.RealElapsed;
        file?.WriteInBackground([.. values]);
    }

    /// <summary>A refused write is tried again every few seconds, and when the game leaves the foreground.</summary>
    internal static bool IsRetryDue(double triedAt) => GameTime.RealElapsed > triedAt + RetrySeconds || !Runtime.IsInForeground;

    internal static void WaitUntilWritten() => file?.WaitUntilWritten();

    private static void Set(string key, object value)
    {
        hasChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
