/*
 * Checks what customers order, using the small recipe book so that each dish, stage and picture is
 * known. A test builds a LevelScene, starts it, then lets Orders create customers and step the one
 * frame on which they order. The results are read from each customer's parallel lists, randomDish
 * and randomFoodStage, and from its banner. Random choices are checked over hundreds of customers,
 * either against a band around the expected count or for every allowed picture turning up.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;
using Plattery.Level;

namespace Plattery.Tests.Level;

public class OrderGenerationTests
{
    /// <summary>Orders of many customers that order on their first frame, each with its shown banner group.</summary>
    private static List<PlayerController> Orders(LevelScene scene, int count)
    {
        // ToList creates the customers at once. Without it they would be created only when the
        // result is read, after the frame on which they should order.
        var customers = Enumerable.Range(0, count).Select(_ => scene.OrderingCustomer()).ToList();
        scene.Host.StepFrames(1);
        return customers;
    }

    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 1, 2 })]
    [InlineData(3, new[] { 1, 2, 3 })]
    public void OrdersHaveOneToTheLevelsMostDishesWithEqualChance(int maxDishes, int[] sizes)
    {
        var scene = new LevelScene(LevelScene.Level(3, maxDishes: maxDishes, maxFoodId: 3));
        scene.Start();
        var orders = Orders(scene, 300);
        var bySize = orders.GroupBy(o => o.dishesNbr).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(sizes, bySize.Keys.Order());
        // The band is 45 either side of an equal share: with two sizes the share is 150, so 105 to
        // 195 passes, and with three it is 100, so 55 to 145.
        Assert.All(bySize.Values, n => Assert.InRange(n, 300 / sizes.Length - 45, 300 / sizes.Length + 45));
        foreach (var order in orders)
        {
            Assert.Equal(order.dishesNbr, order.randomDish.Count);
            var group = order._OrderBanner!.Find("Food" + order.dishesNbr)!;
            Assert.True(group.ActiveSelf && order._OrderBanner.ActiveSelf);
            var shown = group.Children.Select(s => s.GetComponent<Image>()!.Sprite).ToList();
            // The shown slots must follow the order of randomFoodStage, as both sequences are
            // compared item by item.
            Assert.Equal(order.randomFoodStage.Select(p => p.stageImage), shown);
            Assert.Equal(order.randomFoodStage, group.Children.Select(s => s.GetComponent<DishItemStage>()!.itemStage));
        }
    }

    [Fact]
    public void StagesStayWithinTheLevelsHighestAndCoinsAddUpTheOrderedStages()
    {
        var scene = new LevelScene(LevelScene.Level(3, maxDishes: 3, maxFoodId: 2));
        scene.Start();
        var orders = Orders(scene, 200);
        // Entry i of randomDish belongs to entry i of randomFoodStage, so zipping them gives each
        // ordered dish with its stage.
        var ordered = orders.SelectMany(o => o.randomDish.Zip(o.randomFoodStage, (d, p) => (dish: d, stage: StageOf(d, p)))).ToList();

        Assert.All(ordered, x => Assert.InRange(x.stage.levelNumber, 1, 2));
        Assert.Contains(ordered, x => x.dish.DishName == "ColaDish");
        // Cola has a single stage, so a cap of 2 must not yield a second one. The cookie below is
        // kept out of main orders because it is served as a side order.
        Assert.DoesNotContain(ordered, x => x.dish.DishName == "ColaDish" && x.stage.levelNumber == 2);
        Assert.DoesNotContain(ordered, x => x.dish.foodType == Dish.FoodType.CookieType);
        Assert.Contains(ordered, x => x.stage.levelNumber == 2);
        // A burger at stage 2 (15 coins) with a cola (15 coins) must total 30.
        Assert.All(orders, o => Assert.Equal(o.randomDish.Zip(o.randomFoodStage, (d, p) => StageOf(d, p).levelCoins).Sum(), o.dishesTotalCoins));
    }

    /// <summary>
    /// Single throws unless exactly one stage of the dish holds the picture, so this also proves
    /// that the picture belongs to that dish.
    /// </summary>
    private static Levels StageOf(Dish dish, ItemStage picture) => dish.LevelsNumber.Single(l => l.FoodStages.Contains(picture));

    /// <summary>
    /// Each row gives the exclusion and then the burger stages, counted from 1, and pictures,
    /// counted from 0, that may still appear. A limit left out does not restrict: a stage cap of 1
    /// alone still allows pictures 0 to 2. The last row allows just Test/burgerDish/1/0 and
    /// Test/burgerDish/2/0.
    /// </summary>
    public static TheoryData<string, ExcludedFood, int[], int[]> Limits => new()
    {
        { "burgers removed", new ExcludedFood { DishName = "burgerDish", removeAllLevels = true }, [], [] },
        { "burgers at stage 1 only", new ExcludedFood { DishName = "burgerDish", maxLevelNumber = 1 }, [1], [0, 1, 2] },
        { "first two burger pictures", new ExcludedFood { DishName = "burgerDish", maxFoodStageNumber = 2 }, [1, 2, 3], [0, 1] },
        { "stage cap and picture cap", new ExcludedFood { DishName = "burgerDish", maxLevelNumber = 2, maxFoodStageNumber = 1 }, [1, 2], [0] },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void TheLevelsExclusionsLimitWhichBurgersAreOrdered(string limit, ExcludedFood entry, int[] stages, int[] pictures)
    {
        var scene = new LevelScene(LevelScene.Level(3, maxDishes: 3, maxFoodId: 3, excluded: entry));
        scene.Start();
        var burgers = Orders(scene, 200)
            .SelectMany(o => o.randomDish.Zip(o.randomFoodStage)).Where(x => x.First.DishName == "burgerDish").ToList();

        Assert.True(stages.Length == 0 ? burgers.Count == 0 : burgers.Count > 0, limit);
        var shown = burgers.Select(b => b.Second.stageImage).Distinct().ToList();
        var allowed = stages.SelectMany(s => pictures.Select(k => RecipeFixtures.Picture("burgerDish", s, k))).ToList();
        Assert.All(shown, picture => Assert.Contains(picture, allowed));
        // As each shown picture is an allowed one, equal counts mean that every allowed picture
        // was ordered at least once.
        Assert.Equal(allowed.Count, shown.Count);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(9, 1)]
    public void SideOrdersComeFromLevelTwoOnForAboutOneCustomerInFive(int level, int expectSome)
    {
        var scene = new LevelScene(LevelScene.Level(level));
        scene.Start();
        var orders = Orders(scene, 400);
        var withSide = orders.Where(o => o.smallOrderBanner!.ActiveSelf).ToList();
        // One in five of 400 customers is 80, and the band leaves 30 either side.
        if (expectSome == 0) Assert.Empty(withSide);
        else Assert.InRange(withSide.Count, 50, 110);
        Assert.All(withSide, o =>
        {
            Assert.Equal("cookieDish", o.smallDish!.DishName);
            // The price of the cookie's only stage in the recipe book.
            Assert.Equal(8, o.smallOrderCoins);
            Assert.False(o.hideSmallOrderBanner);
        });
        Assert.All(orders.Except(withSide), o => Assert.True(o.hideSmallOrderBanner));
    }

    /// <summary>
    /// A null dish marks a step or level with no scripted order; the customer then has an empty
    /// dish list though dishesNbr is still 1. Stages count from 1 and pictures from 0, so the pasta
    /// row expects Test/pastaDish/3/2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, "burgerDish", 1, 0, false)]
    [InlineData(1, 1, 4, "ColaDish", 1, 0, false)]
    [InlineData(1, 2, 12, "FryDish", 1, 0, true)]
    [InlineData(1, 3, 15, "hotdogDish", 2, 0, false)]
    [InlineData(1, 10, 40, "burgerDish", 1, 0, false)]
    [InlineData(2, 3, 0, "pastaDish", 3, 2, false)]
    [InlineData(1, 1, 6, null, 0, 0, false)]
    [InlineData(1, 5, 0, null, 0, 0, false)]
    public void TutorialCustomersOrderTheScriptedDish(int restaurant, int level, int step, string? dish, int stage, int picture, bool side)
    {
        // The standard book has no pasta, which the restaurant 2 row needs.
        Dish[] Dishes() => [.. RecipeFixtures.StandardDishes(), RecipeFixtures.Dish("pastaDish", Dish.FoodType.Food, (10, 3), (15, 3), (20, 3))];
        var scene = new LevelScene(LevelScene.Level(level), restaurant, dishes: Dishes, lessons: dish is not null);
        scene.Start();
        // The flag and step must be set before Orders steps the frame, because the customer picks
        // its dish then.
        TutorialController.isTutorial = true;
        TutorialController.CurrentStep = step;
        var customer = Orders(scene, 1)[0];

        Assert.Equal(dish, customer.randomDish.SingleOrDefault()?.DishName);
        Assert.Equal(1, customer.dishesNbr);
        if (dish is not null) Assert.Equal(RecipeFixtures.Picture(dish, stage, picture), customer.randomFoodStage.Single().stageImage);
        Assert.Equal(side, customer.smallOrderBanner!.ActiveSelf);
        if (side) Assert.Equal(GameConstant.TIME_SMALL_BANNER, customer.smallOrderBanner.GetComponent<CountTimeOrder>()!._TimeWait);
        Assert.True(scene.Driver.customerReadyForTutorial);
    }

    [Fact]
    public void AFinishedTutorialLevelScriptsNothing()
    {
        var scene = new LevelScene(LevelScene.Level(1));
        scene.Start();
        // The key names restaurant 1 and level 1. Once it is set, the tutorial flag alone no
        // longer makes the customer order a scripted dish.
        Prefs.SetInt("TutRes1Level1", 1);
        TutorialController.isTutorial = true;
        var customer = Orders(scene, 1)[0];
        Assert.Empty(customer.randomDish);
    }
}
