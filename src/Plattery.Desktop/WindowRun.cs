using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Desktop;

/// <summary>Plays in the window until it is closed, or for a while and then saves the canvas (--screenshot).</summary>
internal static class WindowRun
{
    public static int Run(LaunchOptions options)
    {
        var runtime = new EngineRuntime(options.Seed);
        PlatteryGame.RegisterContent(runtime);
        if (!StartScene.TryResolve(runtime.Scenes, options.Scene, out string scene, out string error))
        {
            Console.Error.WriteLine(error);
            return ExitCodes.BadCommandLine;
        }
        if (!GameWindow.CanOpen(out string reason))
        {
            Console.Error.WriteLine(reason);
            return ExitCodes.Failure;
        }
        bool screenshot = options.Mode == LaunchMode.Screenshot;
        string? dataDirectory = options.DataDirectory ?? (screenshot ? null : Prefs.DefaultDataDirectory());
        if (!DataFolder.TryOpen(dataDirectory, inWindow: !screenshot)) return ExitCodes.Failure;
        try
        {
            using var window = new GameWindow { FullSizeCanvas = screenshot };
            using var game = new DesktopGame(runtime, window, verifyRepaint: options.VerifyRepaint, logInput: options.LogInput);
            PlatteryGame.EnterScene(runtime, scene);
            if (!screenshot)
            {
                PlatformServices.Addresses = new SystemAddressOpener();
                game.RunUntilClosed();
                return RepaintVerdict(game);
            }
            game.RunFor(options.AfterSeconds, new ScriptedSteps(options.Script));
            if (!game.SaveCanvas(options.PngFile!))
            {
                Console.Error.WriteLine($"Could not write the screenshot {options.PngFile}.");
                return ExitCodes.Failure;
            }
            return RepaintVerdict(game);
        }
        finally
        {
            DataFolder.SaveSettings();
        }
    }

    private static int RepaintVerdict(DesktopGame game)
    {
        if (game.RepaintFailure is null)
        {
            if (game.RepaintFramesChecked > 0)
                Console.WriteLine($"--verify-repaint: each of {game.RepaintFramesChecked} frames matched a whole repaint.");
            return ExitCodes.Success;
        }
        Console.Error.WriteLine(game.RepaintFailure);
        return ExitCodes.Failure;
    }
}
