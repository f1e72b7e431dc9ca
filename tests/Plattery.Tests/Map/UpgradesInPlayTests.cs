/*
 * Checks that interior and appliance levels held in the save change the next kitchen level that
 * loads. Most tests write a level into the stored keys, build a scene or kitchen fixture that
 * loads the restaurant, then compare what it shows or pays with the interior record for that
 * level. The stored value has to be in place before the load, because the scene is laid out from
 * it. One test goes through the shop instead, buying a pan and then loading the restaurant on the
 * same host.
 */
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Kitchen;
using Plattery.Map.Interior;
using Plattery.Tests.Kitchens;

namespace Plattery.Tests.Map;

/// <summary>What a bought level changes in the next level of its restaurant.</summary>
public sealed class UpgradesInPlayTests
{
    /// <summary>
    /// Part of the expected payment, since a served order leaves the dish's coins plus this tip
    /// before any aquarium extra.
    /// </summary>
    private const int Tip = GameConstant.standardTipBonus;

    /// <summary>Stored interior levels in a save whose interior has been set up, so the first-run defaults leave them alone.</summary>
    private static Dictionary<string, int> Interior(params (InteriorType Item, int Restaurant, int Level)[] levels)
    {
        // Levels are set through the indexer, so a test that passes its own aquarium level for
        // restaurant 1 overwrites this zero; Add would throw on the duplicate key.
        var keys = new Dictionary<string, int> { [InteriorLevels.Key(InteriorType.Aquarium, 1)] = 0 };
        foreach (var (item, restaurant, level) in levels) keys[InteriorLevels.Key(item, restaurant)] = level;
        return keys;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 3)]
    [InlineData(3, 2)]
    public void An_aquarium_level_pays_its_extra_coins_on_the_next_served_order(int restaurant, int level)
    {
        var scene = new KitchenLevelScene(restaurant, keys: Interior((InteriorType.Aquarium, restaurant, level)));
        // The dish must belong to the restaurant under test, and its first level and first food
        // stage give the order that is made and served.
        string dish = restaurant == 1 ? "burgerDish" : "SpringRollsDish";
        var stage = scene.Dish(dish).LevelsNumber[0];
        var customer = scene.NextCustomer(stage.FoodStages[0]);
        scene.MakeAndServe(stage.FoodStages[0]);
        int extra = InteriorFixture.Record(restaurant, InteriorType.Aquarium, level).extracoins;
        // With an extra of zero the sum below would hold even if the aquarium did nothing.
        Assert.True(extra > 0);
        Assert.Equal(stage.levelCoins + Tip + extra, scene.CoinsLeftBy(customer));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_tables_level_shortens_the_cook_clock_of_the_next_level(int level)
    {
        // The level is written in beforeLoad so that it is already stored when the kitchen loads.
        var kitchen = new KitchenFixture(restaurant: 1, level: 1, beforeLoad: () => Prefs.SetInt("Tables_1", level));
        kitchen.Tap("BurgerPattyTap");
        var clock = kitchen.Pan("BurgerPan", 1).GetComponentInChildren<CookingTimer>(includeInactive: true)!;
        // The record holds a negative number of seconds, so it is added to the base time; a record
        // of -1 would turn 7 seconds into 6.
        float shortened = InteriorFixture.Record(1, InteriorType.Tables, level).extratime;
        Assert.True(shortened < 0);
        Assert.Equal(KitchenLevelCookSeconds + shortened, clock._timeNum, 3);
        // The extra tenth of a second carries the clock past its end, so frame rounding cannot
        // leave it just short of done.
        kitchen.Host.StepSeconds(KitchenLevelCookSeconds + shortened + 0.1);
        Assert.True(clock.isDone);
    }

    /// <summary>The burger patty's cooking time with no tables bought.</summary>
    private const float KitchenLevelCookSeconds = 7f;

    /// <summary>
    /// Equality with 300 plus one waitingtime fails both when the plants are ignored and when their
    /// patience is added twice.
    /// </summary>
    [Fact]
    public void A_plants_level_adds_its_patience_once_when_the_level_starts()
    {
        var scene = new KitchenLevelScene(2, keys: Interior((InteriorType.Plants, 2, 2)));
        Assert.Equal(300 + InteriorFixture.Record(2, InteriorType.Plants, 2).waitingtime, GameSetting.TIME_CUS);
    }

    [Fact]
    public void A_pan_bought_in_the_shop_shows_as_a_second_usable_pan_in_the_next_level()
    {
        var shop = new ShopFixture(1, coins: 5000);
        shop.Buy("BurgerPan", 2);
        Prefs.SetInt("currentRestaurantLevel", 1);
        // The restaurant loads on the shop's own host, so it sees the purchase just as the shop
        // stored it.
        shop.Host.LoadScene("Restaurant1");
        shop.Host.StepFrames(2);
        var layout = GameObject.FindObjectOfType<DishesStates>()!;
        // Level 2 opens the first two of three pans, and the lockers are the exact opposite: only
        // the third still shows.
        Assert.Equal(new[] { true, true, false }, layout.BurgerPans.Select(p => p.ActiveSelf && p.GetComponent<UnlockItem>()!.Unlocked));
        Assert.Equal(new[] { false, false, true }, layout.BurgerPansLockers.Select(l => l.ActiveSelf));
    }

    /// <summary>
    /// Restaurant 1 has three hot dog pans to open, so a stored 9 counts as 3 and a stored -3 as 0.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(-3, 0)]
    public void A_stored_appliance_level_out_of_range_lays_out_the_nearest_number_of_pans(int stored, int pans)
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 2, beforeLoad: () => Prefs.SetInt("HotdogPanUpgrade", stored));
        var layout = kitchen.Find("Kitchen").GetComponent<DishesStates>()!;
        Assert.Equal(pans, layout.HotDogPans.Count(p => p.ActiveSelf && p.GetComponent<UnlockItem>()!.Unlocked));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void The_level_scene_shows_the_decor_of_each_items_stored_level(int tv, int plants)
    {
        var scene = new KitchenLevelScene(4, keys: Interior((InteriorType.TV, 4, tv), (InteriorType.Plants, 4, plants)));
        var decor = GameObject.FindWithTag(InteriorNames.InGameTag)!;
        // Comparing four flags at once proves that the stored variant shows and the other three
        // are hidden; level 0 has a decor object of its own.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == tv), Enumerable.Range(0, 4).Select(i => decor.Find(InteriorNames.Decor(4, InteriorType.TV, i))!.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == plants), Enumerable.Range(0, 4).Select(i => decor.Find(InteriorNames.Decor(4, InteriorType.Plants, i))!.ActiveSelf));
    }
}
