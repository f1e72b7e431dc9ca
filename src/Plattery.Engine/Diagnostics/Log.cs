namespace Plattery.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// Diagnostic log lines, to standard error and, once a data directory is known, to a log file. Lines written
/// before the file opens (such as what loading the settings found) are kept and written to it first.
/// </summary>
public static class Log
{
    /// <summary>The suffix of the previous run's log, kept beside the current one.</summary>
    public const string PreviousSuffix = ".1";

    private const int EarlyLinesKept = 200;

    private static StreamWriter? file;
    private static readonly Queue<string> earlyLines = new();

    /// <summary>Raised for every line, so tests and tools can read what the game reported.</summary>
    public static event Action<LogLevel, string>? Written;

    public static bool EchoToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Starts a new log file at the path; the previous one is kept with <see cref="PreviousSuffix"/>. The file is
    /// always created new, so a link planted under its name is moved aside with the old log, never written through.
    /// A log that cannot be written leaves a warning on standard error and the game plays on.
    /// </summary>
    public static void UseFile(string path)
    {
        CloseFile();
        var fullPath = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
            KeepPrevious(fullPath);
            file = new StreamWriter(new FileStream(fullPath, FileMode.CreateNew, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warning($"The log file {fullPath} cannot be written ({e.Message}); the log goes to standard error only.");
            return;
        }
        while (earlyLines.TryDequeue(out var line)) file.WriteLine(line);
    }

    public static void CloseFile()
    {
        file?.Dispose();
        file = null;
    }

    private static void Write(LogLevel level, string message)
    {
        string line = level == LogLevel.Info ? message : $"{level.ToString().ToLowerInvariant()}: {message}";
        if (EchoToConsole) Console.Error.WriteLine(line);
        string stamped = $"{DateTime.Now:HH:mm:ss} {line}";
        if (file is not null) file.WriteLine(stamped);
        else KeepEarly(stamped);
        Written?.Invoke(level, message);
    }

    private static void KeepEarly(string line)
    {
        if (earlyLines.Count == EarlyLinesKept) earlyLines.Dequeue();
        earlyLines.Enqueue(line);
    }

    /// <summary>Renames the last log (or whatever has its name) to the previous log; removes it when that fails.</summary>
    private static void KeepPrevious(string path)
    {
        if (!File.Exists(path) && new FileInfo(path).LinkTarget is null) return;
        try
        {
            File.Move(path, path + PreviousSuffix, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            File.Delete(path);
        }
    }
}
