using System.Globalization;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map.Districts;

namespace Plattery.Map.Unlock;

/// <summary>
/// The pay-to-unlock panel of a locked restaurant: its price in coins and gems, gems checked first. Paying
/// opens the restaurant, marks it as bought and tells the popup holding the panel, which turns its buttons to Play.
/// </summary>
public sealed class UnlockRestaurant : Component
{
    public const string PurchaseKey = "UnlockRestaurantFromPurchase";

    public string[] RestaurantImages = Array.Empty<string>();
    public Image? RestaurantImage;
    public Text? gemsCost;
    public Text? coinsCost;
    public int currentRestaurant;
    public int gemsValue;
    public int coinsValue;

    /// <summary>Called once the restaurant is paid for and open, before the panel goes.</summary>
    public Action? Unlocked;

    protected override void Awake()
    {
        currentRestaurant = MapProgress.Restaurant;
        // The first truck is never for sale; its row does not exist.
        if (currentRestaurant < 2) return;
        int row = currentRestaurant - 2;
        if (RestaurantImage is not null && row < RestaurantImages.Length) RestaurantImage.Sprite = RestaurantImages[row];
        coinsValue = GameConstant.RestaurantUnlockPrice[row, 0];
        gemsValue = GameConstant.RestaurantUnlockPrice[row, 1];
        if (coinsCost is not null) coinsCost.Value = coinsValue.ToString(CultureInfo.InvariantCulture);
        if (gemsCost is not null) gemsCost.Value = gemsValue.ToString(CultureInfo.InvariantCulture);
    }

    public void unlockRestaurants()
    {
        SoundManager.instance.SoundButtonClick();
        if (currentRestaurant < 2) return;
        if (GlobalFunctions.GetGems() < gemsValue)
        {
            UiRoot.Open(MapPaths.GemsStoreTemplate);
            return;
        }
        if (GlobalFunctions.GetCoins() < coinsValue)
        {
            UiRoot.Open(MapPaths.CoinsStoreTemplate);
            return;
        }
        GlobalFunctions.SubtractCoins(coinsValue);
        GlobalFunctions.SubtractGems(gemsValue);
        GlobalFunctions.UnlockRestaurant(currentRestaurant);
        Prefs.SetInt(PurchaseKey, 1);
        Unlocked?.Invoke();
        SoundManager.instance.Sound_CollectGem();
        RestaurantUnlocks.RaiseChanged();
        GameObject.Destroy(GameObject);
    }

    public void Close()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.SetActive(false);
    }
}
