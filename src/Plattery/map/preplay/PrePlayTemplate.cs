/*
 * Builds the pre-play popup as a detached tree and wires it to its PrePlayPopup component. Build
 * makes the dimmer and panel, adds the component, then lets one helper per column create the
 * widgets and store them in the component's fields, with the component's methods as tap handlers.
 * Texts start blank or at zero and fills start empty; the component puts in the real values when
 * it wakes. Positions are offsets from the parent's centre, with y growing upwards.
 */
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Map.Art;
using Plattery.Map.Unlock;

namespace Plattery.Map.PrePlay;

/// <summary>
/// The pre-play popup template: the truck and its buttons on the left, the progress bars and bonuses in the
/// middle, the level statistics and totals on the right, and the unlock panel kept hidden on top.
/// </summary>
public static class PrePlayTemplate
{
    public const string Root = "PrePlayPopup";
    public const string Background = "BG";
    private const float Width = 1640;
    private const float Height = 860;

    public static GameObject Build()
    {
        // Has no parent yet, so the component wakes only once the finished tree is attached. Its
        // Awake skips null fields, so waking earlier would leave the widgets without values.
        var root = UiKit.Node(null, Root);
        // Covers the whole 1920 by 1080 canvas and takes the taps, so the map behind cannot be
        // pressed while the popup is up.
        UiKit.Picture(root, "Dimmer", "UI/backdrop", 0, 0, 1920, 1080).BlocksTaps = true;
        var bg = UiKit.Picture(root, Background, "UI/panel", 0, -40, Width, Height);
        bg.BlocksTaps = true;
        bg.GameObject.AddComponent<PopIn>();
        // Added before the columns are built, because their buttons bind to its methods and their
        // widgets go into its fields.
        var popup = root.AddComponent<PrePlayPopup>();
        var panel = bg.GameObject;

        // Centred 10 below the panel's top edge, so the ribbon straddles it: the edge is at 430
        // and the ribbon spans 360 to 480.
        UiKit.Picture(panel, "Ribbon", "UI/button_orange", 0, Height / 2 - 10, 760, 120);
        popup.RestaurantTitle = UiKit.Label(panel, "RestaurantTitle", "", 60, 0, Height / 2 - 6, 720, 90, Color.White, outline: true);
        UiKit.CornerClose(panel, Width, Height, 100, popup.ClosePreplay);

        BuildTruckColumn(panel, popup);
        BuildBars(panel, popup);
        BuildStatistics(panel, popup);
        // Parented to the root and added last, so it comes after the whole panel in drawing order.
        // It receives showButtons as its callback, which sets the buttons again from the current
        // unlock count.
        popup.UnlockPanel = UnlockPanelTemplate.Build(root, popup.showButtons);
        return root;
    }

