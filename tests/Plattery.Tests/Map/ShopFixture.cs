using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.Shop;
using Plattery.Tests.Core;

namespace Plattery.Tests.Map;

/// <summary>A player with every appliance at level 1 and a given wallet, on a scene with only the UI root, with the kitchen shop open.</summary>
public sealed class ShopFixture
{
    public const string Shop = "Canvas/" + KitchenUpgradesNames.Root;

    public ShopFixture(int restaurant, int coins, Action? beforeOpen = null)
    {
        CoreFixture.Reset();
        Prefs.SetInt("currentRestaurant", restaurant);
        foreach (var key in FirstRunDefaults.ApplianceKeys) Prefs.SetInt(key, 1);
        Prefs.SetInt("GlobalCoins", coins);
        Restaurant = restaurant;
        beforeOpen?.Invoke();
        Host = CoreFixture.HostWithCanvas();
        Assert.NotNull(UiRoot.Open(KitchenUpgradesNames.TemplatePath));
        Host.StepFrames(1);
    }

    public HeadlessHost Host { get; }
    public int Restaurant { get; }

    public KitchenUpgrades Popup => Find(Shop).GetComponent<KitchenUpgrades>()!;

    /// <summary>An object by its path from "Canvas/", shown or hidden.</summary>
    public GameObject Find(string path) =>
        UiRoot.Find()?.Find(path["Canvas/".Length..]) ?? throw new InvalidOperationException($"No object at {path}.");

    public string Entry(string appliance) => $"{Shop}/{KitchenUpgradesNames.ListArea(Restaurant)}/{appliance}";

    public string Panel(string appliance, int level) => $"{Shop}/{KitchenUpgradesNames.DetailArea(Restaurant)}/{appliance}/level{level}";

    public string Text(string path) => Find(path).GetComponent<Text>()!.Value;

    public int Marks(string appliance) => Enumerable.Range(1, 3).Count(i => Find($"{Entry(appliance)}/level{i}").ActiveSelf);

    public static KitchenDishUpgradeDB Price(int restaurant, int level, string appliance)
    {
        int index = KitchenAppliances.Of(restaurant).Single(a => a.Name == appliance).PriceIndex;
        return KitchenUpgradesLevels.Catalogue[restaurant - 1].levelDB[level - 1].KitchenDishUpgradeDB[index];
    }

    /// <summary>Taps an appliance in the list, then its buy button on the panel it shows, and lets the double-click guard pass.</summary>
    public void Buy(string appliance, int level)
    {
        Assert.True(Host.Tap(Entry(appliance)), $"{appliance} took no tap");
        Host.StepFrames(1);
        Assert.True(Host.Tap(Panel(appliance, level) + "/mainItems/Button"), $"{appliance} level {level} offered no buy button");
        Host.StepSeconds(1);
    }
}
