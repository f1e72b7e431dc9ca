using System.Globalization;
using Plattery.Content.Art;
using Plattery.Content.Ui;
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
    public Text? Shortage;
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
        int gemsMissing = Math.Max(0, gemsValue - GlobalFunctions.GetGems());
        int coinsMissing = Math.Max(0, coinsValue - GlobalFunctions.GetCoins());
        if (gemsMissing > 0 || coinsMissing > 0)
        {
            if (Shortage is not null) ShortageNote.Watch(Shortage, gemsValue, coinsValue);
            var store = UiRoot.Open(gemsMissing > 0 ? MapPaths.GemsStoreTemplate : MapPaths.CoinsStoreTemplate);
            NoteOn(store, gemsValue, coinsValue);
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

    public const string ShortageName = "Shortage";

    /// <summary>What is missing to pay, gems first as the shop that opens sells them.</summary>
    public static string ShortageText(int gemsMissing, int coinsMissing)
    {
        var parts = new List<string>();
        if (gemsMissing > 0) parts.Add(gemsMissing.ToString(CultureInfo.InvariantCulture) + " more gems");
        if (coinsMissing > 0) parts.Add(coinsMissing.ToString(CultureInfo.InvariantCulture) + " more coins");
        return parts.Count == 0 ? "" : "You need " + string.Join(" and ", parts);
    }

    /// <summary>The shortage stays readable on the shop that opened for it, right of its ribbon, and follows what is bought there.</summary>
    private static void NoteOn(GameObject? store, int gems, int coins)
    {
        if (store?.Find("Panel") is not { } panel) return;
        ShortageNote.Watch(UiKit.Label(panel, ShortageName, "", 28, 600, 372, 350, 84, Palette.Ui.ButtonRed), gems, coins);
    }

    public void Close()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.SetActive(false);
    }
}
