using System.Diagnostics;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// Measures the mean frame time (step + draw + present, no frame limit) of a scene against the same loop
/// on an empty canvas, in one window (--bench), with the managed bytes each frame allocates. Without a scene
/// name it takes the level scene with the most objects.
/// </summary>
internal static class FrameBenchmark
{
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 600;
    private const float FrameSeconds = 1f / 60f;
    private const string LevelScenePrefix = "Restaurant";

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
            Measure(runtime, scene, options.Taps);
            return ExitCodes.Success;
        }
        finally
        {
            DataFolder.SaveSettings();
        }
    }

    /// <summary>With taps (for example the mission popup's start), the scene plays this long after the last one before it is measured.</summary>
    private const double PlayBeforeMeasuringSeconds = 5.0;

    private static void Measure(EngineRuntime runtime, string scene, IReadOnlyList<string> taps)
    {
        using var window = new GameWindow();
        window.DisableFrameLimit();
        using var game = new DesktopGame(runtime, window, withAudio: false);

        var empty = MeasureFrames(game);
        PlatteryGame.EnterScene(runtime, scene);
        if (taps.Count > 0) Play(game, runtime, new ScriptedTaps(taps), taps.Count + PlayBeforeMeasuringSeconds);
        int objects = CountObjects(runtime.Roots);
        var busy = MeasureFrames(game);

        Console.WriteLine($"Mean frame time over {MeasuredFrames} frames after {WarmupFrames} warm-up frames, no frame limit:");
        Console.WriteLine($"  empty canvas: {empty.Milliseconds:F3} ms, {empty.Bytes} bytes allocated per frame");
        Console.WriteLine($"  {scene} ({objects} objects): {busy.Milliseconds:F3} ms, {busy.Bytes} bytes allocated per frame");
        Console.WriteLine($"  ratio: {busy.Milliseconds / empty.Milliseconds:F2}x");
    }

    private static void Play(DesktopGame game, EngineRuntime runtime, ScriptedTaps taps, double seconds)
    {
        for (int frame = 1; frame * FrameSeconds <= seconds; frame++)
        {
            taps.Advance(runtime, frame * FrameSeconds);
            game.Frame(FrameSeconds);
        }
    }

    /// <summary>Mean time and managed bytes allocated on the game thread per frame.</summary>
    private static (double Milliseconds, long Bytes) MeasureFrames(DesktopGame game)
    {
        for (int i = 0; i < WarmupFrames; i++) game.Frame(FrameSeconds);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++) game.Frame(FrameSeconds);
        double milliseconds = clock.Elapsed.TotalMilliseconds / MeasuredFrames;
        return (milliseconds, (GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredFrames);
    }

    private static string BusiestScene(int seed)
    {
        var runtime = new EngineRuntime(seed);
        PlatteryGame.RegisterContent(runtime);
        string busiest = StartScene.Default;
        int most = -1;
        foreach (string name in StartScene.SortedNames(runtime.Scenes).ToArray())
        {
            if (!name.StartsWith(LevelScenePrefix, StringComparison.Ordinal)) continue;
            PlatteryGame.EnterScene(runtime, name);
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
