using Plattery.Core;

namespace Plattery.Map.Shop;

/// <summary>What kind of units an appliance adds: the shop describes and pictures each kind its own way.</summary>
public enum ApplianceKind
{
    DrinkMachine,
    BatchStation,
    Plate,
    Pan,
}

/// <summary>
/// One appliance on sale: its object name (the stored key is the name followed by "Upgrade"), its index in
/// the restaurant's price lists, and what it is called and looks like in the shop.
/// </summary>
public sealed record KitchenAppliance(string Name, int PriceIndex, ApplianceKind Kind, string Title, string UnitPicture, string? BasePicture = null)
{
    public string Key => KeyOf(Name);

    /// <summary>The stored key of an appliance's level.</summary>
    public static string KeyOf(string name) => name + "Upgrade";
}

/// <summary>The appliances each restaurant's shop offers, in their fixed order (content/data/kitchen_appliances.json).</summary>
public static class KitchenAppliances
{
    public const int MaxLevel = 3;

    private static KitchenAppliance[][]? offered;

    private static KitchenAppliance[][] Offered => offered ??= KitchenApplianceCatalogue.Load();

    /// <summary>The appliances of restaurant 1 to 4; a number out of range reads as the nearest restaurant.</summary>
    public static IReadOnlyList<KitchenAppliance> Of(int restaurant) => Offered[ClampRestaurant(restaurant) - 1];

    // The catalogue has one entry per restaurant, so clamping needs no load.
    public static int ClampRestaurant(int restaurant) => Math.Clamp(restaurant, 1, GameConstant.RestaurantsNumber);

    /// <summary>The first appliance of the restaurant, the one the shop opens on.</summary>
    public static KitchenAppliance First(int restaurant) => Of(restaurant)[0];

    /// <summary>The number of price-list entries a restaurant's records need: one past its highest index.</summary>
    public static int PriceListLength(int restaurant) => Of(restaurant).Max(a => a.PriceIndex) + 1;

    /// <summary>The stored level of an appliance, read within 1 to 3 so a damaged value never reaches a price list.</summary>
    public static int StoredLevel(KitchenAppliance appliance) => Math.Clamp(Engine.Prefs.GetInt(appliance.Key), 1, MaxLevel);

    public static string PurchaseCountKey(int restaurant) => "RESTAURANT_" + restaurant + "_MAX_KITCHEN_UPGRADES";

    /// <summary>The per-restaurant count of bought kitchen levels, read within 0 and the restaurant's full count.</summary>
    public static int PurchaseCount(int restaurant) =>
        Math.Clamp(Engine.Prefs.GetInt(PurchaseCountKey(restaurant)), 0, GameConstant.RESTAURANT_MAX_KITCHEN_UPGRADES[ClampRestaurant(restaurant) - 1]);
}
