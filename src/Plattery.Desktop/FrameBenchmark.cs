using System.Diagnostics;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// Measures the mean frame time (step + draw + present, no frame limit) of a scene against the same loop
/// on an empty canvas, in one window (--bench). Without a scene name it takes the one with the most objects.
/// </summary>
internal static class FrameBenchmark
{
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 600;
    private const float FrameSeconds = 1f / 60f;

    public static int Run(LaunchOptions options)
    {
        string requested = options.BenchScene ?? BusiestScene(options.Seed);
        // A fresh world for the measurement, with nothing loaded for the empty canvas.
        var runtime = new EngineRuntime(options.Seed);
        PlatteryGame.RegisterContent(runtime);
        if (!StartScene.TryResolve(runtime.Scenes, requested, out string scene, out string error))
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
        try
        {
            Measure(runtime, scene);
            return ExitCodes.Success;
        }
        finally
        {
            DataFolder.SaveSettings();
        }
    }

    private static void Measure(EngineRuntime runtime, string scene)
    {
        using var window = new GameWindow();
        window.DisableFrameLimit();
        using var game = new DesktopGame(runtime, window, withAudio: false);

        double empty = MeanFrameMilliseconds(game);
        runtime.Scenes.Load(scene);
        int objects = CountObjects(runtime.Roots);
        double busy = MeanFrameMilliseconds(game);

        Console.WriteLine($"Mean frame time over {MeasuredFrames} frames after {WarmupFrames} warm-up frames, no frame limit:");
        Console.WriteLine($"  empty canvas: {empty:F3} ms");
        Console.WriteLine($"  {scene} ({objects} objects): {busy:F3} ms");
        Console.WriteLine($"  ratio: {busy / empty:F2}x");
    }

    private static double MeanFrameMilliseconds(DesktopGame game)
    {
        for (int i = 0; i < WarmupFrames; i++) game.Frame(FrameSeconds);
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++) game.Frame(FrameSeconds);
        return clock.Elapsed.TotalMilliseconds / MeasuredFrames;
    }

    private static string BusiestScene(int seed)
    {
        var runtime = new EngineRuntime(seed);
        PlatteryGame.RegisterContent(runtime);
        string busiest = StartScene.Default;
        int most = -1;
        foreach (string name in StartScene.SortedNames(runtime.Scenes).ToArray())
        {
            runtime.Scenes.Load(name);
            int count = CountObjects(runtime.Roots);
            if (count > most) (busiest, most) = (name, count);
        }
        return busiest;
    }

    private static int CountObjects(IReadOnlyList<GameObject> roots)
    {
        int count = 0;
        foreach (var root in roots) root.Walk(_ => count++);
        return count;
    }
}
