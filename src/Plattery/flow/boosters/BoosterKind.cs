using Plattery.Core;

namespace Plattery.Flow.Boosters;

/// <summary>One of the three boosters: its stored count, its panel, from which level it is offered and what three cost.</summary>
public sealed record BoosterKind(string Key, string PanelName, string Title, string Icon, int FromLevel, int Price, int OnPurchase)
{
    public static readonly BoosterKind NoBurn = new("noBurnBoost", "noBurnBoost", "No Burn", BoosterSprites.NoBurn,
        GameConstant.noBurnBoostLevelShow, GameConstant.noBurnBoostGemCost, GameConstant.noBurnBoostValueOnPurchase);

    public static readonly BoosterKind Profit = new("profitBoost", "profitBoost", "Profit", BoosterSprites.Profit,
        GameConstant.profitBoostLevelShow, GameConstant.profitBoostGemCost, GameConstant.profitBoostValueOnPurchase);

    public static readonly BoosterKind FastCook = new("fastCookBoost", "fastCooking", "Fast Cook", BoosterSprites.FastCook,
        GameConstant.fastCookBoostLevelShow, GameConstant.fastCookBoostGemCost, GameConstant.fastCookBoostValueOnPurchase);

    public static readonly IReadOnlyList<BoosterKind> All = new[] { NoBurn, Profit, FastCook };

    /// <summary>The booster a button names; anything else names none.</summary>
    public static BoosterKind? Named(string? key) => All.FirstOrDefault(b => b.Key == key);

    /// <summary>The first restaurant offers each booster from its own level on; the later ones offer all three from level 1.</summary>
    public bool IsAvailable(int restaurant, int level) => restaurant > 1 || level >= FromLevel;

    /// <summary>Switches the booster's flag for the level that is about to start.</summary>
    public void SwitchOn()
    {
        if (this == NoBurn) GameSetting.burnBoostActive = true;
        else if (this == Profit) GameSetting.profitBoostActive = true;
        else GameSetting.fastCookBoostActive = true;
    }
}
