/*
 * Shows an item's looks and carries out buying and choosing them. MapItemObject must be set before
 * the popup is activated, because OnEnable takes the item number from it and then draws the rows.
 * A row's buy button calls buyItem, which remembers the look and price and asks; the confirm calls
 * upgradeItem, which pays, saves and updates the map object. selectItem saves and updates without
 * payment. Both redraw through showUpgradePopupItems, which reads the stored keys again, so the
 * rows follow what was saved.
 */
using System.Globalization;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.World.Items;

/// <summary>
/// The popup of an item's looks, one row per look. A locked item offers every look for its price (a confirm
/// first); an open item offers the others for free, and the chosen one reads "SELECTED".
/// </summary>
public sealed class MapItemUpgradePopup : Component
{
    public UnlockMapItem? MapItemObject;
    public GameObject[] ObjectsToHide = Array.Empty<GameObject>();
    public GameObject[] UpgradeListObjects = Array.Empty<GameObject>();
    public int ToDoItemNbr;
    public GameObject? ApprovalPopup;
    /// <summary>The confirm's question, which names the price: the dialog covers the row that shows it.</summary>
    public Text? ApprovalQuestion;
    public Text? TitleText;
    /// <summary>Distance between two rows' middles, in world units; the rows shown are centred in the popup.</summary>
    public float RowSpacing;
    /// <summary>
    /// The look awaiting the confirm, counted from 1; 0 means none. buyItem sets it, while OnEnable
    /// and a paid upgradeItem clear it.
    /// </summary>
    public int currentToDoItemLevelToUpgrade;
    public int currentNeededGems;

    protected override void OnEnable()
    {
        if (MapItemObject is null) return;
        ToDoItemNbr = MapItemObject.ToDoItemNbr;
        foreach (var obj in ObjectsToHide) obj.SetActive(false);
        ApprovalPopup?.SetActive(false);
        currentToDoItemLevelToUpgrade = 0;
        if (TitleText is not null) TitleText.Value = (MapItemObject.Record?.ItemName ?? "").ToUpperInvariant();
        showUpgradePopupItems();
    }

    public void showUpgradePopupItems()
    {
        var record = MapItemsController.Item(ToDoItemNbr);
        int max = Math.Min(record?.MaxUpgradeLevel ?? 0, UpgradeListObjects.Length);
        // -1 stands for nothing stored, which keeps an untouched item apart from one showing its
        // first look; Stored alone would return 1 for both.
        int s = Prefs.HasKey(MapItemKeys.SetSprite(ToDoItemNbr)) ? MapItemLooks.Stored(ToDoItemNbr, max) : -1;
        int lvl = Prefs.HasKey(MapItemKeys.Unlocked(ToDoItemNbr)) ? Prefs.GetInt(MapItemKeys.Unlocked(ToDoItemNbr)) : -1;
        foreach (var row in UpgradeListObjects) row.SetActive(false);
        if (max <= 0 || record is null) return;
        // An open item needs both keys. With three looks and both keys at 2, the rows offer look
        // 1, mark look 2 as selected and offer look 3; with neither key, all three show the price.
        bool locked = lvl < 1 || s < 1;
        for (int i = 0; i < max; i++)
        {
            var row = UpgradeListObjects[i];
            row.SetActive(true);
            // Centres the rows shown: 3 looks sit at -1, 0 and 1 times RowSpacing, 2 looks at -0.5
            // and 0.5.
            row.LocalPosition = row.LocalPosition with { X = (i - (max - 1) / 2f) * RowSpacing };
            row.Find(UnlockItemNames.Buy)!.SetActive(false);
            row.Find(UnlockItemNames.Select)!.SetActive(false);
            SetImage(row, UnlockItemNames.BuyImage, record.Sprites[i]);
            SetImage(row, UnlockItemNames.SelectImage, record.Sprites[i]);
            if (i == s - 1) ShowSelect(row, UnlockItemNames.Selected);
            else if (locked)
            {
                row.Find(UnlockItemNames.Buy)!.SetActive(true);
                SetText(row, UnlockItemNames.BuyGemsValue, record.itemsGemsCost.ToString(CultureInfo.InvariantCulture));
            }
            else ShowSelect(row, UnlockItemNames.SelectLabel);
        }
    }

