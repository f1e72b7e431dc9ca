/*
 * Assembles the map's top menu as one node holding four sections, and wires it to the components
 * that run it. Build creates TopMenuMap first, then stores each label in its fields, through which
 * TopMenuMap later writes the figures. Coins and gems share Counter, which hands back just the
 * label that changes.
 */
using Plattery.Core.Flying;
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Map.Art;

namespace Plattery.Map.TopMenu;

/// <summary>Builds the map's top menu along the top edge: level badge, experience, coins and gems with their store buttons.</summary>
public static class TopMenuBuilder
{
    /// <summary>
    /// A path below the menu's root, section then button, so it must keep step with the names Build
    /// passes to Counter.
    /// </summary>
    public const string CoinsStoreButton = "CoinsContainer/AddCoins";
    public const string GemsStoreButton = "GemsContainer/AddGems";
    public const string LevelSection = "LevelContainer";

    public static GameObject Build(GameObject canvas)
    {
        var root = UiKit.Node(canvas, MapPaths.TopMenu, 0, 470);
        // TopMenuMap asks for its popups in Start; without a live MapOpenings, Ask opens each at
        // once instead of queuing it.
        root.AddComponent<MapOpenings>();
        var menu = root.AddComponent<TopMenuMap>();

        var level = UiKit.Node(root, LevelSection, -760, 0);
        UiKit.Picture(level, "Back", MapArt.CounterPill, 0, 0, 300, 92);
        UiKit.Label(level, "Caption", "LEVEL", 34, -40, 2, 150, 50, Color.White);
        // Shows the overall level along the road, whereas txtLvl below shows the experience level.
        menu.BtnLevelNumber = UiKit.Label(level, "BtnLevelNumber", "1", 48, 80, 2, 130, 70, Palette.Ui.Gold, outline: true);

        var xp = UiKit.Node(root, FlyingNames.XpSection, -330, 0);
        UiKit.Picture(xp, "Back", MapArt.CounterPill, 20, 0, 380, 92);
        UiKit.Picture(xp, FlyingNames.XpIcon, "UI/xp", -150, 0, 104, 104);
        menu.txtLvl = UiKit.Label(xp, "txtLvl", "1", 40, -150, 2, 80, 60, Color.White, outline: true);
        menu.txtXp = UiKit.Label(xp, "txtXp", "0/100", 40, 50, 2, 250, 60, Color.White);

        menu.txtCoins = Counter(root, FlyingNames.CoinsSection, FlyingNames.CoinsIcon, "UI/coin", "txtCoins", 190, "AddCoins", menu.OpenCoinsStore);
        menu.txtGems = Counter(root, FlyingNames.GemsSection, FlyingNames.GemsIcon, "UI/gem", "txtGems", 640, "AddGems", menu.OpenGemsStore);
        return root;
    }

    /// <summary>
    /// Positions are relative to x. The plus button reaches 172 + 42 = 214 right of it and the icon
    /// 210 left, so coins at 190 end at 404 and gems at 640 begin at 430.
    /// </summary>
    private static Text Counter(GameObject root, string name, string iconName, string icon, string textName, float x, string plusName, Action open)
    {
        var container = UiKit.Node(root, name, x, 0);
        UiKit.Picture(container, "Back", MapArt.CounterPill, 0, 0, 360, 92);
        UiKit.Picture(container, iconName, icon, -160, 0, 100, 100);
        var text = UiKit.Label(container, textName, "0", 44, 0, 2, 210, 64, Color.White);
        UiKit.Button(container, plusName, MapArt.Plus, "", 172, 0, 84, 84, open);
        return text;
    }
}
