namespace Plattery.Offers.Daily;

/// <summary>The calendar window's template path, the children looked up by path, and the calendar's pictures.</summary>
public static class DailyNames
{
    public const string WindowPath = "Game/DailyRewards";
    public const string Root = "DailyRewards";
    public const string Cards = "Panel/Cards";
    public const string CardPrefix = "Day";
    public const string Claim = "Panel/Claim";
    public const string Close = "Panel/Close";
    public const string Countdown = "Panel/TimeDue";
    public const string RewardPanel = "RewardPanel";
    public const string RewardPanelOk = "RewardPanel/Box/Ok";
    public const string RewardPanelRows = "RewardPanel/Box/Rows";
    public const string RowsContainer = "Rows";
    public const string Development = "Panel/Development";

    /// <summary>The six rows of a card and of the reward panel, each with its value text; a booster's row also names it.</summary>
    public static readonly (string Row, string Value, string Icon, string Caption)[] Rows =
    [
        ("Coins", "CoinsValue", "UI/coin", ""),
        ("Gems", "GemsValue", "UI/gem", ""),
        ("XP", "XpValue", "UI/xp", ""),
        ("noBurnBooster", "NoBurnValue", "UI/icon_noburn", "NO BURN"),
        ("profitBooster", "ProfitValue", "UI/icon_coins", "PROFIT"),
        ("fastCookingBooster", "FastCookingValue", "UI/icon_timer", "FAST COOK"),
    ];

    /// <summary>The label naming a booster in its row.</summary>
    public const string RowCaption = "Caption";

    public const string MapButton = "DailyRewardsButton";
    public const string Sign = "WarningSign";

    public const string CalendarIcon = "Daily/calendar";
    public const string SignIcon = "Daily/sign";
    public const string CardClaimed = "Daily/card_claimed";
    public const string CardToday = "Daily/card_today";
    public const string CardLocked = "Daily/card_locked";
    public const string Check = "Daily/check";
    public const string Hamper = "Daily/hamper";

    public static string CardPath(int day) => Cards + "/" + CardPrefix + day;
}
