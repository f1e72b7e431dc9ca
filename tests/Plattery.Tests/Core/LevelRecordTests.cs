/*
 * Tests how a won level is recorded and credited, and how progress moves on. Most tests go through
 * Win, which selects a level, loads it, fills in the results and calls RecordWonLevel; they then
 * read the stored record, the wallet, the per-restaurant totals and the current position. Others
 * cover loading a level, damaged or short records and the map's restaurant button. All of it runs
 * on static state and the preference store, which the constructor resets.
 */
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Tests.Core;

public class LevelRecordTests
{
    public LevelRecordTests() => CoreFixture.Reset();

    /// <summary>
    /// Plays a win without running the level. The results must be set after LoadLevel, because
    /// loading clears the tallies and sets Current_Gems from the catalogue; set earlier, they would
    /// be lost. Calling it twice with the same level acts as a replay.
    /// </summary>
    private static void Win(int restaurant, int level, int stars, int coins, int xp, int gems, int customers = 8, int dishes = 11)
    {
        Prefs.SetInt("currentRestaurant", restaurant);
        LevelsSet.SetCurrentRestaurantLevel(level);
        LevelsSet.LoadLevel();
        GameSetting.Current_Stars = stars;
        GameSetting.Current_Coins = coins;
        GameSetting.Current_XP = xp;
        GameSetting.Current_Gems = gems;
        GameSetting.customersServed = customers;
        GameSetting.dishesServed = dishes;
        LevelsSet.RecordWonLevel();
    }

    [Fact]
    public void AFreshSavePlaysRestaurantOneLevelOne()
    {
        Assert.Equal(1, LevelsSet.getCurrentRestaurant());
        Assert.Equal(1, LevelsSet.getCurrentLevelRestaurant());
        Assert.Empty(LevelsSet.getCurrentLevelRestaurantArray());
    }

    /// <summary>A record stored as Base64 of a type byte and the given number of value bytes.</summary>
    private static string DamagedRecord(byte type, int valueBytes) => Convert.ToBase64String(new[] { type }.Concat(new byte[valueBytes]).ToArray());

    /// <summary>
    /// Type byte 2 is the wrong kind of array, and 27 value bytes don't divide into groups of four,
    /// so both records decode to an empty array.
    /// </summary>
    [Theory]
    [InlineData(2, 28)]
    [InlineData(1, 27)]
    public void ARecordThatDecodesEmptyIsNotAWinAndTheFirstRealWinCounts(byte type, int valueBytes)
    {
        Prefs.SetString("Restaurant1_level_3", DamagedRecord(type, valueBytes));
        Assert.False(LevelsSet.IsLevelWon(1, 3));

        Win(1, 3, stars: 2, coins: 180, xp: 45, gems: 2, customers: 6, dishes: 9);

        Assert.Equal(new[] { 1, 2, 180, 45, 2, 6, 9 }, IntArrayPrefs.GetIntArray("Restaurant1_level_3"));
        Assert.True(LevelsSet.IsLevelWon(1, 3));
        // The damaged record must not pass for an earlier win: the level is counted and credited
        // in full.
        Assert.Equal(1, LevelsSet.getNbrCompletedLevelsPerRestaurant());
        Assert.Equal(180, GlobalFunctions.GetCoins());
        Assert.Equal(4, LevelsSet.getCurrentLevelRestaurant());
    }

