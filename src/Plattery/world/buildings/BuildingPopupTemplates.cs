/*
 * Builds the object tree of each building popup and hands it back inactive, ready to be registered
 * as a template. Every public builder starts with Frame, adds the popup's component, fills the
 * panel, builds the congratulation panel with Congrats and ends with Finish, which needs that
 * panel to exist. Dock and Winery go through ProducerPopup; Supermarket and Academy share SetLine
 * and Cell. Popup code later looks up children by name and path, and PanelText skips a path it
 * can't find, so a renamed child stops updating without any error.
 */
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Growth;
using Plattery.World.Items;
using Plattery.World.Tables;
using Plattery.World.Visitors;

namespace Plattery.World.Buildings;

/// <summary>
/// Builds the five building popups: the dock's and the winery's two panels (one more producer, more coins),
/// the villa's next VIP, and the supermarket's and the academy's grid of table sets by level.
/// </summary>
public static class BuildingPopupTemplates
{
    /// <summary>
    /// Read once, when the class is first used. The position in this array is used as the set
    /// number in SetLine, so the catalogue's table items must stand in the same order as the sets.
    /// </summary>
    private static readonly string[] SetNames = MapItemsCatalogue.Game.items.Where(i => i.IsTables).Select(i => i.ItemName.ToUpperInvariant()).ToArray();

    /// <summary>What the dock's or the winery's popup shows: its panels' names, captions and producer picture.</summary>
    private sealed record ProducerLook(string Name, string Title, string Count, string CountCaption, string Picture, string Note, string CountButton, string Coins, string CoinsCaption, string Unlock);

    /// <summary>
    /// The last lambda stores the generic parts in this popup's own fields, which DockHousePopup
    /// hands back as CountPanel, CoinsPanel and UnlockCount. BoatSprite(4) is the boat with its
    /// full catch.
    /// </summary>
    public static GameObject Dock() => ProducerPopup<DockHousePopup>(new("DockHousePopup", "DOCK HOUSE", "BoatsNbr", "BOATS", BuildingNames.BoatSprite(4),
        "More boats bring more catch", DockHousePopup.BoatsButton, "BoatsGold", "BIGGER CATCH", "UnlockBoats"),
        (p, count, coins, unlock) => (p.BoatsNbr, p.BoatsGold, p.UnlockBoats) = (count, coins, unlock));

    /// <summary>
    /// Same path as Dock with the winery's fields; VineSprite(4) is the vine with ripe purple
    /// bunches.
    /// </summary>
    public static GameObject Winery() => ProducerPopup<WineryPopup>(new("WineryPopup", "WINERY", "GrapesNbr", "GRAPE VINES", BuildingNames.VineSprite(4),
        "Each vine grows grapes to sell", WineryPopup.GrapesButton, "GrapesGold", "SWEETER GRAPES", "UnlockGrapes"),
        (p, count, coins, unlock) => (p.GrapesNbr, p.GrapesGold, p.UnlockGrapes) = (count, coins, unlock));

    /// <summary>
    /// The type parameter lets one builder add either popup component, while the assign callback
    /// fills the fields that only the concrete type has.
    /// </summary>
    private static GameObject ProducerPopup<T>(ProducerLook look, Action<T, GameObject, GameObject, GameObject> assign) where T : CountAndCoinsPopup, new()
    {
        var root = Frame(look.Name, look.Title, 1300, 720, out var panel, out var closer);
        // Added before the panels, because each Buyer needs the popup to bind to.
        var popup = root.AddComponent<T>();
        // The two panels are 540 wide and centred at -300 and 300, so they span -570 to -30 and 30
        // to 570, leaving a gap of 60 inside the 1300 frame.
        var count = CountPanel(panel, look.Count, look.CountCaption, look.Picture, -300, look.Note, Buyer(popup, look.CountButton));
        // buyItem compares the type only with CountButton, so "coins" buys the coins upgrade
        // because it differs from that name.
        var coins = CoinsPanel(panel, look.Coins, look.CoinsCaption, 300, Buyer(popup, "coins"));
        popup.CongratsPopup = Congrats(root, out var card);
        // This picture and the coin below lie on the same spot of the card. Both start hidden, and
        // buyItem hides both before showing the one that was bought.
        assign(popup, count, coins, Picture(card, look.Unlock, look.Picture));
        popup.UnlockCoins = Picture(card, "UnlockCoins", "UI/coin");
        return Finish(root, panel, closer);
    }

