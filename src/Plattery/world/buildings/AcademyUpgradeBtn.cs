/*
 * Sells one dish level for gems: payment comes first, then the level is stored, and only then are
 * the popup's rows and the set's seats refreshed.
 */
using Plattery.Engine;
using Plattery.World.Growth;
using Plattery.World.Items;

namespace Plattery.World.Buildings;

/// <summary>A dish button of the academy: teaches table set <see cref="TableNbr"/> dish level <see cref="LevelNbr"/>.</summary>
public sealed class AcademyUpgradeBtn : Component
{
    public int TableNbr;
    public int LevelNbr;
    public AcademyBookPopup? AcademyPopup;
    public string? DishImage;
    public GameObject[] Tables = Array.Empty<GameObject>();

    public void UpgradeDish()
    {
        int price = LevelNbr == 3 ? MapConstant.ACADEMY_FOOD_3_GEMS : MapConstant.ACADEMY_FOOD_2_GEMS;
        // A refused payment ends here, leaving level, popup and seats as they were.
        if (!GemPurchase.TryPay(price)) return;
        Prefs.SetInt(MapConstant.DishLevelKey(TableNbr), LevelNbr);
        Prefs.Save();
        // Must follow the write above, because the rows are worked out afresh from the dish level.
        AcademyPopup?.showAcademyUpgrades();
        if (AcademyPopup?.CongratsPopup is { } congrats)
        {
            PanelText.Picture(congrats, BuildingPaths.Unlock, DishImage);
            congrats.SetActive(true);
        }
        Tables = TableSetUpgrades.resetTableSeats(TableNbr);
    }
}
