using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Bench;

/// <summary>
/// Steps a busy headless world: 2,000 objects, 200 running tweens, 100 routines and 50 repeating calls,
/// and prints the mean time and the bytes allocated per frame once warm.
/// </summary>
public static class Program
{
    private const int Objects = 2000;
    private const int TweenCount = 200;
    private const int RoutineCount = 100;
    private const int RepeatingCount = 50;
    private const int WarmupFrames = 500;
    private const int MeasuredFrames = 10_000;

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

    /// <summary>A real level played headless: customers arrive, order, wait and leave; nobody serves them.</summary>
    private static void MeasureLevelScene()
    {
        const int frames = 6000;
        Prefs.UseMemory();
        var host = PlatteryGame.CreateHeadless(seed: 1);
        Prefs.SetInt("currentRestaurantLevel", 20);
        host.LoadScene("Restaurant1");
        if (!host.Tap("Canvas/MissionPopup/Start")) throw new InvalidOperationException("The level did not start.");
        host.StepFrames(600);

        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.StepFrames(frames);
        clock.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        Console.WriteLine($"level scene Restaurant1, level 20, {frames} frames, {Level.RestaurantManager.instance!.CountCus} customers sent");
        Console.WriteLine($"mean time per frame: {clock.Elapsed.TotalMilliseconds / frames:F4} ms");
        Console.WriteLine($"bytes allocated per frame: {bytes / (double)frames:F1}");
    }

    private static void MeasureEngineLoop()
    {
        var host = new HeadlessHost(seed: 1);
        BuildWorld();
        host.StepFrames(WarmupFrames);

        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.StepFrames(MeasuredFrames);
        clock.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        Console.WriteLine($"engine frame loop: {Objects} objects, {TweenCount} tweens, {RoutineCount} routines, {RepeatingCount} repeating calls, {MeasuredFrames} frames");
        Console.WriteLine($"mean time per frame: {clock.Elapsed.TotalMilliseconds / MeasuredFrames:F4} ms");
        Console.WriteLine($"bytes allocated per frame: {bytes / (double)MeasuredFrames:F1}");
    }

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