    public static GameObject Villa()
    {
        var root = Frame("VillaPopup", "VILLA", 900, 760, out var panel, out var closer);
        var popup = root.AddComponent<VillaPopup>();
        // Keeps the order of VisitorLooks.Vip. The first entry serves as the starting picture
        // below, so the list must not be empty.
        popup.VipImages = VisitorLooks.Vip.Select(l => VisitorNames.HeadSprite(l.Id)).ToArray();
        var vip = UiKit.Picture(panel, "VipNbr", "UI/panel_dark", 0, -20, 620, 520).GameObject;
        popup.VipNbr = vip;
        UiKit.Label(vip, "Caption", "INVITE A VIP", 40, 0, 210, 560, 60, Color.White, outline: true);
        UiKit.Picture(vip, BuildingPaths.VipImage, popup.VipImages[0], 0, 70, 170, 190);
        Star(vip, -230, 190);
        // An empty label used only as a parent, so that the text is reached as "placeholder/Text",
        // the same path as in Cell.
        UiKit.Label(vip, "placeholder", "", 1, 0, -70, 1, 1);
        UiKit.Label(vip.Find("placeholder")!, "Text", "", 36, 0, 0, 560, 56, Color.White, outline: true);
        UiKit.Label(vip, "Note", "VIPs tip more: +1 to +3 coins a meal", 28, 0, -115, 560, 44, Color.White.WithAlpha(0.85f));
        GemButton(vip, BuildingPaths.Ok, 0, -190, popup.unlockCharacter);
        popup.CongratsPopup = Congrats(root, out var card);
        popup.UnlockVipImage = UiKit.Picture(card, "UnlockVipImage", popup.VipImages[0], 0, 40, 170, 190);
        return Finish(root, panel, closer);
    }

    public static GameObject Supermarket()
    {
        var root = Frame("SupermarketPopup", "SUPERMARKET", 1500, 900, out var panel, out var closer);
        var popup = root.AddComponent<SupermarketBookPopup>();
        // Indexed by level first and set second, since the popup takes one array per level,
        // although the loop below walks set by set to build one line at a time.
        var rows = new GameObject[3][];
        for (int level = 0; level < 3; level++) rows[level] = new GameObject[TableSetUpgrades.Sets];
        for (int set = 0; set < TableSetUpgrades.Sets; set++)
        {
            var line = SetLine(panel, set);
            for (int level = 0; level < 3; level++)
            {
                // Levels 0, 1 and 2 sell 2, 3 and 4 seats. The button's LevelNbr receives the seat
                // count, not the loop's level.
                int seats = level + 2, n = set;
                // Cells are centred at -250, 120 and 490. At 340 wide they stand 30 apart, and the
                // last ends at 660, inside the panel's half width of 750.
                var cell = Cell(line, "Seats" + seats, $"{seats} SEATS", -250 + level * 370);
                var button = cell.Find(BuildingPaths.BuyBtn)!.AddComponent<SupermarketUpgradeBtn>();
                (button.TableNbr, button.LevelNbr, button.SupermarketPopup, button.TableImage) = (n, seats, popup, TableNames.TableSprite(n, 1));
                // Cell creates its button without a handler, so the click is attached here, once
                // the component that handles it exists.
                cell.Find(BuildingPaths.BuyBtn)!.GetComponent<Button>()!.OnClick(button.UpgradeSeats);
                rows[level][set] = cell;
            }
        }
        (popup.Level1BuyBtn, popup.Level2BuyBtn, popup.Level3BuyBtn) = (rows[0], rows[1], rows[2]);
        popup.CongratsPopup = Congrats(root, out var card);
        UiKit.Picture(card, BuildingPaths.Unlock, TableNames.TableSprite(0, 1), 0, 40, 220, 156);
        var stars = UiKit.Node(card, "Stars", 0, -60);
        UiKit.Label(stars, "StarNbr", "", 40, 40, 0, 80, 60, Color.White, outline: true);
        UiKit.Label(stars, "Caption", "NEW SEAT", 40, -80, 0, 220, 60, Color.White, outline: true);
        return Finish(root, panel, closer);
    }

