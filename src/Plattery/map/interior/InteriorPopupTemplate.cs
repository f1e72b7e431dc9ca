/*
 * Builds the item popup as a tree of hidden nodes, with a panel made in advance for each
 * restaurant, item and owned level. Build creates the root and its InteriorUpgradesPopup first,
 * because the steps after it store nodes in that component's fields or bind its methods.
 * BuildPanel fills one card and hands its labels and lines to an InteriorUpgradesPopupItem;
 * BuildProgress fills the right-hand column with bars and gauges from PrePlayTemplate. Nothing
 * here reads the player's progress: amounts and bonus values start as placeholders such as "0" or
 * empty text.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.Art;
using Plattery.Map.PrePlay;

namespace Plattery.Map.Interior;

/// <summary>
/// Builds the item popup: on the left one panel per restaurant, item and level (the next level's picture, price,
/// experience and bonus), on the right the restaurant's interior progress and its four bonus gauges.
/// </summary>
public static class InteriorPopupTemplate
{
    private const float Width = 1500;
    private const float Height = 860;

    /// <summary>Each item's caption and the gauge icon it shares with the pre-play popup.</summary>
    public static string Title(InteriorType item) => item switch
    {
        InteriorType.Aquarium => "Aquarium",
        InteriorType.TV => "TV",
        InteriorType.Tables => "Tables",
        _ => "Plants",
    };

    /// <summary>
    /// The lower-case item name is the icon's key, so TV becomes "tv". BuildProgress writes the
    /// same four keys out by hand for its gauges, so renaming an InteriorType member means changing
    /// both.
    /// </summary>
    private static string Icon(InteriorType item) => MapArt.BonusIcon(item.ToString().ToLowerInvariant());

    /// <summary>
    /// The returned tree has its groups, item nodes and panels all inactive. To show a card, one
    /// whole path must be switched on, for example Restaurant1, then TV, then level0.
    /// </summary>
    public static GameObject Build()
    {
        var root = UiKit.Popup(null, InteriorNames.Popup, "INTERIOR UPGRADE", Width, Height);
        var popup = root.AddComponent<InteriorUpgradesPopup>();
        var bg = UiKit.Node(root, "BG");
        var area = UiKit.Node(bg, "UpgradeArea", -330, -50);
        popup.UpgradeArea = area;
        for (int r = 1; r <= GameConstant.RestaurantsNumber; r++)
        {
            var group = UiKit.Node(area, InteriorNames.Group(r));
            foreach (var item in Enum.GetValues<InteriorType>())
            {
                var node = UiKit.Node(group, item.ToString());
                for (int level = 0; level <= InteriorLevels.MaxLevel; level++) BuildPanel(node, r, item, level);
                node.SetActive(false);
            }
            group.SetActive(false);
        }
        BuildProgress(bg, popup);
        UiKit.CornerClose(root, Width, Height, 96, popup.closePopup);
        return root;
    }

    /// <summary>
    /// The level is the one already owned, so the panel for level 1 advertises level 2. Panels of
    /// one item lie on top of each other, which is why each ends inactive.
    /// </summary>
    private static void BuildPanel(GameObject node, int restaurant, InteriorType item, int level)
    {
        var panel = UiKit.Node(node, InteriorNames.Level(level));
        var panelItem = panel.AddComponent<InteriorUpgradesPopupItem>();
        panelItem.interiorType = item;
        bool last = level == InteriorLevels.MaxLevel;
        // Capped so the top panel shows its own picture: with a top level of 3, owned levels 0, 1,
        // 2 and 3 show pictures 1, 2, 3 and 3.
        int shown = Math.Min(level + 1, InteriorLevels.MaxLevel);
        UiKit.Picture(panel, "Back", "UI/panel_dark", 0, 10, 700, 660);
        UiKit.Label(panel, "Title", Title(item).ToUpperInvariant(), 52, 0, 300, 640, 70, Color.White, outline: true);
        UiKit.Label(panel, "LevelName", last ? "LEVEL 3 (TOP)" : $"LEVEL {level}  >  {level + 1}", 34, 0, 244, 600, 50, Palette.Ui.Gold);
        var size = InteriorSprites.Size(item);
        // The smaller ratio fits the picture into 420 by 280 without distortion. Tables, 560 by
        // 320, gives min(0.75, 0.875), so it is drawn 420 by 240; the TV, 380 by 270, is limited
        // by height and grows slightly.
        float scale = MathF.Min(420 / size.X, 280 / size.Y);
        UiKit.Picture(panel, "Picture", InteriorSprites.Decor(restaurant, item, shown), 0, 70, size.X * scale, size.Y * scale);
        panelItem.CurrentBonus = UiKit.Label(panel, "CurrentBonus", "", 30, 0, -90, 640, 44, Color.White);
        panelItem.BonusTop = new Vector2(0, -145);
        // Each panel gets all four bonus lines, hidden and at the same position, whatever its item
        // is; showing several at once without moving them would overlap their text.
        panelItem.CoinsExtra = Bonus(panel, "CoinsExtra", "coins per order", Icon(InteriorType.Aquarium));
        panelItem.TipsExtra = Bonus(panel, "TipsExtra", "tip on quick orders", Icon(InteriorType.TV));
        panelItem.CookingTimeExtra = Bonus(panel, "CookingTimeExtra", "cooking time", Icon(InteriorType.Tables));
        panelItem.ClientsTimeExtra = Bonus(panel, "ClientsTimeExtra", "customer patience", Icon(InteriorType.Plants));

        var price = UiKit.Node(panel, "Price", 0, -235);
        var coins = UiKit.Node(price, "CoinsText", -210, 0);
        UiKit.Label(coins, "Amount", "0", 46, 50, 2, 150, 60, Color.White, TextAlign.Left, outline: true);
        UiKit.Picture(coins, "Coin", "UI/coin", -40, 0, 60, 60);
        panelItem.CoinsText = coins;
        // Shares its position with the coin amount, so only one of the two can be read at a time.
        var gems = UiKit.Node(price, "GemsText", -210, 0);
        UiKit.Label(gems, "Amount", "0", 46, 50, 2, 150, 60, Color.White, TextAlign.Left, outline: true);
        panelItem.GemsText = gems;
        var xp = UiKit.Node(price, "Xp", -20, 0);
        UiKit.Picture(xp, "Icon", "UI/xp", -30, 0, 56, 56);
        panelItem.XpText = UiKit.Label(xp, "XpText", "+0", 40, 50, 2, 110, 56, Color.White, TextAlign.Left, outline: true).GameObject;
        // The top panel has no buy button, so code that looks up InteriorNames.BuyButton must
        // expect it to be missing there.
        if (!last) UiKit.Button(price, InteriorNames.BuyButton, "UI/button_green", "BUY", 200, 0, 240, 90, panelItem.Upgrade);
        panel.SetActive(false);
    }

    /// <summary>A bonus line: its value (the first child), what it changes and the item's icon.</summary>
    private static GameObject Bonus(GameObject panel, string name, string caption, string icon)
    {
        var line = UiKit.Node(panel, name, 0, -160);
        // Value, icon and caption together read about as wide either side of the card's middle.
        UiKit.Label(line, "Value", "", 44, -225, 2, 150, 56, Palette.Ui.Ok, TextAlign.Right, outline: true);
        UiKit.Picture(line, "Icon", icon, -115, 0, 56, 56);
        UiKit.Label(line, "Caption", caption, 32, 70, 2, 300, 50, Color.White, TextAlign.Left);
        line.SetActive(false);
        return line;
    }

    /// <summary>
    /// Stores the bar and the four gauges in the popup's fields; the gauges form a grid of two
    /// columns, at -140 and 160, and two rows, at -50 and -160.
    /// </summary>
    private static void BuildProgress(GameObject bg, InteriorUpgradesPopup popup)
    {
        var column = UiKit.Node(bg, "Progress", 370, -20);
        UiKit.Label(column, "Caption", "Your dining room", 40, 0, 270, 560, 60);
        (popup.UpgradesLoaderTimer, popup.UpgradesLoaderPercentage) = PrePlayTemplate.Bar(column, "UpgradesLoader", "Interior upgrades", 170, Palette.Ui.Xp);
        UiKit.Label(column, "BonusTitle", "Interior bonuses", 34, 0, 30, 560, 50, align: TextAlign.Left);
        popup.BoostDishPriceSlider = PrePlayTemplate.Bonus(column, "BoostDishPriceSlider", "aquarium", "Dish price", -140, -50);
        popup.TipsIncreaseSlider = PrePlayTemplate.Bonus(column, "TipsIncreaseSlider", "tv", "Tips", 160, -50);
        popup.BoostCookingTimeSlider = PrePlayTemplate.Bonus(column, "BoostCookingTimeSlider", "tables", "Cooking speed", -140, -160);
        popup.ClientsWaitingTimeSlider = PrePlayTemplate.Bonus(column, "ClientsWaitingTimeSlider", "plants", "Patience", 160, -160);
    }
}
