using Plattery.Core;
using Plattery.Engine;
using Plattery.Core.Interior;
using Plattery.Map.Interior;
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
/// Buys the cheapest next kitchen level whenever the wallet affords it and, once the kitchen is complete, the
/// cheapest next interior level, at the shops' prices and with what a purchase in each shop does.
/// </summary>
public sealed class CheapestKitchenThenInterior : ICoinSpendingPolicy
{
    private sealed record Offer(string Name, string Key, string CountKey, int Level, int Coins, int Xp);

    public IReadOnlyList<string> SpendBetweenLevels(int restaurant)
    {
        var bought = new List<string>();
        while (Next(restaurant) is { } offer && offer.Coins <= GlobalFunctions.GetCoins())
        {
            GlobalFunctions.SubtractCoins(offer.Coins);
            GlobalFunctions.AddGameXP(offer.Xp);
            Prefs.SetInt(offer.Key, offer.Level + 1);
            Prefs.SetInt(offer.CountKey, Prefs.GetInt(offer.CountKey) + 1);
            bought.Add($"{offer.Name} {offer.Level + 1} ({offer.Coins})");
        }
        return bought;
    }

    private static Offer? Next(int restaurant) =>
        (KitchenOffers(restaurant).ToList() is { Count: > 0 } kitchen ? kitchen : InteriorOffers(restaurant).ToList()).MinBy(o => o.Coins);

    private static IEnumerable<Offer> KitchenOffers(int restaurant)
    {
        foreach (var appliance in KitchenAppliances.Of(restaurant))
        {
            int level = KitchenAppliances.StoredLevel(appliance);
            if (level >= KitchenAppliances.MaxLevel) continue;
            var price = KitchenUpgradesLevels.Catalogue[restaurant - 1].levelDB[level - 1].KitchenDishUpgradeDB[appliance.PriceIndex];
            yield return new Offer(appliance.Name, appliance.Key, KitchenAppliances.PurchaseCountKey(restaurant), level, price.coins, price.xp);
        }
    }

    private static IEnumerable<Offer> InteriorOffers(int restaurant)
    {
        foreach (var item in Enum.GetValues<InteriorType>())
        {
            int level = InteriorLevels.Level(item, restaurant);
            if (level >= InteriorLevels.MaxLevel) continue;
            var next = InteriorUpgradeDB.getInteriorUpgrade(restaurant, item.ToString(), level + 1);
            yield return new Offer(item.ToString(), InteriorLevels.Key(item, restaurant), InteriorLevels.CountKey(restaurant), level, next.coins, next.xp);
        }
    }
}
