namespace Plattery.World.Tables;

/// <summary>Object names of a map table and its parts, written once for the builder, the behaviour and the tests.</summary>
public static class TableNames
{
    public const string TableImage = "Table";
    public const string SeatPlace = "SeatPlace";
    public const string BackSeat = "BackSeat";
    public const string Seats = "Seats";
    public const string FoodSpots = "FoodSpots";
    public const string Walkers = "Walkers";
    public const string Paths = "Paths";
    public const string Coin = "Coin";

    /// <summary>A table's object; its coin bubble carries the same name, so the VIP flag stored by one is read by the other.</summary>
    public static string Table(int t) => "MapTable" + t;

    public static string Variant(int v) => "Variant" + v;
    public static string Seat(int i) => "Seat" + i;
    public static string FoodSpot(int i) => "FoodSpot" + i;
    public static string Food(int picture) => "food" + picture;
    public static string SetTag(int set) => "Rest" + (set + 1) + "Tables";

    public static string DishSprite(int picture) => "Tables/dish_" + picture;
    public static string TableSprite(int set, int variant) => $"Tables/table_{set}_{variant}";
    public static string ChairSprite(int set, int variant) => $"Tables/chair_{set}_{variant}";
    public static string StageSprite(int stage) => "Tables/stage_" + stage;

    /// <summary>The table's coin bubble pictures, from an empty plate to a served meal.</summary>
    public const int Stages = 4;
}
