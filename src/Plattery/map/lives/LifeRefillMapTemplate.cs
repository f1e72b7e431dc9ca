/*
 * Builds the popup that shows the lives left and sells a refill. Its root carries two components:
 * LifeInGame takes the refill and close taps, and NextLifeCountdown rewrites the two labels it is
 * handed here once a second after it starts.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;

namespace Plattery.Map.Lives;

/// <summary>
/// The map's life refill popup, "Game/LifeRefillMap": the lives left, when the next one comes back, and a
/// refill of all lives for coins.
/// </summary>
public static class LifeRefillMapTemplate
{
    public const string Name = "LifeRefillMap";
    public const string RefillButton = "Refill";

    public static GameObject Build()
    {
        var root = UiKit.PopInPopup(null, Name, "OUT OF LIVES", 980, 640, out var panel);
        var refill = root.AddComponent<LifeInGame>();
        UiKit.Picture(panel, "Heart", "UI/heart", 0, 110, 170, 170);
        var countdown = root.AddComponent<NextLifeCountdown>();
        // The "0" here and the empty text below stand only until the countdown's first Refresh.
        countdown.lives = UiKit.Label(panel, "Lives", "0", 70, 0, 106, 160, 90, Color.White, outline: true);
        countdown.text = UiKit.Label(panel, "NextLife", "", 40, 0, -30, 860, 60);
        var buy = UiKit.Button(panel, RefillButton, "UI/button_green", "", 0, -170, 440, 124, refill.buyLives);
        UiKit.Label(buy.GameObject, "Caption", "REFILL", 46, -70, 4, 220, 70, Color.White, outline: true);
        UiKit.Picture(buy.GameObject, "CoinIcon", "UI/coin", 80, 4, 60, 60);
        // The price comes from the cost constant and is written once; LifeInGame gets the label
        // through refill.coins.
        refill.coins = UiKit.Label(buy.GameObject, "Price", GameConstant.LIFE_COINS_COST.ToString(), 44, 160, 4, 120, 70, Color.White, outline: true);
        UiKit.CornerClose(panel, 980, 640, 96, refill.closePopup);
        return root;
    }
}
