using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Flow.Boosters;

/// <summary>
/// The mission popup template: the level title, the coin target with the level type, the three booster panels
/// in a row and the start button.
/// </summary>
public static class MissionPopupTemplate
{
    private const float PanelWidth = 360;
    private const float PanelHeight = 400;
    private const float PanelGap = 400;
    private static readonly Color Locked = new(255, 255, 255, 215);

    public static GameObject Build()
    {
        var root = UiKit.Popup(null, BoosterNames.MissionPopupName, "Level", 1400, 920, out var panel);
        var popup = root.AddComponent<MissionPopup>();
        popup.LevelTitle = panel.Find("Title")!.GetComponent<Text>();
        UiKit.Label(panel, "Goal", "Earn", 48, -330, 270, 220, 70);
        var goal = UiKit.Node(panel, "CoinsGoal", -40, 270, 400, 100);
        UiKit.Picture(goal, "Coin", "UI/coin", -60, 0, 84, 84);
        popup.coinsGoal = UiKit.Label(goal, "Value", "0", 72, 115, 0, 240, 90, Palette.Ui.Gold, TextAlign.Left, outline: true);
        popup.LevelTypeContainer = FlowUi.LevelTypeIcons(panel, "LevelTypeContainer", 330, 270, 96);
        UiKit.Label(panel, "Hint", "Boosters help for this level", 36, 0, 190, 1100, 50, FlowUi.Muted);

        var row = UiKit.Node(panel, "Boosters", 0, -40);
        popup.noBurnBoost = BoosterPanel(row, popup, BoosterKind.NoBurn, -PanelGap);
        popup.profitBoost = BoosterPanel(row, popup, BoosterKind.Profit, 0);
        popup.fastCooking = BoosterPanel(row, popup, BoosterKind.FastCook, PanelGap);

        // The start button sits on the popup itself, over its panel, so its path is "Canvas/MissionPopup/Start";
        // it stays above the shadow the panel picture leaves under its drawn edge.
        UiKit.Button(root, BoosterNames.StartButton, "UI/button_green", "START", 0, -320, 360, 120, popup.hideMissionPopup);
        return root;
    }

    /// <summary>
    /// One booster: its picture and name, the count, the use and buy buttons (both hidden until the popup
    /// decides) and the lock over it all that says from which level it opens.
    /// </summary>
    private static GameObject BoosterPanel(GameObject row, MissionPopup popup, BoosterKind booster, float x)
    {
        var panel = UiKit.Picture(row, booster.PanelName, "UI/panel_dark", x, 0, PanelWidth, PanelHeight).GameObject;
        UiKit.Label(panel, "Name", booster.Title, 44, 0, 150, PanelWidth - 30, 60, Color.White, outline: true);
        UiKit.Picture(panel, "Icon", booster.Icon, 0, 30, 150, 150);
        var count = UiKit.Label(panel, BoosterNames.CurrentNumber, "X0", 48, 110, 100, 120, 60, FlowUi.Gold, outline: true);
        count.GameObject.SetActive(false);

        var active = UiKit.Picture(panel, BoosterNames.Active, "UI/button_blue", 0, -120, 240, 90);
        UiKit.Label(active.GameObject, "Label", "ON", 40, 0, 4, 220, 70, Color.White, outline: true);
        active.GameObject.SetActive(false);

        var use = UiKit.Button(panel, BoosterNames.UseButton, "UI/button_green", "USE", 0, -120, 240, 90);
        BindTo(use, popup, booster).OnClick(use.GetComponent<BoosterButton>()!.Use);
        use.GameObject.SetActive(false);

        var buy = UiKit.Button(panel, BoosterNames.BuyButton, "UI/button_orange", "", 0, -120, 240, 90);
        UiKit.Picture(buy.GameObject, "Coin", "UI/coin", -70, 0, 56, 56);
        UiKit.Label(buy.GameObject, "cost", booster.Price.ToString(), 40, 30, 4, 140, 70, Color.White, outline: true);
        UiKit.Label(buy.GameObject, "Amount", "+" + booster.OnPurchase, 30, 0, 66, 200, 40, Color.White, outline: true);
        BindTo(buy, popup, booster).OnClick(buy.GetComponent<BoosterButton>()!.Buy);
        buy.GameObject.SetActive(false);

        var locker = UiKit.Picture(panel, BoosterNames.Locker, "UI/panel_dark", 0, 0, PanelWidth, PanelHeight, Locked);
        locker.BlocksTaps = true;
        UiKit.Picture(locker.GameObject, "Lock", "UI/lock", 0, 20, 120, 120);
        UiKit.Label(locker.GameObject, "Opens", "From level " + booster.FromLevel, 36, 0, -110, PanelWidth - 30, 50, Color.White, outline: true);
        return panel;
    }

    private static Button BindTo(Button button, MissionPopup popup, BoosterKind booster)
    {
        var tap = button.GameObject.AddComponent<BoosterButton>();
        tap.popup = popup;
        tap.boosterType = booster.Key;
        return button;
    }
}
