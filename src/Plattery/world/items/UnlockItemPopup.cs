using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Growth;
using Plattery.World.Tables;

namespace Plattery.World.Items;

/// <summary>
/// The popup that opens a locked map table for gems. The first table of a set opens the set at its first look;
/// each further table is opened the same way and keeps the set's look.
/// </summary>
public sealed class UnlockItemPopup : Component
{
    public bool isTable;
    public int TableNumber;
    public int GemsCost;
    public Text? BuyBtnGemsTxt;
    public GameObject? CongratsPopup;
    public string? ItemSprite;
    public GameObject? MapTappedItem;
    public GameObject? BuyPanel;

    /// <summary>The table's picture on the offer and on the congratulations that follow it.</summary>
    public Image? BuyPicture, CongratsPicture;

    protected override void Start()
    {
        if (BuyBtnGemsTxt is not null) BuyBtnGemsTxt.Value = GemsCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (ItemSprite is null) return;
        if (BuyPicture is not null) BuyPicture.Sprite = ItemSprite;
        if (CongratsPicture is not null) CongratsPicture.Sprite = ItemSprite;
    }

    public void BuyAndUnlockItem()
    {
        if (!GemPurchase.TryPay(GemsCost)) return;
        var item = MapTappedItem?.GetComponent<UnlockMapItem>();
        if (isTable && item is not null)
        {
            var table = MapTappedItem!.GetComponent<TableController>();
            table?.showTable(false);
            if (!Prefs.HasKey(GrowthKeys.TableUnlocked(TableNumber))) Prefs.SetInt(GrowthKeys.TableUnlocked(TableNumber), 1);
            int n = item.ToDoItemNbr;
            if (Prefs.HasKey(MapItemKeys.Unlocked(n)))
            {
                item.SetSprite(item.ChosenLook, false);
                item.ReSetTable(false);
            }
            else
            {
                Prefs.SetInt(MapItemKeys.SetSprite(n), 1);
                Prefs.SetInt(MapItemKeys.Unlocked(n), 1);
                item.SetSprite(1, false);
                item.SetTables(false);
            }
            item.TableMachine?.StartGrowing();
            Prefs.Save();
        }
        BuyPanel?.SetActive(false);
        if (CongratsPopup is null) return;
        CongratsPopup.SetActive(true);
    }
}
