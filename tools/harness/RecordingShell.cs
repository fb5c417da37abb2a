/*
 * Keeps each request in a property that a script can read afterwards, and nothing here clears
 * them.
 */
using System.Collections.Concurrent;

namespace Hollowtide.Harness;

/// <summary>A desktop that only notes what it is asked to do.</summary>
public sealed class RecordingShell : IShell
{
    public bool IsNetworkAvailable { get; set; } = true;

    public List<Uri> OpenedAddresses { get; } = [];

    public ConcurrentQueue<(string Title, string Text)> Notifications { get; } = new();

    public bool IsDisplayKeptAwake { get; private set; }

    public bool WasQuitRequested { get; private set; }

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    /// <summary>
    /// Drops withSound, so a silent notification is recorded like any other.
    /// </summary>
    public void Notify(string title, string text, bool withSound = true) => Notifications.Enqueue((title, text));

    public void KeepDisplayAwake() => IsDisplayKeptAwake = true;

    /// <summary>
    /// Sets only the flag: the launch runs on until Run.Quit or Run.Kill.
    /// </summary>
    public void RequestQuit() => WasQuitRequested = true;
}
