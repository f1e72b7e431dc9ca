using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// The folder of the stored settings, the log file and the screenshots. Playing uses --data-dir or the
/// default folder; the automated runs (screenshot, headless, bench) keep settings in memory unless
/// --data-dir is given, so they never touch or lock the player's own saves.
/// </summary>
internal static class DataFolder
{
    public const string LogFileName = "plattery.log";

    /// <summary>Opens the stored settings in the folder; false with the reason printed when it cannot be used.</summary>
    public static bool TryOpen(string? directory)
    {
        if (directory is null) return true;
        try
        {
            Prefs.UseFile(directory);
            Log.UseFile(Path.Combine(Prefs.DataDirectory!, LogFileName));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(e is PrefsLockedException ? e.Message : $"The data folder {directory} cannot be used: {e.Message}");
            return false;
        }
    }

    /// <summary>Where F12 screenshots go: the data folder, or the current folder while settings are in memory.</summary>
    public static string ScreenshotDirectory => Prefs.DataDirectory ?? Directory.GetCurrentDirectory();

    /// <summary>Saves the stored settings and releases the data folder.</summary>
    public static void SaveSettings()
    {
        Prefs.Close();
        Log.CloseFile();
    }
}
