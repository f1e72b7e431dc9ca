/*
 * Reads the kitchen shop's price lists and rejects data the shop could not index or sell from.
 * Load and Parse both end in Validate, which walks the restaurants in order, passes each level
 * record to CheckLevel and then compares levels in CheckRising; the first broken rule throws. The
 * rules come from KitchenAppliances, whose first use loads the appliance catalogue, and that load
 * takes its prices from the unchecked Read. Calling Load there instead would send the two
 * catalogues round in a circle.
 */
using Plattery.Content;
using Plattery.Core;

namespace Plattery.Map.Shop;

/// <summary>Loads the kitchen price catalogue from content/data/kitchen.json and checks it.</summary>
public static class KitchenPriceCatalogue
{
    public const string FileName = "kitchen.json";

    private sealed class CatalogueFile
    {
        /// <summary>
        /// Stays empty when the JSON has no such array, so Validate reports a wrong restaurant
        /// count.
        /// </summary>
        public KitchenUpgradeDB[] KitchenUpgradeDB { get; set; } = Array.Empty<KitchenUpgradeDB>();
    }

    public static KitchenUpgradeDB[] Load() => Validate(FileName, Read());

    /// <summary>The shipped prices as they are written, not checked: for the appliance catalogue, which this check needs.</summary>
    public static KitchenUpgradeDB[] Read() => DataFile.Load<CatalogueFile>(FileName).KitchenUpgradeDB;

    /// <summary>
    /// Only the prices come from the stream; they are still checked against the appliances
    /// KitchenAppliances holds.
    /// </summary>
    public static KitchenUpgradeDB[] Parse(string fileName, Stream json) => Validate(fileName, DataFile.Parse<CatalogueFile>(fileName, json).KitchenUpgradeDB);

    /// <summary>The catalogue itself when every rule holds; otherwise a <see cref="DataFileException"/> naming the first broken one.</summary>
    public static KitchenUpgradeDB[] Validate(string file, KitchenUpgradeDB[] restaurants)
    {
        if (restaurants.Length != GameConstant.RestaurantsNumber)
            throw new DataFileException(file, "KitchenUpgradeDB", $"there must be {GameConstant.RestaurantsNumber} restaurants");
        for (int r = 1; r <= restaurants.Length; r++)
        {
            var restaurant = restaurants[r - 1];
            if (restaurant.RestaurantNumber != r) throw new DataFileException(file, $"restaurant {r}", "RestaurantNumber must be the restaurant's position");
            // Checked before the loop below, which indexes levelDB by level.
            if (restaurant.levelDB.Length != KitchenAppliances.MaxLevel)
                throw new DataFileException(file, $"restaurant {r}", $"there must be a level record for each level 1 to {KitchenAppliances.MaxLevel}");
            for (int level = 1; level <= KitchenAppliances.MaxLevel; level++) CheckLevel(file, r, level, restaurant.levelDB[level - 1]);
            // Runs after every CheckLevel of the restaurant, because it indexes the price lists
            // without checking their length.
            CheckRising(file, r, restaurant);
        }
        return restaurants;
    }

    private static void CheckLevel(string file, int r, int level, KitchenLevelUpgradeDB record)
    {
        string entry = $"restaurant {r} level {level}";
        if (record.LevelNumber != level) throw new DataFileException(file, entry, "LevelNumber must be the record's position");
        // With a highest PriceIndex of 5 the list needs 6 entries. A longer list passes, and
        // entries that no appliance points at are not checked.
        int needed = KitchenAppliances.PriceListLength(r);
        if (record.KitchenDishUpgradeDB.Length < needed)
            throw new DataFileException(file, entry, $"the price list needs {needed} entries, one per price-list index");
        foreach (var appliance in KitchenAppliances.Of(r))
        {
            var price = record.KitchenDishUpgradeDB[appliance.PriceIndex];
            string priced = $"{entry} {appliance.Name}";
            if (price.dishName != appliance.Name)
                throw new DataFileException(file, priced, $"entry {appliance.PriceIndex} must be named {appliance.Name}, not \"{price.dishName}\"");
            if (price.gems != 0) throw new DataFileException(file, priced, "gems must be 0: kitchen levels are bought with coins only");
            if (price.xp < 0) throw new DataFileException(file, priced, "xp must not be negative");
            // The record of level n holds the price of going from n to n + 1, so records 1 and 2
            // need a price, while record 3 sells nothing and may hold 0 coins.
            if (level < KitchenAppliances.MaxLevel && price.coins <= 0)
                throw new DataFileException(file, priced, "a level that can be bought needs a coin price above 0");
        }
    }

    /// <summary>The second level of an appliance costs more than its first.</summary>
    private static void CheckRising(string file, int r, KitchenUpgradeDB restaurant)
    {
        foreach (var appliance in KitchenAppliances.Of(r))
        {
            // Record 0 is the step from level 1 to 2, record 1 the step from 2 to 3. Equal prices
            // fail too: 200 then 200 is rejected, 200 then 201 passes.
            int first = restaurant.levelDB[0].KitchenDishUpgradeDB[appliance.PriceIndex].coins;
            int second = restaurant.levelDB[1].KitchenDishUpgradeDB[appliance.PriceIndex].coins;
            if (second <= first) throw new DataFileException(file, $"restaurant {r} level 2 {appliance.Name}", "must cost more than level 1");
        }
    }

    /// <summary>What raising every offered appliance of a restaurant to level 3 costs.</summary>
    public static int FullUpgradeCost(KitchenUpgradeDB restaurant, int r) =>
        KitchenAppliances.Of(r).Sum(a => restaurant.levelDB[0].KitchenDishUpgradeDB[a.PriceIndex].coins + restaurant.levelDB[1].KitchenDishUpgradeDB[a.PriceIndex].coins);
}
