/*
 * Checks the balance of the shipped prices and the rules their loaders enforce. The balance tests
 * compare two-star earnings, taken from the level catalogue, with kitchen and interior costs, and
 * simulate a player who buys as soon as possible. The loader tests take a shipped JSON file, put
 * in one fault through ShippedDataFile and expect a DataFileException with the exact message.
 * Changing a price, a star target or the wording of a rule can therefore make tests here fail.
 */
using System.Text.Json.Nodes;
using Plattery.Content;
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Map.Shop;

namespace Plattery.Tests.Map;

public sealed class UpgradePriceTests
{
    /// <summary>
    /// Both catalogues are loaded once for the class and only read, so a shipped file that fails to
    /// load stops every test here.
    /// </summary>
    private static readonly RestaurantDB[] Levels = LevelCatalogue.Load();
    private static readonly KitchenUpgradeDB[] Kitchen = KitchenPriceCatalogue.Load();

    /// <summary>What a player who wins each level once with two stars earns at least: the level's star2 target.</summary>
    private static int[] TwoStarCoins(int restaurant) => Levels[restaurant - 1].levelDB.Select(l => l.star2).ToArray();

    private static int InteriorCost(int restaurant)
    {
        Plattery.Engine.Prefs.UseMemory();
        // The price lookup takes an item and a level but no restaurant, so the restaurant has to
        // be made current first. Level 0 is what the player starts with and is left out of the
        // sum.
        GameSetting.currentRestaurant = restaurant;
        return Enum.GetNames<InteriorType>().Sum(item => Enumerable.Range(1, 3).Sum(level => InteriorUpgradeDB.getInteriorUpgrade(item, level).coins));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Two_star_wins_of_fifty_levels_pay_for_the_whole_kitchen_and_the_whole_interior(int restaurant)
    {
        int earned = TwoStarCoins(restaurant).Sum();
        // Interior and kitchen are paid from the same earnings, so raising either price eats into
        // the margin of both.
        int cost = KitchenPriceCatalogue.FullUpgradeCost(Kitchen[restaurant - 1], restaurant) + InteriorCost(restaurant);
        Assert.True(earned >= cost, $"restaurant {restaurant}: {earned} coins earned, {cost} to spend");
    }

    /// <summary>
    /// Half of each level's two-star coins goes to the kitchen; the cheapest next level is bought as soon as it is
    /// affordable. Every kitchen level is bought within the fifty levels, one every three to four levels.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_two_star_player_buys_a_kitchen_level_every_three_to_four_levels(int restaurant)
    {
        var appliances = KitchenAppliances.Of(restaurant);
        // Each appliance starts at level 1 and can be bought twice, up to level 3.
        var levels = appliances.ToDictionary(a => a.Name, _ => 1);
        var prices = Kitchen[restaurant - 1].levelDB;
        double purse = 0;
        var bought = new List<int>();
        var coins = TwoStarCoins(restaurant);
        for (int n = 1; n <= coins.Length; n++)
        {
            purse += coins[n - 1] / 2.0;
            // The next price sits in the record of the level already owned, so going from 1 to 2
            // reads index 0. Appliances at level 3 drop out; once none is left, FirstOrDefault
            // gives a null appliance, the pattern fails and the loop ends. Several purchases can
            // follow one win if the purse allows.
            while (appliances.Where(a => levels[a.Name] < 3).Select(a => (a, price: prices[levels[a.Name] - 1].KitchenDishUpgradeDB[a.PriceIndex].coins))
                       .OrderBy(o => o.price).FirstOrDefault() is { a: not null } next && next.price <= purse)
            {
                purse -= next.price;
                levels[next.a.Name]++;
                // Stores the level number at which the purchase happened, so two purchases after
                // one win give the same number twice.
                bought.Add(n);
            }
        }
        Assert.Equal(GameConstant.RESTAURANT_MAX_KITCHEN_UPGRADES[restaurant - 1], bought.Count);
        // The last purchase's level divided by the number of purchases is the average pace: 12
        // purchases ending at level 42 would give 3.5.
        Assert.InRange(bought[^1] / (double)bought.Count, 3.0, 4.0);
        // The average could hide a long dry spell, so the gap between two neighbouring purchases
        // is also limited to six levels.
        Assert.True(bought.Zip(bought.Skip(1), (a, b) => b - a).Max() <= 6, $"restaurant {restaurant}: bought at levels {string.Join(", ", bought)}");
    }

    [Fact]
    public void Every_restaurant_costs_more_per_kitchen_level_than_the_one_before()
    {
        // Dividing by the number of upgrades makes restaurants with different appliance counts
        // comparable.
        var perLevel = Enumerable.Range(1, 4)
            .Select(r => KitchenPriceCatalogue.FullUpgradeCost(Kitchen[r - 1], r) / (double)GameConstant.RESTAURANT_MAX_KITCHEN_UPGRADES[r - 1]).ToArray();
        Assert.All(perLevel.Zip(perLevel.Skip(1)), pair => Assert.True(pair.Second > pair.First, string.Join(", ", perLevel)));
    }

    /// <summary>
    /// Takes the restaurant number as the messages print it, from 1, while the JSON array counts
    /// from 0.
    /// </summary>
    private static JsonNode Restaurant(JsonNode file, int r) => file["KitchenUpgradeDB"]![r - 1]!;

    /// <summary>
    /// Each entry breaks one rule and leaves the rest of the file as shipped, so the expected
    /// message can come only from that rule. Indexes are zero-based: removing entry 6 from
    /// restaurant 3's list of seven leaves six.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>> BrokenFiles => new()
    {
        { "kitchen.json: restaurant 2: there must be a level record for each level 1 to 3", f => Restaurant(f, 2)["levelDB"]!.AsArray().RemoveAt(2) },
        { "kitchen.json: restaurant 3 level 1: the price list needs 7 entries, one per price-list index", f => Restaurant(f, 3)["levelDB"]![0]!["KitchenDishUpgradeDB"]!.AsArray().RemoveAt(6) },
        { "kitchen.json: restaurant 4 level 3: the price list needs 6 entries, one per price-list index", f => Restaurant(f, 4)["levelDB"]![2]!["KitchenDishUpgradeDB"]!.AsArray().RemoveAt(5) },
        { "kitchen.json: restaurant 1 level 2: LevelNumber must be the record's position", f => Restaurant(f, 1)["levelDB"]![1]!["LevelNumber"] = 3 },
        { "kitchen.json: restaurant 1 level 1 Fry: entry 1 must be named Fry, not \"CokeMachine\"", f => Restaurant(f, 1)["levelDB"]![0]!["KitchenDishUpgradeDB"]![1]!["dishName"] = "CokeMachine" },
        { "kitchen.json: restaurant 2 level 1 Soup: a level that can be bought needs a coin price above 0", f => Restaurant(f, 2)["levelDB"]![0]!["KitchenDishUpgradeDB"]![1]!["coins"] = 0 },
        { "kitchen.json: restaurant 1 level 2 BurgerPan: must cost more than level 1", f => Restaurant(f, 1)["levelDB"]![1]!["KitchenDishUpgradeDB"]![4]!["coins"] = 100 },
        { "kitchen.json: restaurant 3 level 2 Tea: gems must be 0: kitchen levels are bought with coins only", f => Restaurant(f, 3)["levelDB"]![1]!["KitchenDishUpgradeDB"]![0]!["gems"] = 5 },
        { "kitchen.json: KitchenUpgradeDB: there must be 4 restaurants", f => f["KitchenUpgradeDB"]!.AsArray().RemoveAt(3) },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_price_file_fails_at_load_naming_the_file_the_entry_and_the_rule(string message, Action<JsonNode> breakIt)
    {
        using var json = ShippedDataFile.Broken(KitchenPriceCatalogue.FileName, breakIt);
        var error = Assert.Throws<DataFileException>(() => KitchenPriceCatalogue.Parse(KitchenPriceCatalogue.FileName, json));
        // The whole text is compared, so the file, the place and the rule must all be named
        // correctly.
        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// The item is given by its position in the file, from 0: here 0 is Aquarium, 1 is TV and 3 is
    /// Plants.
    /// </summary>
    private static JsonNode Item(JsonNode file, int r, int item) => file["restaurants"]![r - 1]!["levelDB"]![item]!;

    /// <summary>
    /// Renaming the second entry to Aquarium also leaves TV without one, yet the duplicate is what
    /// must be reported.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>> BrokenInteriorFiles => new()
    {
        { "interior.json: restaurant 1 Aquarium: needs levels 0 to 3", f => Item(f, 1, 0)["levelNumber"]!.AsArray().RemoveAt(3) },
        { "interior.json: restaurant 2: has no entry for TV", f => f["restaurants"]![1]!["levelDB"]!.AsArray().RemoveAt(1) },
        { "interior.json: restaurant 3: has two entries for Aquarium", f => Item(f, 3, 1)["InteriorName"] = "Aquarium" },
        { "interior.json: restaurant 4 Plants level 2: must cost more coins than the level before", f => Item(f, 4, 3)["levelNumber"]![2]!["coins"] = 10 },
    };

    [Theory]
    [MemberData(nameof(BrokenInteriorFiles))]
    public void A_broken_interior_file_fails_at_load_naming_the_file_the_entry_and_the_rule(string message, Action<JsonNode> breakIt)
    {
        using var json = ShippedDataFile.Broken(InteriorCatalogue.FileName, breakIt);
        // The shipped name is passed along with the broken stream, since the error message starts
        // with it.
        var error = Assert.Throws<DataFileException>(() => InteriorCatalogue.Parse(InteriorCatalogue.FileName, json));
        Assert.Equal(message, error.Message);
    }
}
