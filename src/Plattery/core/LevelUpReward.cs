/*
 * Pay takes the amounts from the stored player level, which it reads but does not raise, shows
 * them in the popup, credits the wallet and sends icons flying towards the menu's counters.
 */
using System.Globalization;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Core;

/// <summary>The level-up popup and its reward: 100 coins per level reached and one gem.</summary>
public static class LevelUpReward
{
    public const string PopupPath = "Game/LevelUp";

    public static void Pay(IMapTopMenu menu)
    {
        // A stored level below 1 pays as level 1; level 7 pays 7 × 100 = 700 coins.
        int level = Math.Max(1, Prefs.GetInt("Current_Player_XP_LEVEL"));
        int coins = Saturating.Multiply(level, GameConstant.XPCoinsLevelBonus);
        int gems = GameConstant.XPGemsLevelBonus;
        var popup = UiRoot.Open(PopupPath);
        SetText(popup, "Level/LevelNbr", level);
        SetText(popup, "Coins/CoinsValue", coins);
        SetText(popup, "Gems/GemsValue", gems);
        // The credit does not depend on the popup, so it is made even when Open returned null.
        GlobalFunctions.AddCoins(coins);
        GlobalFunctions.AddGems(gems);
        SoundManager.instance.Sound_CollectGem();
        FlyingReward.Launch("Game/CoinEffect", popup?.Find("Coins/CoinsValue"), menu, "CoinsContainer/CoinsImg");
        FlyingReward.Launch("Game/GemsEffect", popup?.Find("Gems/GemsValue"), menu, "GemsContainer/GemsImg");
    }

    private static void SetText(GameObject? popup, string path, int value)
    {
        var text = popup?.Find(path)?.GetComponent<Text>();
        if (text is not null) text.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
