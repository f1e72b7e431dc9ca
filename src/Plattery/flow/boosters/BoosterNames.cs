namespace Plattery.Flow.Boosters;

/// <summary>The mission popup's template path and the names on it that the level and its players reach.</summary>
public static class BoosterNames
{
    public const string MissionPopup = "Game/MissionPopup";
    public const string MissionPopupName = "MissionPopup";

    /// <summary>The start button sits on the popup itself, over its panel: "Canvas/MissionPopup/Start".</summary>
    public const string StartButton = "Start";

    /// <summary>The booster panels sit in a row on the popup's panel.</summary>
    public const string PanelsRow = "Panel/Boosters";

    public const string Locker = "Locker";
    public const string UseButton = "btn-use";
    public const string BuyButton = "btn-buy";
    public const string BuyCost = "btn-buy/cost";
    public const string CurrentNumber = "currentNumber";

    /// <summary>The tick a panel shows once its booster is on for this level.</summary>
    public const string Active = "Active";

    /// <summary>The kitchen's rows of serving plates under the UI root, which carry the profit mark.</summary>
    public static readonly string[] ServingPlateRows = { "DishesContainer/DishesRight", "DishesContainer/DishesLeft" };

    /// <summary>A panel's path from the popup root, e.g. "Panel/Boosters/profitBoost".</summary>
    public static string PanelPath(BoosterKind booster) => PanelsRow + "/" + booster.PanelName;
}
