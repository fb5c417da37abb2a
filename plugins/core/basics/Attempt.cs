namespace QZPlugins;

/// <summary>The framework's rule for what may fail: try, log the failure, and go on with a neutral value.</summary>
public static class Attempt
{
    /// <param name="logPrefix">Put before the failure's message in the framework's log.</param>
    public static T Get<T>(Func<T> operation, T fallback, string logPrefix = "") =>
        Get(operation, fallback, failure => QZPluginsLogs.Log(logPrefix + failure.Message));

    public static T Get<T>(Func<T> operation, T fallback, Action<Exception> report)
    {
        try
        {
            return operation();
        }
        catch (Exception failure)
        {
            report(failure);
            return fallback;
        }
    }

    public static T? OrNull<T>(Func<T?> operation, string logPrefix = "") where T : class => Get(operation, null, logPrefix);

    /// <summary>Whether the operation ran to its end.</summary>
    public static bool Do(Action operation, string logPrefix = "") =>
        Do(operation, failure => QZPluginsLogs.Log(logPrefix + failure.Message));

    public static bool Do(Action operation, Action<Exception> report) => Get(() =>
    {
        operation();
        return true;
    }, false, report);

    /// <summary>A report for trouble that belongs in the program's own log, whatever the debug switch says.</summary>
    public static void Warn(Exception failure) => Log.Warning(failure.Message);
}
