using static System.Environment;

namespace Hollowtide.Desktop;

/// <summary>
/// The folder in which everything is saved, held by one running copy at a time. The system lets go if that copy dies.
/// </summary>
internal sealed class DataFolder(string path, FileStream? hold) : IDisposable
{
    // As IOException.HResult has them on Linux, macOS and Windows.
    private static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];
    private static readonly int[] DiskFull = [28, unchecked((int)0x80070070)];

    public static string Usual =>
        System.IO.Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), GameWindow.Title);

    public string Path => path;

    public static DataFolder Claim(string path)
    {
        FileStream? hold = null;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            hold = Open("lock", FileOptions.None);
            Open("probe.tmp", FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException failure) when (HeldByAnother.Contains(failure.HResult))
        {
            throw new CannotStartException($"{GameWindow.Title} is already running with the data folder {path}.");
        }
        catch (IOException failure) when (DiskFull.Contains(failure.HResult) && Directory.Exists(path))
        {
            // Play goes on, and is saved as soon as there is room again.
        }
        catch (Exception failure) when (Files.IsDiskFailure(failure) || failure is ArgumentException)
        {
            throw new CannotStartException(path.Length == 0
                ? "The data folder cannot be an empty name; choose another with --data-dir."
                : $"The data folder {path} cannot be written; choose another with --data-dir.");
        }
        return new DataFolder(path, hold);

        FileStream Open(string name, FileOptions options) =>
            new(System.IO.Path.Combine(path, name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 0, options);
    }

    public void Dispose() => hold?.Dispose();
}
