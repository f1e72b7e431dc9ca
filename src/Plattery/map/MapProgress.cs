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

    /// <summary>The current level's place along the whole road: the levels of the trucks before it, then its own number.</summary>
    public static int OverallLevel
    {
        get
        {
            int before = 0;
            for (int r = 1; r < Restaurant; r++) before += GameConstant.RESTAURANT_MAX_LEVELS[r - 1];
            return before + Level;
        }
    }

    public static bool IsUnlocked(int restaurant) => restaurant <= Unlocked;

    /// <summary>The first level of a restaurant not won yet, or its last level when all are won.</summary>
    public static int NextLevelToPlay(int restaurant)
    {
        int levels = GameConstant.RESTAURANT_MAX_LEVELS[restaurant - 1];
        for (int n = 1; n <= levels; n++)
            if (!Prefs.HasKey(LevelsSet.LevelRecordKey(restaurant, n))) return n;
        return levels;
    }

    /// <summary>
    /// A locked truck is current only while its card is open, so the player can read it and pay for it; after
    /// that the highest open truck and its next level are current again. Returns whether it changed anything.
    /// </summary>
    public static bool ReturnFromLockedTruck()
    {
        if (IsUnlocked(Restaurant)) return false;
        Prefs.SetInt("currentRestaurant", Unlocked);
        LevelsSet.SetCurrentRestaurantLevel(NextLevelToPlay(Unlocked));
        return true;
    }
}
