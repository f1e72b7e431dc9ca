using System.Globalization;
using System.Text.Json;

namespace Plattery.Engine;

/// <summary>What loading the settings file gave: the values, and a message for the player when something went wrong.</summary>
internal sealed record PrefsLoad(Dictionary<string, object> Values, string? Notice);

/// <summary>
/// The settings file <c>prefs.json</c> in a data directory that this process holds exclusively.
/// Saves replace the file atomically, so a crash leaves either the previous or the new file.
/// When prefs.json is a link to a save elsewhere, reads and saves go to the file it points to, and the link stays.
/// </summary>
internal sealed class PrefsFile : IDisposable
{
    public const string FileName = "prefs.json";

    // errno values the runtime reports as an IOException's HResult on Linux and macOS.
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int MacQuotaExceeded = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    private readonly DataDirectoryLock _lock;
    private string _savePath;

    private PrefsFile(string directory, DataDirectoryLock directoryLock)
    {
        Directory = directory;
        _lock = directoryLock;
        _savePath = FilePath;
    }

    public string Directory { get; }

    /// <summary>False once the file could not be read: it may still be a good save, so nothing replaces it.</summary>
    public bool CanSave { get; private set; } = true;

    private string FilePath => Path.Combine(Directory, FileName);

    /// <summary>Creates the directory if needed and takes its lock.</summary>
    /// <exception cref="PrefsLockedException">Another process holds the directory.</exception>
    public static PrefsFile Open(string directory)
    {
        System.IO.Directory.CreateDirectory(directory);
        return new PrefsFile(directory, DataDirectoryLock.Acquire(directory));
    }

    /// <summary>
    /// Reads the saved values. A missing file gives none. A file read whole that does not parse is moved aside
    /// and play starts afresh. A file that cannot be read at all (no permission, an I/O error, not a plain file,
    /// too large) may still be a good save: it is left where it is and this store never saves over it.
    /// </summary>
    public PrefsLoad Load(long sizeLimit, Action<string> warn)
    {
        var path = FilePath;
        string? link = new FileInfo(path).LinkTarget;
        if (link is null && !File.Exists(path) && !System.IO.Directory.Exists(path)) return Fresh();
        try
        {
            var source = link is null ? path : LinkedSave(path, link);
            var values = PrefsFormat.Read(RegularFile.ReadAll(source, sizeLimit), warn);
            _savePath = source;
            return new PrefsLoad(values, null);
        }
        catch (UnreadableFileException e)
        {
            CanSave = false;
            warn($"Could not read {path} ({e.Message}). Left it as it is; settings are kept in memory and not saved this time.");
            return new PrefsLoad(Empty(), $"Your saved progress could not be read ({e.Message}). It is left untouched, and this session will not be saved.");
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            return MoveAside(path, e.Message, warn);
        }
    }

    /// <summary>
    /// Writes a temporary file next to the real one, forces it to disk, then renames it over the real one. The
    /// temporary file is always created new, so nothing planted under its name can redirect the write.
    /// </summary>
    /// <exception cref="IOException">The save failed; the message says why in words a player can act on.</exception>
    public void Save(IReadOnlyDictionary<string, object> values)
    {
        if (!CanSave) throw new IOException($"{FileName} could not be read when the game started, so it is not overwritten");
        var temporaryPath = _savePath + ".tmp";
        try
        {
            // Removes a stale temporary file or a link planted in its place; never what a link points to.
            File.Delete(temporaryPath);
            using (var stream = new FileStream(temporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                PrefsFormat.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporaryPath, _savePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            RemoveQuietly(temporaryPath);
            throw new IOException(Describe(e, temporaryPath), e);
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>The save a link named prefs.json points to; refused unless it is an existing file.</summary>
    private static string LinkedSave(string path, string link)
    {
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true);
        if (target is null || !target.Exists || target is not FileInfo)
            throw new UnreadableFileException($"it is a link to {link}, which is not a file");
        return target.FullName;
    }

    private PrefsLoad MoveAside(string path, string reason, Action<string> warn)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var asidePath = UnusedPath($"{path}.corrupt-{stamp}");
        try
        {
            File.Move(path, asidePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CanSave = false;
            warn($"Could not read {path} ({reason}) nor move it aside ({e.Message}). Left it as it is; settings are kept in memory and not saved this time.");
            return new PrefsLoad(Empty(), "Your saved progress could not be read. It is left untouched, and this session will not be saved.");
        }
        warn($"Could not read {path} ({reason}). Moved it to {asidePath} and started with empty settings.");
        return new PrefsLoad(Empty(), $"Your saved progress could not be read. It is kept as {Path.GetFileName(asidePath)} and the game starts afresh.");
    }

    private static string UnusedPath(string path)
    {
        var candidate = path;
        for (var n = 2; File.Exists(candidate) || System.IO.Directory.Exists(candidate); n++)
            candidate = $"{path}-{n}";
        return candidate;
    }

    private string Describe(Exception e, string temporaryPath) => e switch
    {
        _ when System.IO.Directory.Exists(temporaryPath) => $"a folder named {Path.GetFileName(temporaryPath)} is in the way",
        _ when System.IO.Directory.Exists(_savePath) => $"a folder named {Path.GetFileName(_savePath)} is in the way",
        UnauthorizedAccessException => $"there is no permission to write in {Path.GetDirectoryName(_savePath)}",
        IOException { HResult: NoSpace or QuotaExceeded or MacQuotaExceeded or WindowsDiskFull } => "the disk is full",
        _ => e.Message,
    };

    private static void RemoveQuietly(string path)
    {
        try
        {
            if (!System.IO.Directory.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next save removes it before writing.
        }
    }

    private static PrefsLoad Fresh() => new(Empty(), null);

    private static Dictionary<string, object> Empty() => new(StringComparer.Ordinal);
}
