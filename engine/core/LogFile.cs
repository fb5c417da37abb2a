using System.Text;

namespace Hollowtide.Engine;

/// <summary>A log on disk that never outgrows two files of bounded size.</summary>
internal sealed class LogFile(string path)
{
    private const long LargestSize = 512 * 1024;

    private readonly StringBuilder unwritten = new();

    // In UTC, so that the times only ever go forward, whatever the season and wherever the player is.
    public void Append(LogLevel level, string line) => unwritten.Append($"{WallClock.UtcNow:yyyy-MM-dd HH:mm:ss}Z {level} {line}\n");

    public void Flush()
    {
        if (unwritten.Length == 0)
            return;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
                File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
            File.AppendAllText(path, unwritten.ToString());
        }
        catch (Exception failure) when (Files.IsDiskFailure(failure))
        {
            // There is nowhere left to report it; the lines are dropped.
        }
        unwritten.Clear();
    }
}
