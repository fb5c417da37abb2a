namespace Hollowtide.Engine;

public enum LogLevel
{
    Info,

    /// <summary>Something outside the program went wrong (a file, a server), and the program coped.</summary>
    Warning,

    /// <summary>Something went wrong that should not have. Tests and bots fail on these.</summary>
    Error,
}
