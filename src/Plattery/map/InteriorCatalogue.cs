/*
 * Turns interior.json into an array with one dictionary per restaurant, each mapping an interior
 * name to its four levels, and checks the data on the way so that a level's number is also its
 * array index.
 */
using Plattery.Content;

namespace Plattery.Map;

/// <summary>Loads and checks the interior catalogue data file.</summary>
internal static class InteriorCatalogue
{
    private const string FileName = "interior.json";

    private sealed record File(RestaurantEntry[] restaurants);
    private sealed record RestaurantEntry(string RestaurantNumber, ItemEntry[] levelDB);
    private sealed record ItemEntry(string InteriorName, InteriorUpgradeInfo[] levelNumber);

    public static Dictionary<string, InteriorUpgradeInfo[]>[] Load() => Build(DataFile.Load<File>(FileName));

    private static Dictionary<string, InteriorUpgradeInfo[]>[] Build(File file)
    {
        if (file.restaurants.Length != 4) throw new DataFileException(FileName, "restaurants", "there must be one entry per restaurant (4)");
        // Results keep the file's order, and RestaurantNumber only labels errors. Select is lazy,
        // so the closing ToArray makes the checks run before Build returns.
        return file.restaurants.Select(r =>
        {
            // A repeated InteriorName makes ToDictionary throw an ArgumentException.
            var items = r.levelDB.ToDictionary(i => i.InteriorName, i => i.levelNumber);
            // A new InteriorType member needs an entry in all four restaurants; names outside the
            // enum stay in unchecked.
            foreach (var name in Enum.GetNames<InteriorType>())
            {
                if (!items.TryGetValue(name, out var levels))
                    throw new DataFileException(FileName, $"restaurant {r.RestaurantNumber}", $"has no entry for {name}");
                if (levels.Length != 4)
                    throw new DataFileException(FileName, $"restaurant {r.RestaurantNumber} {name}", "needs levels 0 to 3");
                // Numbers 0, 2, 1, 3 fail at i = 1.
                for (int i = 0; i < levels.Length; i++)
                    if (levels[i].LevelNumber != i)
                        throw new DataFileException(FileName, $"restaurant {r.RestaurantNumber} {name} level {i}", "LevelNumber must match its position");
            }
            return items;
        }).ToArray();
    }
}
