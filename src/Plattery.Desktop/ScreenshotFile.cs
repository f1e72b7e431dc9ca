namespace Plattery.Desktop;

/// <summary>
/// Checks before a --screenshot run that its file can be written, so an impossible path is reported at once
/// instead of after the whole run.
/// </summary>
public static class ScreenshotFile
{
    /// <summary>True when the file can be written; otherwise false with a one-line reason.</summary>
    public static bool CanWrite(string file, out string error)
    {
        error = "";
        try
        {
            var path = Path.GetFullPath(file);
            if (Directory.Exists(path))
            {
                error = $"--screenshot needs a file, and \"{file}\" is a folder.";
                return false;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path))
            {
                // Opening without truncating leaves a picture from an earlier run as it was until the new one is saved.
                using (new FileStream(path, FileMode.Open, FileAccess.Write)) { }
                return true;
            }
            using (new FileStream(path, FileMode.CreateNew, FileAccess.Write)) { }
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"--screenshot cannot write \"{file}\": {e.Message}";
            return false;
        }
    }
}