    public static GameObject Academy()
    {
        var root = Frame("AcademyPopup", "COOKING ACADEMY", 1300, 900, out var panel, out var closer);
        var popup = root.AddComponent<AcademyBookPopup>();
        var two = new GameObject[TableSetUpgrades.Sets];
        var three = new GameObject[TableSetUpgrades.Sets];
        for (int set = 0; set < TableSetUpgrades.Sets; set++)
        {
            var line = SetLine(panel, set);
            // Starts at 2, as only dishes 2 and 3 are sold here; the loop value doubles as dish
            // number and LevelNbr.
            for (int level = 2; level <= 3; level++)
            {
                int dish = level, n = set;
                // Cells are centred at -110 and 290, which leaves 60 between them.
                var cell = Cell(line, "Dish" + dish, dish == 2 ? "PASTA" : "STEAK DINNER", -110 + (level - 2) * 400);
                // Spans -170 to -110 within the cell, just left of the buy button, which begins at
                // -100.
                UiKit.Picture(cell, "Dish", TableNames.DishSprite(dish), -140, 0, 60, 42);
                var button = cell.Find(BuildingPaths.BuyBtn)!.AddComponent<AcademyUpgradeBtn>();
                (button.TableNbr, button.LevelNbr, button.AcademyPopup, button.DishImage) = (n, dish, popup, TableNames.DishSprite(dish));
                cell.Find(BuildingPaths.BuyBtn)!.GetComponent<Button>()!.OnClick(button.UpgradeDish);
                (dish == 2 ? two : three)[set] = cell;
            }
        }
        (popup.Level2BuyBtn, popup.Level3BuyBtn) = (two, three);
        popup.CongratsPopup = Congrats(root, out var card);
        UiKit.Picture(card, BuildingPaths.Unlock, TableNames.DishSprite(2), 0, 40, 200, 140);
        return Finish(root, panel, closer);
    }

    /// <summary>A buy handler bound to a component of the popup, so each copy of the popup buys on itself.</summary>
    private static Action Buyer(CountAndCoinsPopup popup, string type)
    {
        // Adds a new component at each call, so a dock or winery popup carries two of them on its
        // root, told apart by Type.
        var buyer = popup.GameObject.AddComponent<CountAndCoinsButton>();
        buyer.Popup = popup;
        buyer.Type = type;
        return buyer.Click;
    }

    /// <summary>
    /// Gives the root no parent and returns the two pieces the builders need later: the panel to
    /// fill and the closer that Finish wires to the Close button.
    /// </summary>
    private static GameObject Frame(string name, string title, float w, float h, out GameObject panel, out ClosablePopup closer)
    {
        var root = UiKit.Popup(null, name, title, w, h, out panel);
        panel.AddComponent<PopIn>();
        closer = root.AddComponent<ClosablePopup>();
        return root;
    }

