using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Level.Autoplay;
using Plattery.Map.View;

namespace Plattery.Desktop;

/// <summary>
/// Measures what a player feels (--bench): the start-up to the first interactive frame of the map, cold (no
/// atlas cache file) and warm, on four cores where taskset can limit it; then the frame times (step + draw +
/// present, no frame limit, no multisampling) of the map panning and of each truck's busiest level played by the
/// autoplay player, each against the empty window (the same window drawing nothing, cleared and swapped) in
/// alternating rounds, so that a change in the machine's load moves both sides alike. Every frame is timed on its own: medians, 99th percentiles and worst frames
/// show the hitches a mean hides. Given a scene name (and taps), it measures just that scene; a level scene with the autoplay player, that
/// truck's busiest level as the whole run plays it.
/// </summary>
internal static class FrameBenchmark
{
    private const int WarmupFrames = 480;
    private const int Rounds = 20;
    private const int FramesPerRound = 30;
    private const float FrameSeconds = 1f / 60f;
    private const int PhaseFrames = 120;
    private const int StartRuns = 3;
    private const string StartCores = "0-3";

    /// <summary>How long a fresh process plays each truck's busiest level before its peak resident memory is read.</summary>
    private const int PlaySecondsForPeak = 60;

    /// <summary>With taps (for example the mission popup's start), the scene plays this long after the last one before it is measured.</summary>
    private const double PlayBeforeMeasuringSeconds = 5.0;

    private sealed record Scenario(string Name, Action<EngineRuntime> Enter, Action<int>? EachFrame = null);

    public static int Run(LaunchOptions options)
    {
        var runtime = new EngineRuntime(options.Seed);
        PlatteryGame.RegisterContent(runtime);
        string? single = null;
        if (options.BenchScene is not null && !StartScene.TryResolve(runtime.Scenes, options.BenchScene, out single, out string error))
        {
            Console.Error.WriteLine(error);
            return ExitCodes.BadCommandLine;
        }
        if (!GameWindow.CanOpen(out string reason))
        {
            Console.Error.WriteLine(reason);
            return ExitCodes.Failure;
        }
        if (single is null) PrintStart();
        if (!DataFolder.TryOpen(options.DataDirectory)) return ExitCodes.Failure;
        try
        {
            var scenarios = single is null ? AllScenarios(options.Seed)
                : options.Autoplay ? [BusiestLevel(LevelSceneRestaurant(single), options.Seed)]
                : [new Scenario(single, r => PlatteryGame.EnterScene(r, single))];
            Measure(runtime, scenarios, single is null ? [] : options.Script);
            return ExitCodes.Success;
        }
        finally
        {
            DataFolder.SaveSettings();
        }
    }

    private static Scenario[] AllScenarios(int seed)
    {
        var scenarios = new List<Scenario> { MapPanning() };
        for (int restaurant = 1; restaurant <= GameConstant.RestaurantsNumber; restaurant++) scenarios.Add(BusiestLevel(restaurant, seed));
        return scenarios.ToArray();
    }

    /// <summary>The map, its camera swept from side to side and back every four seconds.</summary>
    private static Scenario MapPanning()
    {
        Vector2 start = default;
        float reach = 0f;
        return new Scenario("Map, panning", runtime =>
        {
            PlatteryGame.EnterScene(runtime, "Map");
            if (MapCamera.instance is { } camera) (start, reach) = (camera.Centre, MathF.Max(0f, (camera.Bounds.X - MapCamera.ViewWidth) / 2f));
        }, frame =>
        {
            float phase = MathF.Sin(frame * FrameSeconds * MathF.Tau / 4f);
            MapCamera.instance?.LookAt(start with { X = start.X + phase * reach });
        });
    }

    /// <summary>The level of a truck with the most customers (then the most dishes each, then the latest), played by the autoplay player.</summary>
    private static Scenario BusiestLevel(int restaurant, int seed)
    {
        int level = BusiestLevelNumber(restaurant);
        string scene = $"Restaurant{restaurant}";
        return new Scenario($"{scene} level {level}, autoplay", runtime =>
        {
            Prefs.SetInt("currentRestaurant", restaurant);
            Prefs.SetInt("currentRestaurantLevel", level);
            LevelSession.Enter(runtime, scene, seed, autoplay: true, recordFile: null, replay: null);
        });
    }

