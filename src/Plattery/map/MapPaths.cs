namespace Plattery.Map;

/// <summary>The map scene's object names and paths, written once for the builder, the features and the tests.</summary>
public static class MapPaths
{
    public const string Scene = "Map";
    public const string World = "World";
    public const string Camera = "MainCamera";
    public const string Districts = "Districts";
    public const string Places = "Places";
    public const string TopMenu = "TopMenuMap";
    public const string SideButtons = "SideButtons";

    /// <summary>The pre-play popup template; the map opens it when a truck's stop is tapped.</summary>
    public const string PrePlayTemplate = "Game/PrePlayPopup";
    public const string LifeRefillTemplate = "Game/LifeRefillMap";
    public const string UnlockCompleteTemplate = "Game/UnlockRestaurantComplete";
    public const string KitchenUpgradesTemplate = "Game/KitchenUpgrades";
    public const string WeekendPromoTemplate = "Game/WeekendPromo";
    public const string StarterPackTemplate = "Game/StarterPack";
    public const string KitchenPackTemplate = "Game/KitchenPack";
    public const string GemsStoreTemplate = "Game/GemsStore";
    public const string CoinsStoreTemplate = "Game/CoinsStore";
    public const string InteriorScene = "InteriorUpgrade";

    public static string District(int restaurant) => "District" + restaurant;

    /// <summary>A truck's stop: its name carries the restaurant number, as the map's restaurant objects do.</summary>
    public static string Stop(int restaurant) => "Restaurant" + restaurant;

    public static string PlacePath(int restaurant, string place) => $"{Districts}/{District(restaurant)}/{Places}/{place}";

    public static string LevelScene(int restaurant) => "Restaurant" + restaurant;
}
