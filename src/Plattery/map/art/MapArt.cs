/*
 * Names the map's pictures by the paths under which MapSprites registers them and the builders ask
 * for them. Both sides go through these members, so a changed path stays in step.
 */
namespace Plattery.Map.Art;

/// <summary>The sprite paths of the map's pictures, written once for the painter and the builders.</summary>
public static class MapArt
{
    public const string Road = "Map/road";
    public const string Trail = "Map/trail";
    public const string TreeRound = "Map/tree_round";
    public const string TreePine = "Map/tree_pine";
    public const string Bush = "Map/bush";
    public const string Flowers = "Map/flowers";
    public const string Lot = "Map/lot";
    public const string Pond = "Map/pond";
    public const string Wheel = "Map/wheel";
    public const string StopPost = "Map/stop_post";
    public const string Padlock = "Map/padlock";
    public const string Sign = "Map/sign";
    public const string LevelLocked = "Map/level_locked";
    public const string Marker = "Map/marker";
    public const string Cloud = "Map/cloud";
    public const string Sky = "Map/sky";
    public const string Hill = "Map/hill";
    public const string CounterPill = "Map/counter_pill";
    public const string Plus = "Map/plus";

    /// <summary>
    /// The number goes straight into the path: Truck(3) gives "Map/truck_3". MapSprites paints
    /// restaurants 1 to 4, so another number names a picture it does not register.
    /// </summary>
    public static string Truck(int restaurant) => "Map/truck_" + restaurant;
    public static string House(int restaurant) => "Map/house_" + restaurant;
    public static string LevelButton(int restaurant) => "Map/level_" + restaurant;
    public static string Plaza(int restaurant) => "Map/plaza_" + restaurant;
    /// <summary>
    /// Expects an item name as MapSprites spells it: aquarium, tv, tables or plants.
    /// </summary>
    public static string BonusIcon(string item) => "Map/bonus_" + item;
}
