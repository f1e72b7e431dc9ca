using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Growth;
using Plattery.World.Items;

namespace Plattery.World.Tables;

/// <summary>
/// A table of the idle map: shows the variant its table set has chosen and fills its seats with visitors. Its
/// coin bubble's timer (same object name) tells it how long the visitors have been eating.
/// </summary>
public sealed class TableController : Component
{
    public GameObject[] Tables = Array.Empty<GameObject>();
    public GameObject? currentTable;
    public bool hasVips;
    public GameObject? coinsPopup;
    public int coinsGrowthStage;
    public bool isSelectedTrigger;

    private UnlockMapItem? Item => GetComponent<UnlockMapItem>();

    /// <summary>The table set (its map item's number).</summary>
    public int ToDoItemNbr => Item?.ToDoItemNbr ?? 0;

    /// <summary>This table's own number, for its unlock.</summary>
    public int TableNumber => Item?.TableNumber ?? 0;

    public bool IsUnlocked => Prefs.HasKey(GrowthKeys.TableUnlocked(TableNumber));

    public GrowthMachine? Machine => coinsPopup?.GetComponent<GrowthMachine>();

    public void showTable(bool isTriggeredFromButton)
    {
        coinsPopup?.SetActive(IsUnlocked);
        if (Prefs.HasKey(GrowthKeys.HasVips(GameObject.Name))) hasVips = true;
        foreach (var variant in Tables) variant.SetActive(false);
        if (Tables.Length == 0) return;
        string spriteKey = MapItemKeys.SetSprite(ToDoItemNbr);
        if (!Prefs.HasKey(spriteKey))
        {
            Show(Tables[0]);
            return;
        }
        int v = MapItemLooks.Stored(ToDoItemNbr, Tables.Length) - 1;
        var table = Tables[v].GetComponent<Table>()!;
        if (isTriggeredFromButton)
        {
            bool seatAtOnce = isSelectedTrigger && coinsGrowthStage < 2;
            table.isSelectedTrigger = seatAtOnce;
            table.hasCustomersAlready = seatAtOnce;
            if (coinsGrowthStage > 1) Machine?.getCoinsAndReset(MapConstant.Food);
        }
        else if (coinsGrowthStage > 0)
        {
            table.isSelectedTrigger = false;
            table.hasCustomersAlready = true;
        }
        if (Tables[v].Find(TableNames.TableImage)?.GetComponent<Image>() is { } image) image.Color = Color.White;
        Show(Tables[v]);
    }

    private void Show(GameObject variant)
    {
        variant.SetActive(true);
        variant.GetComponent<Table>()?.showFoodAndSeats();
        currentTable = variant;
    }
}
