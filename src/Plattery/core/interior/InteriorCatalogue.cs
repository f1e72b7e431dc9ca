/*
 * Reads the interior catalogue from JSON and turns it into one dictionary per restaurant, from
 * item name to four level records. Load and Parse differ only in where the JSON comes from; both
 * end in Build, which throws a DataFileException at the first broken rule, so a catalogue that
 * fails a check is never returned. Positions carry meaning: InteriorUpgradeDB reads restaurant n
 * at index n - 1 and a level at its own index.
 */
using Plattery.Content;

namespace Plattery.Core.Interior;

/// <summary>Loads and checks the interior catalogue data file.</summary>
public static class InteriorCatalogue
{
    public const string FileName = "interior.json";

    private sealed record File(RestaurantEntry[] restaurants);
    private sealed record RestaurantEntry(string RestaurantNumber, ItemEntry[] levelDB);
    private sealed record ItemEntry(string InteriorName, InteriorUpgradeInfo[] levelNumber);

    public static Dictionary<string, InteriorUpgradeInfo[]>[] Load() => Build(FileName, DataFile.Load<File>(FileName));

    public static Dictionary<string, InteriorUpgradeInfo[]>[] Parse(string fileName, Stream json) => Build(fileName, DataFile.Parse<File>(fileName, json));

    private static Dictionary<string, InteriorUpgradeInfo[]>[] Build(string fileName, File file)
    {
        if (file.restaurants.Length != 4) throw new DataFileException(fileName, "restaurants", "there must be one entry per restaurant (4)");
        return file.restaurants.Select(r =>
        {
            // Checked before ToDictionary, which would throw on a repeated key without naming the
            // file or the restaurant.
            if (r.levelDB.GroupBy(i => i.InteriorName).FirstOrDefault(g => g.Count() > 1) is { } twice)
                throw new DataFileException(fileName, $"restaurant {r.RestaurantNumber}", $"has two entries for {twice.Key}");
            var items = r.levelDB.ToDictionary(i => i.InteriorName, i => i.levelNumber);
            // The enum drives this check, so a new InteriorType member needs an entry in every
            // restaurant of the data file.
            foreach (var name in Enum.GetNames<InteriorType>())
            {
                if (!items.TryGetValue(name, out var levels))
                    throw new DataFileException(fileName, $"restaurant {r.RestaurantNumber}", $"has no entry for {name}");
                if (levels.Length != 4)
                    throw new DataFileException(fileName, $"restaurant {r.RestaurantNumber} {name}", "needs levels 0 to 3");
                for (int i = 0; i < levels.Length; i++)
                    if (levels[i].LevelNumber != i)
                        throw new DataFileException(fileName, $"restaurant {r.RestaurantNumber} {name} level {i}", "LevelNumber must match its position");
                // Starts at 1 because level 0 has no predecessor. Prices must rise strictly: 0,
                // 100, 100, 200 fails at level 2.
                for (int i = 1; i < levels.Length; i++)
                    if (levels[i].coins <= levels[i - 1].coins)
                        throw new DataFileException(fileName, $"restaurant {r.RestaurantNumber} {name} level {i}", "must cost more coins than the level before");
            }
            return items;
        }).ToArray();
    }
}
