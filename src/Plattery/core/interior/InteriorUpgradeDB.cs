using Plattery.Core;

namespace Plattery.Core.Interior;

public enum InteriorType
{
    Aquarium = 0,
    TV = 1,
    Tables = 2,
    Plants = 3,
}

/// <summary>One level of one interior item: its price and its bonus.</summary>
public sealed class InteriorUpgradeInfo
{
    public int LevelNumber { get; init; }
    public int coins { get; init; }
    public int gems { get; init; }
    public int xp { get; init; }
    public int extracoins { get; init; }
    public float extratime { get; init; }
    public int tipamount { get; init; }
    public int waitingtime { get; init; }
}

/// <summary>The interior catalogue: for each restaurant and item, the records of levels 0 to 3.</summary>
public static class InteriorUpgradeDB
{
    private static Dictionary<string, InteriorUpgradeInfo[]>[]? catalogue;

    /// <summary>The record of an item at a level in the level's restaurant; level 0 is nothing bought.</summary>
    public static InteriorUpgradeInfo getInteriorUpgrade(string InteriorName, int currentInteriorUpgradeLevel) =>
        getInteriorUpgrade(GameSetting.currentRestaurant, InteriorName, currentInteriorUpgradeLevel);

    /// <summary>
    /// The record of an item at a level in a given restaurant. The interior scene names its restaurant, since the
    /// in-level state still holds the restaurant of the last level played.
    /// </summary>
    public static InteriorUpgradeInfo getInteriorUpgrade(int restaurant, string InteriorName, int currentInteriorUpgradeLevel)
    {
        catalogue ??= InteriorCatalogue.Load();
        var levels = catalogue[Math.Clamp(restaurant, 1, catalogue.Length) - 1][InteriorName];
        return levels[Math.Clamp(currentInteriorUpgradeLevel, 0, levels.Length - 1)];
    }
}
