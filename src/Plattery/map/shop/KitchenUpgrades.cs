using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map.PrePlay;
using Plattery.Map.TopMenu;
using static Plattery.Map.Shop.KitchenUpgradesNames;

namespace Plattery.Map.Shop;

/// <summary>
/// The kitchen upgrade shop: the current restaurant's appliances on the left with their level marks and next
/// price, the chosen appliance's next level on the right, bought for coins. A purchase raises the appliance's
/// stored level, which the kitchen of the next level reads, and the restaurant's count of bought levels.
/// </summary>
public sealed class KitchenUpgrades : Component
{
    /// <summary>The list group and the detail group of each restaurant, at index restaurant − 1.</summary>
    public GameObject[] RestaurantUpgrades = Array.Empty<GameObject>();
    public GameObject[] RestaurantUpgradesRight = Array.Empty<GameObject>();

    public int CurrentRestaurant;

    /// <summary>A click this soon after a purchase is the second half of a double-click: it would buy the next level by accident.</summary>
    public const double DoubleClickSeconds = 0.4;

    private double lastPurchase = double.NegativeInfinity;

    /// <summary>The current restaurant's appliances with their stored levels, as last read.</summary>
    private readonly Dictionary<string, int> levels = new();

    protected override void Start()
    {
        Prefs.SetInt(RequestKey, 0);
        CurrentRestaurant = KitchenAppliances.ClampRestaurant(LevelsSet.getCurrentRestaurant());
        showRestaurantUpgrades();
        var first = ListEntry(KitchenAppliances.First(CurrentRestaurant));
        if (first is not null) showRestaurantUpgrade(first);
        ShowBalance();
    }

    /// <summary>The wallet, shown in the popup because the dimmer covers the map's own counters.</summary>
    private void ShowBalance() => SetText(GameObject, BalanceText, GlobalFunctions.FormatAmount(GlobalFunctions.GetCoins()));

    private IReadOnlyList<KitchenAppliance> Appliances => KitchenAppliances.Of(CurrentRestaurant);

    private GameObject? ListEntry(KitchenAppliance a) => GameObject.Find(ListArea(CurrentRestaurant) + "/" + a.Name);

    private GameObject? Detail(KitchenAppliance a) => GameObject.Find(DetailArea(CurrentRestaurant) + "/" + a.Name);

    /// <summary>Reads the levels again and redraws every price, level mark and maxed row of the restaurant.</summary>
    public void showRestaurantUpgrades()
    {
        levels.Clear();
        foreach (var a in Appliances) levels[a.Name] = KitchenAppliances.StoredLevel(a);
        for (int i = 0; i < RestaurantUpgrades.Length; i++) RestaurantUpgrades[i].SetActive(i == CurrentRestaurant - 1);
        for (int i = 0; i < RestaurantUpgradesRight.Length; i++) RestaurantUpgradesRight[i].SetActive(i == CurrentRestaurant - 1);
        var catalogue = KitchenUpgradesLevels.instance.getKitchenUpgrade(CurrentRestaurant - 1);
        foreach (var a in Appliances)
        {
            int level = levels[a.Name];
            var price = catalogue.levelDB[level - 1].KitchenDishUpgradeDB[a.PriceIndex];
            if (Detail(a) is { } detail) ShowPrice(detail, level, price);
            if (ListEntry(a) is { } entry) ShowEntry(entry, level, price);
        }
    }

    private static void ShowPrice(GameObject detail, int level, KitchenDishUpgradeDB price)
    {
        if (level >= KitchenAppliances.MaxLevel)
        {
            var last = detail.Find(LevelPanel(KitchenAppliances.MaxLevel));
            foreach (var part in new[] { Coins, Gems, XpBadge, KitchenUpgradesNames.Button }) last?.Find(part)?.SetActive(false);
            last?.Find(FullText)?.SetActive(true);
            return;
        }
        var panel = detail.Find(LevelPanel(level + 1));
        if (panel is null) return;
        SetText(panel, CoinsText, price.coins.ToString());
        SetText(panel, GemsText, price.gems.ToString());
        SetText(panel, XpVal, "+" + price.xp);
        // Kitchen levels cost coins only; a gem figure shows only if the catalogue ever names one.
        panel.Find(Gems)?.SetActive(price.gems > 0);
    }

    private static void ShowEntry(GameObject entry, int level, KitchenDishUpgradeDB price)
    {
        for (int i = 1; i <= Math.Min(level, KitchenAppliances.MaxLevel); i++) entry.Find(LevelPanel(i))?.SetActive(true);
        bool maxed = level >= KitchenAppliances.MaxLevel;
        entry.Find(EntryPrice)?.SetActive(!maxed);
        entry.Find(EntryMaxed)?.SetActive(maxed);
        if (!maxed) SetText(entry, EntryPriceText, price.coins.ToString());
        if (entry.GetComponent<Image>() is { } row) row.Sprite = maxed ? ShopSprites.RowMaxed : ShopSprites.Row;
    }

