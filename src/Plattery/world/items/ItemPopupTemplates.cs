/*
 * Builds two hidden popups from UiKit pieces and wires their buttons to the components that run
 * them. UnlockItemPopup makes a parentless template holding an offer panel and a congratulations
 * panel. LooksPopup makes its popup under the map's canvas, with MaxLooks rows from Row and a
 * confirm dialog. The rows are built once with blank pictures and prices; MapItemUpgradePopup
 * fills, places and shows them later and finds their parts by name, so the names used here must
 * match the paths in UnlockItemNames.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map;

namespace Plattery.World.Items;

/// <summary>
/// Builds the table unlock popup ("Game/UnlockItemPopup") and the map's popup of an item's looks, with its
/// confirm dialog.
/// </summary>
public static class ItemPopupTemplates
{
    private const float RowWidth = 300, RowHeight = 420;

    public static GameObject UnlockItemPopup()
    {
        var root = UiKit.Node(null, UnlockItemNames.UnlockPopup);
        var popup = root.AddComponent<UnlockItemPopup>();
        var closer = root.AddComponent<ClosablePopup>();
        var dimmer = UiKit.Picture(root, "Dimmer", "UI/backdrop", 0, 0, 1920, 1080);
        dimmer.BlocksTaps = true;

        var buy = UiKit.Popup(root, "Buy", "OPEN THIS TABLE", 860, 600, out var panel);
        popup.BuyPanel = buy;
        // The root has its own dimmer behind both panels, so the one UiKit.Popup adds is switched
        // off; two would darken the map twice.
        buy.Find("Dimmer")!.SetActive(false);
        popup.BuyPicture = UiKit.Picture(panel, UnlockItemNames.Picture, "UI/white", 0, 50, 260, 184);
        UiKit.Label(panel, "Note", "Visitors will come to eat and leave coins.", 34, 0, -90, 760, 50);
        var button = UiKit.Button(panel, UnlockItemNames.BuyButton, "UI/button_green", "", 0, -200, 320, 110, popup.BuyAndUnlockItem);
        UiKit.Picture(button.GameObject, "Gem", "UI/gem", -60, 4, 64, 64);
        popup.BuyBtnGemsTxt = UiKit.Label(button.GameObject, UnlockItemNames.BuyGems, "0", 52, 40, 4, 120, 80, Color.White, outline: true);
        UiKit.Button(panel, UnlockItemNames.Close, "UI/close", "", 380, 250, 96, 96, closer.Close);

        var congrats = UiKit.Popup(root, UnlockItemNames.Congrats, "TABLE OPEN!", 760, 560, out var card);
        congrats.Find("Dimmer")!.SetActive(false);
        popup.CongratsPicture = UiKit.Picture(card, UnlockItemNames.UnlockedItem, "UI/white", 0, 30, 260, 184);
        UiKit.Button(card, "Ok", "UI/button_green", "GREAT", 0, -190, 300, 104, closer.Close);
        congrats.SetActive(false);
        popup.CongratsPopup = congrats;
        root.SetActive(false);
        return root;
    }

    /// <summary>The looks popup as a scene object under the canvas, hidden until an item opens it.</summary>
    public static MapItemUpgradePopup LooksPopup(MapScene map)
    {
        var root = UiKit.Popup(map.Canvas, UnlockItemNames.LooksPopup, "", 1420, 760, out var panel);
        var popup = root.AddComponent<MapItemUpgradePopup>();
        popup.TitleText = panel.Find(UnlockItemNames.Title)!.GetComponent<Text>();
        // OnEnable hides these and showObjects brings them back, so the popup must close through
        // hidePopup; switching its object off directly would leave the side buttons hidden.
        popup.ObjectsToHide = [map.SideButtons.GameObject];
        var rows = UiKit.Node(panel, UnlockItemNames.Rows, 0, -30);
        popup.UpgradeListObjects = Enumerable.Range(1, MapItemsCatalogue.MaxLooks).Select(v => Row(rows, popup, v)).ToArray();
        // Row middles stand 330 pixels apart (300 wide plus a gap of 30), turned into world units
        // because the popup writes LocalPosition. The gap must match the one in Row.
        popup.RowSpacing = (RowWidth + 30) / WorldUnits.PixelsPerUnit;
        UiKit.Button(panel, UnlockItemNames.Close, "UI/close", "", 660, 330, 96, 96, () =>
        {
            Flow.Sound.SoundManager.instance.SoundButtonClick();
            popup.hidePopup();
        });

        var approval = UiKit.Popup(root, UnlockItemNames.Approval, "OPEN IT?", 760, 460, out var dialog);
        popup.ApprovalQuestion = UiKit.Label(dialog, "Question", "", 36, 0, 20, 680, 60);
        UiKit.Button(dialog, UnlockItemNames.Yes, "UI/button_green", "YES", -150, -130, 240, 100, popup.upgradeItem);
        // NO hides the dialog and leaves the pending look set; the next buyItem that reaches the
        // confirm overwrites it.
        UiKit.Button(dialog, UnlockItemNames.No, "UI/button_red", "NO", 150, -130, 240, 100, () => approval.SetActive(false));
        approval.SetActive(false);
        popup.ApprovalPopup = approval;
        root.SetActive(false);
        return popup;
    }

    /// <summary>
    /// One look's row holds a Buy node and a Select node in the same spot, of which the popup shows
    /// one. The row's name must carry v as its first number, since buyItem and selectItem read the
    /// look back from it.
    /// </summary>
    private static GameObject Row(GameObject rows, MapItemUpgradePopup popup, int v)
    {
        // Centres the full set of rows on zero: with 4 looks, v from 1 to 4 gives -495, -165, 165
        // and 495.
        float x = (v - 1 - (MapItemsCatalogue.MaxLooks - 1) / 2f) * (RowWidth + 30);
        var row = UiKit.Picture(rows, UnlockItemNames.Row(v), "UI/panel_dark", x, 0, RowWidth, RowHeight).GameObject;
        var buy = UiKit.Node(row, UnlockItemNames.Buy);
        UiKit.Picture(buy, "UpgradeImage", "UI/white", 0, 60, 250, 220);
        var buyButton = UiKit.Button(buy, "Button", "UI/button_green", "", 0, -140, 220, 96, () => popup.buyItem(row));
        var gems = UiKit.Node(buy, "Gems", 0, -140);
        UiKit.Picture(gems, "Icon", "UI/gem", -40, 2, 56, 56);
        UiKit.Label(gems, "GemsValue", "0", 46, 30, 2, 90, 70, Color.White, outline: true);
        buyButton.GameObject.SetAsFirstSibling();
        var select = UiKit.Node(row, UnlockItemNames.Select);
        UiKit.Picture(select, "UpgradeImage", "UI/white", 0, 60, 250, 220);
        UiKit.Button(select, "Button", "UI/button_blue", "", 0, -140, 220, 96, () => popup.selectItem(row));
        UiKit.Label(select, "SelectText", "SELECT", 36, 0, -136, 200, 70, Color.White, outline: true);
        return row;
    }
}
