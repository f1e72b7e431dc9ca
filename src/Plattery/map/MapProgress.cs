using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Map;

/// <summary>
/// The stored progress the map shows, read clamped to what exists: a current restaurant of 1 to 4, a current
/// level within its restaurant and a highest unlocked restaurant of 1 to 4. The stored values are left as
/// they are; the map writes the restaurant only when the player picks one.
/// </summary>
public static class MapProgress
{
    public static int Restaurant => Math.Clamp(LevelsSet.getCurrentRestaurant(), 1, GameConstant.RestaurantsNumber);

    public static int Level => Math.Clamp(LevelsSet.getCurrentLevelRestaurant(), 1, GameConstant.RESTAURANT_MAX_LEVELS[Restaurant - 1]);

    /// <summary>The highest unlocked restaurant; the first one is always open.</summary>
    public static int Unlocked => Math.Clamp(GlobalFunctions.getUnlockedRestaurant(), 1, GameConstant.RestaurantsNumber);

    public static bool IsUnlocked(int restaurant) => restaurant <= Unlocked;

    /// <summary>Writes one log line naming every stored value that is out of range, when there is one.</summary>
    public static void ReportOutOfRange()
    {
        var wrong = new List<string>();
        Check(wrong, "currentRestaurant", Restaurant);
        Check(wrong, "currentRestaurantLevel", Level);
        Check(wrong, "UnlockedRestaurant", Unlocked);
        if (wrong.Count > 0) Log.Warning("The map reads stored values out of range as the nearest that exist: " + string.Join(", ", wrong) + ".");
    }

    /// <summary>A key that is stored with another value than the map uses; a missing key is not a fault.</summary>
    private static void Check(List<string> wrong, string key, int used)
    {
        if (Prefs.HasKey(key) && Prefs.GetInt(key) != used) wrong.Add($"{key} {Prefs.GetInt(key)} as {used}");
    }
}
