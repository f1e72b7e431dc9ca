/*
 * Reads the calendar from its data file or a stream and refuses one that breaks its rules. Load
 * and Parse both go through Check, so a returned list has at least LeastDays entries in file
 * order, with index 0 as day 1. The first broken rule throws, naming the file and the entry.
 */
using Plattery.Content;

namespace Plattery.Offers.Daily;

/// <summary>Loads and checks the daily-reward calendar data file.</summary>
public static class RewardCalendar
{
    public const string FileName = "daily_rewards.json";
    public const int LeastDays = 7;

    private sealed record File(Reward[] rewards);

    public static IReadOnlyList<Reward> Load() => Check(FileName, DataFile.Load<File>(FileName).rewards);

    public static IReadOnlyList<Reward> Parse(string fileName, Stream json) => Check(fileName, DataFile.Parse<File>(fileName, json).rewards);

    private static IReadOnlyList<Reward> Check(string file, Reward[]? rewards)
    {
        if (rewards is null || rewards.Length < LeastDays)
            throw new DataFileException(file, "rewards", $"the calendar needs at least {LeastDays} days");
        for (int i = 0; i < rewards.Length; i++)
        {
            var day = rewards[i];
            // Counts from 1 as the calendar does, so index 0 is reported as "day 1".
            string entry = "day " + (i + 1);
            if (string.IsNullOrWhiteSpace(day.unit)) throw new DataFileException(file, entry, "unit must name the reward");
            if (string.IsNullOrWhiteSpace(day.sprite)) throw new DataFileException(file, entry, "sprite must name a picture");
            int[] amounts = [day.reward, day.gemReward, day.xpReward, day.noBurnReward, day.bioProfitReward, day.fastCookReward];
            if (amounts.Any(a => a < 0)) throw new DataFileException(file, entry, "amounts cannot be negative");
            if (amounts.All(a => a == 0)) throw new DataFileException(file, entry, "a day must give something");
            // Compares coins only, and equal amounts pass: 100, 100, 150 is accepted, 100, 90 is
            // not.
            if (i > 0 && day.reward < rewards[i - 1].reward)
                throw new DataFileException(file, entry, "coins may not drop below the day before");
        }
        return rewards;
    }
}