    [Fact]
    public void AFirstWinWritesTheRecordCountsTheLevelCreditsItAllAndMovesOn()
    {
        Win(1, 3, stars: 2, coins: 180, xp: 45, gems: 2, customers: 6, dishes: 9);

        // The record holds a 1 for won, then stars, coins, XP, gems, customers and dishes.
        Assert.Equal(new[] { 1, 2, 180, 45, 2, 6, 9 }, IntArrayPrefs.GetIntArray("Restaurant1_level_3"));
        Assert.Equal(1, LevelsSet.getStarsNbrLevels(2));
        Assert.Equal(1, LevelsSet.getNbrCompletedLevelsPerRestaurant());
        // No launch has given starting coins here, so the wallet holds only what this win paid.
        Assert.Equal((180, 2, 45), (GlobalFunctions.GetCoins(), GlobalFunctions.GetGems(), GlobalFunctions.GetGameXP()));
        Assert.Equal((6, 9), (LevelsSet.getTotalCustomersServed(), LevelsSet.getTotalDishesServed()));
        Assert.Equal((180, 2), (GlobalFunctions.getTotalCoinsPerRestaurant(), GlobalFunctions.getTotalGemsPerRestaurant()));
        Assert.Equal(4, LevelsSet.getCurrentLevelRestaurant());
        // The next level, 4, is even, which asks for the kitchen upgrade; an odd next level asks
        // for the to-do list instead.
        Assert.Equal(1, Prefs.GetInt("showKitchenUpgrade"));
        Assert.False(Prefs.HasKey("showToDoList"));
    }

    [Fact]
    public void AWinBeforeAnOddLevelAsksForTheToDoList()
    {
        Win(2, 4, stars: 1, coins: 60, xp: 30, gems: 0);

        Assert.Equal(5, LevelsSet.getCurrentLevelRestaurant());
        Assert.Equal(1, Prefs.GetInt("showToDoList"));
        Assert.False(Prefs.HasKey("showKitchenUpgrade"));
    }

    [Fact]
    public void AReplayWithMoreStarsCreditsOnlyTheDifferences()
    {
        Win(1, 3, stars: 2, coins: 180, xp: 45, gems: 2, customers: 6, dishes: 9);
        // The better replay pays 60 more coins and 15 more XP, no gems, and adds one customer and
        // three dishes, so each total equals the new record and not the sum of both.
        Win(1, 3, stars: 3, coins: 240, xp: 60, gems: 2, customers: 7, dishes: 12);

        Assert.Equal(new[] { 1, 3, 240, 60, 2, 7, 12 }, IntArrayPrefs.GetIntArray("Restaurant1_level_3"));
        Assert.Equal((240, 2, 60), (GlobalFunctions.GetCoins(), GlobalFunctions.GetGems(), GlobalFunctions.GetGameXP()));
        Assert.Equal((7, 12), (LevelsSet.getTotalCustomersServed(), LevelsSet.getTotalDishesServed()));
        Assert.Equal(240, GlobalFunctions.getTotalCoinsPerRestaurant());
        // The level moves from the two-star count to the three-star count, while the number of
        // completed levels stays 1.
        Assert.Equal((0, 1), (LevelsSet.getStarsNbrLevels(2), LevelsSet.getStarsNbrLevels(3)));
        Assert.Equal(1, LevelsSet.getNbrCompletedLevelsPerRestaurant());
        // Win selected level 3 for the replay, and a replay doesn't move the position on.
        Assert.Equal(3, LevelsSet.getCurrentLevelRestaurant());
    }

    [Fact]
    public void AnImprovementWithFewerCoinsLowersTheTotalsButNotTheWalletBelowZero()
    {
        Win(1, 5, stars: 1, coins: 200, xp: 40, gems: 1);
        // Leaves 10 coins of the 200. The second win is worth 50 fewer, so the wallet would reach
        // -40 and stops at 0, while the restaurant total drops by the full 50 to 150.
        GlobalFunctions.SubtractCoins(190);

        Win(1, 5, stars: 2, coins: 150, xp: 50, gems: 1);

        Assert.Equal(0, GlobalFunctions.GetCoins());
        Assert.Equal(150, GlobalFunctions.getTotalCoinsPerRestaurant());
        Assert.Equal(50, GlobalFunctions.GetGameXP());
    }

    /// <summary>
    /// Equal stars and fewer stars are treated alike: the 900 coins of the replay are ignored
    /// however much they beat the record.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    public void AReplayWithoutMoreStarsRecordsAndCreditsNothing(int stars)
    {
        Win(1, 3, stars: 3, coins: 240, xp: 60, gems: 2);
        string record = Prefs.GetString("Restaurant1_level_3");

        Win(1, 3, stars: stars, coins: 900, xp: 300, gems: 5);

        Assert.Equal(record, Prefs.GetString("Restaurant1_level_3"));
        Assert.Equal((240, 2, 60), (GlobalFunctions.GetCoins(), GlobalFunctions.GetGems(), GlobalFunctions.GetGameXP()));
        Assert.Equal(1, LevelsSet.getStarsNbrLevels(3));
    }

