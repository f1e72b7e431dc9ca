/*
 * Turns the campaign's flat list of level results into console tables and a CSV file. Print groups
 * the list by level for the first table, then hands the same records to PrintSummary once per
 * restaurant and once for the whole campaign, and ends with the levels not won at the first try.
 * WriteCsv works from the ungrouped list, one row per seed and level. Most figures describe the
 * first try, so retries do not hide how hard a level is; coins earned come from the winning try.
 */
using System.Globalization;
using Plattery.Core;

namespace Plattery.Bench;

/// <summary>The campaign's table per level, its summary per restaurant, and its figures as a CSV file for tuning.</summary>
public static class CampaignReport
{
    /// <summary>
    /// Indexed by level type; Print clamps the type to 0 to 4, so an entry added here also needs
    /// that limit raised.
    /// </summary>
    private static readonly string[] TypeNames = { "", "coins", "timed", "no-burn", "no-walk" };

    public static void Print(IReadOnlyList<CampaignLevel> levels, int seeds)
    {
        Console.WriteLine("level   type     star1/2/3      per seed: try won, stars, coins (first try)          lost  taps/min");
        foreach (var group in levels.GroupBy(l => (l.Restaurant, l.Level)))
        {
            var first = group.First();
            // One cell per seed: "2 1*  340" means won at the second try, after a first try with 1
            // star and 340 coins; x marks a level never won.
            string perSeed = string.Join("  ", group.Select(l => $"{(l.WonAtTry == 0 ? "x" : l.WonAtTry.ToString(CultureInfo.InvariantCulture))} {l.FirstTry.Stars}* {l.FirstTry.Coins,4}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{first.Restaurant}-{first.Level,-4}  {TypeNames[Math.Clamp(first.LevelType, 0, 4)],-7}  {first.Star1,4}/{first.Star2,4}/{first.Star3,4}   {perSeed}   {group.Average(l => l.FirstTry.CustomersLost),4:F1}  {group.Average(l => l.FirstTry.TapsPerMinute),5:F0}"));
        }
        Console.WriteLine();
        Console.WriteLine($"summary over {seeds} seeds           first-try win  within {Campaign.Tries} tries  3 stars first try  longest run without 3 stars  coins earned  upgrades bought");
        foreach (var restaurant in levels.GroupBy(l => l.Restaurant)) PrintSummary($"restaurant {restaurant.Key}", restaurant.ToList(), seeds);
        PrintSummary("all", levels, seeds);
        PrintWorst(levels);
    }

    private static void PrintSummary(string name, IReadOnlyList<CampaignLevel> levels, int seeds)
    {
        double firstWin = Share(levels, l => l.WonAtTry == 1);
        double within = Share(levels, l => l.WonAtTry > 0);
        double threeStars = Share(levels, l => l.FirstTry.Stars == 3);
        // Grouping by seed and restaurant stops a run from carrying over into another campaign or
        // restaurant. Max throws on an empty sequence, so the list must hold at least one level.
        int longestRun = levels.GroupBy(l => (l.Seed, l.Restaurant)).Max(g => LongestRunWithoutThreeStars(g.OrderBy(l => l.Level)));
        double earned = levels.Sum(l => l.LastTry.Won && l.WonAtTry > 0 ? l.LastTry.Coins : 0) / (double)seeds;
        // KitchenBought is a running total within a restaurant, so its maximum is the final count:
        // totals of 1, 1 and 3 mean 3 purchases, not 5.
        double bought = levels.GroupBy(l => (l.Seed, l.Restaurant)).Sum(g => g.Max(l => l.KitchenBought)) / (double)seeds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name,-30}  {firstWin,12:P0}  {within,14:P0}  {threeStars,17:P0}  {longestRun,27}  {earned,12:F0}  {bought,15:F1}"));
    }

    /// <summary>
    /// An empty list gives 0 instead of dividing by zero.
    /// </summary>
    private static double Share(IReadOnlyList<CampaignLevel> levels, Func<CampaignLevel, bool> holds) =>
        levels.Count == 0 ? 0 : levels.Count(holds) / (double)levels.Count;

    /// <summary>The most consecutive levels in which the first try earned fewer than three stars.</summary>
    public static int LongestRunWithoutThreeStars(IEnumerable<CampaignLevel> inOrder)
    {
        int longest = 0, run = 0;
        foreach (var level in inOrder)
        {
            // First-try stars of 3, 2, 1, 3, 2 give runs of 0, 1, 2, 0, 1, so the longest is 2.
            run = level.FirstTry.Stars == 3 ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }
        return longest;
    }

    private static void PrintWorst(IReadOnlyList<CampaignLevel> levels)
    {
        var worst = levels.Where(l => l.WonAtTry != 1)
            .OrderBy(l => l.WonAtTry == 0 ? int.MaxValue : l.WonAtTry).ThenByDescending(l => l.Star1 - l.FirstTry.Coins).Take(12).ToList();
        Console.WriteLine();
        Console.WriteLine(worst.Count == 0 ? "worst runs: every level was won at the first try" : "worst runs (not won at the first try):");
        foreach (var l in worst)
            Console.WriteLine($"  seed {l.Seed} restaurant {l.Restaurant} level {l.Level}: {(l.WonAtTry == 0 ? $"lost {Campaign.Tries} tries" : $"won at try {l.WonAtTry}")}, first try {l.FirstTry.Coins} coins against {l.Star1}, {l.FirstTry.CustomersLost} customers lost");
    }

    /// <summary>
    /// The values must stay in the order of the header's names. Taps per minute uses the invariant
    /// culture because a decimal comma would split the column.
    /// </summary>
    public static void WriteCsv(IReadOnlyList<CampaignLevel> levels, string file) =>
        File.WriteAllLines(file, levels.Select(l => string.Join(",", l.Seed, l.Restaurant, l.Level, l.LevelType, l.WonAtTry, l.FirstTry.Coins, l.FirstTry.Stars,
            l.FirstTry.CustomersLost, l.FirstTry.CustomersServed, l.Star1, l.Star2, l.Star3, l.CoinsAfter, l.KitchenBought,
            l.FirstTry.TapsPerMinute.ToString("F1", CultureInfo.InvariantCulture))).Prepend("seed,restaurant,level,type,wonAt,coins,stars,lost,served,star1,star2,star3,wallet,bought,tpm"));
}
