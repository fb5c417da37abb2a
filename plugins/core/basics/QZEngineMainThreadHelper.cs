/*
 * Collects actions under a lock and runs them in OnFrame. CreateInstance has to come first: before
 * it, ExecuteActionOnMainThread drops the action and logs that, while ExecuteLogsOnMainThread
 * writes its message directly.
 */
namespace QZPlugins;

/// <summary>Runs actions from any thread on the main thread, once a frame and in the order queued.</summary>
public sealed class QZEngineMainThreadHelper : Component
{
    /// <summary>
    /// Volatile because TryQueue reads it from any thread without taking the lock.
    /// </summary>
    private static volatile QZEngineMainThreadHelper? instance;

    private readonly Lock gate = new();
    private readonly List<Action> actions = [], currentActions = [];

    public static void CreateInstance() =>
        instance ??= Scenes.Persistent.AddChild(nameof(QZEngineMainThreadHelper)).Add(new QZEngineMainThreadHelper());

    public static void ExecuteActionOnMainThread(Action action)
    {
        if (!TryQueue(action))
            Log.Info("QZEngineMainThreadHelper->>ExecuteActionOnMainThread->>Not Initialized");
    }

    public static void ExecuteLogsOnMainThread(Action action, string logMsg)
    {
        if (TryQueue(action))
            return;
        Log.Info("QZEngineMainThreadHelper->>ExecuteOnMainThread->>Not Initialized");
        Log.Info(QZPluginsLogs.Prefix + logMsg);
    }

    protected override void OnFrame()
    {
        // The queue is moved to a second list and run outside the lock, so an action may queue
        // another without disturbing the loop; that one runs in the next frame.
        lock (gate)
        {
            currentActions.AddRange(actions);
            actions.Clear();
        }
        foreach (var action in currentActions)
            Log.Guard(action);
        currentActions.Clear();
    }

    private static bool TryQueue(Action action)
    {
        if (instance is not { } helper)
            return false;
        lock (helper.gate)
            helper.actions.Add(action);
        return true;
    }
}
