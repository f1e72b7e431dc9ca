/*
 * Holds the strings by which the item popups' objects are named when built and looked up again, so
 * both sides must take them from here to match.
 */
namespace Plattery.World.Items;

/// <summary>Object names of the item popups, written once for builders, behaviour and tests.</summary>
public static class UnlockItemNames
{
    public const string UnlockPopup = "UnlockItemPopup";
    public const string BuyPanel = "Panel";
    public const string Picture = "Picture";
    public const string BuyButton = "BuyBtn";
    public const string BuyGems = "GemsTxt";
    public const string Congrats = "CongratsPopup";
    public const string UnlockedItem = "UnlockedItem";

    public const string LooksPopup = "MapItemUpgradePopup";
    public const string Rows = "Rows";
    public const string Buy = "Buy";
    /// <summary>
    /// The child paths with a slash repeat the text of Buy and Select as literals, so renaming
    /// either one means changing its paths too.
    /// </summary>
    public const string BuyImage = "Buy/UpgradeImage";
    public const string BuyGemsValue = "Buy/Gems/GemsValue";
    public const string Select = "Select";
    public const string SelectImage = "Select/UpgradeImage";
    public const string SelectText = "Select/SelectText";
    public const string Approval = "ApprovalPopup";
    public const string Yes = "Yes";
    /// <summary>
    /// Taken from the map's back key, so a change of NoName carries over to this button.
    /// </summary>
    public const string No = Map.MapBackKey.NoName;
    public const string Close = "Close";
    public const string Title = "Title";
    public const string Locker = "Locker";
    public const string Hint = "Hint";
    public const string Hand = "Hand";
    public const string Restriction = "RestrictionText";
    public const string Selected = "SELECTED";
    public const string SelectLabel = "SELECT";

    /// <summary>
    /// The number is appended without a range check: Row(2) gives "Upgrade2".
    /// </summary>
    public static string Row(int v) => "Upgrade" + v;
}
