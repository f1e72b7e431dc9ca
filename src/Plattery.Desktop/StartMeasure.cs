using System.Diagnostics;
using System.Globalization;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// Times a start as a player has it (--measure-start): from the process start to the end of the first frame of
/// the start scene that takes input, window, font, sound and sprites included. With the autoplay player it then
/// plays the level on for a while. Last it waits for the atlas cache file to be written, which a cold start does
/// in the background, and prints the peak resident memory of the whole run.
/// </summary>
public static class StartMeasure
{
    public const string Label = "first interactive frame after";
    public const string PeakLabel = "peak resident memory";
    public const string DefaultScene = "Map";

    public static int Run(LaunchOptions options)
    {
        var runtime = new EngineRuntime(options.Seed);
        PlatteryGame.RegisterContent(runtime);
        if (!StartScene.TryResolve(runtime.Scenes, options.Scene ?? DefaultScene, out string scene, out string error))
        {
            Console.Error.WriteLine(error);
            return ExitCodes.BadCommandLine;
        }
        if (!GameWindow.CanOpen(out string reason))
        {
            Console.Error.WriteLine(reason);
            return ExitCodes.Failure;
        }
        if (!DataFolder.TryOpen(options.DataDirectory)) return ExitCodes.Failure;
        using var window = new GameWindow();
        using var game = new DesktopGame(runtime, window);
        if (!LevelSessionStart.TryEnter(runtime, options, scene, out var session, out string sessionError))
        {
            Console.Error.WriteLine(sessionError);
            return ExitCodes.BadCommandLine;
        }
        game.Frame(1f / GameWindow.FramesPerSecond);
        double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        string source = game.StartedWithAtlasCache ? "read from the atlas cache" : "painted";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Label} {seconds:F3} s (sprites {source})"));
        if (session is not null) game.RunFor(options.AfterSeconds);
        game.WaitForAtlasCache();
        if (ResidentMemory.PeakBytes() is { } peak)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{PeakLabel} {peak / (1024.0 * 1024.0):F1} MiB"));
        return ExitCodes.Success;
    }

    /// <summary>The seconds a --measure-start run printed, or null when it printed none.</summary>
    public static double? Parse(string output) => NumberAfter(output, Label);

    /// <summary>The peak resident mebibytes a --measure-start run printed, or null when it printed none.</summary>
    public static double? ParsePeak(string output) => NumberAfter(output, PeakLabel);

    private static double? NumberAfter(string output, string label)
    {
        int at = output.IndexOf(label, StringComparison.Ordinal);
        if (at < 0) return null;
        var words = output[(at + label.Length)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length > 0 && double.TryParse(words[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number : null;
    }
}
