using Plattery.World.Buildings;
using Plattery.World.Growth;

namespace Plattery.World.Items;

/// <summary>
/// The stored levels a to-do goal can ask for, each with the building whose popup sells it and the highest
/// level sold there: a goal's Go button must fly to that building, or the player lands where it cannot be bought.
/// </summary>
public static class GoalSellers
{
    public readonly record struct Seller(string Building, int MaxLevel);

    private static readonly Dictionary<string, Seller> Sold = Build();

    /// <summary>The seller of a stored level, or null when no building sells it.</summary>
    public static Seller? Of(string key) => Sold.TryGetValue(key, out var seller) ? seller : null;

    private static Dictionary<string, Seller> Build()
    {
        var sold = new Dictionary<string, Seller>
        {
            [MapConstant.WineryGrapesLevelKey] = new(BuildingNames.Winery, MapConstant.WINERY_MAX_GRAPES),
            [MapConstant.WineryCoinsLevelKey] = new(BuildingNames.Winery, MapConstant.WINERY_MAX_COINS_UPGRADE),
            [MapConstant.BoatsLevelKey] = new(BuildingNames.Dock, MapConstant.BOATS_MAX_UPGRADE),
            [MapConstant.BoatsCoinsLevelKey] = new(BuildingNames.Dock, MapConstant.BOATS_MAX_COINS_UPGRADE),
            [MapConstant.VipLevelKey] = new(BuildingNames.Villa, MapConstant.VIP_GEMS_AND_CHANCE.Length),
        };
        for (int set = 0; set < TableSetUpgrades.Sets; set++)
        {
            sold[MapConstant.SeatsLevelKey(set)] = new(BuildingNames.Supermarket, MapConstant.MAX_SEATS_LEVEL);
            sold[MapConstant.DishLevelKey(set)] = new(BuildingNames.Academy, MapConstant.MAX_DISH_LEVEL);
        }
        return sold;
    }
}
