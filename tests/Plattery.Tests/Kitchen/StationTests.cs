/*
 * Checks the rhythm of three stations: the soup pot fills its bowls together, the fryer adds one
 * portion a round, and a drink cup pours by itself. Each test steps the host's clock just past the
 * cooking time, then reads which units are active and whether the station's Clock is showing. An
 * active Clock means a round is running, so a tap that leaves it inactive was ignored.
 */
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Tests.Kitchens;

public sealed class StationTests
{
    /// <summary>
    /// Takes the direct children of that name in the order they hang there, so an index names the
    /// same bowl, portion or cup throughout a test.
    /// </summary>
    private static GameObject[] Units(KitchenFixture kitchen, string name) =>
        kitchen.Find("DishesContainer/DishesRight").Children.Where(c => c.Name == name).ToArray();

    [Fact]
    public void The_soup_pot_fills_every_bowl_at_once_and_starts_again_only_when_all_are_taken()
    {
        var kitchen = new KitchenFixture(restaurant: 2, level: 2, applianceLevel: 2);
        var bowls = Units(kitchen, "SoupBowl");
        var clock = kitchen.Source("SoupTap").Find("Clock")!;
        kitchen.Tap("SoupTap");
        Assert.True(clock.ActiveSelf);
        kitchen.Host.StepSeconds(5.1);
        Assert.False(clock.ActiveSelf);
        // At appliance level 2 a round fills two of the three bowls; the third stays inactive.
        Assert.Equal(new[] { true, true, false }, bowls.Select(b => b.ActiveSelf));
        Assert.All(bowls.Take(2), b => Assert.Same(kitchen.Dish("SoupDish"), b.GetComponent<TappableDish>()!.dish));

        // Taps with two bowls full, then with one, start nothing; only the third tap, with both
        // taken, sets the clock going. A single leftover bowl is enough to hold the pot back.
        kitchen.Tap("SoupTap");
        Assert.False(clock.ActiveSelf);
        bowls[0].SetActive(false);
        kitchen.Tap("SoupTap");
        Assert.False(clock.ActiveSelf);
        bowls[1].SetActive(false);
        kitchen.Tap("SoupTap");
        Assert.True(clock.ActiveSelf);
    }

    [Fact]
    public void The_fryer_makes_one_portion_per_round_while_a_place_is_free()
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 2, applianceLevel: 2);
        var portions = Units(kitchen, "FryPortion");
        var clock = kitchen.Source("FriedTap").Find("Clock")!;
        // Round 1 leaves one active portion and round 2 leaves two, as nothing is taken in
        // between. The tap after the loop finds no free place, so its clock stays off.
        for (int round = 1; round <= 2; round++)
        {
            kitchen.Tap("FriedTap");
            kitchen.Host.StepSeconds(4.1);
            Assert.Equal(round, portions.Count(p => p.ActiveSelf));
        }
        kitchen.Tap("FriedTap");
        Assert.False(clock.ActiveSelf);
        Assert.Equal("Kitchen/Dish/FryDish/FryDish", portions[0].GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void A_drink_cup_pours_until_its_clock_is_done_and_then_shows_the_full_drink()
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 1);
        var cup = Units(kitchen, "Coke")[0];
        var clock = cup.Find("Clock")!.GetComponent<CookingTimer>()!;
        // No tap comes before this: the first cup is already pouring when the kitchen opens, with
        // the empty cup's picture until 3.1 s have passed.
        Assert.True(cup.ActiveSelf);
        Assert.True(clock.GameObject.ActiveSelf);
        Assert.Equal(Plattery.Kitchen.KitchenSprites.EmptyCup("ColaDish"), cup.GetComponent<Image>()!.Sprite);
        kitchen.Host.StepSeconds(3.1);
        Assert.True(clock.isDone);
        Assert.False(clock.GameObject.ActiveSelf);
        var plate = cup.GetComponent<TappableDish>()!;
        Assert.Equal(plate.foodStage!.stageImage, plate.Picture);
        Assert.Same(kitchen.Dish("ColaDish"), plate.dish);
        // Only one cup is in use at this level, so the second stays inactive even after the first
        // is full.
        Assert.False(Units(kitchen, "Coke")[1].ActiveSelf);
    }
}
