/*
 * Load reads the fixed data file and Parse a given stream; both hand the deserialized restaurants
 * to Validate, so callers get a checked array or an exception. Validate walks restaurants and
 * levels in order and takes the per-level rules from LevelCatalogueRules.
 */
using Plattery.Content;

namespace Plattery.Core;

/// <summary>Loads the level catalogue from content/data/levels.json and checks it.</summary>
public static class LevelCatalogue
{
    public const string FileName = "levels.json";

    private sealed class CatalogueFile
    {
        public RestaurantDB[] restaurants { get; set; } = Array.Empty<RestaurantDB>();
    }

    public static RestaurantDB[] Load() => Validate(FileName, DataFile.Load<CatalogueFile>(FileName).restaurants);

    public static RestaurantDB[] Parse(string fileName, Stream json) => Validate(fileName, DataFile.Parse<CatalogueFile>(fileName, json).restaurants);

    /// <summary>The catalogue itself when every rule holds; otherwise a <see cref="DataFileException"/> naming the first broken one.</summary>
    public static RestaurantDB[] Validate(string file, RestaurantDB[] restaurants)
    {
        if (restaurants.Length != GameConstant.RestaurantsNumber)
            throw new DataFileException(file, "restaurants", $"there must be {GameConstant.RestaurantsNumber} restaurants");
        for (int r = 1; r <= restaurants.Length; r++)
        {
            var levels = restaurants[r - 1].levelDB;
            // Holding the count to this table lets LevelsSet.LoadLevel index levelDB with a level
            // number it has clamped to the same table.
            if (levels.Length != GameConstant.RESTAURANT_MAX_LEVELS[r - 1])
                throw new DataFileException(file, $"restaurant {r}", $"there must be {GameConstant.RESTAURANT_MAX_LEVELS[r - 1]} levels");
            for (int n = 1; n <= levels.Length; n++)
            {
                // Position is tested first: a third entry numbered 4 is reported as level 3 with
                // the position message, and its other rules are not checked.
                string? broken = levels[n - 1].LevelNumber != n ? "LevelNumber must be the level's position" : LevelCatalogueRules.BrokenRule(levels[n - 1]);
                if (broken is not null) throw new DataFileException(file, $"restaurant {r} level {n}", broken);
            }
        }
        return restaurants;
    }
}
