using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Map;

/// <summary>
/// The stored progress the map shows, read within what exists: a current restaurant of 1 to 4, a current level
/// within its restaurant and a highest unlocked restaurant of 1 to 4. A value out of range is logged once and
/// left as it is stored; the map writes the restaurant only when the player picks one.
/// </summary>
public static class MapProgress
{
    public static int Restaurant => LevelsSet.getCurrentRestaurant();

    public static int Level => LevelsSet.getCurrentLevelRestaurant();

    /// <summary>The highest unlocked restaurant; the first one is always open, even before the first-run defaults.</summary>
    public static int Unlocked => Math.Max(1, StoredRange.Clamp("UnlockedRestaurant", GlobalFunctions.getUnlockedRestaurant(), 0, GameConstant.RestaurantsNumber));

    public static bool IsUnlocked(int restaurant) => restaurant <= Unlocked;
}
