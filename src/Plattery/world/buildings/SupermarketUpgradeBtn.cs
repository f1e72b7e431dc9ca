/*
 * Sells one seats level for gems and then updates what shows it: the popup's rows, the
 * congratulations panel and the tables of the set. The level is stored before
 * showSupermarketUpgrades runs, because that method reads it back through MapConstant.SeatsLevel.
 */
using Plattery.Engine;
using Plattery.World.Growth;
using Plattery.World.Items;

namespace Plattery.World.Buildings;

/// <summary>A seats button of the supermarket: buys seats level <see cref="LevelNbr"/> for table set <see cref="TableNbr"/>.</summary>
public sealed class SupermarketUpgradeBtn : Component
{
    public int TableNbr;
    public int LevelNbr;
    public SupermarketBookPopup? SupermarketPopup;
    public string? TableImage;
    public GameObject[] Tables = Array.Empty<GameObject>();

    public void UpgradeSeats()
    {
        // Must match the prices SupermarketBookPopup shows: level 3 costs 3, level 4 costs 4, the
        // rest 2.
        int price = LevelNbr is 3 or 4 ? LevelNbr : 2;
        if (!GemPurchase.TryPay(price)) return;
        Prefs.SetInt(MapConstant.SeatsLevelKey(TableNbr), LevelNbr);
        Prefs.Save();
        SupermarketPopup?.showSupermarketUpgrades();
        if (SupermarketPopup?.CongratsPopup is { } congrats)
        {
            PanelText.Picture(congrats, BuildingPaths.Unlock, TableImage);
            // Level 2 is the first upgrade, so it shows 1 and level 4 shows 3.
            PanelText.Set(congrats, BuildingPaths.StarNbr, (LevelNbr - 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            congrats.SetActive(true);
        }
        Tables = TableSetUpgrades.resetTableSeats(TableNbr);
    }
}
