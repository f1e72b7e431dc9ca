/*
 * Derives both buy rows of a table set from its current dish level, at Start and again when
 * AcademyUpgradeBtn calls in after a sale, so no row state is kept here.
 */
using Plattery.Engine;
using Plattery.World.Growth;
using static Plattery.World.Buildings.TableSetUpgrades;

namespace Plattery.World.Buildings;

/// <summary>The academy's popup: a better dish for a table set, level 2 for 3 gems and level 3 for 4.</summary>
public sealed class AcademyBookPopup : Component
{
    public GameObject[] Level2BuyBtn = Array.Empty<GameObject>();
    public GameObject[] Level3BuyBtn = Array.Empty<GameObject>();
    public GameObject? CongratsPopup;

    protected override void Start() => showAcademyUpgrades();

    public void showAcademyUpgrades()
    {
        for (int i = 0; i < Math.Min(Sets, Level2BuyBtn.Length); i++)
        {
            // Level 3 is offered only once level 2 is owned: a set at level 1, or any value but 2
            // and 3, gets Offer and NotYet.
            var (two, three) = MapConstant.DishLevel(i) switch
            {
                2 => (RowState.Upgraded, RowState.Offer),
                3 => (RowState.Upgraded, RowState.Upgraded),
                _ => (RowState.Offer, RowState.NotYet),
            };
            Show(Level2BuyBtn[i], two, MapConstant.ACADEMY_FOOD_2_GEMS);
            Show(Level3BuyBtn[i], three, MapConstant.ACADEMY_FOOD_3_GEMS);
        }
    }
}
