using System.Diagnostics.CodeAnalysis;

namespace QZPlugins.Utilities;

/// <summary>
/// The framework's odds and ends, one subject to a file. Unless it says otherwise, nothing here fails: it logs and gives a
/// neutral value.
/// </summary>
public static partial class Util
{
    /// <summary>An empty file counts as missing.</summary>
    public static bool IsFileExist([NotNullWhen(true)] string? filePath) =>
        File.Exists(filePath) && Attempt.Get(() => new FileInfo(filePath).Length > 0, false);

    public static bool WriteFile(string filePath, byte[]? bytes, string logPrefix)
    {
        if (bytes is not { Length: > 0 })
        {
            QZPluginsLogs.Log($"{logPrefix}bytes are null or empty not writing file, path={filePath}");
            return false;
        }
        var watch = Watch.Start();
        var isWritten = Attempt.Do(() => Files.Write(filePath, bytes), Attempt.Warn);
        QZPluginsLogs.Log(isWritten
            ? $"{logPrefix}TimeTaken Seconds: {watch.Seconds}, File: {filePath}"
            : $"{logPrefix}Write file to {filePath} \nSucceed : False");
        return isWritten;
    }

    public static bool WriteFile(string filePath, string dataToWrite, bool append)
    {
        CreateDirectory(filePath);
        var isWritten = Attempt.Do(
            append ? () => File.AppendAllText(filePath, dataToWrite) : () => Files.Write(filePath, dataToWrite), Attempt.Warn);
        QZPluginsLogs.Log($"QZUtils.WriteFile->>Write file to {filePath} Succeed : {isWritten}");
        return isWritten;
    }

    /// <summary>Every line of the result, the last included, ends in one line feed.</summary>
    public static string? ReadFile(string? filePath)
    {
        QZPluginsLogs.Log("QZUtils.ReadFile->>File path : " + filePath);
        return ReadIfPresent(filePath, path => string.Concat(File.ReadLines(path).Select(line => line + "\n")));
    }

    public static byte[]? ReadFile_Bytes(string? filePath)
    {
        QZPluginsLogs.Log("File path : " + filePath);
        return ReadIfPresent(filePath, File.ReadAllBytes);
    }

    /// <summary>Whether a file was deleted.</summary>
    public static bool DeleteFile(string? filePath) => File.Exists(filePath) && Attempt.Do(() => File.Delete(filePath));

    /// <summary>Given a folder, a slash and the start of a name, deletes the files of that folder whose names start so.</summary>
    public static bool DeleteFileRegex(string fileRegex) => Attempt.Do(() =>
    {
        var slash = fileRegex.LastIndexOf('/');
        foreach (var file in new DirectoryInfo(fileRegex[..slash]).GetFiles())
            if (file.Name.StartsWith(fileRegex[(slash + 1)..], StringComparison.Ordinal))
                file.Delete();
    }, failure => QZPluginsLogs.LogImportant(failure.Message));

    public static string CombinePersistancePath(string fileName) => QZEngineManager.PathOf("/" + fileName);

    /// <summary>Whether a name from outside stays in the folder that it is appended to. Plain sub-folders are allowed.</summary>
    public static bool IsSafeRelativePath([NotNullWhen(true)] string? name) =>
        name is not null
        && !name.Any(letter => letter is '\\' or ':' || char.IsControl(letter))
        && name.Split('/').All(step => step.Trim('.', ' ') != "");

    /// <summary>A failure goes to the caller.</summary>
    public static byte[] ReadAllBytesFromStream(Stream inputStream, int limit = int.MaxValue)
    {
        var (all, chunk) = (new MemoryStream(), new byte[16384]);
        for (int count; (count = inputStream.Read(chunk)) > 0; all.Write(chunk, 0, count))
            if (all.Length + count > limit)
                throw new InvalidDataException($"The data is longer than {limit} bytes.");
        return all.ToArray();
    }

    private static T? ReadIfPresent<T>(string? path, Func<string, T> read) where T : class =>
        IsFileExist(path) ? Attempt.Get<T?>(() => read(path), null, Attempt.Warn) : null;
}
