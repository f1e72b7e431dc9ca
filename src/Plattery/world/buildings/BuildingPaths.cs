namespace Plattery.World.Buildings;

/// <summary>The child paths inside the building popups' panels.</summary>
public static class BuildingPaths
{
    public const string Star = "star/Text";
    public const string Ok = "OKBtn";
    public const string OkPrice = "OKBtn/Text";
    public const string CoinsNbr = "CoinsNbr/Text";
    public const string VipImage = "VipImage";
    public const string Placeholder = "placeholder/Text";
    public const string BuyBtn = "BuyBtn";
    public const string BuyPrice = "BuyBtn/Gems/GemsValue";
    public const string Unlock = "Unlock";
    public const string StarNbr = "Stars/StarNbr";
    public const string Upgraded = "Upgraded";

    /// <summary>The note that takes the buy button's place once everything of a panel is bought.</summary>
    public const string Max = "Max";
    public const string ChanceSuffix = "% Chance To Eat";
}
