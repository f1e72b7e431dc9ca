/*
 * Runs one windowed session from launch options to an exit code. Run checks the scene name and
 * whether a window can open before it opens the data folder, then creates the window and the game
 * and enters the level session. From there it either plays until the window is closed or runs for
 * a set time and writes the canvas to a PNG. Both of these ends return through RepaintVerdict,
 * which turns a recorded repaint failure into a failing exit code.
 */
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
        // A replay brings its own settings and must not overwrite the player's save.
        bool ownSave = !screenshot && options.ReplayFile is null;
        // A replay gets null even when the options name a directory; a screenshot gets the named
        // one or null; ordinary play falls back to the default one.
        string? dataDirectory = options.ReplayFile is not null ? null : options.DataDirectory ?? (ownSave ? Prefs.DefaultDataDirectory() : null);
        if (!DataFolder.TryOpen(dataDirectory, inWindow: !screenshot)) return ExitCodes.Failure;
        // From here on the settings are saved on every way out, early returns included. The game
        // and then the window are disposed before that, since their using declarations lie inside
        // the try.
        try
        {
            using var window = new GameWindow(ownSave ? WindowPlacementStore.Load() : null) { FullSizeCanvas = screenshot };
            using var game = new DesktopGame(runtime, window, verifyRepaint: options.VerifyRepaint, logInput: options.LogInput);
            if (!LevelSessionStart.TryEnter(runtime, options, scene, out var session, out string sessionError))
            {
                Console.Error.WriteLine(sessionError);
                return ExitCodes.BadCommandLine;
            }
            // A null session fails the pattern too and leaves the frame time alone.
            if (session is { NeedsFixedFrames: true }) game.FixedFrameSeconds = 1f / GameWindow.FramesPerSecond;
            if (!screenshot)
            {
                PlatformServices.Addresses = new SystemAddressOpener();
                game.RunUntilClosed();
                // Must come before the return, so that the finally block saves the new placement
                // with the other settings.
                if (ownSave) WindowPlacementStore.Save(window.Placement);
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
