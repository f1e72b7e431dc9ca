using Plattery.Engine;

namespace Plattery.Flow;

/// <summary>The in-level top bar: coins against the star targets, experience, and the countdown or customers left.</summary>
public sealed class GameTopBar : Component
{
    public static GameTopBar? instance;

    public Text? txtCoins;
    public Text? txtCoinsXP;
    public Text? txtCUS_NUM;
    public Image? CoinBar;
    public Image? imgStar1;
    public Image? imgStar2;
    public Image? imgStar3;
    public string imgStarReplacer = "";
    public Image? imgTimeProccess;
    public int countCustomer;
    public GameObject? LevelTypeContainer;

    public void updateProgressCoin() { }
    public void updateCurrentXP(int number) { }
    public void updateProcess() { }
    public void InvokeCountTime() { }
}
