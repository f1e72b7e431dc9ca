using System.Diagnostics;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// Measures the frame time (step + draw + present, no frame limit) of a scene against the same loop on an
/// empty canvas, in one window (--bench), with the managed bytes each frame allocates. The two take turns in
/// short rounds, the scene holding still during the empty ones, and the medians of the rounds are compared, so
/// a change in the machine's load during the run moves both alike. Without a scene name it takes the level scene with the
/// most objects.
/// </summary>
internal static class FrameBenchmark
{
    private const int WarmupFrames = 60;
    private const int Rounds = 15;
    private const int FramesPerRound = 60;
    private const float FrameSeconds = 1f / 60f;
    private const string LevelScenePrefix = "Restaurant";

    /// <summary>With taps (for example the mission popup's start), the scene plays this long after the last one before it is measured.</summary>
    private const double PlayBeforeMeasuringSeconds = 5.0;

    public static int Run(LaunchOptions options)
    {
        string requested = options.BenchScene ?? BusiestScene(options.Seed);
        // A fresh world for the measurement.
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
            Measure(runtime, scene, options.Script);
            return ExitCodes.Success;
        }
        finally
        {
            DataFolder.SaveSettings();
        }
    }

    private static void Measure(EngineRuntime runtime, string scene, IReadOnlyList<ScriptStep> taps)
    {
        using var window = new GameWindow();
        window.DisableFrameLimit();
        using var game = new DesktopGame(runtime, window, withAudio: false);

        PlatteryGame.EnterScene(runtime, scene);
        if (taps.Count > 0) Play(game, runtime, new ScriptedSteps(taps), taps.Count + PlayBeforeMeasuringSeconds);
        int objects = CountObjects(runtime.Roots);
        for (int i = 0; i < WarmupFrames; i++)
        {
            game.EmptyFrame();
            game.Frame(FrameSeconds);
        }

        var emptyRounds = new List<Round>();
        var busyRounds = new List<Round>();
        for (int i = 0; i < Rounds; i++)
        {
            emptyRounds.Add(MeasureRound(game.EmptyFrame));
            busyRounds.Add(MeasureRound(() => game.Frame(FrameSeconds)));
        }
        double emptyMs = Median(emptyRounds.Select(r => r.Milliseconds)), busyMs = Median(busyRounds.Select(r => r.Milliseconds));
        var ratios = busyRounds.Zip(emptyRounds, (busy, empty) => busy.Milliseconds / empty.Milliseconds).ToList();
        double ratio = Median(ratios);

        Console.WriteLine($"Median frame time of {Rounds} alternating rounds of {FramesPerRound} frames each, after {WarmupFrames} warm-up frames, no frame limit (bytes: mean):");
        Console.WriteLine($"  empty canvas: {emptyMs:F3} ms, {emptyRounds.Average(r => r.Bytes):F0} bytes allocated per frame");
        Console.WriteLine($"  {scene} ({objects} objects): {busyMs:F3} ms, {busyRounds.Average(r => r.Bytes):F0} bytes allocated per frame");
        Console.WriteLine($"  ratio: {ratio:F2}x (rounds from {ratios.Min():F2}x to {ratios.Max():F2}x)");
    }

    private static void Play(DesktopGame game, EngineRuntime runtime, ScriptedSteps taps, double seconds)
    {
        for (int frame = 1; frame * FrameSeconds <= seconds; frame++)
        {
            taps.Advance(runtime, frame * FrameSeconds);
            game.Frame(FrameSeconds);
        }
    }

    /// <summary>Mean time and managed bytes allocated on the game thread per frame over one round.</summary>
    private readonly record struct Round(double Milliseconds, double Bytes);

    private static Round MeasureRound(Action frame)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < FramesPerRound; i++) frame();
        double milliseconds = clock.Elapsed.TotalMilliseconds / FramesPerRound;
        return new Round(milliseconds, (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)FramesPerRound);
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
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