    /// <summary>The truck a level scene (RestaurantN) plays.</summary>
    private static int LevelSceneRestaurant(string scene) =>
        int.Parse(scene.AsSpan("Restaurant".Length), NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>The level of a truck with the most customers, then the most dishes each, then the latest.</summary>
    private static int BusiestLevelNumber(int restaurant) => GameLevelsDB.Catalogue[restaurant - 1].levelDB
        .OrderBy(l => l.customerNbr).ThenBy(l => l.maxDishesPerCustomer).ThenBy(l => l.LevelNumber).Last().LevelNumber;

    private static void Measure(EngineRuntime runtime, IReadOnlyList<Scenario> scenarios, IReadOnlyList<ScriptStep> taps)
    {
        using var window = new GameWindow();
        window.DisableFrameLimit();
        using var game = new DesktopGame(runtime, window, withAudio: false);
        Console.WriteLine(Invariant($"Frame times in ms, no frame limit, no multisampling, {Rounds} alternating rounds of {FramesPerRound} frames after {WarmupFrames} warm-up frames, each frame timed:"));
        Console.WriteLine($"  {"",-16} {"median",8} {"p99",8} {"worst",8} {"whole",7} {"bytes",8}");
        foreach (var scenario in scenarios)
        {
            scenario.Enter(runtime);
            if (taps.Count > 0) Play(game, runtime, new ScriptedSteps(taps), taps.Count + PlayBeforeMeasuringSeconds);
            MeasureScenario(game, runtime, scenario);
        }
    }

    private static void MeasureScenario(DesktopGame game, EngineRuntime runtime, Scenario scenario)
    {
        int frame = 0;
        for (int i = 0; i < WarmupFrames; i++)
        {
            game.EmptyFrame();
            scenario.EachFrame?.Invoke(frame++);
            game.Frame(FrameSeconds);
        }
        // A cache file being written in the background would compete with the frames and be counted with their bytes.
        game.WaitForAtlasCache();
        int objects = CountObjects(runtime.Roots);
        var empty = new FrameTimes(Rounds * FramesPerRound);
        var busy = new FrameTimes(Rounds * FramesPerRound);
        long bytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < FramesPerRound; i++)
            {
                long began = Stopwatch.GetTimestamp();
                game.EmptyFrame();
                empty.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }
            // All threads: a frame's new sprites are read and shrunk on worker threads.
            long allocated = GC.GetTotalAllocatedBytes(precise: true);
            for (int i = 0; i < FramesPerRound; i++)
            {
                scenario.EachFrame?.Invoke(frame++);
                long began = Stopwatch.GetTimestamp();
                game.Frame(FrameSeconds);
                busy.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds, game.PaintedWhole);
            }
            bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        }
        Console.WriteLine($"{scenario.Name} ({objects} objects, sprite pages {game.SpritePageBytes / 1e6:F0} MB):");
        Console.WriteLine(Invariant($"  {"empty window",-16} {empty.Median,8:F2} {empty.Percentile(99),8:F2} {empty.Worst,8:F2}"));
        Console.WriteLine(Invariant($"  {"game",-16} {busy.Median,8:F2} {busy.Percentile(99),8:F2} {busy.Worst,8:F2} {busy.WholeShare,7:P1} {bytes / (double)busy.Count,8:F0}"));
        Console.WriteLine(Invariant($"  ratio of medians {busy.Median / empty.Median:F2}x, of 99th percentiles {busy.Percentile(99) / empty.Percentile(99):F2}x; game p99 / empty median {busy.Percentile(99) / empty.Median:F2}x"));
        Console.WriteLine($"  game phases, ms a frame (all threads' processor ms), each waiting for the GPU: {TimePhases(game, scenario, ref frame)}");
    }

    /// <summary>Frames of their own, after the measured ones, since waiting for the GPU in each phase slows them.</summary>
    private static string TimePhases(DesktopGame game, Scenario scenario, ref int frame)
    {
        var phases = new FramePhases();
        game.Phases = phases;
        for (int i = 0; i < PhaseFrames; i++)
        {
            scenario.EachFrame?.Invoke(frame++);
            game.Frame(FrameSeconds);
        }
        game.Phases = null;
        return phases.Summary();
    }

    /// <summary>Runs --measure-start in fresh processes: cold with an empty cache folder, then warm with the file the cold runs left.</summary>
    private static void PrintStart()
    {
        var folder = Directory.CreateTempSubdirectory("plattery-start-");
        try
        {
            var cold = new List<string>();
            var warm = new List<string>();
            for (int i = 0; i < StartRuns; i++)
            {
                foreach (var old in folder.GetFileSystemInfos()) DeleteAll(old);
                cold.Add(StartOnce(folder.FullName));
            }
            for (int i = 0; i < StartRuns; i++) warm.Add(StartOnce(folder.FullName));
            string cores = Taskset is null ? $"all {Environment.ProcessorCount} cores" : $"4 cores (taskset -c {StartCores})";
            Console.WriteLine($"Start-up to the first interactive frame of the map, {StartRuns} fresh processes each, on {cores}; peak resident memory of the start, the cold runs' writing of the cache file included:");
            Console.WriteLine($"  cold (no atlas cache file): {StartFigures(cold)}");
            Console.WriteLine($"  warm (atlas cache file):    {StartFigures(warm)}");
            PrintPlayPeaks(folder.FullName);
        }
        finally
        {
            DeleteAll(folder);
        }
    }

    /// <summary>
    /// Each truck's busiest level played by the autoplay player in a fresh process of its own, as a player who
    /// starts there has it. The four play side by side: how much a process keeps resident hardly depends on how
    /// busy the cores are, and a minute each in turn would make the benchmark long.
    /// </summary>
    private static void PrintPlayPeaks(string cacheFolder)
    {
        Console.WriteLine($"Peak resident memory of a fresh process playing each truck's busiest level for {PlaySecondsForPeak} s by the autoplay player (atlas cache file):");
        var saves = new List<DirectoryInfo>();
        try
        {
            var runs = new List<(string Name, Task<string> Output)>();
            for (int restaurant = 1; restaurant <= GameConstant.RestaurantsNumber; restaurant++)
            {
                int level = BusiestLevelNumber(restaurant);
                var save = Directory.CreateTempSubdirectory("plattery-peak-");
                saves.Add(save);
                SaveLevelToPlay(save.FullName, restaurant, level);
                string[] options = ["--data-dir", save.FullName, "--scene", $"Restaurant{restaurant}", "--autoplay",
                    "--after", PlaySecondsForPeak.ToString(CultureInfo.InvariantCulture)];
                runs.Add(($"Restaurant{restaurant} level {level}", Task.Run(() => StartOnce(cacheFolder, options))));
            }
            foreach (var (name, output) in runs)
            {
                string peak = StartMeasure.ParsePeak(output.Result) is { } mebibytes ? Invariant($"{mebibytes:F0} MiB") : "not measured (the run did not report)";
                Console.WriteLine($"  {name}: {peak}");
            }
        }
        finally
        {
            foreach (var save in saves) DeleteAll(save);
        }
    }

    /// <summary>A save in a folder of its own that opens the level, for a process started there.</summary>
    private static void SaveLevelToPlay(string folder, int restaurant, int level)
    {
        Prefs.UseFile(folder);
        Prefs.SetInt("currentRestaurant", restaurant);
        Prefs.SetInt("currentRestaurantLevel", level);
        Prefs.Close();
    }

    private static string StartFigures(List<string> outputs) =>
        $"{Range(outputs.Select(StartMeasure.Parse), "s", "F2")}; peak {Range(outputs.Select(StartMeasure.ParsePeak), "MiB", "F0")}";

    private static void DeleteAll(FileSystemInfo entry)
    {
        if (entry is DirectoryInfo directory) directory.Delete(recursive: true);
        else entry.Delete();
    }

    private static string Range(IEnumerable<double?> reported, string unit, string format)
    {
        var values = reported.OfType<double>().Order().ToList();
        return values.Count == 0
            ? "not measured (the start did not report)"
            : $"median {Invariant(values[values.Count / 2], format)} {unit}, from {Invariant(values[0], format)} to {Invariant(values[^1], format)} {unit}";
    }

    private static string Invariant(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private static string? Taskset => File.Exists("/usr/bin/taskset") ? "/usr/bin/taskset" : null;

    /// <summary>What one --measure-start process printed; empty when it could not be started.</summary>
    private static string StartOnce(string cacheFolder, params string[] options)
    {
        string self = Environment.ProcessPath ?? "dotnet";
        var arguments = new List<string>();
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") arguments.Add(typeof(FrameBenchmark).Assembly.Location);
        arguments.Add("--measure-start");
        arguments.AddRange(options);
        var start = new ProcessStartInfo(Taskset ?? self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Taskset is not null)
        {
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add(StartCores);
            start.ArgumentList.Add(self);
        }
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        start.Environment["XDG_CACHE_HOME"] = cacheFolder;
        using var process = Process.Start(start);
        if (process is null) return "";
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        _ = errors.Result;
        return output;
    }

    private static void Play(DesktopGame game, EngineRuntime runtime, ScriptedSteps taps, double seconds)
    {
        for (int frame = 1; frame * FrameSeconds <= seconds; frame++)
        {
            taps.Advance(runtime, frame * FrameSeconds);
            game.Frame(FrameSeconds);
        }
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static int CountObjects(IReadOnlyList<GameObject> roots)
    {
        int count = 0;
        foreach (var root in roots) root.Walk(_ => count++);
        return count;
    }
}
