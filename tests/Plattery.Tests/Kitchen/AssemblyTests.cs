/*
 * Checks how food is put together on plates. A KitchenFixture taps the food sources, lets pans
 * cook and hands out plates, and the tests read the result from each plate's TappableDish. Its
 * levelNumber counts the parts on the plate, foodStage names the present combination, and
 * lastLevelComboName keeps the earlier ones. Cooked food has to reach a plate before a topping
 * can, so most tests start from a plate that already holds a patty.
 */
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Tests.Kitchens;

public sealed class AssemblyTests
{
    /// <summary>A restaurant-1 level-4 kitchen with a cooked patty on the last burger plate.</summary>
    private static (KitchenFixture Kitchen, TappableDish Plate) BurgerWithPatty()
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 4, applianceLevel: 3);
        kitchen.CookAndTake("BurgerPattyTap", "BurgerPan", 7);
        var plate = kitchen.Plate("BurgerDish3").GetComponent<TappableDish>()!;
        // Makes sure the patty landed on this plate, so a failure here points to the setup and not
        // to the test that uses it.
        Assert.Equal(1, plate.levelNumber);
        return (kitchen, plate);
    }

    [Fact]
    public void Parts_stack_newest_first_and_the_plate_shows_every_part()
    {
        var (kitchen, plate) = BurgerWithPatty();
        kitchen.Tap("Ketchup");
        kitchen.Tap("Tomato");
        Assert.Equal(3, plate.levelNumber);
        // The two names run in opposite directions: comboName puts the newest part first, while
        // the picture lists the parts in the order they were added.
        Assert.Equal("TomatoKetchupPatty", plate.foodStage!.comboName);
        Assert.Equal("Kitchen/Dish/burgerDish/Patty+Ketchup+Tomato", plate.Picture);
        Assert.Same(kitchen.Dish("burgerDish"), plate.dish);
        Assert.Equal(new[] { "", "Patty", "KetchupPatty", "TomatoKetchupPatty" }, plate.lastLevelComboName);
    }

    [Fact]
    public void The_same_topping_tapped_twice_goes_on_once()
    {
        var (kitchen, plate) = BurgerWithPatty();
        kitchen.Tap("Ketchup");
        kitchen.Tap("Ketchup");
        Assert.Equal(2, plate.levelNumber);
        Assert.Equal("KetchupPatty", plate.foodStage!.comboName);
        // The second Ketchup must not go looking for another plate either. The other two hold no
        // patty, so they have to stay at 0.
        var others = new[] { "BurgerDish1", "BurgerDish2" }.Select(n => kitchen.Plate(n).GetComponent<TappableDish>()!);
        Assert.All(others, p => Assert.Equal(0, p.levelNumber));
    }

    [Fact]
    public void A_topping_cannot_skip_the_stage_before_it()
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 4);
        var plate = kitchen.Plate("BurgerDish1").GetComponent<TappableDish>()!;
        // Tomato is tapped with nothing cooked. An empty plate has no stage that Tomato can
        // follow, so it keeps its count and its clean picture.
        kitchen.Tap("Tomato");
        Assert.Equal(0, plate.levelNumber);
        Assert.Equal(Plattery.Kitchen.KitchenSprites.BurgerPlate, plate.Picture);
    }

    [Fact]
    public void A_patty_that_is_still_cooking_stays_on_the_pan()
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 1);
        kitchen.Tap("BurgerPattyTap");
        kitchen.Host.StepSeconds(3);
        var patty = kitchen.Pan("BurgerPan", 1).FirstChild!;
        // The tap does reach the patty and returns true, but after 3 of its 7 seconds it is
        // refused: the patty stays visible and no part arrives on the plate.
        Assert.True(kitchen.Tap(patty));
        Assert.True(patty.ActiveSelf);
        Assert.Equal(0, kitchen.Plate("BurgerDish1").GetComponent<TappableDish>()!.levelNumber);
    }

    /// <summary>
    /// The limit for a double tap lies between the two gaps. At 0.3 seconds the plate is emptied
    /// and hidden, while at 0.8 the taps count as two single ones and the patty stays.
    /// </summary>
    [Theory]
    [InlineData(0.3, true)]
    [InlineData(0.8, false)]
    public void Two_quick_taps_throw_a_food_plate_away(double gap, bool emptied)
    {
        var (kitchen, plate) = BurgerWithPatty();
        kitchen.Host.StepSeconds(1);
        Assert.True(kitchen.Tap(plate.GameObject));
        kitchen.Host.StepSeconds(gap);
        Assert.True(kitchen.Tap(plate.GameObject));
        kitchen.Host.StepFrames(1);
        Assert.Equal(emptied ? 0 : 1, plate.levelNumber);
        Assert.Equal(!emptied, plate.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_emptied_plate_comes_back_clean_a_moment_later()
    {
        var (kitchen, plate) = BurgerWithPatty();
        kitchen.Host.StepSeconds(1);
        kitchen.Tap(plate.GameObject);
        kitchen.Host.StepSeconds(0.2);
        kitchen.Tap(plate.GameObject);
        kitchen.Host.StepFrames(1);
        Assert.False(plate.GameObject.ActiveSelf);
        // The plate stays hidden for a while after it is emptied, so the wait is built on
        // UnitShelf.PopSeconds with half a second to spare.
        kitchen.Host.StepSeconds(UnitShelf.PopSeconds + 0.5);
        Assert.True(plate.GameObject.ActiveSelf);
        Assert.Equal(0, plate.levelNumber);
        Assert.Empty(plate.lastLevelComboName);
        Assert.Equal(Plattery.Kitchen.KitchenSprites.BurgerPlate, plate.Picture);
        // A plate that came back must be fully usable. The next patty lands on it again, which
        // would fail if any of its old stage were left.
        kitchen.CookAndTake("BurgerPattyTap", "BurgerPan", 7);
        Assert.Equal(1, plate.levelNumber);
    }

    [Fact]
    public void A_cooked_item_naming_a_dish_turns_a_fresh_plate_into_that_dish()
    {
        var kitchen = new KitchenFixture(restaurant: 3, level: 3);
        kitchen.CookAndTake("ChickenWingsTap", "ChickenWingsPan", 7);
        // The list is made once, before anything is cooked, and the same plates are looked at
        // again after each step. Fresh plates are not bound to a dish: the cooked item sets foodID
        // when it lands.
        var plates = kitchen.Find("DishesContainer/DishesLeft").Children.Select(c => c.GetComponent<TappableDish>()!).Where(p => p.GameObject.ActiveSelf).ToList();
        var wings = Assert.Single(plates, p => p.levelNumber == 1);
        Assert.Equal("ChickenWingsDish", wings.foodID);
        Assert.Equal("ChickenWings", wings.foodStage!.comboName);

        kitchen.CookAndTake("SpringRollsTap", "SpringRollsPan", 6);
        kitchen.Tap("Rice");
        // Rice goes only where the combination exists. Exactly one plate reaches 2 parts and it
        // holds the rolls, so the wings did not take it.
        var rolls = Assert.Single(plates, p => p.levelNumber == 2);
        Assert.Equal("SpringRollsDish", rolls.foodID);
        Assert.Equal("RiceSpringRolls", rolls.foodStage!.comboName);
    }

    [Fact]
    public void Hot_dog_plates_come_from_the_bun_box_one_per_tap()
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 3, applianceLevel: 2);
        var plates = new[] { "HotDogDish1", "HotDogDish2", "HotDogDish3" }.Select(kitchen.Plate).ToArray();
        // Unlike burger plates, these start hidden, and each bun tap brings out one. With
        // applianceLevel 2 the third tap finds no more to show.
        Assert.All(plates, p => Assert.False(p.ActiveSelf));
        kitchen.Tap("HotDogBunTap");
        kitchen.Tap("HotDogBunTap");
        kitchen.Tap("HotDogBunTap");
        Assert.Equal(new[] { true, true, false }, plates.Select(p => p.ActiveSelf));
        kitchen.CookAndTake("HotDogSausageTap", "HotDogPan", 6);
        kitchen.Tap("Mustard");
        // The sausage goes to the second plate, the last one showing, just as the patty goes to
        // the last burger plate.
        var hotdog = plates[1].GetComponent<TappableDish>()!;
        Assert.Equal(2, hotdog.levelNumber);
        Assert.Equal("MustardSausage", hotdog.foodStage!.comboName);
    }
}
