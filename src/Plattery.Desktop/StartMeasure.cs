using System.Diagnostics;
using System.Globalization;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// Times a start as a player has it (--measure-start): from the process start to the end of the first frame of
/// the start scene that takes input, window, font, sound and sprites included.
/// </summary>
public static class StartMeasure
{
    public const string Label = "first interactive frame after";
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
        PlatteryGame.EnterScene(runtime, scene);
        game.Frame(1f / GameWindow.FramesPerSecond);
        double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        string source = game.StartedWithAtlasCache ? "read from the atlas cache" : "painted";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Label} {seconds:F3} s (sprites {source})"));
        game.WaitForAtlasCache();
        return ExitCodes.Success;
    }

    /// <summary>The seconds a --measure-start run printed, or null when it printed none.</summary>
    public static double? Parse(string output)
    {
        int at = output.IndexOf(Label, StringComparison.Ordinal);
        if (at < 0) return null;
        var words = output[(at + Label.Length)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length > 0 && double.TryParse(words[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) ? seconds : null;
    }
}
