using Plattery.Core;
using Plattery.Engine;
using Plattery.Level.Autoplay;

namespace Plattery.Bench;

/// <summary>
/// Plays the whole campaign headless with the autoplay player, restaurant by restaurant and level by level
/// as a player progresses, on several seeds, and prints a table per level and a summary.
/// </summary>
public static class Campaign
{
    public static void Run(CampaignOptions options)
    {
        for (int s = 0; s < options.Seeds; s++)
        {
            int seed = 1000 + s;
            Prefs.UseMemory();
            var host = PlatteryGame.CreateHeadless(seed);
            FirstRunDefaults.Apply();
            for (int r = options.FirstRestaurant; r <= options.LastRestaurant; r++)
                for (int n = options.FirstLevel; n <= Math.Min(options.LastLevel, GameConstant.RESTAURANT_MAX_LEVELS[r - 1]); n++)
                {
                    Prefs.SetInt("currentRestaurant", r);
                    Prefs.SetInt("currentRestaurantLevel", n);
                    var outcome = HeadlessLevelRun.PlayByAutoplay(host, seed * 1000 + r * 100 + n);
                    Console.WriteLine($"seed {seed} r{r} L{n,2}: {(outcome.Won ? "won " : "LOST")} stars {outcome.Stars} coins {outcome.Coins,4} " +
                                      $"[{GameSetting.STAR1}/{GameSetting.STAR2}/{GameSetting.STAR3}] served {outcome.CustomersServed} lost {outcome.CustomersLost} tpm {outcome.TapsPerMinute:F0} t {outcome.Seconds:F0}");
                }
        }
    }
}

public sealed record CampaignOptions(int Seeds = 5, int FirstRestaurant = 1, int LastRestaurant = 4, int FirstLevel = 1, int LastLevel = 50);
