using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Level;

namespace Plattery.Flow.Boosters;

/// <summary>The mission popup template: the level title, the coin target and the start button.</summary>
public static class MissionPopupTemplate
{
    public static GameObject Build()
    {
        var root = UiKit.Popup(null, BoosterNames.MissionPopupName, "Level", 820, 560, out var panel);
        var popup = root.AddComponent<MissionPopup>();
        popup.LevelTitle = panel.Find("Title")!.GetComponent<Text>();
        UiKit.Label(panel, "Goal", "Earn", 44, 0, 90, 600, 60);
        var goal = UiKit.Node(panel, "CoinsGoal", 0, 0, 400, 100);
        UiKit.Picture(goal, "Coin", "UI/coin", -60, 0, 84, 84);
        popup.coinsGoal = UiKit.Label(goal, "Value", "0", 72, 115, 0, 240, 90, LevelColors.Gold, TextAlign.Left, outline: true);
        popup.LevelTypeContainer = FlowUi.LevelTypeIcons(panel, "LevelTypeContainer", 0, -80, 86);
        // The start button sits on the popup itself, over its panel, so its path is "Canvas/MissionPopup/Start".
        UiKit.Button(root, BoosterNames.StartButton, "UI/button_green", "START", 0, -180, 320, 110, popup.hideMissionPopup);
        return root;
    }
}
