using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map;
using Plattery.World.Buildings;
using Plattery.World.Items;

namespace Plattery.World.ToDo;

/// <summary>
/// Builds the to-do list (a scrolling popup on the map's canvas, one row per goal with its item's picture and a
/// Go button), "Game/ToDoOptions" (ways to get gems when they are short) and the input blocker of a flight.
/// </summary>
public static class ToDoTemplates
{
    private const float RowWidth = 1240, RowHeight = 128, CardHeight = RowHeight - 14, WindowHeight = RowHeight * 5;

    // A row, left to right: the item's picture, the title, the gem price and the Go button.
    private const float PictureX = -RowWidth / 2 + 80, PictureWidth = 120, GemsX = 300, GemIconX = -36, GemIconSize = 56, Gap = 20;

    // The title wraps within its box, so the box ends before the gem icon: a long title takes a second line
    // instead of running into the price.
    private const float TitleLeft = PictureX + PictureWidth / 2 + Gap, TitleRight = GemsX + GemIconX - GemIconSize / 2 - Gap;

    // Two lines of a title fit the card at the largest text size the player can choose.
    private const int TitleLines = 2;
    private static float TitleSize => CardHeight / (TitleLines * Accessibility.TextSizes.Max() / 100f);

    public static ToDoList List(MapScene map, IReadOnlyDictionary<int, GameObject> targets)
    {
        var root = UiKit.Popup(map.Canvas, ToDoNames.List, "TO-DO", 1400, 980, out var panel);
        root.SetActive(false);
        var list = root.AddComponent<ToDoList>();
        var window = UiKit.Node(panel, "Window", 0, -10, RowWidth + 40, WindowHeight);
        var scroll = window.AddComponent<ScrollList>();
        scroll.RowHeight = RowHeight;
        scroll.WindowHeight = WindowHeight;
        scroll.Content = UiKit.Node(window, ToDoNames.Rows);
        list.Scroll = scroll;
        list.Hidden = UiKit.Node(panel, ToDoNames.Hidden);
        list.Hidden.SetActive(false);
        var entries = MapItemsCatalogue.Game.todo;
        list.ToDoArray = entries.Select((e, i) => Entry(scroll.Content, list, map, e, i, targets.GetValueOrDefault(e.item))).ToArray();
        UiKit.Label(panel, "Hint", "Goals in the order you will meet them. Go flies you there.", 28, 0, -395, RowWidth, 40, UiKit.Ink.WithAlpha(0.6f));
        UiKit.Button(panel, ToDoNames.Close, "UI/close", "", 650, 440, 96, 96, () =>
        {
            SoundManager.instance.SoundButtonClick();
            list.Hide();
        });
        return list;
    }

    private static GameObject Entry(GameObject rows, ToDoList list, MapScene map, ToDoEntry goal, int i, GameObject? target)
    {
        var record = MapItemsCatalogue.Game.items[goal.item];
        var row = UiKit.Picture(rows, ToDoNames.Entry(goal.item, i), "UI/panel_dark", 0, 0, RowWidth, CardHeight).GameObject;
        UiKit.Picture(row, ToDoNames.Picture, record.Sprites[0], PictureX, 0, PictureWidth, 104);
        UiKit.Label(row, ToDoNames.Title, goal.title, TitleSize, (TitleLeft + TitleRight) / 2, 0, TitleRight - TitleLeft, CardHeight, Color.White, TextAlign.Left, outline: true);
        var gems = UiKit.Node(row, ToDoNames.Gems, GemsX, 0, 140, 70);
        UiKit.Picture(gems, ToDoNames.GemIconName, "UI/gem", GemIconX, 0, GemIconSize, GemIconSize);
        UiKit.Label(gems, ToDoNames.GemsTextName, "", 44, 30, 0, 80, 60, Color.White, outline: true);
        var claim = UiKit.Button(row, ToDoNames.Claim, "UI/button_green", "GO", RowWidth / 2 - 120, 0, 190, 86);
        var button = claim.GameObject.AddComponent<ToDoBtn>();
        button.ToDoList = list;
        button.ToDo = row;
        button.Level = goal.level;
        button.customSaveName = goal.key;
        button.CameraTarget = target;
        button.MainCameraCinematic = map.Camera;
        claim.OnClick(button.BtnClick);
        return row;
    }

    /// <summary>The to-do button, part of the map's menu, in the lower left corner clear of the side buttons and the level path.</summary>
    public static Button MapButton(GameObject topMenu, Action open)
    {
        // The menu hangs at the canvas's top edge; the button sits 880 reference pixels lower.
        var button = UiKit.Button(topMenu, ToDoNames.MapButton, "UI/button_round", "", -840, -880, SideButtonColumn.ButtonSize, SideButtonColumn.ButtonSize, open);
        UiKit.Picture(button.GameObject, "Icon", ToDoNames.Icon, 0, 6, 80, 80);
        UiKit.Label(button.GameObject, "Caption", "TO-DO", 28, 0, -62, 170, 40, Color.White, outline: true);
        return button;
    }

    public static GameObject Options()
    {
        var root = UiKit.Popup(null, "ToDoOptions", "NEED MORE GEMS?", 1200, 640, out var panel);
        panel.AddComponent<PopIn>();
        var closer = root.AddComponent<ClosablePopup>();
        UiKit.Label(panel, "Note", "Gems come every few levels. Or get some now:", 36, 0, 170, 1040, 60);
        Option(panel, root, "GemsStore", "GEM STORE", "UI/gem", -360, Map.MapPaths.GemsStoreTemplate);
        Option(panel, root, "DailyReward", "DAILY GIFT", "UI/star_on", 0, "Game/DailyRewards");
        Option(panel, root, "WatchVideo", "FREE VIDEO", "UI/sparkle", 360, "Game/WatchVideo");
        UiKit.Button(panel, "Close", "UI/close", "", 560, 280, 96, 96, closer.Close);
        root.SetActive(false);
        return root;
    }

    private static void Option(GameObject panel, GameObject root, string name, string label, string icon, float x, string opens)
    {
        var card = UiKit.Picture(panel, name, "UI/panel_dark", x, -60, 320, 320).GameObject;
        UiKit.Picture(card, "Icon", icon, 0, 50, 140, 140);
        var opener = card.AddComponent<OpenInstead>();
        opener.Popup = root;
        opener.Opens = opens;
        UiKit.Button(card, "Button", "UI/button_blue", label, 0, -100, 280, 90, opener.Click);
    }

    public static GameObject Overlay()
    {
        var root = UiKit.Node(null, "TutorialOverlay");
        root.Tag = UnlockMapItem.TutorialOverlayTag;
        var blocker = UiKit.Picture(root, "Blocker", "UI/white", 0, 0, 1920, 1080, Color.White.WithAlpha(0f));
        blocker.BlocksTaps = true;
        root.SetActive(false);
        return root;
    }
}
