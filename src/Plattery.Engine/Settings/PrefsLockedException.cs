namespace Plattery.Engine;

/// <summary>Thrown by <see cref="Prefs.UseFile"/> when another process already holds the data directory.</summary>
public sealed class PrefsLockedException : IOException
{
    public PrefsLockedException(string dataDirectory, Exception? innerException = null)
        : base($"Another copy of Plattery is already using {dataDirectory}. Close it first, or start with --data-dir to use another folder.", innerException)
    {
        DataDirectory = dataDirectory;
    }

    public string DataDirectory { get; }
}
