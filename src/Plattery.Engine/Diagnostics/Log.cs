namespace Plattery.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Diagnostic log lines, to standard error and, once a data directory is known, to a log file.</summary>
public static class Log
{
    private static StreamWriter? file;

    /// <summary>Raised for every line, so tests and tools can read what the game reported.</summary>
    public static event Action<LogLevel, string>? Written;

    public static bool EchoToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void UseFile(string path)
    {
        file?.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        file = new StreamWriter(path, append: false) { AutoFlush = true };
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
        file?.WriteLine($"{DateTime.Now:HH:mm:ss} {line}");
        Written?.Invoke(level, message);
    }
}
