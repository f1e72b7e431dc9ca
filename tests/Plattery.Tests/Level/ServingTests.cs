/*
 * Serves dishes to waiting customers and checks what follows: coins and tips on the counter, the
 * plate's flight, combos and side orders. A test starts a scene, waits for a customer at a place,
 * replaces its order through GiveOrder and then serves, either with the scene's Serve helper or by
 * calling getDishPoints with a plate of its own. Combo and coin tallies live in the static
 * GameSetting, so they are shared by all customers of a level, and some tests set them to zero
 * before measuring.
 */
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Level;

namespace Plattery.Tests.Level;

public class ServingTests
{
    private static string ComboCount(LevelScene scene) => scene.Driver.ComboTimerContainer!.Find("ComboCount")!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Null stands for a hidden label, which lets the tests compare visibility and text in one
    /// value.
    /// </summary>
    private static string? ComboLabel(PlayerController customer) =>
        customer.Combo!.ActiveSelf ? customer.Combo.Find("Combo")!.GetComponent<Text>()!.Value : null;

    /// <summary>
    /// Two dishes worth 10 and 15 with a TV tip of 2 and 3 Aquarium coins. The coin pile of the place held a
    /// tip from an earlier customer; the new order replaces it.
    /// </summary>
    [Theory]
    [InlineData(false, false, 31, 3)]
    [InlineData(true, false, 81, 3)]
    [InlineData(false, true, 28, 0)]
    [InlineData(true, true, 78, 0)]
    public void ACompletedOrderLeavesItsDishesTipAquariumCoinsAndProfitBonusOnTheCounter(bool profit, bool late, int coins, int tip)
    {
        // A patience of 20 puts the halfway point at 10 seconds, so the late rows, served after
        // 10.5, lose the tip. The dishes give 25 and the Aquarium 3; the tip adds 3 when in time
        // and the profit boost 50, which makes 31, 81, 28 and 78.
        var scene = new LevelScene(LevelScene.Level(1, waitingTime: 20));
        scene.Start();
        var customer = scene.WaitForCustomerAt(0);
        LevelScene.GiveOrder(customer, ("burgerDish", 1), ("ColaDish", 1));
        customer.bonusInfo = new InteriorUpgradeInfo { tipamount = 2 };
        customer.dishPriceInfo = new InteriorUpgradeInfo { extracoins = 3 };
        GameSetting.profitBoostActive = profit;
        var pile = scene.Driver.OrderPlace[0].Coins!.GetComponent<CoinsEffect>()!;
        // The leftover tip of 5 would show up as 8 or 5 if the new order added to it instead of
        // replacing it.
        pile.bonusValue = 5;
        scene.Host.StepSeconds(late ? 10.5 : 1);

        scene.Serve(customer, "burgerDish", 1);
        Assert.False(customer.isOrderDone);
        scene.Serve(customer, "ColaDish", 1);
        Assert.True(customer.isOrderDone);
        // The order counts as done within the call, but the pile is read only after a frame has
        // run.
        scene.Host.StepFrames(1);

        Assert.True(pile.GameObject.ActiveSelf);
        Assert.Equal(coins, pile.coinValue);
        Assert.Equal(tip, pile.bonusValue);
        Assert.Equal(profit ? 50 : 0, customer.BoostCoins);
        // The reaction appears only with a tip, so a late order leaves it hidden.
        Assert.Equal(!late, customer.Expressions!.ActiveSelf);
        if (!late)
        {
            Assert.Equal("+3", customer.Expressions.Find("GoldBonus/Coins")!.GetComponent<Text>()!.Value);
            Assert.Contains(customer.Expressions.Find("Reaction")!.GetComponent<Image>()!.Sprite, PlayerController.ReactionSprites);
        }
        Assert.Equal(1, GameSetting.customersServed);
        Assert.Equal(2, GameSetting.dishesServed);
        // Finishing the order does not free the place at once; it is still taken one frame later.
        Assert.True(scene.Driver.OrderPlace[0].customerInPlace);
        Assert.Empty(customer.randomDish);
    }

    /// <summary>A plate served again while it is still in the air comes back to the counter, not to where the second flight began.</summary>
    [Fact]
    public void APlateServedAgainInFlightComesBackToWhereItStood()
    {
        var scene = new LevelScene(LevelScene.Level(1));
        scene.Start();
        var customer = scene.WaitForCustomerAt(0);
        LevelScene.GiveOrder(customer, ("burgerDish", 2), ("burgerDish", 2));
        var burger = RecipeFixtures.Find("burgerDish");
        // Dish levels count from 1 in GiveOrder but from 0 in LevelsNumber, so level 2 is index 1.
        var picture = burger.LevelsNumber[1].FoodStages[0];
        var plate = scene.Plate(picture);
        var home = plate.GameObject.Position;

        customer.getDishPoints(picture, burger, plate);
        // The second serve has to land mid-flight. A flight is over within 0.25 seconds, and the
        // next assertion confirms that the plate has left its spot.
        scene.Host.StepSeconds(0.1);
        Assert.NotEqual(home, plate.GameObject.Position);
        customer.getDishPoints(picture, burger, plate);
        // Long enough for the second flight to end, after which the plate must be at the position
        // noted before the first one.
        scene.Host.StepSeconds(0.4);

        Assert.True(customer.isOrderDone);
        Assert.Equal(home, plate.GameObject.Position);
    }

