/*
 * Supplies the dock's fields, stored keys, limits and prices to CountAndCoinsPopup, which holds
 * all the buying and display logic.
 */
using Plattery.Engine;
using Plattery.World.Growth;

namespace Plattery.World.Buildings;

/// <summary>The dock's popup: boats (up to 3, 2 gems each) and bigger catches (+1 for 2 gems, +2 for 3).</summary>
public sealed class DockHousePopup : CountAndCoinsPopup
{
    /// <summary>
    /// Shared by the template's button and CountButton, so a click is recognised as buying a boat.
    /// </summary>
    public const string BoatsButton = "boats";

    public GameObject? BoatsNbr;
    public GameObject? BoatsGold;
    public GameObject? UnlockBoats;

    protected override GameObject? CountPanel => BoatsNbr;
    protected override GameObject? CoinsPanel => BoatsGold;
    protected override GameObject? UnlockCount => UnlockBoats;
    protected override string CountKey => MapConstant.BoatsLevelKey;
    protected override string CoinsKey => MapConstant.BoatsCoinsLevelKey;
    protected override int MaxCount => MapConstant.BOATS_MAX_UPGRADE;
    protected override string CountButton => BoatsButton;

    /// <summary>
    /// Ignores the level, so each boat costs the same, also at -1.
    /// </summary>
    protected override int CountPrice(int level) => MapConstant.BOATS_UPGRADE_1_GEMS_COST;

    /// <summary>
    /// Does nothing while no dock is on the map.
    /// </summary>
    protected override void ShowOnMap() => DockHouse.instance?.ShowBoats();
}
