using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Level.Autoplay;

namespace Plattery.Bench;

/// <summary>
/// Steps a busy headless world (2,000 objects, 200 running tweens, 100 routines and 50 repeating calls), then a
/// level played by the autoplay player, and prints the mean time and the bytes allocated per frame cold (the
/// first frames, on quickly compiled code) and warm (once tiered compilation has settled).
/// </summary>
public static class Program
{
    private const int Objects = 2000;
    private const int TweenCount = 200;
    private const int RoutineCount = 100;
    private const int RepeatingCount = 50;
    private const int MeasuredFrames = 3000;

    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "campaign")
        {
            Campaign.Run(CampaignArguments(args.Skip(1).ToArray()));
            return;
        }
        MeasureEngineLoop();
        MeasureLevelScene();
    }

    /// <summary>
    /// campaign [--seeds N] [--first-seed S] [--restaurants A-B] [--keep-coins] [--csv FILE]: 5 seeds from 1000, restaurants 1 to 4, and the
    /// cheapest kitchen level, then (with the kitchen complete) the cheapest interior level, bought whenever the coins suffice, unless told otherwise.
    /// </summary>
    private static CampaignOptions CampaignArguments(string[] args)
    {
        int firstSeed = Campaign.DefaultFirstSeed, seeds = 5, first = 1, last = GameConstant.RestaurantsNumber;
        ICoinSpendingPolicy spending = new CheapestKitchenThenInterior();
        string? csv = null;
        for (int i = 0; i < args.Length; i++)
        {
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--seeds" when int.TryParse(value, out int n) && n > 0:
                    seeds = n;
                    i++;
                    break;
                case "--restaurants" when value?.Split('-') is [var a, var b] && int.TryParse(a, out first) && int.TryParse(b, out last)
                                           && first >= 1 && last <= GameConstant.RestaurantsNumber && first <= last:
                    i++;
                    break;
                case "--first-seed" when int.TryParse(value, out int s):
                    firstSeed = s;
                    i++;
                    break;
                case "--keep-coins":
                    spending = new NoSpending();
                    break;
                case "--csv" when value is not null:
                    csv = value;
                    i++;
                    break;
                default:
                    throw new ArgumentException($"campaign: \"{args[i]}\" is not understood; use [--seeds N] [--first-seed S] [--restaurants A-B] [--keep-coins] [--csv FILE].");
            }
        }
        return new CampaignOptions(firstSeed, seeds, first, last, spending, csv);
    }

    /// <summary>
    /// A real level played headless by the autoplay player: customers arrive, order, are served by taps and leave.
    /// One player plays every start of the level, as in the window's autoplay session. The warm figures come from
    /// the level started again once compilation has settled, after its first seconds, and then from the frames
    /// after those up to the level's end, when every pool and kept list of the level has been used once; the line
    /// after each counts the customers who arrived, the taps made and the customer copies made while it was taken.
    /// </summary>
    private static void MeasureLevelScene()
    {
        Prefs.UseMemory();
        var host = PlatteryGame.CreateHeadless(seed: 1);
        Prefs.SetInt("currentRestaurantLevel", 20);
        Func<bool> playing = () => !HeadlessLevelRun.HasEnded;
        Console.WriteLine("level scene Restaurant1, level 20, played by the autoplay player");
        StartLevel(host);
        var player = AutoplayPlayer.Start(1);
        Print("cold", Measure(() => host.StepFrames(1), ColdFrames, playing));
        int warmup = JitSettling.Settle(() =>
        {
            if (HeadlessLevelRun.HasEnded) StartLevel(host);
            host.StepFrames(1);
        });
        StartLevel(host);
        host.StepFrames(LevelOpeningFrames);
        var driver = Level.RestaurantManager.instance!;
        Console.WriteLine($"  customer copies made while the level opened: {driver.CustomerCopiesMade}");
        MeasurePlay($"warm after {warmup} warm-up frames and the level's first {LevelOpeningFrames}", host, player, driver, playing);
        MeasurePlay("warm, the frames after those to the level's end", host, player, driver, playing);
    }

    private static void MeasurePlay(string label, HeadlessHost host, AutoplayPlayer player, Level.RestaurantManager driver, Func<bool> playing)
    {
        int customersBefore = driver.CountCus, copiesBefore = driver.CustomerCopiesMade, tapsBefore = player.Taps;
        Print(label, Measure(() => host.StepFrames(1), MeasuredFrames, playing));
        Console.WriteLine($"    while measured: {driver.CountCus - customersBefore} customers arrived, {player.Taps - tapsBefore} taps, "
                          + $"{driver.CustomerCopiesMade - copiesBefore} customer copies made{(HeadlessLevelRun.HasEnded ? "; the level ended" : "")}");
    }

    /// <summary>The mission popup, the first customers walking in: a level's opening, not its steady play.</summary>
    private const int LevelOpeningFrames = 300;

    private static void StartLevel(HeadlessHost host)
    {
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        GameRandom.Seed(1);
        host.LoadScene("Restaurant1");
    }

    private static void MeasureEngineLoop()
    {
        var host = new HeadlessHost(seed: 1);
        BuildWorld();
        Console.WriteLine($"engine frame loop: {Objects} objects, {TweenCount} tweens, {RoutineCount} routines, {RepeatingCount} repeating calls");
        Print("cold", Measure(() => host.StepFrames(1), ColdFrames));
        Print($"warm after {JitSettling.Settle(() => host.StepFrames(1))} warm-up frames", Measure(() => host.StepFrames(1), MeasuredFrames));
    }

    private const int ColdFrames = 300;

    /// <summary>Mean time and managed bytes per frame over a run of frames, stopping early when <paramref name="goOn"/> says so.</summary>
    private static (int Frames, double Milliseconds, double Bytes) Measure(Action frame, int frames, Func<bool>? goOn = null)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        int done = 0;
        for (; done < frames && (goOn?.Invoke() ?? true); done++) frame();
        clock.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return (done, clock.Elapsed.TotalMilliseconds / Math.Max(1, done), bytes / (double)Math.Max(1, done));
    }

    private static void Print(string label, (int Frames, double Milliseconds, double Bytes) figures) =>
        Console.WriteLine($"  {label}: {figures.Frames} frames, mean {figures.Milliseconds:F4} ms, {figures.Bytes:F1} bytes allocated per frame");

    private static void BuildWorld()
    {
        var root = new GameObject("Root");
        for (int i = 0; i < Objects; i++)
        {
            var obj = new GameObject("Item" + i, root) { LocalPosition = new Vector3(i % 40 * 0.4f, i / 40 * 0.2f, 0), Size = new Vector2(0.3f, 0.3f) };
            obj.AddComponent<Image>().Sprite = "UI/white";
            if (i < RoutineCount + RepeatingCount) obj.AddComponent<Worker>().Role = i < RoutineCount ? 0 : 1;
            if (i % 4 == 0) obj.AddComponent<Spinner>();
        }
        root.SetParent(null);
        for (int i = 0; i < TweenCount; i++)
            root.GetChild(i).MoveLocalXBy(1f, 1f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
    }

    private sealed class Worker : Component
    {
        private readonly WaitSeconds pause = new(0.25f);
        public int Role;
        private int ticks;

        protected override void Start()
        {
            if (Role == 0) StartRoutine(Work());
            else InvokeRepeating(Tick, 0.1f, 0.1f);
        }

        private void Tick() => ticks++;

        private IEnumerator Work()
        {
            while (true)
            {
                yield return null;
                ticks++;
                yield return pause;
            }
        }
    }

    private sealed class Spinner : Component
    {
        protected override void Update() => GameObject.AnimRotation += Time.DeltaTime * 90f;
    }
}
