/*
 * Passes each line, under one lock, to the open log file and to the subscribers of Written. The
 * file only gathers lines in memory until Flush, which the main loop calls at the end of a frame.
 * Before WriteTo and after Close there is no file, and lines reach subscribers alone.
 */
namespace Hollowtide.Engine;

/// <summary>The program's log. It may be written from any thread, and never throws.</summary>
public static class Log
{
    private static readonly Lock Gate = new();
    private static LogFile? file;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Error(Exception failure) => Write(LogLevel.Error, failure.ToString());

    /// <summary>Runs somebody else's code; a failure is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        // When the action has several subscribers, the first to throw keeps the later ones from
        // running.
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    internal static void WriteTo(string path)
    {
        lock (Gate)
            file = new LogFile(path);
    }

    internal static void Flush()
    {
        lock (Gate)
            file?.Flush();
    }

    internal static void Close()
    {
        lock (Gate)
        {
            file?.Flush();
            file = null;
        }
    }

    private static void Write(LogLevel level, string line)
    {
        lock (Gate)
        {
            file?.Append(level, line);
            // Raised inside the lock, so subscribers see lines in file order, on the writing
            // thread, while other writers wait.
            Written?.Invoke(level, line);
        }
    }
}
