/*
 * Plays whole orders and a burning patty through a restaurant's kitchen and checks the coins and
 * the lose state that follow. KitchenLevelScene does the driving: it brings in a customer for each
 * order, makes and serves each picture, and reports what the customer left. Coins and lose type
 * live in static GameSetting fields, so they are read or reset just before the step under test.
 */
using Plattery.Core;
using Plattery.Kitchen;

namespace Plattery.Tests.Kitchens;

public sealed class RestaurantOrderTests
{
    /// <summary>The quick-service tip with no interior bought: nothing from the TV plus the standard tip.</summary>
    private const int Tip = GameConstant.standardTipBonus;

    /// <summary>Two orders that between them hold every main dish of the restaurant at its top stage; the second also asks for the side order as it arrives.</summary>
    [Theory]
    [InlineData(1, "Cookie", "burgerDish hotdogDish FryDish", "ColaDish")]
    [InlineData(2, "CookieCake", "pastaDish fishDish SoupDish", "CoffeeDish")]
    [InlineData(3, "ChineseCookieCake", "SpringRollsDish ChickenWingsDish ShrimpsDish", "SoupDish ChineseTeaDish")]
    [InlineData(4, "AustralianCookieCake", "SquaredWafflesDish RoundWafflesDish", "ShakeDish")]
    public void Every_dish_of_a_restaurant_is_cooked_built_and_served_by_taps_and_paid(int restaurant, string jar, string first, string second)
    {
        var scene = new KitchenLevelScene(restaurant);
        // LevelsNumber[^1] is a dish's last stage; the picture ordered and the coins expected both
        // come from it, so they cannot drift apart.
        var orders = new[] { first, second }.Select(o => o.Split(' ').Select(d => scene.Dish(d).LevelsNumber[^1]).ToArray()).ToArray();
        for (int o = 0; o < orders.Length; o++)
        {
            var pictures = orders[o].Select(stage => stage.FoodStages[0]).ToArray();
            var customer = scene.NextCustomer(pictures);
            if (o == orders.Length - 1)
            {
                // Read just before the side order, so the 8 coins are measured apart from the
                // dishes served afterwards.
                int before = GameSetting.Current_Coins;
                scene.ServeSideOrder(customer, jar);
                Assert.Equal(before + 8, GameSetting.Current_Coins);
            }
            foreach (var picture in pictures) scene.MakeAndServe(picture);
            Assert.Equal(orders[o].Sum(stage => stage.levelCoins) + Tip, scene.CoinsLeftBy(customer));
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void A_patty_that_burns_loses_a_no_burn_level_at_once(int levelType, bool lost)
    {
        var scene = new KitchenLevelScene(restaurant: 1, levelType);
        // Static state outlives a test, so it is cleared for the zero check below to mean
        // something.
        GameSetting.gameLoseType = 0;
        scene.TapSource("BurgerPattyTap");
        scene.Host.StepSeconds(13.9);
        Assert.Equal(0, GameSetting.gameLoseType);
        // Brings the total to 14.1 s, so the patty must burn between 13.9 s and here. The burn is
        // counted for both level types, but only type 3 turns it into a loss.
        scene.Host.StepSeconds(0.2);
        Assert.Equal(1, GameSetting.foodBurned);
        Assert.Equal(lost ? 3 : 0, GameSetting.gameLoseType);
    }
}