    private static void BuildTruckColumn(GameObject panel, PrePlayPopup popup)
    {
        var column = UiKit.Node(panel, "TruckColumn", -550, 0);
        UiKit.Picture(column, "Plate", "UI/panel_dark", 0, 150, 440, 330);
        // Truck 1 is only a starting picture; setPopupTitle swaps the sprite for the current
        // restaurant's.
        popup.RestaurantPicture = UiKit.Picture(column, "Truck", MapArt.Truck(1), 0, 150, 420, 262);
        // The wheels are separate pictures at fixed places and stay put when the truck's sprite is
        // swapped, so each truck picture has to suit these two positions.
        UiKit.Picture(column, "WheelBack", MapArt.Wheel, -90, 52, 78, 78);
        UiKit.Picture(column, "WheelFront", MapArt.Wheel, 110, 52, 78, 78);
        // Play, Unlock and the UnlockPreviousRestTxt note share the same spot at y -150. That
        // works because showButtons leaves exactly one of the three active.
        popup.PlayBtn = UiKit.Button(column, "PlayBtn", "UI/button_green", "PLAY", 0, -150, 400, 136, popup.PlayCurrentLevel).GameObject;
        popup.UnlockBtn = UiKit.Button(column, "UnlockBtn", "UI/button_orange", "UNLOCK", 0, -150, 400, 136, popup.showUnlockPanel).GameObject;
        // Overlaps the top of the upgrade buttons below, but shows only while the restaurant is
        // locked, when those are hidden.
        popup.UnlockPreviousRestLevels = UiKit.Label(column, "UnlockPreviousRestLevels", "", 30, 0, -255, 440, 70).GameObject;
        popup.UnlockPreviousRestTxt = UiKit.Label(column, "UnlockPreviousRestTxt", "", 38, 0, -150, 440, 130).GameObject;
        popup.LevelsFinished = UiKit.Label(column, "LevelsFinished", "", 30, 0, -18, 400, 44);
        popup.upgradeKitchenBtn = UiKit.Button(column, "upgradeKitchenBtn", "UI/button_blue", "KITCHEN", -112, -300, 220, 88, popup.showKitchenUpgrades).GameObject;
        popup.upgradeInteriorBtn = UiKit.Button(column, "upgradeInteriorBtn", "UI/button_blue", "INTERIOR", 118, -300, 220, 88, popup.loadInteriorUpgradeScene).GameObject;
        popup.upgradeKitchenBtnShine = UiKit.Picture(column, "upgradeKitchenBtnShine", "UI/sparkle", -200, -268, 52, 52).GameObject;
        popup.upgradeInteriorBtnShine = UiKit.Picture(column, "upgradeInteriorBtnShine", "UI/sparkle", 224, -268, 52, 52).GameObject;
    }

    private static void BuildBars(GameObject panel, PrePlayPopup popup)
    {
        var column = UiKit.Node(panel, "Progress", -20, 0);
        (popup.KitchenUpgradesLoaderTimer, popup.KitchenUpgradesLoaderPercentage) = Bar(column, "KitchenUpgrades", "Kitchen upgrades", 270, Palette.Ui.ButtonBlue);
        (popup.RestaurantLoaderTimer, popup.RestaurantLoaderPercentage) = Bar(column, "RestaurantLevels", "Levels completed", 140, Palette.Ui.Ok);
        (popup.interiorUpgradesLoaderTimer, popup.interiorUpgradesLoaderPercentage) = Bar(column, "InteriorUpgrades", "Interior upgrades", 10, Palette.Ui.Xp);
        UiKit.Label(column, "BonusTitle", "Interior bonuses", 34, 0, -90, 560, 50, align: TextAlign.Left);
        // Each icon and caption must match the item ShowBonuses feeds to that slider: aquarium for
        // dish price, TV for tips, tables for cooking, plants for patience. Swapping two fields
        // would show one item's level under another's name.
        popup.BoostDishPriceSlider = Bonus(column, "BoostDishPriceSlider", "aquarium", "Dish price", -150, -165);
        popup.TipsIncreaseSlider = Bonus(column, "TipsIncreaseSlider", "tv", "Tips", 150, -165);
        popup.BoostCookingTimeSlider = Bonus(column, "BoostCookingTimeSlider", "tables", "Cooking speed", -150, -275);
        popup.ClientsWaitingTimeSlider = Bonus(column, "ClientsWaitingTimeSlider", "plants", "Patience", 150, -275);
    }

    internal static (Image Fill, Text Percentage) Bar(GameObject parent, string name, string caption, float y, Color colour)
    {
        var group = UiKit.Node(parent, name, 0, y);
        UiKit.Label(group, "Caption", caption, 36, -20, 40, 540, 50, align: TextAlign.Left);
        UiKit.Picture(group, "Back", "UI/bar_back", -50, -20, 480, 52);
        // The fill is 8 smaller than its back both ways, which leaves a rim of 4 all round.
        var fill = UiKit.Picture(group, "Fill", "UI/bar_fill", -50, -20, 472, 44, colour);
        fill.FillMethod = FillMethod.Horizontal;
        // FillingBar only ever adds to the fill, so it has to start below its target; starting
        // full, it would stay full whatever the stored count.
        fill.FillAmount = 0f;
        var text = UiKit.Label(group, "Percentage", "0%", 44, 250, -18, 120, 60, align: TextAlign.Right);
        return (fill, text);
    }