    [Fact]
    public void AServedSlotIsMarkedDoneAndThePlateFliesToTheCustomerAndComesBack()
    {
        var scene = new LevelScene(LevelScene.Level(1));
        scene.Start();
        var customer = scene.WaitForCustomerAt(0);
        LevelScene.GiveOrder(customer, ("burgerDish", 2), ("burgerDish", 2));
        var picture = RecipeFixtures.Find("burgerDish").LevelsNumber[1].FoodStages[0];
        var plate = scene.Plate(picture);
        var home = plate.GameObject.Position;

        customer.getDishPoints(picture, RecipeFixtures.Find("burgerDish"), plate);
        Assert.True(plate.customerFound);
        // Both slots ask for the same picture, yet one plate fills just the first. The second
        // keeps the dish's own picture and stays open.
        Assert.Equal("Images/done_order", customer._OrderBanner!.Find("Food2/Dish1")!.GetComponent<Image>()!.Sprite);
        Assert.Equal(picture.stageImage, customer._OrderBanner.Find("Food2/Dish2")!.GetComponent<Image>()!.Sprite);
        // Serving a dish also asks the banner's countdown to reset.
        Assert.True(customer._OrderBanner.GetComponent<CountTimeOrder>()!.ResetTime);
        scene.Host.StepSeconds(0.1);
        Assert.True(plate.GameObject.Position.Y > home.Y);
        // A quarter of a second after serving, the plate is hidden and already back at its place
        // on the counter.
        scene.Host.StepSeconds(0.15);
        Assert.False(plate.GameObject.ActiveSelf);
        Assert.Equal(home, plate.GameObject.Position);
        scene.Host.StepSeconds(1.5);
        // The done mark shrinks away after the plate has landed, so the scale is compared with a
        // small tolerance.
        Assert.Equal(0f, customer._OrderBanner.Find("Food2/Dish1")!.LocalScale.X, 0.01f);
    }

    [Fact]
    public void APlateThatShowsAnotherPictureServesNothing()
    {
        var scene = new LevelScene(LevelScene.Level(1));
        scene.Start();
        var customer = scene.WaitForCustomerAt(0);
        LevelScene.GiveOrder(customer, ("burgerDish", 2));
        var ordered = RecipeFixtures.Find("burgerDish").LevelsNumber[1].FoodStages[0];
        // The plate shows stage 1 while the order wants stage 0 of the same dish and level. The
        // call passes the ordered picture, so the refusal has to come from looking at the plate
        // itself.
        var plate = scene.Plate(RecipeFixtures.Find("burgerDish").LevelsNumber[1].FoodStages[1]);

        customer.getDishPoints(ordered, RecipeFixtures.Find("burgerDish"), plate);
        Assert.Equal(0, customer.completedDishesNbr);
        Assert.False(plate.customerFound);
        Assert.Equal(0, GameSetting.countComboDishesServed);
    }

    [Fact]
    public void DishesInQuickSuccessionBuildAComboUpToTheGoldBonusAndThenStartAgain()
    {
        var scene = new LevelScene(LevelScene.Level(3, waitingTime: 1000));
        scene.Start();
        // Three customers with three dishes each are needed because a full combo takes six dishes
        // and the seventh must still find an open order.
        var customers = new[] { scene.WaitForCustomerAt(0), scene.WaitForCustomerAt(1), scene.WaitForCustomerAt(2) };
        foreach (var c in customers) LevelScene.GiveOrder(c, ("burgerDish", 1), ("burgerDish", 1), ("burgerDish", 1));
        GameSetting.Current_Coins = 0;
        var gold = scene.Driver.ComboTimerContainer!.Find("ComboGold")!;

        // Each row is one dish. The label and 2 coins start with the third; the sixth pays 2 plus
        // the gold bonus of 6, making 8, while the counter stays at 5X. The seventh begins again
        // at 1X with no pay.
        var expected = new (int customer, string count, string? label, int coins)[]
        {
            (0, "1X", null, 0), (0, "2X", null, 0), (0, "3X", "X3 COMBO", 2),
            (1, "4X", "X4 COMBO", 2), (1, "5X", "X5 COMBO", 2), (1, "5X", "X6 COMBO", 8),
            (2, "1X", null, 0),
        };
        foreach (var (index, count, label, coins) in expected)
        {
            // Read again before every serve, so the difference holds just what that dish pays at
            // once and not coins that came in during the steps between.
            int before = GameSetting.Current_Coins;
            scene.Serve(customers[index], "burgerDish", 1);
            Assert.Equal(count, ComboCount(scene));
            Assert.Equal(label, ComboLabel(customers[index]));
            Assert.Equal(coins, GameSetting.Current_Coins - before);
            Assert.StartsWith(GameSetting.Current_Coins + "/", scene.TopBar.txtCoins!.Value);
            if (label == "X6 COMBO")
            {
                Assert.True(gold.ActiveSelf);
                Assert.Equal("+6", gold.GetComponent<Text>()!.Value);
                // The finished combo stays visible until the next frame, which then clears both
                // the counter and the tally.
                scene.Host.StepFrames(1);
                Assert.Equal("0", ComboCount(scene));
                Assert.Equal(0, GameSetting.countComboDishesServed);
            }
            // Half a second keeps well inside the three seconds a combo survives without a dish.
            scene.Host.StepSeconds(0.5);
        }
    }

