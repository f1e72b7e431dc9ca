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

    /// <summary>
    /// Opens the stored settings in the folder; false with the reason printed when it cannot be used. With
    /// <paramref name="inWindow"/>, the refusal because another copy is running is shown in a small window too.
    /// </summary>
    public static bool TryOpen(string? directory, bool inWindow = false)
    {
        if (directory is null) return true;
        try
        {
            Prefs.UseFile(directory);
            Log.UseFile(Path.Combine(Prefs.DataDirectory!, LogFileName));
            return true;
        }
        catch (PrefsLockedException e)
        {
            Console.Error.WriteLine(e.Message);
            if (inWindow) MessageWindow.Show(e.Message);
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"The data folder {directory} cannot be used: {e.Message}");
            return false;
        }
    }

    /// <summary>Where F12 screenshots go: the data folder, or the current folder while settings are in memory.</summary>
    public static string ScreenshotDirectory => Prefs.DataDirectory ?? Directory.GetCurrentDirectory();

    /// <summary>Saves the stored settings and releases the data folder.</summary>
    public static void SaveSettings()
    {
        if (QuitSignals.ReceivedSignal is { } signal) Log.Info($"Received {signal}: saving and quitting.");
        Prefs.Close();
        Log.CloseFile();
    }
}
