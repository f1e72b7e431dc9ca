using Plattery.Content.Ui;

namespace Plattery.Map.Shop;

/// <summary>The kitchen shop's template path and the child paths its builder makes and its component reads.</summary>
public static class KitchenUpgradesNames
{
    public const string TemplatePath = MapPaths.KitchenUpgradesTemplate;
    public const string CoinsStorePath = MapPaths.CoinsStoreTemplate;
    public const string RequestKey = "showKitchenUpgrade";

    public const string Root = "KitchenUpgrades";
    public const string Background = "BG";
    public const string Close = UiKit.CloseName;
    public const string BalanceText = "BG/Balance/Amount";

    public static string DetailArea(int restaurant) => "BG/UpgradeArea/Restaurant" + restaurant;
    public static string ListArea(int restaurant) => "BG/UpgradeList/Restaurant" + restaurant;

    /// <summary>A level mark of a list entry, or a level panel of a detail object: "level1" to "level3".</summary>
    public static string LevelPanel(int level) => "level" + level;

    public const string Coins = "mainItems/Coins";
    public const string CoinsText = "mainItems/Coins/CoinsText";
    public const string Gems = "mainItems/Gems";
    public const string GemsText = "mainItems/Gems/GemsText";
    public const string XpBadge = "mainItems/XpBadge";
    public const string XpVal = "mainItems/XpBadge/XpVal";
    public const string Button = "mainItems/Button";
    public const string FullText = "FullText";

    // The list entry's own parts beside its level marks.
    public const string EntryPrice = "Price";
    public const string EntryPriceText = "Price/Amount";
    public const string EntryMaxed = "Maxed";
    public const string EntrySelected = "Selected";
}
