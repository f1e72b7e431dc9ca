/*
 * Checks the shipped level catalogue and the rules its parser enforces. One group of tests reads
 * the loaded catalogue and holds it to design limits: level order, difficulty, goal types, and
 * dishes that stay out until their station opens. Another builds a small valid catalogue as JSON,
 * spoils one level and expects an error naming it. The last passes a hand-made catalogue and dish
 * book to LevelCatalogueRules to find stages with nothing to order.
 */
using System.Text;
using Plattery.Content;
using Plattery.Core;

namespace Plattery.Tests.Core;

[Collection(Beside.Game)]
public class LevelCatalogueTests
{
    /// <summary>
    /// Loaded once and shared by the tests, which must therefore only read it.
    /// </summary>
    private static readonly RestaurantDB[] Shipped = LevelCatalogue.Load();

    /// <summary>
    /// Takes the numbers players see, which start at 1, and turns them into array positions.
    /// </summary>
    private static LevelDB Level(int restaurant, int level) => Shipped[restaurant - 1].levelDB[level - 1];

    /// <summary>
    /// An entry that only caps a dish doesn't count as removing it; removeAllLevels must be set.
    /// </summary>
    private static bool Removes(LevelDB level, string dish) => level.ExcludedFood.Any(e => e.DishName == dish && e.removeAllLevels);

    /// <summary>
    /// Gives 0 both when the dish has no entry and when its entry sets no cap, so 0 reads as
    /// uncapped.
    /// </summary>
    private static int Cap(LevelDB level, string dish) => level.ExcludedFood.FirstOrDefault(e => e.DishName == dish)?.maxLevelNumber ?? 0;

    [Fact]
    public void TheShippedCatalogueHoldsFourRestaurantsOfFiftyLevelsInOrder()
    {
        Assert.Equal(4, Shipped.Length);
        // Comparing whole sequences checks count, order and gaps at once.
        Assert.All(Shipped, r => Assert.Equal(Enumerable.Range(1, 50), r.levelDB.Select(l => l.LevelNumber)));
    }

    [Fact]
    public void EachRestaurantStartsGentlyAndGrowsIntoRushes()
    {
        foreach (var restaurant in Shipped)
        {
            var first = restaurant.levelDB[0];
            var last = restaurant.levelDB[^1];
            Assert.Equal(1, first.maxDishesPerCustomer);
            Assert.Equal(0, first.levelTime);
            Assert.InRange(first.customerNbr, 1, 6);
            Assert.True(first.customerWaitingTime >= 45);
            Assert.Equal(3, last.maxDishesPerCustomer);
            // The growth is strict: if the first level has 6 customers, the last needs at least
            // 19.
            Assert.True(last.customerNbr > 3 * first.customerNbr);
            Assert.True(last.customerWaitingTime < first.customerWaitingTime);
        }
    }

    [Fact]
    public void EveryKindOfGoalAppearsAndTimedLevelsLastNinetyToOneHundredEightySeconds()
    {
        var levels = Shipped.SelectMany(r => r.levelDB).ToList();
        // Equality with the sorted distinct list demands that all four types occur and that no
        // other does.
        Assert.Equal(new[] { 1, 2, 3, 4 }, levels.Select(l => l.levelType).Distinct().Order());
        Assert.All(levels.Where(l => l.levelType == 2), l => Assert.InRange(l.levelTime, 90, 180));
        Assert.All(levels.Where(l => l.levelType != 2), l => Assert.Equal(0, l.levelTime));
        Assert.All(levels, l => Assert.InRange(l.gems, 0, 2));
        // With 200 levels, at most 50 may give gems.
        Assert.True(levels.Count(l => l.gems > 0) <= levels.Count / 4);
    }

    [Fact]
    public void NoWalkOutLevelsComeOnlyOnceCustomersCanWalkOut()
    {
        Assert.All(Shipped.SelectMany(r => r.levelDB).Where(l => l.levelType == 4), l => Assert.True(l.LevelNumber >= 15));
    }

    [Fact]
    public void RestaurantOneOrdersOnlyWhatItsOpenStationsCanMake()
    {
        Assert.True(Removes(Level(1, 1), "hotdogDish") && Removes(Level(1, 1), "FryDish"));
        Assert.Equal(1, Level(1, 1).maxFoodId);
        Assert.False(Removes(Level(1, GameConstant.hotdogUnlockLevel), "hotdogDish"));
        Assert.False(Removes(Level(1, GameConstant.friesUnlockLevel), "FryDish"));
        Assert.True(Level(1, GameConstant.mustardAndKetchupUnlockLevel - 1).maxFoodId < 2);
        // The burger is capped at its first version up to the level before tomato opens, and the
        // cap is gone from that level on.
        Assert.Equal(1, Cap(Level(1, GameConstant.tomatoUnlockLevel - 1), "burgerDish"));
        Assert.Equal(0, Cap(Level(1, GameConstant.tomatoUnlockLevel), "burgerDish"));
    }

    [Theory]
    [InlineData(2, "fishDish", GameConstant.salmonUnlockLevel)]
    [InlineData(2, "SoupDish", GameConstant.soupUnlockLevel)]
    [InlineData(3, "ChickenWingsDish", GameConstant.chickenWingsUnlockLevel)]
    [InlineData(3, "ShrimpsDish", GameConstant.shrimpsUnlockLevel)]
    [InlineData(3, "SoupDish", GameConstant.chineseSoupUnlockLevel)]
    [InlineData(4, "RoundWafflesDish", GameConstant.roundWaffleUnlockLevel)]
    public void ADishIsOrderedFromTheLevelItsStationOpens(int restaurant, string dish, int unlockLevel)
    {
        // Every level before the unlock is checked, not just the one before it, so a dish can't
        // slip in early.
        for (int n = 1; n < unlockLevel; n++) Assert.True(Removes(Level(restaurant, n), dish), $"{dish} in level {n}");
        Assert.False(Removes(Level(restaurant, unlockLevel), dish));
    }

