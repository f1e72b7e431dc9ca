using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Map.Achievements;

/// <summary>What an achievement asks of the player, as its data row says.</summary>
public enum AchievementConditionKind { RestaurantOneLevel, AtLeast, InteriorComplete, KitchenComplete, FlagSet }

/// <summary>One achievement of the catalogue: its texts, icon family and condition. Rewards live in <see cref="GameConstant.AchievementList"/>.</summary>
public sealed record Achievement(int Id, string Title, string Description, string Family, AchievementConditionKind Condition, string Key, int Target, int Restaurant)
{
    public int Coins => GameConstant.AchievementList[Id, 0];
    public int Gems => GameConstant.AchievementList[Id, 1];
    public int Xp => GameConstant.AchievementList[Id, 2];

    /// <summary>Whether the condition holds on the stored settings now. Every threshold is inclusive.</summary>
    public bool IsMet() => Condition switch
    {
        AchievementConditionKind.RestaurantOneLevel =>
            LevelsSet.getCurrentRestaurant() == 1 && LevelsSet.getCurrentLevelRestaurant() >= Target,
        AchievementConditionKind.AtLeast => Prefs.GetInt(Key) >= Target,
        // The shop counters are compared as floats, exactly as the counters and their maxima are kept.
        AchievementConditionKind.InteriorComplete =>
            (float)Prefs.GetInt("RESTAURANT_" + Restaurant + "_MAX_INTERIOR_UPGRADES") == GameConstant.RESTAURANT_MAX_INTERIOR_UPGRADES[Restaurant - 1],
        AchievementConditionKind.KitchenComplete =>
            (float)Prefs.GetInt("RESTAURANT_" + Restaurant + "_MAX_KITCHEN_UPGRADES") == GameConstant.RESTAURANT_MAX_KITCHEN_UPGRADES[Restaurant - 1],
        AchievementConditionKind.FlagSet => Prefs.GetInt(Key) == 1,
        _ => false,
    };
}
