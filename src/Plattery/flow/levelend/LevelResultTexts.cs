using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Flow.LevelEnd;

/// <summary>The seven result texts the win and lose screens share.</summary>
public sealed class LevelResultTexts
{
    public Text? txtCoins;
    public Text? txtGems;
    public Text? txtXP;
    public Text? coinTips;
    public Text? clientServed;
    public Text? coinsLevel;
    public Text? coinsGlobal;

    /// <summary>Beside the wallet on a win: the coins it is about to receive, since the credit comes with Next.</summary>
    public Text? walletCredit;

    /// <summary>Shows the level's tallies; the wallet is the balance before this level is credited.</summary>
    public void Show(string gems)
    {
        Set(txtCoins, GameSetting.Current_Coins.ToString());
        Set(coinsLevel, GameSetting.Current_Coins.ToString());
        Set(txtXP, GameSetting.Current_XP.ToString());
        Set(clientServed, GameSetting.customersServed.ToString());
        Set(coinTips, GameSetting.Current_Bonus.ToString());
        Set(txtGems, gems);
        Set(coinsGlobal, GlobalFunctions.FormatAmount(GlobalFunctions.GetCoins()));
        walletCredit?.GameObject.SetActive(false);
    }

    /// <summary>Shows the level's coins as "+N" beside the wallet, which still holds the balance before the credit.</summary>
    public void ShowCredit(int coins)
    {
        if (walletCredit is null) return;
        walletCredit.Value = "+" + GlobalFunctions.FormatAmount(Math.Max(0, coins));
        walletCredit.GameObject.SetActive(coins > 0);
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
