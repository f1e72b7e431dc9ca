using System.Diagnostics.CodeAnalysis;
using Plattery.Content;
using Plattery.Core;
using Plattery.Kitchen;

namespace Plattery.Map.Shop;

/// <summary>
/// Loads the appliances of the kitchen shop from content/data/kitchen_appliances.json and checks them against the
/// kitchens they upgrade (kitchens.json) and the price lists they are priced from (kitchen.json).
/// </summary>
public static class KitchenApplianceCatalogue
{
    public const string FileName = "kitchen_appliances.json";

    /// <summary>The kinds as the file names them, with the kitchen station each kind upgrades.</summary>
    private static readonly (string Name, ApplianceKind Kind, StationKind Station)[] Kinds =
    {
        ("drinkMachine", ApplianceKind.DrinkMachine, StationKind.Drinks),
        ("batchStation", ApplianceKind.BatchStation, StationKind.Batch),
        ("plate", ApplianceKind.Plate, StationKind.Plates),
        ("pan", ApplianceKind.Pan, StationKind.Pans),
    };

    private sealed record File(RestaurantEntry[]? restaurants);
    private sealed record RestaurantEntry(int restaurant, ApplianceEntry[]? appliances);
    private sealed record ApplianceEntry(string? name, int priceIndex, string? kind, string? title, string? picture);

    /// <summary>
    /// The game's appliances of restaurant 1 to 4, in the shop's order. The price lists are taken as written: the
    /// price file's own check asks for these appliances, so it cannot come first.
    /// </summary>
    public static KitchenAppliance[][] Load() => Check(FileName, DataFile.Load<File>(FileName), KitchenPriceCatalogue.Read());

    public static KitchenAppliance[][] Parse(string fileName, Stream json, IReadOnlyList<KitchenUpgradeDB> prices) =>
        Check(fileName, DataFile.Parse<File>(fileName, json), prices);

    private static KitchenAppliance[][] Check(string file, File data, IReadOnlyList<KitchenUpgradeDB> prices)
    {
        var restaurants = data.restaurants ?? throw new DataFileException(file, "restaurants", "is missing");
        if (restaurants.Length != GameConstant.RestaurantsNumber)
            throw new DataFileException(file, "restaurants", $"there must be one entry per restaurant ({GameConstant.RestaurantsNumber})");
        var names = new HashSet<string>(StringComparer.Ordinal);
        var offered = new KitchenAppliance[restaurants.Length][];
        for (int r = 1; r <= restaurants.Length; r++)
        {
            var restaurant = restaurants[r - 1];
            if (restaurant.restaurant != r) throw new DataFileException(file, $"restaurant {r}", "restaurant must be the entry's position");
            if (restaurant.appliances is not { Length: > 0 } appliances)
                throw new DataFileException(file, $"restaurant {r}", "needs at least one appliance: the shop opens on the first");
            var entries = new RestaurantCheck(file, r, ShortestPriceList(prices, r), names);
            offered[r - 1] = appliances.Select(entries.Appliance).ToArray();
            if (KitchenFile.Stations(r).FirstOrDefault(s => s.UpgradeKey.Length > 0 && offered[r - 1].All(a => a.Key != s.UpgradeKey)) is { } unsold)
                throw new DataFileException(file, $"restaurant {r}", $"the kitchen's station {unsold.Name} in {KitchenFile.FileName} has levels to buy, but no appliance sells them");
        }
        return offered;
    }

    /// <summary>The number of entries every price list of the restaurant has, the indexes an appliance may use.</summary>
    private static int ShortestPriceList(IReadOnlyList<KitchenUpgradeDB> prices, int r) =>
        r <= prices.Count && prices[r - 1].levelDB.Length > 0 ? prices[r - 1].levelDB.Min(level => level.KitchenDishUpgradeDB.Length) : 0;

    /// <summary>The rules for the appliances of one restaurant; names are shared by the whole file, as stored keys are.</summary>
    private sealed class RestaurantCheck(string file, int r, int priceListLength, HashSet<string> names)
    {
        private readonly Dictionary<int, string> priced = new();

        public KitchenAppliance Appliance(ApplianceEntry a, int position)
        {
            string entry = string.IsNullOrEmpty(a.name) ? $"restaurant {r} appliance {position + 1}" : $"restaurant {r} {a.name}";
            if (string.IsNullOrEmpty(a.name)) Fail(entry, "needs a name");
            string name = a.name;
            if (!names.Add(name)) Fail(entry, "the name is offered twice: both would keep their level in one stored key");
            int found = Array.FindIndex(Kinds, known => string.Equals(known.Name, a.kind, StringComparison.OrdinalIgnoreCase));
            if (found < 0) Fail(entry, $"kind \"{a.kind}\" is not one of {string.Join(", ", Kinds.Select(known => known.Name))}");
            var (kindName, kind, stationKind) = Kinds[found];
            if (a.priceIndex < 0 || a.priceIndex >= priceListLength)
                Fail(entry, $"priceIndex {a.priceIndex} is outside the restaurant's price lists in {KitchenPriceCatalogue.FileName} (0 to {priceListLength - 1})");
            if (!priced.TryAdd(a.priceIndex, name)) Fail(entry, $"priceIndex {a.priceIndex} is {priced[a.priceIndex]}'s already");
            if (string.IsNullOrWhiteSpace(a.title)) Fail(entry, "needs a title");
            CheckStation(entry, KitchenAppliance.KeyOf(name), stationKind);
            string picture = a.picture ?? "";
            var drawn = Drawn(stationKind);
            if (!drawn.Contains(picture))
                Fail(entry, $"picture \"{picture}\" is not a {kindName} picture of the kitchens in {KitchenFile.FileName}: one of {string.Join(", ", drawn)}");
            var (unit, stand) = Pictures(kind, picture);
            return new KitchenAppliance(name, a.priceIndex, kind, a.title, unit, stand);
        }

        /// <summary>The appliance upgrades a station of this restaurant's kitchen, of its own kind, that reads its stored key.</summary>
        private void CheckStation(string entry, string key, StationKind kind)
        {
            var station = KitchenFile.Stations(r).FirstOrDefault(s => s.UpgradeKey == key);
            if (station is null) Fail(entry, $"no station of the restaurant's kitchen in {KitchenFile.FileName} keeps its level in \"{key}\"");
            if (station.Kind != kind) Fail(entry, $"kind must match its station {station.Name}, a {station.Kind} station");
        }

        [DoesNotReturn]
        private void Fail(string entry, string rule) => throw new DataFileException(file, entry, rule);
    }

    /// <summary>
    /// The pictures the kitchens draw for stations of a kind: the dish a machine or batch station serves, and the
    /// look of a row of plates or pans.
    /// </summary>
    private static string[] Drawn(StationKind kind) =>
        KitchenFile.Load().SelectMany(k => k.Stations).Where(s => s.Kind == kind)
            .Select(s => kind is StationKind.Drinks or StationKind.Batch ? s.Item : s.Look).Distinct().ToArray();

    /// <summary>What the shop shows for each unit, and what it stands on: a machine or batch station its dish on it, plates and pans their look.</summary>
    private static (string Unit, string? Stand) Pictures(ApplianceKind kind, string picture) => kind switch
    {
        ApplianceKind.DrinkMachine => (Dish(picture), KitchenSprites.Machine(picture)),
        ApplianceKind.BatchStation => (Dish(picture), KitchenSprites.BatchStation(picture)),
        _ => (KitchenSprites.Look(picture), null),
    };

    private static string Dish(string dishName) => $"Kitchen/Dish/{dishName}/{dishName}";
}
