namespace Hollowtide.Engine;

/// <summary>The few things that only the surrounding desktop can do.</summary>
public interface IShell
{
    /// <summary>Whether the system believes that it has a network.</summary>
    bool IsNetworkAvailable { get; }

    /// <summary>Opens an http or https address in the system's browser.</summary>
    void OpenAddress(Uri address);

    /// <summary>Shows a desktop notification, with the system's sound or silently. May be called from any thread.</summary>
    void Notify(string title, string text, bool withSound = true);

    void KeepDisplayAwake();

    /// <summary>Asks the host to end the program once the current frame is over.</summary>
    void RequestQuit();
}