    /// <summary>A bonus gauge: a slider with no tap area (its own object has no size), its icon and caption.</summary>
    internal static Slider Bonus(GameObject parent, string name, string icon, string caption, float x, float y)
    {
        var node = UiKit.Node(parent, name, x, y);
        UiKit.Picture(node, "Icon", MapArt.BonusIcon(icon), -110, 0, 72, 72);
        UiKit.Label(node, "Caption", caption, 28, 40, 26, 220, 40, align: TextAlign.Left);
        UiKit.Picture(node, "Back", "UI/bar_back", 40, -14, 200, 30);
        var fill = UiKit.Picture(node, "Fill", "UI/bar_fill", 40, -14, 194, 24, Palette.Ui.Gold);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var slider = node.AddComponent<Slider>();
        // Ties the picture to the slider: FillingBar.Step raises the slider's value, and the
        // slider moves this fill.
        slider.FillImage = fill;
        return slider;
    }

    private static void BuildStatistics(GameObject panel, PrePlayPopup popup)
    {
        var column = UiKit.Node(panel, "Statistics", 560, 0);
        UiKit.Picture(column, "Back", "UI/panel_dark", 0, -5, 460, 690);
        popup.nbrCompletedLevels = Statistic(column, "nbrCompletedLevels", "Completed", 0, 270);
        popup.nbr3StarsLevels = Statistic(column, "nbr3StarsLevels", "", 3, 190);
        popup.nbr2StarsLevels = Statistic(column, "nbr2StarsLevels", "", 2, 110);
        popup.nbr1StarsLevels = Statistic(column, "nbr1StarsLevels", "", 1, 30);
        popup.totalCustomerServed = Total(column, "totalCustomerServed", "Customers", "UI/heart", -70);
        popup.totalDishServed = Total(column, "totalDishServed", "Dishes", "UI/star_on", -140);
        popup.totalCoins = Total(column, "totalCoins", "Coins earned", "UI/coin", -210);
        popup.totalGems = Total(column, "totalGems", "Gems earned", "UI/gem", -280);
    }

    /// <summary>
    /// Makes a row with either a caption or one to three stars in front of its bar. ShowStatistic
    /// looks up the children "Fill" and "LvlNumber" by name and skips a missing one, so a rename
    /// here alone would leave the row at zero without an error.
    /// </summary>
    private static GameObject Statistic(GameObject parent, string name, string caption, int stars, float y)
    {
        var group = UiKit.Node(parent, name, 0, y);
        if (caption.Length > 0) UiKit.Label(group, "Caption", caption, 30, -120, 0, 180, 44, Color.White, TextAlign.Left);
        // Stars stand edge to edge at -185, -141 and -97. The third ends at -75, clear of the bar,
        // whose left end is at -30.
        for (int i = 0; i < stars; i++) UiKit.Picture(group, "Star" + (i + 1), "UI/star_on", -185 + i * 44, 0, 44, 44);
        UiKit.Picture(group, "Back", "UI/bar_back", 60, 0, 180, 30);
        var fill = UiKit.Picture(group, "Fill", "UI/bar_fill", 60, 0, 174, 24, Palette.Ui.Ok);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        UiKit.Label(group, "LvlNumber", "0", 38, 185, 2, 80, 50, Color.White, TextAlign.Right);
        return group;
    }

    /// <summary>
    /// Returns the number label for the popup to fill in. The label takes the plain name and the
    /// row adds "Row", so "totalCoins" sits inside "totalCoinsRow" and the two stay distinct in a
    /// lookup by name.
    /// </summary>
    private static Text Total(GameObject parent, string name, string caption, string icon, float y)
    {
        var group = UiKit.Node(parent, name + "Row", 0, y);
        UiKit.Picture(group, "Icon", icon, -185, 0, 48, 48);
        UiKit.Label(group, "Caption", caption, 30, -30, 0, 250, 44, Color.White, TextAlign.Left);
        return UiKit.Label(group, name, "0", 36, 150, 2, 150, 50, Palette.Ui.Gold, TextAlign.Right);
    }
}
