namespace Plattery.Engine;

/// <summary>
/// The game's stored settings and progress: typed values under case-sensitive keys.
/// A process starts with an empty in-memory store and touches the disk only after <see cref="UseFile"/>.
/// A key holds one kind of value at a time; reading it as another kind gives the default.
/// Changes are kept in memory and written <see cref="AutosaveDelaySeconds"/> after the first unsaved one
/// (see <see cref="Tick"/>), on <see cref="Save"/>, and on <see cref="Close"/>. A save that fails keeps the
/// last good file and the changes in memory, is tried again after the same delay, and leaves a notice for the player.
/// The file layout is described in docs/save-format.md.
/// Main thread only.
/// </summary>
public static class Prefs
{
    public const double AutosaveDelaySeconds = 3.0;

    /// <summary>A real save is a few kilobytes; anything this large is not read, so it cannot stall or exhaust the start.</summary>
    public const long DefaultFileSizeLimit = 16L << 20;

    /// <summary>Autosaves of about this size or more are written off the frame; smaller ones take well under a millisecond.</summary>
    public const long DefaultBackgroundSaveBytes = 256L << 10;

    private static Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private static PrefsFile? _file;
    private static double _secondsSinceFirstUnsavedChange;
    private static string? _saveFailure;
    private static BackgroundSave? _inFlight;
    private static readonly Queue<string> _notices = new();

    /// <summary>Raised for problems that do not stop the game, such as an unreadable settings file.</summary>
    public static event Action<string>? Warning;

    /// <summary>Whether messages for the player about their saved progress are waiting; see <see cref="TakeNotice"/>.</summary>
    public static bool HasNotice => _notices.Count > 0;

    /// <summary>The directory of the file store, or null while the store is in memory only.</summary>
    public static string? DataDirectory => _file?.Directory;

    /// <summary>The largest settings file that is read; a larger one is left untouched as unreadable.</summary>
    public static long FileSizeLimit { get; set; } = DefaultFileSizeLimit;

    /// <summary>The size from which an autosave is written on a worker thread; explicit saves are always written at once.</summary>
    public static long BackgroundSaveBytes { get; set; } = DefaultBackgroundSaveBytes;

    /// <summary>Whether there are changes that have not been saved yet.</summary>
    public static bool IsDirty { get; private set; }

    /// <summary>$XDG_DATA_HOME/plattery, or ~/.local/share/plattery when XDG_DATA_HOME is unset, empty or relative.</summary>
    public static string DefaultDataDirectory()
    {
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathFullyQualified(dataHome))
            dataHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(dataHome, "plattery");
    }

    /// <summary>Saves pending changes of the current store, then switches to an empty in-memory store.</summary>
    public static void UseMemory()
    {
        SaveIfDirty();
        Switch(null, new Dictionary<string, object>(StringComparer.Ordinal));
    }

    /// <summary>
    /// Switches to the file store in <paramref name="dataDirectory"/> (created if missing) and loads its prefs.json.
    /// Pending changes of the current store are saved first. Asking for the directory already in use changes nothing.
    /// </summary>
    /// <exception cref="PrefsLockedException">Another process uses the directory; the current store stays in use.</exception>
    public static void UseFile(string dataDirectory)
    {
        var directory = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataDirectory));
        if (directory == DataDirectory) return;

        SaveIfDirty();
        var file = PrefsFile.Open(directory);
        var loaded = file.Load(FileSizeLimit, RaiseWarning);
        Switch(file, loaded.Values);
        if (loaded.Notice is not null) _notices.Enqueue(loaded.Notice);
    }

    /// <summary>Saves pending changes and releases the data directory; an empty in-memory store remains. Called on quit.</summary>
    public static void Close() => UseMemory();

    public static int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value is int i ? i : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var value) && value is float f ? f : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value is string s ? s : defaultValue;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (_values.Remove(key)) MarkDirty();
    }

    public static void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        MarkDirty();
    }

    /// <summary>
    /// Writes the store now (a no-op on disk for the in-memory store); false when the write failed, or when the
    /// file could not be read at the start and so is never replaced (its load notice said so). A failure
    /// never throws: the previous file stays, the changes stay pending and are tried again by <see cref="Tick"/>,
    /// and the first failure after a good save leaves a notice for the player.
    /// </summary>
    public static bool Save()
    {
        // Writes never overlap, and a save asked for now is written after any autosave still on its way.
        FinishBackgroundSave();
        if (_file is { CanSave: false })
        {
            IsDirty = true;
            return false;
        }
        try
        {
            _file?.Save(_values);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            IsDirty = true;
            _secondsSinceFirstUnsavedChange = 0;
            ReportSaveFailure(e.Message);
            return false;
        }
        IsDirty = false;
        ReportSaved();
        return true;
    }

    /// <summary>
    /// Advances the autosave clock by real elapsed time; call once a frame. A large autosave is written on a
    /// worker thread from a snapshot of the values; its outcome is taken up here on a later frame.
    /// </summary>
    public static void Tick(double realSeconds)
    {
        if (_inFlight is { IsDone: true }) FinishBackgroundSave();
        if (!IsDirty) return;
        if (realSeconds > 0) _secondsSinceFirstUnsavedChange += realSeconds;
        if (_secondsSinceFirstUnsavedChange < AutosaveDelaySeconds || _inFlight is not null) return;
        if (_file is { CanSave: true } file && EstimatedBytes() >= BackgroundSaveBytes)
        {
            _inFlight = BackgroundSave.Start(file, _values);
            IsDirty = false;
        }
        else Save();
    }

    /// <summary>The oldest waiting message for the player about their saved progress, or null when there is none.</summary>
    public static string? TakeNotice() => _notices.TryDequeue(out var notice) ? notice : null;

    private static void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        MarkDirty();
    }

    private static void MarkDirty()
    {
        if (IsDirty) return;
        IsDirty = true;
        _secondsSinceFirstUnsavedChange = 0;
    }

    private static void SaveIfDirty()
    {
        if (IsDirty) Save();
    }

    private static void FinishBackgroundSave()
    {
        if (_inFlight is null) return;
        var failure = _inFlight.Finish();
        _inFlight = null;
        if (failure is null)
        {
            ReportSaved();
            return;
        }
        IsDirty = true;
        _secondsSinceFirstUnsavedChange = 0;
        ReportSaveFailure(failure.Message);
    }

    private static long EstimatedBytes() =>
        _values.Sum(entry => 24L + entry.Key.Length + (entry.Value is string text ? text.Length : 12));

    private static void ReportSaved()
    {
        if (_saveFailure is null) return;
        _saveFailure = null;
        Log.Info("Plattery settings: saved again.");
    }

    private static void Switch(PrefsFile? file, Dictionary<string, object> values)
    {
        FinishBackgroundSave();
        _file?.Dispose();
        _file = file;
        _values = values;
        IsDirty = false;
        _saveFailure = null;
        _notices.Clear();
    }

    /// <summary>Logs each new reason once, and tells the player once per run of failures.</summary>
    private static void ReportSaveFailure(string reason)
    {
        if (reason == _saveFailure) return;
        bool first = _saveFailure is null;
        _saveFailure = reason;
        RaiseWarning($"Saving failed ({reason}); trying again in {AutosaveDelaySeconds} s.");
        if (first) _notices.Enqueue($"Progress could not be saved: {reason}");
    }

    private static void RaiseWarning(string message)
    {
        Log.Warning($"Plattery settings: {message}");
        Warning?.Invoke(message);
    }
}