    public void buyItem(GameObject UpgradeObject)
    {
        // The look comes from the row's name and the price from its label, so the label must hold
        // just the number showUpgradePopupItems wrote. A name without a number gives 0, which
        // upgradeItem ignores.
        int v = NameNumber.FirstNumber(UpgradeObject.Name) ?? 0;
        int price = int.TryParse(UpgradeObject.Find(UnlockItemNames.BuyGemsValue)?.GetComponent<Text>()?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int p) ? p : 0;
        // Checked before asking, so the confirm does not open for a price the player cannot pay;
        // TryPay checks again when it spends.
        if (GlobalFunctions.GetGems() < price)
        {
            UiRoot.Open(GemPurchase.NotEnoughGemsPath);
            return;
        }
        currentToDoItemLevelToUpgrade = v;
        currentNeededGems = price;
        if (ApprovalQuestion is not null) ApprovalQuestion.Value = Question(price);
        ApprovalPopup?.SetActive(true);
    }

    /// <summary>The confirm's question for a price in gems.</summary>
    public static string Question(int gems) =>
        "Spend " + gems.ToString(CultureInfo.InvariantCulture) + (gems == 1 ? " gem" : " gems") + " on this look?";

    /// <summary>The confirm: buys the pending look, which opens the item.</summary>
    public void upgradeItem()
    {
        ApprovalPopup?.SetActive(false);
        if (currentToDoItemLevelToUpgrade <= 0 || MapItemObject is null) return;
        if (!GemPurchase.TryPay(currentNeededGems)) return;
        int v = currentToDoItemLevelToUpgrade;
        // Cleared once paid, so a second call finds nothing pending and does not charge again.
        currentToDoItemLevelToUpgrade = 0;
        // Both keys take the look number: buying look 3 stores 3 in each. Unlocked counts as open
        // from 1 up, and later choices change SetSprite alone.
        Prefs.SetInt(MapItemKeys.SetSprite(ToDoItemNbr), v);
        Prefs.SetInt(MapItemKeys.Unlocked(ToDoItemNbr), v);
        Prefs.Save();
        MapItemObject.SetSprite(v, false);
        if (MapItemObject.isTable) MapItemObject.SetTables(false);
        if (MapItemObject.hasItemsToUpdate) MapItemObject.updateAllItems();
        showUpgradePopupItems();
        // Tables and decorations keep the popup open with their other looks now free; a building
        // closes it, after showing its building popup if autoShowBuildingPopup is set.
        if (!MapItemObject.isBuilding) return;
        if (MapItemObject.autoShowBuildingPopup)
        {
            MapItemObject.disablePanning = true;
            MapItemObject.ShowUpgradePopup();
            if (MapItemObject.hasItemsToUnlock) MapItemObject.unlockItems();
        }
        hidePopup();
    }

    public void selectItem(GameObject UpgradeObject)
    {
        if (MapItemObject is null) return;
        SoundManager.instance.SoundButtonClick();
        // Falls back to look 1, not 0 as in buyItem, because the value is stored at once and looks
        // start at 1.
        int v = NameNumber.FirstNumber(UpgradeObject.Name) ?? 1;
        Prefs.SetInt(MapItemKeys.SetSprite(ToDoItemNbr), v);
        Prefs.Save();
        MapItemObject.SetSprite(v, false);
        if (MapItemObject.isTable) MapItemObject.SetTables(true);
        if (MapItemObject.hasItemsToUpdate) MapItemObject.updateAllItems();
        showUpgradePopupItems();
    }

    public void hidePopup()
    {
        showObjects();
        GameObject.SetActive(false);
    }

    public void showObjects()
    {
        foreach (var obj in ObjectsToHide) obj.SetActive(true);
    }

    private static void ShowSelect(GameObject row, string label)
    {
        row.Find(UnlockItemNames.Select)!.SetActive(true);
        SetText(row, UnlockItemNames.SelectText, label);
    }

    /// <summary>
    /// A missing child or component is skipped without an error, so a renamed part shows only as a
    /// picture that stays unchanged.
    /// </summary>
    private static void SetImage(GameObject row, string path, string sprite)
    {
        if (row.Find(path)?.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    private static void SetText(GameObject row, string path, string value)
    {
        if (row.Find(path)?.GetComponent<Text>() is { } text) text.Value = value;
    }
}
