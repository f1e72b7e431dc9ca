namespace Plattery.World.Growth;

/// <summary>The coin popup template and the coin bubble's picture of the production timers.</summary>
public static class GrowthNames
{
    public const string GoldBonusTemplate = "Game/GoldBonusMap";
    public const string GoldBonusText = "GoldBonus/Coins";
    public const string CoinBubbleSprite = "Growth/coin_bubble";
    public const string GoldBonusSprite = "Growth/gold_bonus";
}
