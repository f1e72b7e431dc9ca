namespace Plattery.World.Buildings;

/// <summary>The five buildings' places, objects, pictures and popups, written once for builders, behaviour and tests.</summary>
public static class BuildingNames
{
    public const string Winery = "Winery";
    public const string Dock = "Dock";
    public const string Villa = "Villa";
    public const string Supermarket = "Supermarket";
    public const string Academy = "Academy";

    /// <summary>The building's own object on its place; the map item with its picture.</summary>
    public const string House = "House";

    public static string Vine(int i) => "WineryVine" + i;
    public static string Boat(int i) => "DockBoat" + i;
    public static string VipCharacter(int i) => "VillaVip" + i;

    public static string BuildingSprite(string building, int variant) => $"Buildings/{building.ToLowerInvariant()}_{variant}";
    public static string VineSprite(int stage) => "Buildings/vine_" + stage;
    public static string BoatSprite(int stage) => "Buildings/boat_" + stage;
    public const string Jetty = "Buildings/jetty";

    public const int VineStages = 5;
    public const int BoatStages = 5;

    public const string Congrats = "CongratsPopup";

    /// <summary>The popup template a building opens once it is open.</summary>
    public static string Popup(string building) => building switch
    {
        Winery => WineryPopup,
        Dock => DockPopup,
        Villa => VillaPopup,
        Supermarket => SupermarketPopup,
        _ => AcademyPopup,
    };

    public const string DockPopup = "Game/DockHousePopup";
    public const string WineryPopup = "Game/WineryPopup";
    public const string VillaPopup = "Game/VillaPopup";
    public const string SupermarketPopup = "Game/SupermarketPopup";
    public const string AcademyPopup = "Game/AcademyPopup";
}
