/*
 * Fits the shared CountAndCoinsPopup to the winery by supplying its panels, storage keys, vine
 * limit, vine price and map refresh.
 */
using Plattery.Engine;
using Plattery.World.Growth;

namespace Plattery.World.Buildings;

/// <summary>The winery's popup: vines (up to 9; 1 gem each for the first four, 2 after) and richer grapes (+1, +2).</summary>
public sealed class WineryPopup : CountAndCoinsPopup
{
    public const string GrapesButton = "Grapes";

    public GameObject? GrapesNbr;
    public GameObject? GrapesGold;
    public GameObject? UnlockGrapes;

    protected override GameObject? CountPanel => GrapesNbr;
    protected override GameObject? CoinsPanel => GrapesGold;
    protected override GameObject? UnlockCount => UnlockGrapes;
    protected override string CountKey => MapConstant.WineryGrapesLevelKey;
    protected override string CoinsKey => MapConstant.WineryCoinsLevelKey;
    protected override int MaxCount => MapConstant.WINERY_MAX_GRAPES;
    protected override string CountButton => GrapesButton;

    /// <summary>
    /// Level is the number of vines already owned: 0 to 3 cost 1 gem, 4 to 8 cost 2, so nine vines
    /// take 4 + 10 = 14 gems.
    /// </summary>
    protected override int CountPrice(int level) => level < 4 ? MapConstant.WINERY_FOOD_1_GEMS : MapConstant.WINERY_FOOD_2_GEMS;

    /// <summary>
    /// Without a winery on the map this does nothing; Winery reads the stored count itself in
    /// Awake.
    /// </summary>
    protected override void ShowOnMap() => Winery.instance?.ShowGrapes();
}
