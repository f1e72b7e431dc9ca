using System.Globalization;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Level.Autoplay;

namespace Plattery.Bench;

/// <summary>How the campaign runs: seeds, restaurants, what to do with coins, and an optional file for the figures.</summary>
public sealed record CampaignOptions(int FirstSeed, int Seeds, int FirstRestaurant, int LastRestaurant, ICoinSpendingPolicy Spending, string? CsvFile);

/// <summary>One level of one seed's campaign: the try it was won at (0 when never), the first try and the level's targets.</summary>
public sealed record CampaignLevel(int Seed, int Restaurant, int Level, int LevelType, int WonAtTry, LevelOutcome FirstTry, LevelOutcome LastTry,
    int Star1, int Star2, int Star3, int CoinsAfter, int KitchenBought);

/// <summary>
/// Plays the campaign headless with the autoplay player as a player progresses: each seed starts from a first
/// start, plays every restaurant's levels in order, retries a lost level up to three tries in all, credits each
/// win as the win screen does and spends coins between levels by a policy. It prints a table per level, a
/// summary per restaurant and the soak figures: exceptions, warnings and managed memory.
/// </summary>
public static class Campaign
{
    public const int Tries = 3;
    public const int DefaultFirstSeed = 1000;

    public static void Run(CampaignOptions options)
    {
        var levels = new List<CampaignLevel>();
        var soak = new Soak();
        Log.EchoToConsole = false;
        Log.Written += soak.Note;
        for (int s = 0; s < options.Seeds; s++) levels.AddRange(PlaySeed(options.FirstSeed + s, options, soak));
        Log.Written -= soak.Note;
        CampaignReport.Print(levels, options.Seeds);
        soak.Print();
        if (options.CsvFile is not null) CampaignReport.WriteCsv(levels, options.CsvFile);
    }

    private static IEnumerable<CampaignLevel> PlaySeed(int seed, CampaignOptions options, Soak soak)
    {
        Prefs.UseMemory();
        var host = PlatteryGame.CreateHeadless(seed);
        FirstRunDefaults.Apply();
        soak.Measure($"seed {seed} start");
        for (int r = options.FirstRestaurant; r <= options.LastRestaurant; r++)
        {
            int bought = 0;
            for (int n = 1; n <= GameConstant.RESTAURANT_MAX_LEVELS[r - 1]; n++)
            {
                Prefs.SetInt("currentRestaurant", r);
                Prefs.SetInt("currentRestaurantLevel", n);
                var (wonAt, first, last) = PlayLevel(host, seed, r, n, soak);
                if (wonAt > 0)
                {
                    GameSetting.Current_Stars = last.Stars;
                    LevelsSet.RecordWonLevel();
                }
                bought += options.Spending.SpendBetweenLevels(r).Count;
                yield return new CampaignLevel(seed, r, n, GameSetting.levelType, wonAt, first, last, GameSetting.STAR1, GameSetting.STAR2, GameSetting.STAR3,
                    GlobalFunctions.GetCoins(), bought);
            }
            soak.Measure($"seed {seed} after restaurant {r}");
        }
    }

    private static (int WonAt, LevelOutcome First, LevelOutcome Last) PlayLevel(HeadlessHost host, int seed, int r, int n, Soak soak)
    {
        LevelOutcome? first = null, last = null;
        for (int attempt = 1; attempt <= Tries; attempt++)
        {
            try
            {
                last = HeadlessLevelRun.PlayByAutoplay(host, seed * 10_000 + r * 1000 + n * 10 + attempt);
            }
            catch (Exception e)
            {
                soak.Exception($"restaurant {r} level {n} try {attempt}", e);
                last = new LevelOutcome(false, 0, 0, 0, 0, 0, 0);
            }
            first ??= last;
            if (last.Won) return (attempt, first, last);
        }
        return (0, first!, last!);
    }

    /// <summary>The soak figures: exceptions caught, warnings and errors logged, managed memory after full collections.</summary>
    private sealed class Soak
    {
        private readonly List<string> problems = new();
        private readonly List<(string When, long Bytes)> memory = new();
        private int exceptions, warnings;

        public void Note(LogLevel level, string message)
        {
            if (level == LogLevel.Info) return;
            warnings++;
            if (problems.Count < 10) problems.Add($"{level}: {message}");
        }

        public void Exception(string where, Exception e)
        {
            exceptions++;
            if (problems.Count < 10) problems.Add($"exception at {where}: {e.GetType().Name}: {e.Message}");
        }

        public void Measure(string when) => memory.Add((when, GC.GetTotalMemory(forceFullCollection: true)));

        public void Print()
        {
            Console.WriteLine();
            Console.WriteLine($"soak: {exceptions} exceptions, {warnings} warnings and errors logged");
            foreach (var problem in problems) Console.WriteLine("  " + problem);
            foreach (var (when, bytes) in memory)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  managed memory {when}: {bytes / 1048576.0:F1} MB"));
        }
    }
}