    [Fact]
    public void TheLastLevelOfARestaurantOpensTheNextOne()
    {
        // Level 50 is the last one, so the win moves to level 1 of restaurant 3 and sets the popup
        // flag instead of either map prompt.
        Win(2, 50, stars: 2, coins: 400, xp: 120, gems: 2);

        Assert.Equal(3, LevelsSet.getCurrentRestaurant());
        Assert.Equal(1, LevelsSet.getCurrentLevelRestaurant());
        Assert.True(GlobalFunctions.getUnlockedRestaurant() >= 3);
        Assert.Equal(1, Prefs.GetInt("NewRestaurantUnlockedPopup"));
        Assert.False(Prefs.HasKey("showToDoList") || Prefs.HasKey("showKitchenUpgrade"));
        Assert.Equal(1, Prefs.GetInt("Restaurant2_NbrLevelsCompleted"));
    }

    /// <summary>There is no truck after the last one: the game stays on its last level, and the map still opens.</summary>
    [Fact]
    public void TheLastLevelOfTheLastRestaurantStaysCurrentAndTheMapStillOpens()
    {
        Win(4, 50, stars: 3, coins: 900, xp: 300, gems: 3);

        Assert.Equal((4, 50), (LevelsSet.getCurrentRestaurant(), LevelsSet.getCurrentLevelRestaurant()));
        Assert.Equal(1, Prefs.GetInt("Restaurant4_NbrLevelsCompleted"));
        Assert.False(Prefs.HasKey("NewRestaurantUnlockedPopup"));
        // The unlocked number must not pass the number of restaurants, or the map would be sent
        // looking for one that doesn't exist.
        Assert.True(GlobalFunctions.getUnlockedRestaurant() <= GameConstant.RESTAURANT_MAX_LEVELS.Length);

        var host = PlatteryGame.CreateHeadless(seed: 5);
        host.LoadScene("Map");
        host.StepFrames(2);
        Assert.Equal("Map", host.ActiveScene);
    }

    [Fact]
    public void TwoLevelsInARowRecordOnlyTheirOwnResults()
    {
        Win(1, 1, stars: 3, coins: 40, xp: 20, gems: 0, customers: 4, dishes: 4);
        // A leftover bonus is planted to show that the next load clears it.
        GameSetting.Current_Bonus = 9;

        // Loaded without choosing a level, so the position comes from the first win alone. Win
        // isn't used for this second level because it would set the position itself and hide a
        // failure to advance.
        LevelsSet.LoadLevel();
        Assert.Equal((2, 0, 0, 0, 0), (GameSetting.currentLevel, GameSetting.Current_Coins, GameSetting.Current_XP, GameSetting.Current_Bonus, GameSetting.dishesServed));
        GameSetting.Current_Stars = 1;
        GameSetting.Current_Coins = 25;
        GameSetting.Current_XP = 12;
        GameSetting.customersServed = 3;
        GameSetting.dishesServed = 3;
        LevelsSet.RecordWonLevel();

        // Gems were not set by hand, so the 0 is what the catalogue gives for level 2.
        Assert.Equal(new[] { 1, 1, 25, 12, 0, 3, 3 }, IntArrayPrefs.GetIntArray("Restaurant1_level_2"));
        // Both wins add up: 40 and 25 coins make 65, 20 and 12 XP make 32.
        Assert.Equal((65, 32), (GlobalFunctions.GetCoins(), GlobalFunctions.GetGameXP()));
        Assert.Equal(3, LevelsSet.getCurrentLevelRestaurant());
    }

