using Plattery.Engine;

namespace Plattery.Core.Interior;

/// <summary>The stored interior levels and counts, read within their ranges so a damaged value never reaches a record or a bar.</summary>
public static class InteriorLevels
{
    public static int MaxLevel => GameConstant.maxInteriorUpgradeLevelPerItem;

    public static int Restaurant => Math.Clamp(LevelsSet.getCurrentRestaurant(), 1, GameConstant.RestaurantsNumber);

    /// <summary>"Tables_2": the stored level of an item in a restaurant; made once per item and restaurant, as a level reads them for every customer and every cook.</summary>
    public static string Key(InteriorType item, int restaurant) =>
        restaurant >= 1 && restaurant <= GameConstant.RestaurantsNumber
            ? Keys[(int)item, restaurant - 1] ??= MakeKey(item, restaurant)
            : MakeKey(item, restaurant);

    private static readonly string?[,] Keys = new string?[Enum.GetValues<InteriorType>().Length, GameConstant.RestaurantsNumber];

    private static string MakeKey(InteriorType item, int restaurant) => item + "_" + restaurant;

    public static int Level(InteriorType item, int restaurant) => Math.Clamp(Prefs.GetInt(Key(item, restaurant)), 0, MaxLevel);

    public static string CountKey(int restaurant) => "RESTAURANT_" + restaurant + "_MAX_INTERIOR_UPGRADES";

    public static int Full(int restaurant) => GameConstant.RESTAURANT_MAX_INTERIOR_UPGRADES[restaurant - 1];

    public static int Count(int restaurant) => Math.Clamp(Prefs.GetInt(CountKey(restaurant)), 0, Full(restaurant));
}