    /// <summary>
    /// Each row breaks a single rule. The star rows use equal values, 30 against 30 and 40 against
    /// 40, to show that the order is strict, and levelType 2 fails because the template's levelTime
    /// is 0.
    /// </summary>
    [Theory]
    [InlineData("star2", 30, "star1 < star2 < star3 must hold")]
    [InlineData("star3", 40, "star1 < star2 < star3 must hold")]
    [InlineData("maxDishesPerCustomer", 0, "maxDishesPerCustomer must be 1 to 3")]
    [InlineData("maxDishesPerCustomer", 4, "maxDishesPerCustomer must be 1 to 3")]
    [InlineData("levelType", 5, "levelType must be 1 to 4")]
    [InlineData("customerNbr", 0, "customerNbr must be above 0 when levelTime is 0")]
    [InlineData("maxFoodId", 0, "maxFoodId must be at least 1")]
    [InlineData("levelType", 2, "a timed level (levelType 2) needs a levelTime above 0")]
    [InlineData("LevelNumber", 9, "LevelNumber must be the level's position")]
    public void ALevelThatBreaksARuleIsRejectedNamingTheLevelAndTheRule(string field, int value, string rule)
    {
        // The replacement matches the exact text of field and default value. If either drifts from
        // the template, nothing is replaced, the catalogue stays valid and the expected exception
        // never comes.
        var json = CatalogueJson(level => level.Replace($"\"{field}\": {Default(field)}", $"\"{field}\": {value}"));

        var error = Assert.Throws<DataFileException>(() => LevelCatalogue.Parse("levels.json", json));

        Assert.Equal($"levels.json: restaurant 2 level 3: {rule}", error.Message);
    }

    [Fact]
    public void AMisspelledFieldIsRejectedRatherThanReadAsZero()
    {
        var json = CatalogueJson(level => level.Replace("\"star1\"", "\"starOne\""));

        Assert.Throws<DataFileException>(() => LevelCatalogue.Parse("levels.json", json));
    }

    [Fact]
    public void AWellFormedCatalogueLoads()
    {
        var catalogue = LevelCatalogue.Parse("levels.json", CatalogueJson(level => level));
        Assert.Equal(50, catalogue[3].levelDB.Length);
    }

    [Fact]
    public void TheCandidateHookReportsTheStagesALevelLeavesWithoutADish()
    {
        var catalogue = new[]
        {
            new RestaurantDB { levelDB = new[]
            {
                new LevelDB { LevelNumber = 1, maxFoodId = 2, ExcludedFood = new[] { new ExcludedFood { DishName = "burgerDish", removeAllLevels = true } } },
                new LevelDB { LevelNumber = 2, maxFoodId = 2, ExcludedFood = new[] { new ExcludedFood { DishName = "burgerDish", maxLevelNumber = 1 } } },
                new LevelDB { LevelNumber = 3, maxFoodId = 3 },
            } },
        };
        // Stage 1 offers burger and cola, stage 2 only the burger, and any later stage nothing.
        IEnumerable<string> Book(int restaurant, int stage) => stage switch
        {
            1 => new[] { "burgerDish", "ColaDish" },
            2 => new[] { "burgerDish" },
            _ => Array.Empty<string>(),
        };

        var missing = LevelCatalogueRules.LevelsWithoutCandidates(catalogue, Book);

        // Level 1 removes the burger, so stage 2 is empty. Level 2 only caps it, which still
        // leaves a candidate. Level 3 reaches stage 3, where the book has no dish. Stages above a
        // level's maxFoodId aren't reported.
        Assert.Equal(new[] { new MissingCandidate(1, 1, 2), new MissingCandidate(1, 3, 3) }, missing);
    }

    /// <summary>Four restaurants of fifty valid levels; level 3 of restaurant 2 goes through <paramref name="edit"/>.</summary>
    private static MemoryStream CatalogueJson(Func<string, string> edit)
    {
        var restaurants = Enumerable.Range(1, 4).Select(r =>
        {
            var levels = Enumerable.Range(1, 50).Select(n =>
            {
                // These values must satisfy every parser rule, and the numbers must agree with
                // Default, which the rejection test uses to find the text to replace.
                string level = $"{{\"LevelNumber\": {n}, \"gems\": 0, \"customerNbr\": 6, \"maxFoodId\": 1, \"levelType\": 1, \"customerWaitingTime\": 40, " +
                               "\"levelTime\": 0, \"star1\": 30, \"star2\": 40, \"star3\": 50, \"maxDishesPerCustomer\": 1, \"ExcludedFood\": []}";
                return r == 2 && n == 3 ? edit(level) : level;
            });
            return $"{{\"RestaurantName\": \"Restaurant{r}\", \"levelDB\": [{string.Join(",", levels)}]}}";
        });
        return new MemoryStream(Encoding.UTF8.GetBytes($"{{\"restaurants\": [{string.Join(",", restaurants)}]}}"));
    }

    /// <summary>
    /// Gives the value the template writes for a field; a field not listed throws, so a new test
    /// row can't quietly replace nothing.
    /// </summary>
    private static int Default(string field) => field switch
    {
        "star1" => 30,
        "star2" => 40,
        "star3" => 50,
        "maxDishesPerCustomer" or "levelType" or "maxFoodId" => 1,
        "customerNbr" => 6,
        "LevelNumber" => 3,
        _ => throw new ArgumentException(field),
    };
}
