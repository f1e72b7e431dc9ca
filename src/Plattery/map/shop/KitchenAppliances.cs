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
            Drink("CokeMachine", 0, "Cola Machine", "ColaDish"),
            Batch("Fry", 1, "Fryer", "FryDish"),
            Plates("BurgerDish", 2, "Burger Plates", KitchenSprites.BurgerPlate),
            Plates("HotdogDish", 3, "Hot Dog Plates", KitchenSprites.HotDogPlate),
            Pans("BurgerPan", 4, "Burger Grill", KitchenSprites.Pan),
            Pans("HotdogPan", 5, "Sausage Grill", KitchenSprites.Pan),
        },
        new KitchenAppliance[]
        {
            Drink("CoffeeMachine", 0, "Coffee Machine", "CoffeeDish"),
            Batch("Soup", 1, "Soup Pot", "SoupDish"),
            Plates("PastaDish", 2, "Pasta Plates", KitchenSprites.Plate),
            Plates("SalmonDish", 3, "Salmon Plates", KitchenSprites.Plate),
            Pans("PastaPan", 4, "Pasta Pots", KitchenSprites.Pot),
            Pans("SalmonPan", 5, "Salmon Pans", KitchenSprites.Pan),
        },
        new KitchenAppliance[]
        {
            Drink("Tea", 0, "Tea Machine", "ChineseTeaDish"),
            Batch("ChineseSoup", 1, "Soup Pot", "SoupDish"),
            Plates("SpringRollsDish", 2, "Spring Roll Plates", KitchenSprites.Plate),
            Plates("ChickenWingsDish", 3, "Wing Plates", KitchenSprites.Plate),
            Pans("SpringRollsPan", 4, "Spring Roll Woks", KitchenSprites.Wok),
            Pans("ChickenWingsPan", 5, "Wing Pans", KitchenSprites.Pan),
            Pans("ShrimpsPan", 6, "Shrimp Woks", KitchenSprites.Wok),
        },
        new KitchenAppliance[]
        {
            Drink("ShakesMachine", 0, "Shake Blender", "ShakeDish"),
            Plates("RectangleWaffleDish", 2, "Square Waffle Plates", KitchenSprites.Plate),
            Plates("RoundWaffleDish", 3, "Round Waffle Plates", KitchenSprites.Plate),
            Pans("RectangleWaffleGrillPan", 4, "Square Waffle Irons", KitchenSprites.Grill),
            Pans("RoundWaffleGrillPan", 5, "Round Waffle Irons", KitchenSprites.RoundGrill),
        },
    };

    /// <summary>A drink machine: its units are pictured as the drink, standing on the machine.</summary>
    private static KitchenAppliance Drink(string name, int priceIndex, string title, string dishName) =>
        new(name, priceIndex, ApplianceKind.DrinkMachine, title, Dish(dishName), KitchenSprites.Machine(dishName));

    /// <summary>A station that cooks a batch: its units are pictured as the dish, standing on the station.</summary>
    private static KitchenAppliance Batch(string name, int priceIndex, string title, string dishName) =>
        new(name, priceIndex, ApplianceKind.BatchStation, title, Dish(dishName), KitchenSprites.BatchStation(dishName));

    private static KitchenAppliance Plates(string name, int priceIndex, string title, string picture) =>
        new(name, priceIndex, ApplianceKind.Plate, title, picture);

    private static KitchenAppliance Pans(string name, int priceIndex, string title, string picture) =>
        new(name, priceIndex, ApplianceKind.Pan, title, picture);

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
