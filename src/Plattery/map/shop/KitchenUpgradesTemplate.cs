/*
 * Builds the shop popup's object tree and wires its clicks to the KitchenUpgrades component. Build
 * makes the frame and balance, then a list group and a detail group per restaurant, and hands both
 * sets to the component. Amounts start at "0" and groups, panels and level marks start hidden;
 * KitchenUpgrades fills and shows them from the stored levels. The two sides meet through object
 * names and the paths in KitchenUpgradesNames, so a name changed on one side only makes a lookup
 * find nothing and the update is skipped without an error.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using static Plattery.Map.Shop.KitchenUpgradesNames;

namespace Plattery.Map.Shop;

/// <summary>
/// Builds the kitchen shop popup: for every restaurant a list of its appliances (picture, name, level pips,
/// next price) and a detail per appliance with one panel per level showing that many units, the price and a
/// buy button. Only the current restaurant's groups show.
/// </summary>
public static class KitchenUpgradesTemplate
{
    private const float Width = 1640;
    private const float Height = 940;
    private const float ListX = -470;
    private const float DetailX = 360;
    private const float RowTop = 280;
    /// <summary>
    /// Rows are 100 high, so a step of 104 leaves a gap of 4.
    /// </summary>
    private const float RowStep = 104;
    /// <summary>
    /// Indexed by level, with slot 0 as filler so that Counts[1] is "One". A higher MaxLevel needs
    /// another word here, or Describe runs past the end.
    /// </summary>
    private static readonly string[] Counts = { "", "One", "Two", "Three" };

    public static GameObject Build()
    {
        var root = UiKit.Popup(null, Root, "KITCHEN UPGRADES", Width, Height);
        var shop = root.AddComponent<KitchenUpgrades>();
        var bg = UiKit.Node(root, Background);
        // "Balance" and its child "Amount" make up the BalanceText path, where the shop writes the
        // wallet.
        var balance = UiKit.Picture(bg, "Balance", "UI/panel_dark", 560, Height / 2 - 72, 260, 76).GameObject;
        UiKit.Picture(balance, "Coin", "UI/coin", -90, 0, 56, 56);
        UiKit.Label(balance, "Amount", "0", 38, 30, 2, 170, 56, Engine.Color.White, outline: true);
        var lists = UiKit.Node(bg, "UpgradeList", ListX, 0);
        var details = UiKit.Node(bg, "UpgradeArea", DetailX, -40);
        var left = new List<GameObject>();
        var right = new List<GameObject>();
        for (int r = 1; r <= GameConstant.RestaurantsNumber; r++)
        {
            // Added in restaurant order, so restaurant r lands at index r − 1, the index
            // showRestaurantUpgrades compares with.
            left.Add(BuildList(lists, shop, r));
            right.Add(BuildDetails(details, shop, r));
        }
        // Without these arrays no group would ever be switched on, since each one is built hidden.
        shop.RestaurantUpgrades = left.ToArray();
        shop.RestaurantUpgradesRight = right.ToArray();
        UiKit.CornerClose(root, Width, Height, 96, shop.closeKitchenPopup);
        return root;
    }

    private static GameObject BuildList(GameObject lists, KitchenUpgrades shop, int restaurant)
    {
        var group = UiKit.Node(lists, "Restaurant" + restaurant);
        UiKit.Label(group, "RestaurantName", GameConstant.RESTAURANT_NAME[restaurant - 1], 40, 0, RowTop + 76, 620, 56, UiKit.Ink);
        var appliances = KitchenAppliances.Of(restaurant);
        // The first rows sit at y 280, 176 and 72.
        for (int i = 0; i < appliances.Count; i++) BuildEntry(group, shop, appliances[i], RowTop - i * RowStep);
        group.SetActive(false);
        return group;
    }

    private static void BuildEntry(GameObject group, KitchenUpgrades shop, KitchenAppliance a, float y)
    {
        // The row carries the appliance's name, as its detail object does: the shop finds the row
        // by it and goes from a tapped row to the detail of the same name.
        var row = UiKit.Picture(group, a.Name, ShopSprites.Row, 0, y, 620, 100).GameObject;
        var entry = row.AddComponent<KitchenUpgradeEntry>();
        entry.shop = shop;
        row.AddComponent<Button>().OnClick(entry.Select);
        UiKit.Picture(row, EntrySelected, ShopSprites.RowSelected, 0, 0, 620, 100).GameObject.SetActive(false);
        UiKit.Picture(row, "Icon", a.UnitPicture, -250, 2, 84, 70);
        UiKit.Label(row, "Name", a.Title, 30, -92, 2, 236, 60, UiKit.Ink, TextAlign.Left);
        for (int i = 1; i <= KitchenAppliances.MaxLevel; i++)
        {
            // The pips sit at x 50, 88 and 126; being 36 wide, they are 2 apart.
            float x = 12 + i * 38;
            UiKit.Picture(row, "pip" + i, ShopSprites.PipOff, x, 0, 36, 36);
            // The lit pip covers the unlit one and is also read as state: showRestaurantUpgrade
            // picks the panel from which of these marks are active. They must start hidden, or an
            // appliance would look further upgraded than it is.
            UiKit.Picture(row, LevelPanel(i), ShopSprites.PipOn, x, 0, 36, 36).GameObject.SetActive(false);
        }
        var price = UiKit.Node(row, EntryPrice, 232, 0);
        UiKit.Picture(price, "Coin", "UI/coin", -44, 0, 42, 42);
        UiKit.Label(price, "Amount", "0", 32, 24, 2, 100, 50, UiKit.Ink, TextAlign.Left);
        // Shares its x with the price; ShowEntry shows one of the two, depending on whether the
        // level is the last.
        UiKit.Label(row, EntryMaxed, "MAX", 34, 232, 2, 120, 56, Engine.Color.White, outline: true).GameObject.SetActive(false);
    }

    private static GameObject BuildDetails(GameObject details, KitchenUpgrades shop, int restaurant)
    {
        var group = UiKit.Node(details, "Restaurant" + restaurant);
        foreach (var a in KitchenAppliances.Of(restaurant)) BuildDetail(group, shop, a);
        group.SetActive(false);
        return group;
    }

    private static void BuildDetail(GameObject group, KitchenUpgrades shop, KitchenAppliance a)
    {
        // The panels must be direct children of this object, because Upgrade learns which
        // appliance is being bought from the name of the panel's parent.
        var detail = UiKit.Node(group, a.Name, 0, 0, 820, 680);
        UiKit.Picture(detail, "Back", ShopSprites.DetailBack, 0, 0, 820, 680);
        UiKit.Label(detail, "Title", a.Title, 50, 0, 290, 760, 70, UiKit.Ink);
        // Built in rising order with nothing between them: after a purchase hideUpgradeLevel shows
        // the next sibling, so level2 gives way to level3.
        for (int level = 1; level <= KitchenAppliances.MaxLevel; level++) BuildPanel(detail, shop, a, level);
        detail.SetActive(false);
    }

    private static void BuildPanel(GameObject detail, KitchenUpgrades shop, KitchenAppliance a, int level)
    {
        // Panel n sells the step from n − 1 to n, and Upgrade checks the number in its name
        // against the stored level + 1. Stored levels read as at least 1, so the level1 panel
        // never sells.
        var panel = UiKit.Node(detail, LevelPanel(level));
        UiKit.Label(panel, "LevelName", "LEVEL " + level, 34, 0, 236, 400, 50, Engine.Color.FromHex(0xE8701E));
        UiKit.Picture(panel, "Stand", ShopSprites.Stand, 0, 40, 560, 90);
        ApplianceUnits(UiKit.Node(panel, "Units", 0, 110), a, level);
        UiKit.Label(panel, "Description", Describe(a.Kind, level), 32, 0, -50, 720, 50, UiKit.Ink);

        // The child names below must spell the "mainItems/..." paths that ShowPrice looks up.
        var items = UiKit.Node(panel, "mainItems", 0, -200);
        Figure(items, "Coins", "CoinsText", "UI/coin", -240);
        // Hidden until ShowPrice meets a gem price above 0, which the price check does not allow
        // for an offered appliance.
        Figure(items, "Gems", "GemsText", "UI/gem", -90).SetActive(false);
        Figure(items, "XpBadge", "XpVal", "UI/xp", 20);
        var buy = UiKit.Button(items, "Button", "UI/button_green", "BUY", 230, 0, 260, 90);
        // The click handler takes no argument, so each button gets its own binding that remembers
        // the panel to pass to Upgrade.
        var binding = buy.GameObject.AddComponent<KitchenUpgradeBuy>();
        binding.shop = shop;
        binding.panel = panel;
        buy.OnClick(binding.Buy);
        // A child of the panel, not of mainItems, at the same height as the figures it replaces
        // once the last level is reached.
        UiKit.Label(panel, FullText, "FULLY UPGRADED!", 48, 0, -200, 700, 80, Engine.Color.FromHex(0x3E9E2A)).GameObject.SetActive(false);
        panel.SetActive(false);
    }

    /// <summary>A figure with its icon and a number, its text the child named <paramref name="textName"/>.</summary>
    private static GameObject Figure(GameObject items, string name, string textName, string icon, float x)
    {
        var figure = UiKit.Node(items, name, x, 0);
        UiKit.Picture(figure, "Icon", icon, -40, 0, 60, 60);
        UiKit.Label(figure, textName, "0", 44, 40, 2, 120, 60, UiKit.Ink, TextAlign.Left);
        return figure;
    }

    /// <summary>The appliance as a level has it: the machine or station, then as many units as the level, then faint places for the rest.</summary>
    private static void ApplianceUnits(GameObject units, KitchenAppliance a, int level)
    {
        // Without a base picture the units stand at x −150, 0 and 150. With one they start further
        // right and closer together, at −60, 55 and 170, leaving the left side to the base.
        float start = a.BasePicture is null ? -150 : -60;
        if (a.BasePicture is not null) UiKit.Picture(units, "Base", a.BasePicture, -210, 20, 190, 170);
        var (w, h) = a.Kind switch
        {
            ApplianceKind.Pan => (130f, 100f),
            ApplianceKind.Plate => (150f, 112f),
            _ => (96f, 84f),
        };
        float step = a.BasePicture is null ? 150 : 115;
        for (int i = 1; i <= KitchenAppliances.MaxLevel; i++)
        {
            float x = start + (i - 1) * step;
            // At level 2 this draws Unit1, Unit2 and Empty3. Faint places are four fifths of the
            // unit's size, so a pan of 130 by 100 leaves one of 104 by 80.
            if (i <= level) UiKit.Picture(units, "Unit" + i, a.UnitPicture, x, 0, w, h);
            else UiKit.Picture(units, "Empty" + i, ShopSprites.Ghost, x, 0, w * 0.8f, h * 0.8f);
        }
    }

    /// <summary>
    /// Pans take the last case, which has no noun to inflect: level 2 reads "Two on the fire at
    /// once", where plates read "Two plates to build orders on".
    /// </summary>
    private static string Describe(ApplianceKind kind, int level)
    {
        string count = Counts[level];
        bool one = level == 1;
        return kind switch
        {
            ApplianceKind.DrinkMachine => $"{count} {(one ? "cup" : "cups")} poured at a time",
            ApplianceKind.BatchStation => $"{count} {(one ? "portion" : "portions")} ready at a time",
            ApplianceKind.Plate => $"{count} {(one ? "plate" : "plates")} to build orders on",
            _ => $"{count} on the fire at once",
        };
    }
}
