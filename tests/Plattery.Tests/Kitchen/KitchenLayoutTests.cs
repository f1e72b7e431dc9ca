/*
 * Checks which sources, plates, cups and pans a freshly built kitchen offers for a given
 * restaurant, level and stored appliance upgrades. Each test builds a KitchenFixture, passing
 * preference or game state changes as beforeLoad, then reads the DishesStates component on the
 * Kitchen object, whose fields hold the laid-out objects. Two helpers count what the player can
 * use.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Tests.Kitchens;

public sealed class KitchenLayoutTests
{
    /// <summary>
    /// Counts by the unlock flag alone, so a unit that is unlocked but not showing is included.
    /// Throws if a unit has no UnlockItem.
    /// </summary>
    private static int UsableUnits(IEnumerable<GameObject> units) => units.Count(u => u.GetComponent<UnlockItem>()!.Unlocked);

    /// <summary>
    /// A pan has to be both showing and unlocked to count.
    /// </summary>
    private static int ShownPans(IEnumerable<GameObject> pans) => pans.Count(p => p.ActiveSelf && p.GetComponent<UnlockItem>()!.Unlocked);

    [Fact]
    public void Restaurant_1_level_1_has_one_cola_unit_one_burger_plate_and_one_pan_and_nothing_else()
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 1);
        var layout = kitchen.Find("Kitchen").GetComponent<DishesStates>()!;
        Assert.Equal(1, UsableUnits(layout.Coke));
        Assert.Equal(1, UsableUnits(layout.BurgerDishes));
        Assert.Equal(1, ShownPans(layout.BurgerPans));
        // Lockers run in pan order: the first is off because pan 1 is usable, and the other two
        // still cover theirs.
        Assert.Equal(new[] { false, true, true }, layout.BurgerPansLockers.Select(l => l.ActiveSelf));
        Assert.Equal(0, UsableUnits(layout.HotDogDishes));
        Assert.Equal(0, ShownPans(layout.HotDogPans));
        var hidden = new[] { layout.HotDogBunTap, layout.HotDogSausageTap, layout.FriedTap, layout.Tomato, layout.Ketchup, layout.Mustard, layout.Salad, layout.Cookie };
        Assert.All(hidden, source => Assert.False(source!.ActiveSelf));
        Assert.Equal(1, kitchen.Find("DishesContainer/DishesLeft").Children.Count(c => c.ActiveSelf));
    }

    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(3, false, true, false)]
    [InlineData(4, true, true, true)]
    public void Restaurant_1_sources_show_from_their_levels(int level, bool tomato, bool sauces, bool salad)
    {
        // The fixture stores level 1 for the appliances by default; this upgrade has to win over
        // it for three pans to show.
        var kitchen = new KitchenFixture(restaurant: 1, level: level, beforeLoad: () => Prefs.SetInt("BurgerPanUpgrade", 3));
        var layout = kitchen.Find("Kitchen").GetComponent<DishesStates>()!;
        Assert.Equal(3, ShownPans(layout.BurgerPans));
        Assert.All(layout.BurgerPansLockers, l => Assert.False(l.ActiveSelf));
        Assert.Equal(tomato, layout.Tomato!.ActiveSelf);
        Assert.Equal(sauces, layout.Ketchup!.ActiveSelf);
        Assert.Equal(sauces, layout.Mustard!.ActiveSelf);
        Assert.Equal(salad, layout.Salad!.ActiveSelf);
        // These three are out at every level in the table, so they need no column of their own.
        Assert.True(layout.Cookie!.ActiveSelf);
        Assert.True(layout.FriedTap!.ActiveSelf);
        Assert.True(layout.HotDogBunTap!.ActiveSelf);
    }

    [Fact]
    public void Restaurant_3_level_3_lays_out_each_pan_row_by_its_own_upgrade()
    {
        var kitchen = new KitchenFixture(restaurant: 3, level: 3, beforeLoad: () =>
        {
            // The two rows get different upgrades, so reading one row's key for the other would
            // give wrong counts.
            Prefs.SetInt("ChickenWingsPanUpgrade", 3);
            Prefs.SetInt("ShrimpsPanUpgrade", 1);
        });
        var layout = kitchen.Find("Kitchen").GetComponent<DishesStates>()!;
        Assert.Equal(3, ShownPans(layout.ChickenWingsPans));
        Assert.Equal(1, ShownPans(layout.ShrimpsPans));
        Assert.True(layout.ShrimpsTap!.ActiveSelf);
        Assert.True(layout.ChineseMayo!.ActiveSelf);
        Assert.False(layout.SoySauce!.ActiveSelf);
    }

    [Fact]
    public void A_missing_upgrade_key_leaves_every_unit_of_that_appliance_locked()
    {
        // With its key gone the salmon pan counts as having no units, not one. The salmon source
        // still shows, and the pasta pan keeps its single unit from its own key.
        var kitchen = new KitchenFixture(restaurant: 2, level: 2, beforeLoad: () => Prefs.DeleteKey("SalmonPanUpgrade"));
        var layout = kitchen.Find("Kitchen").GetComponent<DishesStates>()!;
        Assert.Equal(0, ShownPans(layout.SalmonPans));
        Assert.All(layout.SalmonPansLockers, l => Assert.True(l.ActiveSelf));
        Assert.Equal(1, ShownPans(layout.PastaPans));
        Assert.True(layout.SalmonMeatTap!.ActiveSelf);
    }

    /// <summary>
    /// Each level must be high enough for all of that restaurant's sources to be out, since the
    /// last check accepts no hidden one.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    [InlineData(4, 6)]
    public void Every_restaurant_has_three_units_in_every_array_and_a_usable_kitchen(int restaurant, int level)
    {
        var kitchen = new KitchenFixture(restaurant, level, applianceLevel: 3);
        var layout = kitchen.Find("Kitchen").GetComponent<DishesStates>()!;
        // Reflection picks up each public GameObject array, so a newly added one is covered
        // without touching this test. Arrays left empty, for dishes this kitchen does not have,
        // are skipped, and NotEmpty keeps the check from passing on nothing.
        var arrays = typeof(DishesStates).GetFields()
            .Where(f => f.FieldType == typeof(GameObject[]))
            .Select(f => (GameObject[])f.GetValue(layout)!)
            .Where(a => a.Length > 0)
            .ToList();
        Assert.NotEmpty(arrays);
        Assert.All(arrays, a => Assert.Equal(3, a.Length));
        // OfType drops the fields that are null in this restaurant.
        var sources = typeof(DishesStates).GetFields().Where(f => f.FieldType == typeof(GameObject)).Select(f => (GameObject?)f.GetValue(layout)).OfType<GameObject>();
        Assert.All(sources, s => Assert.True(s.ActiveSelf, s.Name));
    }

    [Fact]
    public void The_usable_plates_and_cups_are_out_while_the_mission_popup_holds_the_game()
    {
        // The game is paused before the scene loads, so the layout has to put plates and cups out
        // without waiting for play to start.
        var kitchen = new KitchenFixture(restaurant: 1, level: 1, beforeLoad: () => GameSetting._gameState = GameSetting.GameState.isPause);
        var layout = kitchen.Find("Kitchen").GetComponent<DishesStates>()!;
        Assert.True(layout.BurgerDishes[0].ActiveSelf);
        Assert.True(layout.Coke[0].ActiveSelf);
        Assert.False(layout.Coke[0].Find("Clock")!.GetComponent<CookingTimer>()!.isDone);
        // Five seconds pass and the cola is still not done: its clock must not finish while the
        // game is paused.
        kitchen.Host.StepSeconds(5);
        Assert.False(layout.Coke[0].Find("Clock")!.GetComponent<CookingTimer>()!.isDone);
    }
}
