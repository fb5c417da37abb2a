using EngineLog = Hollowtide.Engine.Log;

namespace QZPlugins;

/// <summary>The framework's logger. Any thread may call it; the printing happens on the main thread.</summary>
public static class QZPluginsLogs
{
    internal const string Prefix = "QZ_Logger: ";

    private const string RunCounterKey = "log_file_count";

    private static string logFilePath = "", logData = "";
    private static bool hasReportedWriteFailure;

    public static bool DebugLogEnabled
    {
        get;
        set
        {
            NativeLogs.SetNativeLogStateFlag(value);
            field = value;
        }
    }

    /// <summary>Prints to the device and to this run's file, while the switch is on. Returns the line printed last.</summary>
    public static string Log(object? message)
    {
        if (DebugLogEnabled && message?.ToString() is { } text)
            QZEngineMainThreadHelper.ExecuteLogsOnMainThread(() => Print(text, toFileToo: true), text);
        return logData;
    }

    public static void LogException(Exception? failure) => Log(failure?.Message);

    /// <summary>Prints to the device only, whatever the switch.</summary>
    public static void LogImportant(string? message)
    {
        if (!message.IsEmpty())
            QZEngineMainThreadHelper.ExecuteLogsOnMainThread(() => Print(message, toFileToo: false), message);
    }

    /// <summary>While the switch is on, keeps the latest answer of each name in a file.</summary>
    public static bool SaveServerResponse(string name, string? data)
    {
        if (!DebugLogEnabled)
            return true;
        if (NativeLogs.GetBaseFolderPath() is not { Length: > 0 } folder)
            return false;
        var stem = $"{folder}//Debug_Data/{name}";
        if (Directory.Exists(Path.GetDirectoryName(stem)))
            Util.DeleteFileRegex(stem);
        var path = $"{stem}_{Util.GetTimeStampWithDate()}.txt";
        var isWritten = Attempt.Do(() => Files.Write(path, data ?? ""), failure => LogImportant(failure.Message));
        Log($"Write file to {path} Succeed : {isWritten}");
        return isWritten;
    }

    /// <summary>Log files go only with the wipe after an update, so this deletes none.</summary>
    public static void DeleteLogFiles()
    {
    }

    /// <summary>A run that ends with the switch off leaves no log file behind.</summary>
    public static void Destroy()
    {
        EngineLog.Info("Destroy Called for QuenzilAPILogs");
        if (!DebugLogEnabled)
            Util.DeleteFile(logFilePath);
    }

    private static void Print(string message, bool toFileToo)
    {
        logData = Prefix + message;
        if (toFileToo && DebugLogEnabled && NativeLogs.GetBaseFolderPath() is { Length: > 0 } folder)
            Attempt.Do(() => Append(folder, logData), ReportWriteFailure);
        NativeLogs.PrintLog(logData);
    }

    private static void Append(string folder, string line)
    {
        if (logFilePath == "")
        {
            var now = WallClock.Now;
            logFilePath = $"{folder}//LogFiles/Log_{now.DayOfWeek}_{now.Hour}_{now.Minute}_{now.Second}.txt";
            Preferences.SetInt(RunCounterKey, Preferences.GetInt(RunCounterKey) + 1);
        }
        // Not through the utilities, whose failure would be logged here and fail again.
        if (Path.GetDirectoryName(logFilePath) is { } folderPath && !Directory.Exists(folderPath))
        {
            Directory.CreateDirectory(folderPath);
            Log("Created Directory, filePath: " + logFilePath);
        }
        // The file is not held open, so that the wipe after an update can remove its folder.
        File.AppendAllText(logFilePath, line + "\n");
    }

    // Reported to the engine's log: a line in our own would only fail to be written in its turn.
    private static void ReportWriteFailure(Exception failure)
    {
        if (!hasReportedWriteFailure)
            Attempt.Warn(failure);
        hasReportedWriteFailure = true;
    }
}
