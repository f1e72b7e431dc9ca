/*
 * Checks how the kitchen answers a tap: a refused move shakes the object and tints it red for a
 * while, an accepted one does not, and throwing burnt food away floats its cost up as a label.
 * Play sets up a named move and performs it, returning the fixture with the object tapped last so
 * that the test can inspect it.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Tests.Kitchens;

public sealed class MoveFeedbackTests
{
    /// <summary>
    /// Seconds a patty cooks. It must agree with the BurgerPan entry in the kitchen data, or the
    /// steps below tap too early or too late.
    /// </summary>
    private const float BurgerCook = 7;

    /// <summary>Plays one move in a fresh level 1 of the first truck and returns what the player tapped last.</summary>
    private static (KitchenFixture Kitchen, GameObject Tapped) Play(string move)
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 1);
        var burger = kitchen.Picture("burgerDish", 1, 0);
        switch (move)
        {
            // The customer has to be waiting before the plate is tapped; the next case is the same
            // move without one.
            case "served plate":
                kitchen.Customer(0f, ("burgerDish", burger));
                kitchen.CookAndTake("BurgerPattyTap", "BurgerPan", BurgerCook);
                return (kitchen, Tapped(kitchen, kitchen.Plate("BurgerDish1")));
            case "plate nobody ordered":
                kitchen.CookAndTake("BurgerPattyTap", "BurgerPan", BurgerCook);
                return (kitchen, Tapped(kitchen, kitchen.Plate("BurgerDish1")));
            // Level 1 has a single usable burger plate. The first patty fills it, so the second,
            // done on the same pan, has nowhere to go.
            case "patty with no free plate":
                kitchen.CookAndTake("BurgerPattyTap", "BurgerPan", BurgerCook);
                kitchen.Tap("BurgerPattyTap");
                kitchen.Host.StepSeconds(BurgerCook + 0.2);
                return (kitchen, Tapped(kitchen, kitchen.Pan("BurgerPan", 1).Find("Patty")!));
            case "patty taken off in time":
                kitchen.Tap("BurgerPattyTap");
                kitchen.Host.StepSeconds(BurgerCook + 0.2);
                return (kitchen, Tapped(kitchen, kitchen.Pan("BurgerPan", 1).Find("Patty")!));
            default: throw new ArgumentException(move);
        }
    }

    /// <summary>
    /// A refused move still counts as a tap that landed, so this holds for all the moves.
    /// </summary>
    private static GameObject Tapped(KitchenFixture kitchen, GameObject target)
    {
        Assert.True(kitchen.Tap(target));
        return target;
    }

    [Theory]
    [InlineData("served plate", false)]
    [InlineData("plate nobody ordered", true)]
    [InlineData("patty with no free plate", true)]
    [InlineData("patty taken off in time", false)]
    public void A_tap_that_does_nothing_shakes_and_flashes_red_then_settles(string move, bool refused)
    {
        var (kitchen, tapped) = Play(move);
        kitchen.Host.StepFrames(2);
        var feedback = tapped.GetComponent<MoveFeedback>();
        // An accepted move may leave the object without the component; a null then compares as not
        // shaking.
        Assert.Equal(refused, feedback?.Shaking == true);
        if (!refused) return;
        var tint = tapped.GetComponent<Image>()!.Color;
        Assert.True(tint.G < 200 && tint.R > 240, $"{move} is tinted {tint}, not red");

        // Once the shake time is over, both tint and offset must be back at rest, or the object
        // would stay red or out of place.
        kitchen.Host.StepSeconds(MoveFeedback.ShakeSeconds + 0.1);
        Assert.False(feedback!.Shaking);
        Assert.Equal(Color.White, tapped.GetComponent<Image>()!.Color);
        Assert.Equal(System.Numerics.Vector3.Zero, tapped.AnimOffset);
    }

    [Fact]
    public void Throwing_burnt_food_away_floats_its_cost_up_and_the_label_goes_away_each_time()
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 1);
        GameSetting.Current_Coins = 10;
        var pan = kitchen.Pan("BurgerPan", 1);
        // The second label comes from the pool the first went back to: it starts over, opaque and at the pan.
        for (int throwing = 1; throwing <= 2; throwing++)
        {
            kitchen.Tap("BurgerPattyTap");
            // Cooking and burning take 7 seconds each, so the tap comes after 14.3 seconds, when
            // the patty is burnt.
            kitchen.Host.StepSeconds(BurgerCook + KitchenFile.Station(1, "BurgerPan").BurnSeconds + 0.3);
            Assert.True(kitchen.Tap(pan.Find("Patty")!));

            var label = kitchen.Canvas.Find(MoveFeedback.CostLabelName);
            Assert.NotNull(label);
            var text = label.GetComponent<Text>()!;
            Assert.Equal("-" + GameConstant.BURN_FOOD_VALUE, text.Value);
            Assert.Equal(255, text.Color.A);
            // The label has only just started to rise, so it is at most half a world unit above
            // the pan.
            Assert.InRange(label.Position.Y - pan.Position.Y, 0f, 0.5f);
            // Coins start at 10 and each throw takes the cost once.
            Assert.Equal(10 - throwing * GameConstant.BURN_FOOD_VALUE, GameSetting.Current_Coins);
            kitchen.Host.StepSeconds(MoveFeedback.FloatSeconds + 0.2);
            Assert.Null(kitchen.Canvas.Find(MoveFeedback.CostLabelName));
        }
    }
}
