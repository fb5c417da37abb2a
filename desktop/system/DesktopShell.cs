/*
 * Passes the game's requests to the desktop through SDL, window events and small command-line
 * programs. A notification is sent from a worker thread, and the caller does not wait for it;
 * where no notifier exists for the system, or it fails, a Flash event is posted instead.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using SDL;

namespace Hollowtide.Desktop;

/// <summary>The browser, the notifications and the other services of the desktop around the game.</summary>
internal sealed class DesktopShell : IShell
{
    public bool IsNetworkAvailable => NetworkInterface.GetIsNetworkAvailable();

    public void OpenAddress(Uri address)
    {
        // Other schemes never reach the system, which might open them with something other than a
        // browser.
        if (address.Scheme is not ("http" or "https") || !SDL3.SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened at {address}.");
    }

    public void Notify(string title, string text, bool withSound = true) => Task.Run(async () =>
    {
        if (NotifierFor(title, text, withSound) is not { } notifier || !await Succeeds(notifier))
            WindowEvents.Post(WindowEvents.Flash);
    });

    public void KeepDisplayAwake() => SDL3.SDL_DisableScreenSaver();

    /// <summary>
    /// The same event that QuitSignals posts.
    /// </summary>
    public void RequestQuit() => WindowEvents.Post(SDL_EventType.SDL_EVENT_QUIT);

    // The texts go as arguments of their own, so that nothing in them can be taken for an option or a script.
    private static ProcessStartInfo? NotifierFor(string title, string text, bool withSound)
    {
        // The script reads the title and text from argv, in the order in which they are passed
        // below.
        const string script = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
        string[] silence = withSound ? [] : ["--hint", "boolean:suppress-sound:true"];
        return OperatingSystem.IsLinux() ? new("notify-send", ["--app-name", GameWindow.Title, .. silence, "--", title, text])
            : OperatingSystem.IsMacOS() ? new("osascript", ["-e", script, "--", title, text])
            : null;
    }

    private static async Task<bool> Succeeds(ProcessStartInfo command)
    {
        try
        {
            command.RedirectStandardError = true;
            using var process = Process.Start(command)!;
            // Draining the error stream before waiting keeps the child from stalling on a full
            // pipe.
            await process.StandardError.ReadToEndAsync();
            await process.WaitForExitAsync();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // The program could not be started, for instance because it is not installed.
            return false;
        }
    }
}
