using System.Globalization;
using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Growth;
using Plattery.World.Items;

namespace Plattery.World.Buildings;

/// <summary>
/// What the dock's and the winery's popups share: a panel that buys one more producer (a boat, a vine) and a
/// panel that buys more coins per collection (+1, then +2), each showing the level it buys and its price.
/// </summary>
public abstract class CountAndCoinsPopup : Component
{
    public GameObject? CongratsPopup;
    public GameObject? UnlockCoins;

    protected abstract GameObject? CountPanel { get; }
    protected abstract GameObject? CoinsPanel { get; }
    protected abstract GameObject? UnlockCount { get; }
    protected abstract string CountKey { get; }
    protected abstract string CoinsKey { get; }
    protected abstract int MaxCount { get; }

    /// <summary>The gems the next producer costs while <paramref name="level"/> are bought (the stored key missing: -1).</summary>
    protected abstract int CountPrice(int level);

    protected abstract string CountButton { get; }

    /// <summary>Shows the bought producers on the map.</summary>
    protected abstract void ShowOnMap();

    protected override void Start() => showInfo();

    public void showInfo()
    {
        int count = Prefs.HasKey(CountKey) ? MapConstant.Level(CountKey, MaxCount) : -1;
        if (count < 0) Offer(CountPanel, "1", CountPrice(-1));
        else if (count >= MaxCount)
        {
            PanelText.ShowBuy(CountPanel, false);
            PanelText.Set(CountPanel, BuildingPaths.Star, Text(MaxCount));
        }
        else Offer(CountPanel, Text(count + 1), CountPrice(count));

        int coins = Prefs.HasKey(CoinsKey) ? MapConstant.Level(CoinsKey, MapConstant.BOATS_MAX_COINS_UPGRADE) : -1;
        PanelText.ShowBuy(CoinsPanel, coins < MapConstant.BOATS_MAX_COINS_UPGRADE);
        PanelText.Set(CoinsPanel, BuildingPaths.CoinsNbr, coins < 1 ? "+1" : "+2");
        PanelText.Set(CoinsPanel, BuildingPaths.OkPrice, Text(CoinsPrice(coins)));
    }

    private static int CoinsPrice(int level) => level < 1 ? MapConstant.BOATS_COINS_INCREASE_1_GEMS_COST : MapConstant.BOATS_COINS_INCREASE_2_GEMS_COST;

    private static void Offer(GameObject? panel, string star, int price)
    {
        PanelText.ShowBuy(panel, true);
        PanelText.Set(panel, BuildingPaths.Star, star);
        PanelText.Set(panel, BuildingPaths.OkPrice, Text(price));
    }

    /// <summary>A panel's buy button: <see cref="CountButton"/> buys a producer, anything else the coins upgrade.</summary>
    public void buyItem(string BuyBtnType)
    {
        UnlockCount?.SetActive(false);
        UnlockCoins?.SetActive(false);
        bool count = BuyBtnType == CountButton;
        string key = count ? CountKey : CoinsKey;
        int max = count ? MaxCount : MapConstant.BOATS_MAX_COINS_UPGRADE;
        int level = Prefs.HasKey(key) ? MapConstant.Level(key, max) : -1;
        // The button hides at the top level; a stale tap there buys nothing.
        if (level >= max) return;
        int price = count ? CountPrice(level) : CoinsPrice(level);
        if (!GemPurchase.TryPay(price)) return;
        Prefs.SetInt(key, Math.Max(0, level) + 1);
        (count ? UnlockCount : UnlockCoins)?.SetActive(true);
        CongratsPopup?.SetActive(true);
        Prefs.Save();
        showInfo();
        ShowOnMap();
    }

    protected static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
