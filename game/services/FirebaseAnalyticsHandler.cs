using QZPlugins;

namespace Hollowtide;

/// <summary>Hands the game's named events to the framework's analytics. It keeps nothing, so the one serves every scene.</summary>
public sealed class FirebaseAnalyticsHandler
{
    public static FirebaseAnalyticsHandler Instance { get; } = new();

    public void AddAnalyticsEvent(string event_id) => QZFirebaseManager.LogFirebaseAnalyticEvent(event_id, []);
}
