using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Tables;

namespace Plattery.World.Growth;

/// <summary>
/// The idle map's figures: what a winery, a boat or a table pays at collection, the VIP table and the gem
/// prices of the buildings' upgrades. Stored levels are read within their ranges, so a damaged save pays
/// by the nearest level.
/// </summary>
public static class MapConstant
{
    public const string Winery = "winery";
    public const string Boat = "boat";
    public const string Food = "food";

    public const int GRAPES_INITIAL_VALUE = 1;
    public const int GRAPES_LEVELUP_VALUE = 1;
    public const int WINERY_FOOD_1_COINS_INSCREASE = 0;
    public const int WINERY_FOOD_2_COINS_INSCREASE = 1;
    public const int WINERY_FOOD_3_COINS_INSCREASE = 2;
    public const int BOATS_INITIAL_VALUE = 2;
    public const int BOATS_LEVELUP_VALUE = 3;
    public const int BOATS_1_COINS_INSCREASE = 0;
    public const int BOATS_2_COINS_INSCREASE = 1;
    public const int BOATS_3_COINS_INSCREASE = 2;
    public const int FOOD_INITIAL_VALUE = 1;
    public const int FOOD_LEVELUP_VALUE = 1;

    public const int WINERY_FOOD_1_GEMS = 1;
    public const int WINERY_FOOD_2_GEMS = 2;
    public const int WINERY_MAX_GRAPES = 9;
    public const int WINERY_COINS_INCREASE_1_GEMS = 2;
    public const int WINERY_COINS_INCREASE_2_GEMS = 3;
    public const int WINERY_MAX_COINS_UPGRADE = 2;
    public const int BOATS_UPGRADE_1_GEMS_COST = 2;
    public const int BOATS_MAX_UPGRADE = 3;
    public const int BOATS_COINS_INCREASE_1_GEMS_COST = 2;
    public const int BOATS_COINS_INCREASE_2_GEMS_COST = 3;
    public const int BOATS_MAX_COINS_UPGRADE = 2;
    public const int ACADEMY_FOOD_2_GEMS = 3;
    public const int ACADEMY_FOOD_3_GEMS = 4;
    public const int MAX_SEATS_LEVEL = 4;
    public const int MAX_DISH_LEVEL = 3;

    /// <summary>One row per VIP level 1 to 3: gem price, chance percent, coin bonus.</summary>
    public static readonly int[][] VIP_GEMS_AND_CHANCE =
    [
        [3, 5, 1],
        [4, 10, 2],
        [5, 15, 3],
    ];

    public const string WineryCoinsLevelKey = "WINERY_COINS_LEVEL";
    public const string WineryGrapesLevelKey = "WINERY_GRAPES_LEVEL";
    public const string BoatsCoinsLevelKey = "BOATS_COINS_LEVEL";
    public const string BoatsLevelKey = "BOATS_LEVEL";
    public const string VipLevelKey = "VIP_LEVEL";

    public static string DishLevelKey(int set) => "Table_" + set + "_Level";
    public static string SeatsLevelKey(int set) => "Table_" + set + "_SEATS_Level";

    /// <summary>A stored building level, missing as 0 and out of range as the nearest level (logged once).</summary>
    public static int Level(string key, int max) => Prefs.HasKey(key) ? StoredRange.Clamp(key, Prefs.GetInt(key), 0, max) : 0;

    /// <summary>The bought VIP level, 0 when none; a value above 3 reads as 3.</summary>
    public static int VipLevel => Level(VipLevelKey, VIP_GEMS_AND_CHANCE.Length);

    public static int SeatsLevel(int set) => Level(SeatsLevelKey(set), MAX_SEATS_LEVEL);

    public static int DishLevel(int set) => Level(DishLevelKey(set), MAX_DISH_LEVEL);

    public static int getWineryGrapesCoinsValue(int Level) =>
        GRAPES_LEVELUP_VALUE * Math.Max(0, Level) + GRAPES_INITIAL_VALUE + (Prefs.GetInt(WineryCoinsLevelKey) switch
        {
            1 => WINERY_FOOD_2_COINS_INSCREASE,
            2 => WINERY_FOOD_3_COINS_INSCREASE,
            _ => WINERY_FOOD_1_COINS_INSCREASE,
        });

    public static int getBoatCoinsValue(int Level) =>
        BOATS_LEVELUP_VALUE * Math.Max(0, Level) + BOATS_INITIAL_VALUE + (Prefs.GetInt(BoatsCoinsLevelKey) switch
        {
            1 => BOATS_2_COINS_INSCREASE,
            2 => BOATS_3_COINS_INSCREASE,
            _ => BOATS_1_COINS_INSCREASE,
        });

    public static int getFoodCoinsValue(GameObject Table)
    {
        var table = Table.GetComponent<TableController>();
        int n = table?.ToDoItemNbr ?? 0;
        int dish = DishLevel(n);
        int seats = SeatsLevel(n);
        int vip = table is { hasVips: true } && VipLevel > 0 ? VIP_GEMS_AND_CHANCE[VipLevel - 1][2] : 0;
        int academy = dish switch { 1 => 1, 2 => 2, 3 => 2, _ => 0 };
        return dish + seats + vip + academy + FOOD_INITIAL_VALUE;
    }
}
