namespace Plattery.Level.Autoplay;

/// <summary>Where the autoplay player looks in a level scene, from the UI root down, in one place.</summary>
public static class ScreenPaths
{
    public const string Canvas = "Canvas";
    public const string Kitchen = "Kitchen";
    public const string Stations = "Kitchen/Stations";
    public const string BuiltPlates = "DishesContainer/DishesLeft";
    public const string ReadyUnits = "DishesContainer/DishesRight";
    public const string Customers = "Customers";
    public const string OrderPlaces = "OrderPlaces";
    public const string CoinPile = "Coins";
    public const string OrderBanner = "OrderBanner";
    public const string SideBanner = "SmallOrderBanner";
    public const string PatienceBar = "BarBack/Bar";
    public const string OrderGroupPrefix = "Food";
    public const string Clock = "Clock";
    public const string ClockFill = "Full";
    public const string ClockFrame = "Frame";
    public const string SourcePicturePrefix = "Kitchen/Source/";

    /// <summary>The popup buttons it taps: start the level, and turn the extra-time offer down.</summary>
    public const string StartLevel = "MissionPopup/Start";
    public const string GiveUp = "CustomerBuyTime/Panel/LoseGame";
    public const string CloseOffer = "CustomerBuyTime/Panel/Close";
}
