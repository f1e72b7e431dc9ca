/*
 * Shows the next VIP on sale and sells it for gems. MapConstant.VipLevel drives both paths: it
 * counts the VIPs bought, so it is also the zero-based index of the next one. A purchase stores
 * the raised level first, and then VillaVip and showInfo read it again.
 */
using System.Globalization;
using Plattery.Engine;
using Plattery.World.Growth;
using Plattery.World.Items;

namespace Plattery.World.Buildings;

/// <summary>The villa's popup: the next VIP to invite, its price and its chance to come and eat at a table.</summary>
public sealed class VillaPopup : Component
{
    public GameObject? VipNbr;
    public string[] VipImages = Array.Empty<string>();
    public GameObject? CongratsPopup;
    public Image? UnlockVipImage;

    protected override void Start() => showInfo();

    public void showInfo()
    {
        int level = MapConstant.VipLevel;
        var table = MapConstant.VIP_GEMS_AND_CHANCE;
        bool allBought = level >= VipImages.Length;
        // With three images, level 1 gives row 1: star 2, 4 gems, chance 10. Level 3 stays on row
        // 2 with star 3 and no buy button.
        int row = allBought ? Math.Max(0, level - 1) : level;
        PanelText.Picture(VipNbr, BuildingPaths.VipImage, VipImages.Length > 0 ? VipImages[Math.Min(row, VipImages.Length - 1)] : null);
        PanelText.Set(VipNbr, BuildingPaths.Star, Text(allBought ? level : level + 1));
        PanelText.ShowBuy(VipNbr, !allBought);
        PanelText.Set(VipNbr, BuildingPaths.OkPrice, Text(table[Math.Min(row, table.Length - 1)][0]));
        PanelText.Set(VipNbr, BuildingPaths.Placeholder, Text(table[Math.Min(row, table.Length - 1)][1]) + BuildingPaths.ChanceSuffix);
    }

    public void unlockCharacter()
    {
        int level = MapConstant.VipLevel;
        // Both the image and the price are indexed by level, so the shorter array sets the limit,
        // and this check has to come before any payment.
        if (level >= Math.Min(VipImages.Length, MapConstant.VIP_GEMS_AND_CHANCE.Length)) return;
        if (!GemPurchase.TryPay(MapConstant.VIP_GEMS_AND_CHANCE[level][0])) return;
        // Here level is still the value from before the purchase, which is the index of the VIP
        // just bought.
        if (UnlockVipImage is not null) UnlockVipImage.Sprite = VipImages[level];
        CongratsPopup?.SetActive(true);
        Engine.Prefs.SetInt(MapConstant.VipLevelKey, level + 1);
        Engine.Prefs.Save();
        VillaVip.instance?.ShowVipsCharacters();
        showInfo();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
