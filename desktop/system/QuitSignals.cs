using System.Runtime.InteropServices;
using SDL;

namespace Hollowtide.Desktop;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP ask the game to quit, as closing its window does. They are heard from the start of the
/// process to its end, so that one which comes before the window opens, while it closes, or a second time, still lets the
/// game save and end well.
/// </summary>
internal static class QuitSignals
{
    private static readonly Lock Starting = new();
    private static PosixSignalRegistration[]? heard;
    private static int count;

    public static bool HaveCome => Volatile.Read(ref count) > 0;

    public static void Listen()
    {
        lock (Starting)
            heard ??= [On(PosixSignal.SIGTERM), On(PosixSignal.SIGINT), On(PosixSignal.SIGHUP)];
    }

    // The handlers run on a worker thread.
    private static PosixSignalRegistration On(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Interlocked.Increment(ref count);
        WindowEvents.Post(SDL_EventType.SDL_EVENT_QUIT);
    });
}
