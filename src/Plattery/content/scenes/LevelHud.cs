using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Content.Scenes;

/// <summary>The popups a level driver activates at the end of a level or on pause.</summary>
public sealed record LevelEndPopups(GameObject Win, GameObject Lose, GameObject BuyTime, GameObject Pause);

/// <summary>Builds the in-level top bar and the level-end popups under the UI root.</summary>
public static class LevelHud
{
    public static GameTopBar BuildTopBar(GameObject canvas)
    {
        var bar = UiKit.Node(canvas, "GameTopBar", 0, LevelLayout.TopBarY, 1920, 104);
        var topBar = bar.AddComponent<GameTopBar>();
        topBar.txtCoins = UiKit.Label(bar, "CoinsText", "0", 40, -500, 0, 300, 60, Color.White, outline: true);
        topBar.txtCUS_NUM = UiKit.Label(bar, "CustomersText", "0", 40, 500, 0, 300, 60, Color.White, outline: true);
        return topBar;
    }

    public static LevelEndPopups BuildPopups(GameObject canvas)
    {
        GameObject Hidden(string name)
        {
            var popup = UiKit.Popup(canvas, name, name);
            popup.SetActive(false);
            return popup;
        }
        return new LevelEndPopups(Hidden("GameWin"), Hidden("GameLost"), Hidden("CustomerBuyTime"), Hidden("PauseGame"));
    }
}
