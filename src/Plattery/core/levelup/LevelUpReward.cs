/*
 * Pays the player for the stored experience level and shows the payment in a popup. Pay works out
 * the coins and gems, fills in the popup's texts, credits both amounts, then sends flying icons
 * from those texts to the map menu's counters. The payment doesn't depend on the popup: when it is
 * null, the texts and flights are skipped and the coins and gems are still added.
 */
using System.Globalization;
using Plattery.Core.Flying;
using Plattery.Engine;

namespace Plattery.Core.LevelUp;

/// <summary>The level-up popup and its reward: 100 coins per level reached and one gem.</summary>
public static class LevelUpReward
{
    public const string PopupPath = "Game/LevelUp";

    /// <summary>Opens the popup for the stored level, pays its reward and returns the popup.</summary>
    public static GameObject? Pay(IMapTopMenu menu)
    {
        // A stored level below 1 counts as 1, so the reward covers at least one level.
        int level = Math.Max(1, Prefs.GetInt("Current_Player_XP_LEVEL"));
        // Level 7 pays seven times the bonus; saturating keeps a huge stored level from wrapping
        // to a negative amount.
        int coins = Saturating.Multiply(level, GameConstant.XPCoinsLevelBonus);
        int gems = GameConstant.XPGemsLevelBonus;
        var popup = UiRoot.Open(PopupPath);
        SetText(popup, LevelUpNames.BadgeText, level);
        SetText(popup, LevelUpNames.CoinsText, coins);
        SetText(popup, LevelUpNames.GemsText, gems);
        GlobalFunctions.AddCoins(coins);
        GlobalFunctions.AddGems(gems);
        EffectSounds.Player?.Sound_CollectGem();
        FlyingReward.Launch(FlyingNames.CoinEffect, popup?.Find(LevelUpNames.CoinsText), menu, FlyingNames.CoinsCounter);
        FlyingReward.Launch(FlyingNames.GemsEffect, popup?.Find(LevelUpNames.GemsText), menu, FlyingNames.GemsCounter);
        return popup;
    }

    private static void SetText(GameObject? popup, string path, int value)
    {
        var text = popup?.Find(path)?.GetComponent<Text>();
        if (text is not null) text.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
