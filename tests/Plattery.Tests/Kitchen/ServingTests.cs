/*
 * Checks what a tap on a finished plate or cup does to the customers' orders and to the plate
 * itself. KitchenFixture builds the kitchen, adds customers with chosen orders, cooks and taps; a
 * dish leaves the customer's randomDish list once it is served, so the length of that list tells
 * who got what.
 */
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Tests.Kitchens;

public sealed class ServingTests
{
    [Fact]
    public void Of_two_customers_who_ordered_the_same_burger_the_one_who_waited_less_gets_the_plate()
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 1);
        var burger = kitchen.Picture("burgerDish", 1, 0);
        // Both want the same picture and only the number differs, 12 against 3, so it alone can
        // decide who gets the single plate.
        var longer = kitchen.Customer(12f, ("burgerDish", burger));
        var shorter = kitchen.Customer(3f, ("burgerDish", burger));
        kitchen.CookAndTake("BurgerPattyTap", "BurgerPan", 7);
        var plate = kitchen.Plate("BurgerDish1");
        Assert.True(kitchen.Tap(plate));
        kitchen.Host.StepSeconds(0.5);
        Assert.Empty(shorter.randomDish);
        Assert.Single(longer.randomDish);
    }

    [Fact]
    public void A_cup_whose_drink_is_still_pouring_cannot_be_served()
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 1);
        var customer = kitchen.Customer(0f, ("ColaDish", kitchen.Picture("ColaDish", 1, 0)));
        var cup = kitchen.Find("DishesContainer/DishesRight").Children.First(c => c.Name == "Coke");
        kitchen.Host.StepSeconds(1);
        // The tap returns true even though nothing is served, so the order list has to be checked
        // as well.
        Assert.True(kitchen.Tap(cup));
        Assert.Single(customer.randomDish);
        // Makes 3.2 s in all, after which the same tap empties the order.
        kitchen.Host.StepSeconds(2.2);
        Assert.True(kitchen.Tap(cup));
        Assert.Empty(customer.randomDish);
    }

    [Fact]
    public void A_served_plate_comes_back_empty_for_the_next_order()
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 1);
        kitchen.Customer(0f, ("burgerDish", kitchen.Picture("burgerDish", 1, 0)));
        kitchen.CookAndTake("BurgerPattyTap", "BurgerPan", 7);
        var plate = kitchen.Plate("BurgerDish1");
        Assert.True(kitchen.Tap(plate));
        kitchen.Host.StepSeconds(0.3);
        Assert.False(plate.ActiveSelf);
        // The plate is gone at 0.3 s and back by 1.3 s, at level 0 and with the bare plate
        // picture, ready to be built up again.
        kitchen.Host.StepSeconds(1);
        Assert.True(plate.ActiveSelf);
        var dish = plate.GetComponent<TappableDish>()!;
        Assert.Equal(0, dish.levelNumber);
        Assert.Equal(Plattery.Kitchen.KitchenSprites.BurgerPlate, dish.Picture);
    }
}