    [Fact]
    public void AGapOfMoreThanThreeSecondsEndsTheCombo()
    {
        var scene = new LevelScene(LevelScene.Level(3, waitingTime: 1000));
        scene.Start();
        var customers = new[] { scene.WaitForCustomerAt(0), scene.WaitForCustomerAt(1) };
        foreach (var c in customers) LevelScene.GiveOrder(c, ("burgerDish", 1), ("burgerDish", 1), ("burgerDish", 1));
        var bar = scene.Driver.ComboTimerContainer!.Find("ComboLoadingBar")!.GetComponent<Image>()!;
        for (int i = 0; i < 3; i++)
        {
            scene.Serve(customers[0], "burgerDish", 1);
            scene.Host.StepSeconds(1);
        }
        // Measured one second after the third dish, when the combo is still running and its label
        // still shows.
        Assert.Equal(0.5f, bar.FillAmount, 0.01f);
        Assert.Equal("X3 COMBO", ComboLabel(customers[0]));

        // Together with the second already passed this makes 3.1 seconds since the last dish, just
        // over the limit.
        scene.Host.StepSeconds(2.1);
        Assert.Equal("0", ComboCount(scene));
        Assert.Equal(0f, bar.FillAmount);
        int before = GameSetting.Current_Coins;
        // The new dish counts as the first of a new combo, so it brings neither a label nor coins.
        scene.Serve(customers[1], "burgerDish", 1);
        Assert.Equal("1X", ComboCount(scene));
        Assert.Null(ComboLabel(customers[1]));
        Assert.Equal(before, GameSetting.Current_Coins);
    }

    [Fact]
    public void AServedSideOrderPaysAtOnceAndTheCustomerLeavesOnceTheMainOrderIsOver()
    {
        var scene = new LevelScene(LevelScene.Level(2, waitingTime: 1000));
        scene.Start();
        var customer = scene.WaitForCustomerAt(0);
        LevelScene.GiveOrder(customer, ("burgerDish", 1));
        // The flag is cleared before the call so that the side order's banner can open beside the
        // main order.
        customer.hideSmallOrderBanner = false;
        customer.ShowSmallBannerOrder();
        var cookie = RecipeFixtures.Find("cookieDish");
        var plate = scene.Plate(cookie.LevelsNumber[0].FoodStages[0]);
        // Zeroed so that the totals below are what the side dish alone pays: 8 coins and 4 XP.
        GameSetting.Current_Coins = 0;
        GameSetting.Current_XP = 0;
        GameSetting.dishesServed = 0;

        customer.getSmallDishPoints(cookie.LevelsNumber[0].FoodStages[0], cookie, plate);

        Assert.Equal(8, GameSetting.Current_Coins);
        Assert.Equal(4, GameSetting.Current_XP);
        Assert.Equal(1, GameSetting.dishesServed);
        // The top bar is updated within the serving call, without a frame in between.
        Assert.Equal("8/40", scene.TopBar.txtCoins!.Value);
        Assert.False(customer.smallOrderBanner!.ActiveSelf);
        Assert.True(customer.hideSmallOrderBanner);
        Assert.Null(customer.smallDish);
        Assert.True(plate.GameObject.ActiveSelf);
        scene.Host.StepSeconds(0.3);
        // Once the flight has had time to end, exactly one plate remains on the canvas, so nothing
        // made for the flight is left behind.
        Assert.Single(GameObject.FindWithTag("Canvas")!.Children, c => c.Name == "TestPlate");
        // The side order alone does not send the customer away, because the main order is still
        // open.
        Assert.False(customer.hideOrderBanner);

        scene.Serve(customer, "burgerDish", 1);
        scene.Host.StepFrames(2);
        Assert.True(customer.hideOrderBanner);
        Assert.Equal(1, scene.Driver.CustomersLeftTableNbr);
    }
}
