namespace Plattery.Engine;

/// <summary>
/// The game's stored settings and progress: typed values under case-sensitive keys.
/// A process starts with an empty in-memory store and touches the disk only after <see cref="UseFile"/>.
/// A key holds one kind of value at a time; reading it as another kind gives the default.
/// Changes are kept in memory and written <see cref="AutosaveDelaySeconds"/> after the first unsaved one
/// (see <see cref="Tick"/>), on <see cref="Save"/>, and on <see cref="Close"/>.
/// The file layout is described in docs/save-format.md.
/// Main thread only.
/// </summary>
public static class Prefs
{
    public const double AutosaveDelaySeconds = 3.0;

    private static Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private static PrefsFile? _file;
    private static double _secondsSinceFirstUnsavedChange;

    /// <summary>Raised for problems that do not stop the game, such as an unreadable settings file.</summary>
    public static event Action<string>? Warning;

    /// <summary>The directory of the file store, or null while the store is in memory only.</summary>
    public static string? DataDirectory => _file?.Directory;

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
        Switch(file, file.Load(RaiseWarning));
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

    /// <summary>Writes the store now (a no-op on disk for the in-memory store).</summary>
    public static void Save()
    {
        _file?.Save(_values);
        IsDirty = false;
    }

    /// <summary>
    /// Advances the autosave clock by real elapsed time; call once a frame. A failed autosave is reported
    /// as a warning and tried again after another delay, so the game keeps running.
    /// </summary>
    public static void Tick(double realSeconds)
    {
        if (!IsDirty) return;
        if (realSeconds > 0) _secondsSinceFirstUnsavedChange += realSeconds;
        if (_secondsSinceFirstUnsavedChange < AutosaveDelaySeconds) return;
        try
        {
            Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _secondsSinceFirstUnsavedChange = 0;
            RaiseWarning($"Autosave failed ({e.Message}); trying again in {AutosaveDelaySeconds} s.");
        }
    }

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

    private static void Switch(PrefsFile? file, Dictionary<string, object> values)
    {
        _file?.Dispose();
        _file = file;
        _values = values;
        IsDirty = false;
    }

    private static void RaiseWarning(string message)
    {
        Log.Warning($"Plattery settings: {message}");
        Warning?.Invoke(message);
    }
}