    [Fact]
    public void LoadingALevelCopiesItsTargetsAndResetsTheTallies()
    {
        Prefs.SetInt("currentRestaurant", 3);
        LevelsSet.SetCurrentRestaurantLevel(12);
        // Non-zero tallies and active boosts are set first, so the checks below prove a reset and
        // not just untouched defaults.
        GameSetting.foodBurned = 4;
        GameSetting.customersLeftUnserved = 2;
        GameSetting.profitBoostActive = true;
        GameSetting.customerBuyTimeActivated = true;

        LevelsSet.LoadLevel();

        // Restaurant 3 and level 12 sit at positions 2 and 11.
        var level = GameLevelsDB.Catalogue[2].levelDB[11];
        Assert.Equal((3, 12), (GameSetting.currentRestaurant, GameSetting.currentLevel));
        Assert.Equal((level.customerNbr, level.customerNbr, level.levelTime, level.customerWaitingTime), (GameSetting.CUS_NUM, GameSetting.initialCustomerNumber, GameSetting.TIME_LEVEL, GameSetting.TIME_CUS));
        Assert.Equal((level.star1, level.star2, level.star3, level.gems), (GameSetting.STAR1, GameSetting.STAR2, GameSetting.STAR3, GameSetting.Current_Gems));
        Assert.Equal((level.maxFoodId, level.maxFoodId, level.maxDishesPerCustomer, level.levelType), (GameSetting.NUM_FOOD, GameSetting.maxFoodId, GameSetting.maxDishesPerCustomer, GameSetting.levelType));
        Assert.Same(level.ExcludedFood, GameSetting.excludedFood);
        Assert.Equal((0, 0), (GameSetting.foodBurned, GameSetting.customersLeftUnserved));
        Assert.False(GameSetting.profitBoostActive || GameSetting.customerBuyTimeActivated);
    }

    [Fact]
    public void AShortStoredRecordCountsAsZerosSoABetterWinReplacesIt()
    {
        Prefs.SetInt("currentRestaurant", 1);
        LevelsSet.SetCurrentRestaurantLevel(7);
        // Only the won mark and one star are stored. The missing coins count as 0, so the two-star
        // win pays its full 90.
        IntArrayPrefs.SetIntArray("Restaurant1_level_7", new[] { 1, 1 });

        Win(1, 7, stars: 2, coins: 90, xp: 30, gems: 0);

        Assert.Equal(new[] { 1, 2, 90, 30, 0, 8, 11 }, IntArrayPrefs.GetIntArray("Restaurant1_level_7"));
        Assert.Equal(90, GlobalFunctions.GetCoins());
        // The planted record never raised the one-star count, and replacing it must leave that
        // count at 0 and not at -1.
        Assert.Equal((0, 1), (LevelsSet.getStarsNbrLevels(1), LevelsSet.getStarsNbrLevels(2)));
    }

    /// <summary>
    /// Truck12Stop4 stores 12 and ignores the later 4; the 4 read back is 12 limited to the last
    /// restaurant. A name without digits leaves the stored 2 alone.
    /// </summary>
    [Theory]
    [InlineData("MapRestaurant3", 3, 3)]
    [InlineData("Truck12Stop4", 12, 4)]
    [InlineData("NoNumber", 2, 2)]
    public void TheMapRestaurantButtonTakesTheFirstNumberInItsName(string name, int stored, int current)
    {
        Prefs.SetInt("currentRestaurant", 2);
        var levels = new GameObject("LevelsSet").AddComponent<LevelsSet>();
        levels.MapRestaurant = new GameObject(name);

        levels.SetCurrentRestaurant();

        Assert.Equal((stored, current), (Prefs.GetInt("currentRestaurant"), LevelsSet.getCurrentRestaurant()));
    }

    [Fact]
    public void TheProgressCountersAddWithoutClamping()
    {
        LevelsSet.setTotalCustomersServed(5);
        // Adding -7 to 5 stores -2, as this counter has no floor, unlike the wallet.
        LevelsSet.setTotalCustomersServed(-7);
        // A restaurant number of 0 must write nothing, so the key stays absent.
        LevelsSet.SetCurrentRestaurantOnWin(0);

        Assert.Equal(-2, Prefs.GetInt("Restaurant1_totalCustomers"));
        Assert.False(Prefs.HasKey("currentRestaurant"));
    }
}
