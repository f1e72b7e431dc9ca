using Plattery.Engine;

namespace Plattery.Core;

/// <summary>The stored counters of the current restaurant, "Restaurant{r}" followed by a suffix.</summary>
public static class RestaurantKeys
{
    public static string Key(string suffix) => "Restaurant" + LevelsSet.getCurrentRestaurant() + suffix;

    public static int Get(string suffix) => Prefs.GetInt(Key(suffix));

    /// <summary>Adds to a counter without a floor, so a negative amount lowers it; it stops at the ends of the int range.</summary>
    public static void Add(string suffix, int amount) => StoredCounter.Add(Key(suffix), amount);
}