    private static GameObject Finish(GameObject root, GameObject panel, ClosablePopup closer)
    {
        // Size times 50 is half the panel if Size counts hundreds of pixels, so a width of 13 puts
        // the button's centre at 600, 50 in from the right edge. The height works the same way.
        UiKit.Button(panel, "Close", "UI/close", "", panel.Size.X * 50 - 50, panel.Size.Y * 50 - 50, 96, 96, closer.Close);
        // Moved behind all its siblings in order, so the congratulation panel comes after the
        // panel it has to cover.
        root.Find(BuildingNames.Congrats)!.SetAsLastSibling();
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The star's "1" and the button's "0" are only starting texts; showInfo writes the real level
    /// and price when the popup starts and after each purchase.
    /// </summary>
    private static GameObject CountPanel(GameObject panel, string name, string caption, string picture, float x, string note, Action buy)
    {
        var box = UiKit.Picture(panel, name, "UI/panel_dark", x, -30, 540, 520).GameObject;
        UiKit.Label(box, "Caption", caption, 40, 0, 210, 500, 60, Color.White, outline: true);
        UiKit.Picture(box, "Picture", picture, 0, 60, 220, 160);
        Star(box, -200, 190);
        UiKit.Label(box, "Note", note, 28, 0, -70, 500, 44, Color.White.WithAlpha(0.85f));
        GemButton(box, BuildingPaths.Ok, 0, -180, buy);
        return box;
    }

    private static GameObject CoinsPanel(GameObject panel, string name, string caption, float x, Action buy)
    {
        var box = UiKit.Picture(panel, name, "UI/panel_dark", x, -30, 540, 520).GameObject;
        UiKit.Label(box, "Caption", caption, 40, 0, 210, 500, 60, Color.White, outline: true);
        UiKit.Picture(box, "Coin", "UI/coin", -60, 60, 130, 130);
        // An empty node that holds the amount in a child label, which showInfo sets to "+1" or
        // "+2".
        var coins = UiKit.Node(box, "CoinsNbr", 80, 60);
        UiKit.Label(coins, "Text", "+1", 72, 0, 0, 200, 100, Palette.Ui.Gold, outline: true);
        UiKit.Label(box, "Note", "more coins every collection", 28, 0, -70, 500, 44, Color.White.WithAlpha(0.85f));
        GemButton(box, BuildingPaths.Ok, 0, -180, buy);
        return box;
    }

    /// <summary>The level this panel buys, on a star.</summary>
    private static void Star(GameObject box, float x, float y)
    {
        var star = UiKit.Picture(box, "star", "UI/star_on", x, y, 100, 100).GameObject;
        UiKit.Label(star, "Text", "1", 40, 0, -4, 80, 60, Color.White, outline: true);
    }

    /// <summary>A green buy button with a gem and its price in "Text".</summary>
    private static void GemButton(GameObject box, string name, float x, float y, Action buy)
    {
        var button = UiKit.Button(box, name, "UI/button_green", "", x, y, 260, 100, buy);
        // Sits on the same spot as the button and starts hidden. ShowBuy always switches the two
        // in opposite directions, so they must keep sharing one parent.
        UiKit.Label(box, BuildingPaths.Max, "ALL BOUGHT", 40, x, y, 360, 70, Palette.Ui.Gold, outline: true).GameObject.SetActive(false);
        // Gem and price are children of the button, so they vanish with it when everything is
        // bought.
        UiKit.Picture(button.GameObject, "Gem", "UI/gem", -50, 4, 60, 60);
        UiKit.Label(button.GameObject, "Text", "0", 50, 40, 4, 100, 76, Color.White, outline: true);
    }

    /// <summary>
    /// Lines are 170 apart and cells 140 high, so set 0 lies at 250, set 1 at 80, with 30 free
    /// between cells.
    /// </summary>
    private static GameObject SetLine(GameObject panel, int set)
    {
        // The name may take two lines ("SANDWICH TERRACE"), so it gets their height under the picture, and
        // the column stands far enough in for a one-line name wider than its box to stay off the panel's rim.
        var line = UiKit.Node(panel, "Set" + set, 0, 250 - set * 170);
        // Measured from the panel's left edge: a panel 15 units wide gives -750 + 160 = -590, so
        // the 230 wide name ends at -475, short of the supermarket's first cell at -420.
        float x = -panel.Size.X * 50 + 160;
        UiKit.Picture(line, "Table", TableNames.TableSprite(set, 1), x, 30, 112, 80);
        // A set without a matching catalogue name gets an empty label instead of an exception.
        UiKit.Label(line, "Name", SetNames.ElementAtOrDefault(set) ?? "", 28, x, -48, 230, 70);
        return line;
    }

    /// <summary>A level's cell: its authored caption in "placeholder/Text" and a buy button with "Gems/GemsValue".</summary>
    private static GameObject Cell(GameObject line, string name, string caption, float x)
    {
        var cell = UiKit.Picture(line, name, "UI/panel_dark", x, 0, 340, 140).GameObject;
        var placeholder = UiKit.Node(cell, "placeholder", 0, 36);
        UiKit.Label(placeholder, "Text", caption, 32, 0, 0, 310, 50, Color.White, outline: true);
        var button = UiKit.Button(cell, BuildingPaths.BuyBtn, "UI/button_green", "", 0, -28, 200, 72);
        // Grouped under the button, so the price's path "Gems/GemsValue" starts at the button and
        // not at the cell.
        var gems = UiKit.Node(button.GameObject, "Gems");
        UiKit.Picture(gems, "Icon", "UI/gem", -40, 2, 48, 48);
        UiKit.Label(gems, "GemsValue", "0", 40, 26, 2, 80, 56, Color.White, outline: true);
        return cell;
    }

    /// <summary>The congratulation panel; <paramref name="shown"/> is where its pictures go, over its card.</summary>
    private static GameObject Congrats(GameObject root, out GameObject shown)
    {
        var congrats = UiKit.Popup(root, BuildingNames.Congrats, "UPGRADED!", 760, 560, out var card);
        shown = congrats;
        // Hides only the congratulation panel; the popup beneath stays open for the next purchase.
        var hide = congrats.AddComponent<HideButton>();
        hide.Target = congrats;
        UiKit.Button(card, "Ok", "UI/button_green", "GREAT", 0, -200, 300, 100, hide.Click);
        congrats.SetActive(false);
        return congrats;
    }

    /// <summary>
    /// Starts hidden, so the card shows nothing from here until a purchase switches one picture on.
    /// </summary>
    private static GameObject Picture(GameObject card, string name, string sprite)
    {
        var picture = UiKit.Picture(card, name, sprite, 0, 40, 220, 160).GameObject;
        picture.SetActive(false);
        return picture;
    }
}
