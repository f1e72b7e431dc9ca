using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.Shop;

namespace Plattery.Bench;

/// <summary>What the campaign's player does with its coins between levels; returns what it bought.</summary>
public interface ICoinSpendingPolicy
{
    IReadOnlyList<string> SpendBetweenLevels(int restaurant);
}

/// <summary>Keeps every coin.</summary>
public sealed class NoSpending : ICoinSpendingPolicy
{
    public IReadOnlyList<string> SpendBetweenLevels(int restaurant) => Array.Empty<string>();
}

/// <summary>
/// Buys the cheapest next kitchen level the wallet affords, again and again, at the kitchen shop's prices and
/// with what a purchase there does. The interior comes next once it has a shop of its own.
/// </summary>
public sealed class CheapestKitchenUpgradeFirst : ICoinSpendingPolicy
{
    public IReadOnlyList<string> SpendBetweenLevels(int restaurant)
    {
        var bought = new List<string>();
        while (Cheapest(restaurant) is { } offer && offer.Coins <= GlobalFunctions.GetCoins())
        {
            Prefs.SetInt(offer.Appliance.Key, offer.Level + 1);
            GlobalFunctions.SubtractCoins(offer.Coins);
            GlobalFunctions.AddGameXP(offer.Xp);
            string count = KitchenAppliances.PurchaseCountKey(restaurant);
            Prefs.SetInt(count, Prefs.GetInt(count) + 1);
            bought.Add($"{offer.Appliance.Name} {offer.Level + 1} ({offer.Coins})");
        }
        return bought;
    }

    private sealed record Offer(KitchenAppliance Appliance, int Level, int Coins, int Xp);

    private static Offer? Cheapest(int restaurant) =>
        KitchenAppliances.Of(restaurant)
            .Select(a => (Appliance: a, Level: KitchenAppliances.StoredLevel(a)))
            .Where(a => a.Level < KitchenAppliances.MaxLevel)
            .Select(a =>
            {
                var price = KitchenUpgradesLevels.Catalogue[restaurant - 1].levelDB[a.Level - 1].KitchenDishUpgradeDB[a.Appliance.PriceIndex];
                return new Offer(a.Appliance, a.Level, price.coins, price.xp);
            })
            .OrderBy(o => o.Coins).FirstOrDefault();
}
