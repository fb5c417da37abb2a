namespace Hollowtide.Engine;

/// <summary>
/// Writes the files that have to keep step with the preferences. What the disk refuses is held and tried again, so that
/// a full disk that clears does not take a payment and leave out the record of it. Main thread only.
/// </summary>
public static class SavedFiles
{
    private static readonly Dictionary<string, (byte[] Content, string? KeepOldAs)> Refused = [];
    private static double triedAt;

    /// <summary>As <see cref="Files.Write(string, ReadOnlySpan{byte}, string?)"/>. False when the content has to wait.</summary>
    public static bool Write(string path, byte[] content, string? keepOldAs = null)
    {
        try
        {
            Files.Write(path, content, keepOldAs);
            Refused.Remove(path);
            return true;
        }
        catch (Exception failure) when (Files.IsDiskFailure(failure))
        {
            if (!Refused.ContainsKey(path))
                Log.Warning($"{Path.GetFileName(path)} could not be saved, and will be tried again: {failure.Message}");
            (Refused[path], triedAt) = ((content, keepOldAs), GameTime.RealElapsed);
            return false;
        }
    }

    /// <summary>The content that still waits to reach a file, or null when the disk is up to date.</summary>
    public static byte[]? WaitingFor(string path) => Refused.GetValueOrDefault(path).Content;

    public static void Forget(string path) => Refused.Remove(path);

    internal static void Retry()
    {
        if (Refused.Count == 0 || !Preferences.IsRetryDue(triedAt))
            return;
        foreach (var (path, (content, keepOldAs)) in Refused.ToArray())
            Write(path, content, keepOldAs);
    }
}
