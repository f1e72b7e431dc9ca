using Plattery.Kitchen;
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
    public string Key => Name + "Upgrade";
}

/// <summary>The appliances each restaurant's shop offers, in their fixed order.</summary>
public static class KitchenAppliances
{
    public const int MaxLevel = 3;

    /// <summary>Stored for restaurant 4 at price-list index 1, but never offered: the cream blender comes with the level, not the shop.</summary>
    public const string NotOffered = "CreamBlender";

    private static readonly KitchenAppliance[][] Offered =
    {
        new KitchenAppliance[]
        {
            new("CokeMachine", 0, ApplianceKind.DrinkMachine, "Cola Machine", Dish("ColaDish"), KitchenSprites.Machine("ColaDish")),
            new("Fry", 1, ApplianceKind.BatchStation, "Fryer", Dish("FryDish"), KitchenSprites.BatchStation("FryDish")),
            new("BurgerDish", 2, ApplianceKind.Plate, "Burger Plates", KitchenSprites.BurgerPlate),
            new("HotdogDish", 3, ApplianceKind.Plate, "Hot Dog Plates", KitchenSprites.HotDogPlate),
            new("BurgerPan", 4, ApplianceKind.Pan, "Burger Grill", KitchenSprites.Pan),
            new("HotdogPan", 5, ApplianceKind.Pan, "Sausage Grill", KitchenSprites.Pan),
        },
        new KitchenAppliance[]
        {
            new("CoffeeMachine", 0, ApplianceKind.DrinkMachine, "Coffee Machine", Dish("CoffeeDish"), KitchenSprites.Machine("CoffeeDish")),
            new("Soup", 1, ApplianceKind.BatchStation, "Soup Pot", Dish("SoupDish"), KitchenSprites.BatchStation("SoupDish")),
            new("PastaDish", 2, ApplianceKind.Plate, "Pasta Plates", KitchenSprites.Plate),
            new("SalmonDish", 3, ApplianceKind.Plate, "Salmon Plates", KitchenSprites.Plate),
            new("PastaPan", 4, ApplianceKind.Pan, "Pasta Pots", KitchenSprites.Pot),
            new("SalmonPan", 5, ApplianceKind.Pan, "Salmon Pans", KitchenSprites.Pan),
        },
        new KitchenAppliance[]
        {
            new("Tea", 0, ApplianceKind.DrinkMachine, "Tea Machine", Dish("ChineseTeaDish"), KitchenSprites.Machine("ChineseTeaDish")),
            new("ChineseSoup", 1, ApplianceKind.BatchStation, "Soup Pot", Dish("SoupDish"), KitchenSprites.BatchStation("SoupDish")),
            new("SpringRollsDish", 2, ApplianceKind.Plate, "Spring Roll Plates", KitchenSprites.Plate),
            new("ChickenWingsDish", 3, ApplianceKind.Plate, "Wing Plates", KitchenSprites.Plate),
            new("SpringRollsPan", 4, ApplianceKind.Pan, "Spring Roll Woks", KitchenSprites.Wok),
            new("ChickenWingsPan", 5, ApplianceKind.Pan, "Wing Pans", KitchenSprites.Pan),
            new("ShrimpsPan", 6, ApplianceKind.Pan, "Shrimp Woks", KitchenSprites.Wok),
        },
        new KitchenAppliance[]
        {
            new("ShakesMachine", 0, ApplianceKind.DrinkMachine, "Shake Blender", Dish("ShakeDish"), KitchenSprites.Machine("ShakeDish")),
            new("RectangleWaffleDish", 2, ApplianceKind.Plate, "Square Waffle Plates", KitchenSprites.Plate),
            new("RoundWaffleDish", 3, ApplianceKind.Plate, "Round Waffle Plates", KitchenSprites.Plate),
            new("RectangleWaffleGrillPan", 4, ApplianceKind.Pan, "Square Waffle Irons", KitchenSprites.Grill),
            new("RoundWaffleGrillPan", 5, ApplianceKind.Pan, "Round Waffle Irons", KitchenSprites.RoundGrill),
        },
    };

    private static string Dish(string dishName) => $"Kitchen/Dish/{dishName}/{dishName}";

    /// <summary>The appliances of restaurant 1 to 4; a number out of range reads as the nearest restaurant.</summary>
    public static IReadOnlyList<KitchenAppliance> Of(int restaurant) => Offered[ClampRestaurant(restaurant) - 1];

    public static int ClampRestaurant(int restaurant) => Math.Clamp(restaurant, 1, Offered.Length);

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
