/*
 * Reads the map items and to-do goals from JSON and refuses data that breaks a rule. Game loads on
 * first use and keeps the result; Load and Parse differ in where the JSON comes from, and both
 * pass through Validate. Items are checked before goals, because CheckGoal relies on the item a
 * goal points at. The first broken rule throws with the file and entry named, so a returned
 * catalogue has passed all the checks.
 */
using Plattery.Content;
using Plattery.Core;

namespace Plattery.World.Items;

/// <summary>Loads the map items and the to-do list from content/data/map_items.json and checks them.</summary>
public static class MapItemsCatalogue
{
    public const string FileName = "map_items.json";
    public const string Tables = "tables";
    public const string Building = "building";
    public const string Decoration = "decoration";
    public const int MinLooks = 2;
    /// <summary>
    /// Also the number of rows the looks popup builds. Four rows of 300 with gaps of 30 take 1290
    /// of its 1420 pixels; five would need 1620, so raising this means widening the popup.
    /// </summary>
    public const int MaxLooks = 4;
    public const float DistrictHalfWidth = 900;

    private static readonly string[] Kinds = { Tables, Building, Decoration };

    public sealed class CatalogueFile
    {
        public MapItemsDB[] items { get; set; } = Array.Empty<MapItemsDB>();
        public ToDoEntry[] todo { get; set; } = Array.Empty<ToDoEntry>();
    }

    /// <summary>
    /// Stays null when Load throws, so the next read of Game tries again.
    /// </summary>
    private static CatalogueFile? loaded;

    /// <summary>The game's catalogue, read once.</summary>
    public static CatalogueFile Game => loaded ??= Load();

    public static CatalogueFile Load() => Validate(FileName, DataFile.Load<CatalogueFile>(FileName));

    public static CatalogueFile Parse(string fileName, Stream json) => Validate(fileName, DataFile.Parse<CatalogueFile>(fileName, json));

    /// <summary>The catalogue itself when every rule holds; otherwise a <see cref="DataFileException"/> naming the first broken one.</summary>
    public static CatalogueFile Validate(string file, CatalogueFile data)
    {
        for (int n = 0; n < data.items.Length; n++) CheckItem(file, n, data.items[n]);
        for (int i = 0; i < data.todo.Length; i++) CheckGoal(file, i, data.todo[i], data.items);
        return data;
    }

    /// <summary>
    /// A goal takes one of two forms. An empty key asks for a level of the item's own GemsCost,
    /// counted from 0; a filled key asks for a stored level that a building sells, counted from 1.
    /// Messages number goals from 1 but items from 0.
    /// </summary>
    private static void CheckGoal(string file, int i, ToDoEntry goal, MapItemsDB[] items)
    {
        string entry = $"to-do {i + 1}";
        if (goal.item < 0 || goal.item >= items.Length) throw new DataFileException(file, entry, "item must be an item of the catalogue");
        if (goal.title.Length == 0) throw new DataFileException(file, entry, "title must not be empty");
        var target = items[goal.item];
        if (goal.key.Length == 0)
        {
            // Three prices in GemsCost allow levels 0, 1 and 2.
            if (goal.level < 0 || goal.level >= target.GemsCost.Length) throw new DataFileException(file, entry, "level must index the item's GemsCost");
            return;
        }
        if (goal.level < 1) throw new DataFileException(file, entry, "a goal on a stored level must ask for 1 or more");
        if (GoalSellers.Of(goal.key) is not { } seller) throw new DataFileException(file, entry, $"key {goal.key} is not a level any building sells");
        if (!target.IsBuilding || target.building != seller.Building)
            throw new DataFileException(file, entry, $"a goal on {goal.key} must go to the {seller.Building}, which sells it");
        if (goal.level > seller.MaxLevel) throw new DataFileException(file, entry, $"the {seller.Building} sells {goal.key} up to {seller.MaxLevel}");
    }

    private static void CheckItem(string file, int n, MapItemsDB item)
    {
        string entry = $"item {n}";
        // Goals find items by position while the stored keys use the item number, so the two must
        // agree. Inserting an item in the middle renumbers those after it and hands their saved
        // looks to other items.
        if (item.ItemNbr != n) throw new DataFileException(file, entry, "ItemNbr must be the item's position");
        if (item.ItemName.Length == 0) throw new DataFileException(file, entry, "ItemName must not be empty");
        if (!Kinds.Contains(item.kind)) throw new DataFileException(file, entry, $"kind must be one of {string.Join(", ", Kinds)}");
        if (item.Sprites.Length < MinLooks || item.Sprites.Length > MaxLooks)
            throw new DataFileException(file, entry, $"there must be {MinLooks} to {MaxLooks} Sprites");
        if (item.Sprites.Any(s => s.Length == 0)) throw new DataFileException(file, entry, "a sprite path must not be empty");
        if (item.itemsGemsCost < 0 || item.unlockGemsCost < 0 || item.GemsCost.Any(g => g < 0))
            throw new DataFileException(file, entry, "gem prices must not be negative");
        if (item.GemsCost.Length == 0) throw new DataFileException(file, entry, "GemsCost must give the price of level 0");
        // Counted from 1: ItemsBuilder reads the district's name at restaurant - 1, so a number
        // past the last district would fall outside the known ones.
        if (item.restaurant < 1 || item.restaurant > GameConstant.RestaurantsNumber)
            throw new DataFileException(file, entry, $"restaurant must be 1 to {GameConstant.RestaurantsNumber}");
        if (item.kind == Tables && item.unlockGemsCost < 1) throw new DataFileException(file, entry, "a table must cost at least 1 gem to open");
        if (item.kind == Building && item.building.Length == 0) throw new DataFileException(file, entry, "a building must name its place");
        // The edges count as inside: an x of 900 or -900 passes, 901 fails.
        if (item.kind == Decoration && (item.decoration.Length == 0 || Math.Abs(item.x) > DistrictHalfWidth))
            throw new DataFileException(file, entry, "a decoration must name its pictures and stand inside its district");
    }
}
