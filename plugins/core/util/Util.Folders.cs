namespace QZPlugins.Utilities;

public static partial class Util
{
    public static bool IsDirectoryExist(string? dirPath) => Directory.Exists(dirPath);

    /// <summary>Makes the folder in which a file is to lie.</summary>
    public static void CreateDirectory(string? filePath) => Attempt.Do(() =>
    {
        if (filePath.IsEmpty() || Path.GetDirectoryName(filePath) is not { Length: > 0 } folder || Directory.Exists(folder))
            return;
        Directory.CreateDirectory(folder);
        QZPluginsLogs.Log("Created Directory, filePath: " + filePath);
    });

    public static bool DeleteDirectory(string directoryPath, bool recursive)
    {
        var isDeleted = Attempt.Do(() => Directory.Delete(directoryPath, recursive));
        QZPluginsLogs.Log(
            isDeleted ? $"Deleted Directory {directoryPath} Successfully" : $"Problem in Deleting Directory {directoryPath}");
        return isDeleted;
    }

    /// <summary>Deletes every file beneath a folder; the folders stay.</summary>
    public static void DeleteDirectory(string path) =>
        Attempt.Do(() => Array.ForEach(Directory.GetFiles(path, "*", SearchOption.AllDirectories), File.Delete), Attempt.Warn);

    /// <summary>Deletes a folder's files and then its sub-folders, stopping at one that is not empty.</summary>
    public static bool DeleteFolderContent(string dirPath) => Attempt.Do(() =>
    {
        Array.ForEach(Directory.GetFiles(dirPath), File.Delete);
        Array.ForEach(Directory.GetDirectories(dirPath), Directory.Delete);
    }, Attempt.Warn);

    /// <summary>Whether everything was copied. A file that fails does not stop the others.</summary>
    /// <param name="ignoreExtension">Applies to the first level only.</param>
    public static bool CopyDirectory(string sourceDirName, string destDirName, bool copySubDirs, string? ignoreExtension = null) =>
        Attempt.Get(() =>
            CopyDirectory(new DirectoryInfo(sourceDirName), new DirectoryInfo(destDirName), copySubDirs, ignoreExtension), false);

    /// <summary>As the other form, but a folder that cannot be read or made is a failure for the caller.</summary>
    public static bool CopyDirectory(DirectoryInfo source, DirectoryInfo destination, bool copySubDirs, string? ignoreExtension)
    {
        destination.Create();
        var isComplete = true;
        foreach (var file in source.GetFiles())
            if (ignoreExtension.IsEmpty() || !file.Name.EndsWith(ignoreExtension, StringComparison.Ordinal))
                isComplete &= Attempt.Do(() =>
                    CopyFile(file.FullName, Path.Combine(destination.FullName, file.Name)), Attempt.Warn);
        foreach (var folder in copySubDirs ? source.GetDirectories() : [])
            isComplete &= CopyDirectory(folder.FullName, Path.Combine(destination.FullName, folder.Name), copySubDirs);
        return isComplete;
    }

    public static string[]? SearchDirectoriesAtPath(string path, string? dirNameToSearch, SearchOption searchOption) =>
        Search(path, dirNameToSearch, pattern => Directory.GetDirectories(path, pattern, searchOption));

    public static string[]? SearchFileAtPath(string path, string? fileNameToSearch, SearchOption searchOption) =>
        Search(path, fileNameToSearch, pattern => Directory.GetFiles(path, pattern, searchOption));

    internal static void CopyFile(string from, string to) => Files.Write(to, File.ReadAllBytes(from));

    private static string[]? Search(string folder, string? pattern, Func<string, string[]> find) =>
        Directory.Exists(folder) && !pattern.IsEmpty() ? Attempt.OrNull(() => find(pattern)) : null;
}
