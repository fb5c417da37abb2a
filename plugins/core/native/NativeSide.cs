namespace QZPlugins;

/// <summary>Where the platform plugs into the framework, and how its later answers come back.</summary>
public static class NativeSide
{
    /// <summary>The class and the static field that hold the current activity.</summary>
    public const string PlayerClass = "engine.Player", ActivityField = "currentActivity";

    public static INativeSide? Installed { get; set; }

    /// <summary>Whether each Java call is named in the engine's log. The framework's start-up ends by switching it off.</summary>
    public static bool LogsJavaCalls { get; set; }

    internal static INativeSide Current => Installed ?? throw new InvalidOperationException("The platform has no native side.");

    /// <summary>
    /// Delivers a message to the persistent object of that name in the next frame. May be called from any thread.
    /// </summary>
    public static void SendMessage(string objectName, string message, string text) => Runtime.Post(() =>
    {
        if (Scenes.Persistent.Children.FirstOrDefault(child => child.Name == objectName) is not { } target)
            Log.Warning($"There is no {objectName} to receive {message}.");
        else
            target.FindAll<IMessageReceiver>().ToList().ForEach(receiver => receiver.Receive(message, text));
    });
}
