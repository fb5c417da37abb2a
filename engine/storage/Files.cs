using System.Text;

namespace Hollowtide.Engine;

/// <summary>The one writer of saved files. Whatever happens during a write, the file is afterwards the old one or the new one.</summary>
public static class Files
{
    public static string PathOf(string nameInDataFolder) => Path.Combine(Runtime.Host.DataFolder, nameInDataFolder);

    /// <summary>Whether an exception says that the disk refused, as opposed to a fault of the program.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file whole, making its folder when needed. Throws when the disk refuses.</summary>
    /// <param name="keepOldAs">Where the replaced file goes, when it should be kept.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            if (keepOldAs is not null && File.Exists(path))
                File.Move(path, keepOldAs, overwrite: true);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Renames a file that cannot be read, so that a new one does not destroy what might still be rescued.</summary>
    public static void SetAside(string path)
    {
        var aside = path + ".unreadable";
        for (var n = 2; Path.Exists(aside); n++)
            aside = $"{path}.unreadable-{n}";
        try
        {
            File.Move(path, aside);
            Log.Warning($"{Path.GetFileName(path)} could not be read and was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(path)} could neither be read nor set aside: {failure.Message}");
        }
    }
}
