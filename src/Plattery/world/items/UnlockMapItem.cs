using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map.View;
using Plattery.World.Growth;
using Plattery.World.Tables;

namespace Plattery.World.Items;

/// <summary>
/// A map item on the map: a building, a table of a table set or a decoration. Locked, it shows its padlock;
/// a tap opens what fits: the building's own popup once it is open, the gem unlock of a locked table, or the
/// popup of the item's looks.
/// </summary>
public sealed class UnlockMapItem : Component
{
    public const string TutorialOverlayTag = "TutorialOverlay";
    public const string UnlockItemPopupPath = "Game/UnlockItemPopup";
    public const float PopupDelaySeconds = 1.1f;

    public int ToDoItemNbr;
    public GameObject? Locker;
    public GameObject? UpgradesPopup;

    public GameObject? InitialTutorial;
    public bool hasInitialTutorial;
    public int tutorialNbr;

    public bool isBuilding;

    /// <summary>The building's popup template, e.g. "Game/WineryPopup".</summary>
    public string buildingPopup = "";
    public bool autoShowBuildingPopup;

    public bool hasRestaurantRestriction;
    public int minRestaurantUnlocked;
    public GameObject? RestaurantRestrictionText;
    public GameObject? showingHand;

    public bool isTable;
    public int TableNumber;
    public GameObject[] Tables = Array.Empty<GameObject>();

    public bool hasItemsToUnlock;
    public GameObject[] ItemsToUnlock = Array.Empty<GameObject>();
    public bool hasItemsToUpdate;
    public UnlockMapItem[] ItemsToUpdate = Array.Empty<UnlockMapItem>();

    public bool disablePanning;

    /// <summary>The item's own picture, which shows its chosen look.</summary>
    public Image? ItemImage;

    public MapItemsDB? Record => MapItemsController.Item(ToDoItemNbr);

    protected override void Start()
    {
        if (Prefs.HasKey(MapItemKeys.Unlocked(ToDoItemNbr))) SetSprite(ChosenLook, false);
        else Locker?.SetActive(true);
    }

    /// <summary>The stored look: the first when none is stored or the stored one is not in the catalogue.</summary>
    public int ChosenLook => MapItemLooks.Stored(ToDoItemNbr, Record?.MaxUpgradeLevel ?? 1);

    public void SetSprite(int LevelNumber, bool withEffect)
    {
        string key = MapItemKeys.SetSprite(ToDoItemNbr);
        if (Prefs.GetInt(key) != LevelNumber || !Prefs.HasKey(key))
        {
            Prefs.SetInt(key, LevelNumber);
            Prefs.Save();
        }
        if (!isTable)
        {
            if (Locker is not null) Locker.SetActive(false);
            if (ItemImage is not null)
            {
                ItemImage.Color = Color.White;
                if (LookSprite(LevelNumber) is { } sprite) ItemImage.Sprite = sprite;
            }
        }
        else if (Prefs.HasKey(GrowthKeys.TableUnlocked(TableNumber))) Locker?.SetActive(false);
        if (hasItemsToUnlock) unlockItems();
    }

    /// <summary>The picture of one of the item's looks, the nearest one the catalogue has; null without a record.</summary>
    public string? LookSprite(int look) =>
        Record is { Sprites.Length: > 0 } record ? record.Sprites[Math.Clamp(look, 1, record.Sprites.Length) - 1] : null;

    public void SetTables(bool isSelectedTrigger)
    {
        Tables = GameObject.FindGameObjectsWithTag(GameObject.Tag).ToArray();
        foreach (var table in Tables) Refresh(table.GetComponent<TableController>(), isSelectedTrigger);
    }

    public void ReSetTable(bool isSelectedTrigger) => Refresh(GetComponent<TableController>(), isSelectedTrigger);

    private static void Refresh(TableController? table, bool isSelectedTrigger)
    {
        if (table is null) return;
        table.isSelectedTrigger = isSelectedTrigger;
        table.showTable(isSelectedTrigger);
    }

    /// <summary>The item's tap: ignored when it ends a pan of the map.</summary>
    public void ShowUpgradePopup()
    {
        if (MapCamera.instance is { PanInProgress: true } && !disablePanning) return;
        disablePanning = false;
        GameObject.Destroy(GameObject.FindWithTag(TutorialOverlayTag));
        SoundManager.instance.SoundButtonClick();
        if (checkForRestriction()) return;
        if (Prefs.HasKey(MapItemKeys.Unlocked(ToDoItemNbr)) && isBuilding) UiRoot.Open(buildingPopup);
        else if (isTable && !Prefs.HasKey(GrowthKeys.TableUnlocked(TableNumber))) OpenTableUnlock();
        else OpenLooks();
        if (hasInitialTutorial && !Prefs.HasKey(MapItemKeys.Tutorial(ToDoItemNbr)))
        {
            InitialTutorial?.SetActive(true);
            InitialTutorial?.GetComponent<MapItemHint>()?.ActiveTutorial(tutorialNbr, false);
            Prefs.SetInt(MapItemKeys.Tutorial(ToDoItemNbr), 1);
        }
    }

    private void OpenTableUnlock()
    {
        var popup = Resources.Registry.Instantiate(UnlockItemPopupPath, UiRoot.Find(), worldPositionStays: false);
        if (popup?.GetComponent<UnlockItemPopup>() is not { } unlock) return;
        var record = Record;
        unlock.TableNumber = TableNumber;
        unlock.isTable = true;
        unlock.GemsCost = record?.unlockGemsCost ?? 0;
        // A further table of an open set opens in the set's look, so the popup shows that look.
        unlock.ItemSprite = LookSprite(ChosenLook);
        unlock.MapTappedItem = GameObject;
        popup.SetActive(true);
    }

    private void OpenLooks()
    {
        if (UpgradesPopup?.GetComponent<MapItemUpgradePopup>() is not { } looks) return;
        UpgradesPopup.SetActive(false);
        looks.MapItemObject = this;
        UpgradesPopup.SetActive(true);
    }

    /// <summary>Opens the item's popup a moment after a flight arrives; the tap counts even though the camera just moved.</summary>
    public void InvokeShowUpgradePopup()
    {
        disablePanning = true;
        Invoke(ShowUpgradePopup, PopupDelaySeconds);
    }

    public bool checkForRestriction()
    {
        if (!hasRestaurantRestriction || GlobalFunctions.getUnlockedRestaurant() >= minRestaurantUnlocked) return false;
        if (showingHand is not null)
        {
            showingHand.SetActive(true);
            Invoke(RemoveHelpHand, 2f);
        }
        if (RestaurantRestrictionText is not null)
        {
            RestaurantRestrictionText.SetActive(false);
            RestaurantRestrictionText.SetActive(true);
        }
        return true;
    }

    public void RemoveHelpHand() => showingHand?.SetActive(false);

    public void unlockItems()
    {
        foreach (var item in ItemsToUnlock) item.SetActive(true);
    }

    public void updateAllItems()
    {
        int look = ChosenLook;
        foreach (var item in ItemsToUpdate) item.SetSprite(look, false);
    }

    /// <summary>The growth timer of this table's coin bubble.</summary>
    public GrowthMachine? TableMachine => GetComponent<TableController>()?.Machine;
}