    private static void SetText(GameObject root, string path, string value)
    {
        if (root.Find(path)?.GetComponent<Text>() is { } text) text.Value = value;
    }

    /// <summary>Shows an appliance's detail on the panel of its next level; a fully upgraded one shows its last panel without a button.</summary>
    public void showRestaurantUpgrade(GameObject UpgradeGameobject)
    {
        var area = GameObject.Find(DetailArea(CurrentRestaurant));
        if (area is null) return;
        foreach (var child in area.Children) child.SetActive(false);
        foreach (var entry in UpgradeGameobject.Parent?.Children ?? Array.Empty<GameObject>())
            entry.Find(EntrySelected)?.SetActive(entry == UpgradeGameobject);
        var detail = area.Find(UpgradeGameobject.Name);
        if (detail is null) return;
        detail.SetActive(true);
        bool Marked(int i) => UpgradeGameobject.Find(LevelPanel(i))?.ActiveSelf == true;
        int shown = Marked(3) ? 3 : Marked(2) ? 3 : Marked(1) ? 2 : 1;
        for (int i = 1; i <= KitchenAppliances.MaxLevel; i++) detail.Find(LevelPanel(i))?.SetActive(i == shown);
        if (Marked(3)) detail.Find(LevelPanel(3))?.Find(KitchenUpgradesNames.Button)?.SetActive(false);
    }

    /// <summary>
    /// Buys the level a panel offers. Only the panel of the appliance's next level sells, and not in the moment
    /// after a purchase, so a double-click or a second click on a level just bought, or on a maxed appliance, charges nothing.
    /// </summary>
    public void Upgrade(GameObject UpgradeLevel)
    {
        SoundManager.instance.SoundButtonClick();
        var appliance = Appliances.FirstOrDefault(a => a.Name == UpgradeLevel.Parent?.Name);
        if (appliance is null || Time.RealTime - lastPurchase < DoubleClickSeconds) return;
        int level = KitchenAppliances.StoredLevel(appliance);
        if (level >= KitchenAppliances.MaxLevel || NameNumber.FirstNumber(UpgradeLevel.Name) != level + 1) return;
        var price = KitchenUpgradesLevels.instance.getKitchenUpgrade(CurrentRestaurant - 1).levelDB[level - 1].KitchenDishUpgradeDB[appliance.PriceIndex];
        if (GlobalFunctions.GetCoins() < price.coins)
        {
            UiRoot.Open(CoinsStorePath);
            return;
        }
        lastPurchase = Time.RealTime;
        Prefs.SetInt(appliance.Key, level + 1);
        showRestaurantUpgrades();
        GlobalFunctions.SubtractCoins(price.coins);
        GlobalFunctions.AddGameXP(price.xp);
        hideUpgradeLevel(UpgradeLevel);
        StoredCounter.Add(KitchenAppliances.PurchaseCountKey(CurrentRestaurant), 1);
        ShowBalance();
        // The pre-play popup stays open under the shop; its kitchen bar moves on to the new count.
        if (PrePlayPopup.instance.IsAlive()) PrePlayPopup.instance!.setKitchenUpgradesPercentage();
        SoundManager.instance.Sound_CollectGem();
    }

    /// <summary>Moves an appliance's detail on to its next panel after a purchase; the last panel turns into the fully upgraded one.</summary>
    public void hideUpgradeLevel(GameObject UpgradeLevel)
    {
        if (UpgradeLevel.Name == LevelPanel(KitchenAppliances.MaxLevel))
        {
            UpgradeLevel.Find(KitchenUpgradesNames.Button)?.SetActive(false);
            UpgradeLevel.Find(FullText)?.SetActive(true);
            return;
        }
        UpgradeLevel.SetActive(false);
        var parent = UpgradeLevel.Parent;
        if (parent is null) return;
        int next = UpgradeLevel.SiblingIndex + 1;
        if (next < parent.ChildCount) parent.GetChild(next).SetActive(true);
    }

    public void closeKitchenPopup()
    {
        SoundManager.instance.SoundButtonClick();
        if (TopMenuMap.instance.IsAlive()) TopMenuMap.instance!.OpenToDoList();
        GameObject.Destroy(GameObject);
    }
}

/// <summary>A list entry of the shop: tapping it shows its appliance.</summary>
public sealed class KitchenUpgradeEntry : Component
{
    public KitchenUpgrades? shop;

    public void Select()
    {
        SoundManager.instance.SoundButtonClick();
        shop?.showRestaurantUpgrade(GameObject);
    }
}

/// <summary>The buy button of a level panel.</summary>
public sealed class KitchenUpgradeBuy : Component
{
    public KitchenUpgrades? shop;
    public GameObject? panel;

    public void Buy()
    {
        if (panel is not null) shop?.Upgrade(panel);
    }
}
