namespace Plattery.Core.LevelUp;

/// <summary>The level-up popup's template path and the objects its reward fills in.</summary>
public static class LevelUpNames
{
    public const string Badge = "Level";
    public const string BadgeNumber = "LevelNbr";
    public const string Coins = "Coins";
    public const string CoinsValue = "CoinsValue";
    public const string Gems = "Gems";
    public const string GemsValue = "GemsValue";

    public const string BadgeText = Badge + "/" + BadgeNumber;
    public const string CoinsText = Coins + "/" + CoinsValue;
    public const string GemsText = Gems + "/" + GemsValue;
}
