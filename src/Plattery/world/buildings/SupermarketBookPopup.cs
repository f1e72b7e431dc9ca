/*
 * Turns the stored seats level of each table set into the look of its three rows. It runs once at
 * Start, and SupermarketUpgradeBtn runs it again after a purchase, once the new level is in Prefs.
 */
using Plattery.Engine;
using Plattery.World.Growth;
using static Plattery.World.Buildings.TableSetUpgrades;

namespace Plattery.World.Buildings;

/// <summary>The supermarket's popup: one more seat for a table set, up to four, at 2, 3 and 4 gems.</summary>
public sealed class SupermarketBookPopup : Component
{
    public GameObject[] Level1BuyBtn = Array.Empty<GameObject>();
    public GameObject[] Level2BuyBtn = Array.Empty<GameObject>();
    public GameObject[] Level3BuyBtn = Array.Empty<GameObject>();
    public GameObject? CongratsPopup;

    protected override void Start() => showSupermarketUpgrades();

    public void showSupermarketUpgrades()
    {
        // The other two arrays are indexed by the same i, so they need at least as many entries as
        // this loop visits.
        for (int i = 0; i < Math.Min(Sets, Level1BuyBtn.Length); i++)
        {
            // Level 2 is the first one sold, so 0 and 1 both take the default. A stored 3 leaves
            // only row three on offer, at 4 gems.
            var (one, two, three) = MapConstant.SeatsLevel(i) switch
            {
                2 => (RowState.Upgraded, RowState.Offer, RowState.NotYet),
                3 => (RowState.Upgraded, RowState.Upgraded, RowState.Offer),
                4 => (RowState.Upgraded, RowState.Upgraded, RowState.Upgraded),
                _ => (RowState.Offer, RowState.NotYet, RowState.NotYet),
            };
            Show(Level1BuyBtn[i], one, 2);
            Show(Level2BuyBtn[i], two, 3);
            Show(Level3BuyBtn[i], three, 4);
        }
    }
}
