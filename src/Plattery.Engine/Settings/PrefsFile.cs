using System.Globalization;
using System.Text.Json;

namespace Plattery.Engine;

/// <summary>
/// The settings file <c>prefs.json</c> in a data directory that this process holds exclusively.
/// Saves replace the file atomically, so a crash leaves either the previous or the new file.
/// </summary>
internal sealed class PrefsFile : IDisposable
{
    public const string FileName = "prefs.json";

    private readonly DataDirectoryLock _lock;

    private PrefsFile(string directory, DataDirectoryLock directoryLock)
    {
        Directory = directory;
        _lock = directoryLock;
    }

    public string Directory { get; }

    private string FilePath => Path.Combine(Directory, FileName);

    /// <summary>Creates the directory if needed and takes its lock.</summary>
    /// <exception cref="PrefsLockedException">Another process holds the directory.</exception>
    public static PrefsFile Open(string directory)
    {
        System.IO.Directory.CreateDirectory(directory);
        return new PrefsFile(directory, DataDirectoryLock.Acquire(directory));
    }

    /// <summary>
    /// Reads the saved values. A missing file gives none; a file that cannot be read is moved aside
    /// with a warning and gives none, so the player starts afresh and the old file is kept for inspection.
    /// </summary>
    public Dictionary<string, object> Load(Action<string> warn)
    {
        var path = FilePath;
        if (!File.Exists(path)) return new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            return PrefsFormat.Read(File.ReadAllBytes(path), warn);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException
                                      or InvalidDataException or InvalidOperationException)
        {
            MoveAside(path, e.Message, warn);
            return new Dictionary<string, object>(StringComparer.Ordinal);
        }
    }

    /// <summary>Writes a temporary file next to the real one, forces it to disk, then renames it over the real one.</summary>
    public void Save(IReadOnlyDictionary<string, object> values)
    {
        var path = FilePath;
        var temporaryPath = path + ".tmp";
        using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            PrefsFormat.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporaryPath, path, overwrite: true);
    }

    public void Dispose() => _lock.Dispose();

    private static void MoveAside(string path, string reason, Action<string> warn)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var asidePath = UnusedPath($"{path}.corrupt-{stamp}");
        try
        {
            File.Move(path, asidePath);
            warn($"Could not read {path} ({reason}). Moved it to {asidePath} and started with empty settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"Could not read {path} ({reason}) nor move it aside ({e.Message}). Started with empty settings; the next save replaces it.");
        }
    }

    private static string UnusedPath(string path)
    {
        var candidate = path;
        for (var n = 2; File.Exists(candidate); n++)
            candidate = $"{path}-{n}";
        return candidate;
    }
}
