namespace Plattery.Core;

/// <summary>
/// The in-level state shared by every in-level component. One copy for the whole run, not saved; the level
/// loader starts every level with <see cref="BeginLevel"/>, and only the components of a running level change it.
/// </summary>
public static class GameSetting
{
    public enum GameState
    {
        isPlaying = 0,
        isPause = 1,
        isGameover = 2,
        isGameWin = 3,
    }

    public static GameState _gameState = GameState.isPlaying;
    public static int currentRestaurant;
    public static int currentLevel;
    public static int levelType;
    public static int CUS_NUM;
    public static int initialCustomerNumber;
    public static int TIME_LEVEL;
    public static int currentTimeLevel;
    public static int TIME_CUS;
    public static int STAR1;
    public static int STAR2;
    public static int STAR3;
    public static int Current_Coins;
    public static int Current_XP;
    public static int Current_Bonus;
    public static int Current_Gems;
    public static int Current_Stars;
    public static int customersServed;
    public static int dishesServed;
    public static int customersLeftUnserved;
    public static int foodBurned;
    public static int NUM_FOOD;
    public static int maxFoodId;
    public static int maxDishesPerCustomer;
    public static ExcludedFood[] excludedFood = Array.Empty<ExcludedFood>();
    public static bool burnBoostActive;
    public static bool profitBoostActive;
    public static bool fastCookBoostActive;
    public static bool customerBuyTimeActivated;
    public static int gameLoseType;
    public static int countComboDishesServed;
    public static float countComboTimer;

    /// <summary>
    /// Starts a level: every value back to where a new run has it, then the level's own figures from its
    /// catalogue entry. The level number set here is the one every part of the running level reads.
    /// </summary>
    public static void BeginLevel(int restaurant, int level, LevelDB entry)
    {
        Reset();
        currentRestaurant = restaurant;
        currentLevel = level;
        levelType = entry.levelType;
        CUS_NUM = entry.customerNbr;
        initialCustomerNumber = entry.customerNbr;
        TIME_LEVEL = entry.levelTime;
        TIME_CUS = entry.customerWaitingTime;
        STAR1 = entry.star1;
        STAR2 = entry.star2;
        STAR3 = entry.star3;
        Current_Gems = entry.gems;
        NUM_FOOD = entry.maxFoodId;
        maxFoodId = entry.maxFoodId;
        maxDishesPerCustomer = entry.maxDishesPerCustomer;
        excludedFood = entry.ExcludedFood;
    }

    /// <summary>Every value as a new run has it: no level, nothing earned, nothing active.</summary>
    public static void Reset()
    {
        _gameState = GameState.isPlaying;
        currentRestaurant = 0;
        currentLevel = 0;
        levelType = 0;
        CUS_NUM = 0;
        initialCustomerNumber = 0;
        TIME_LEVEL = 0;
        currentTimeLevel = 0;
        TIME_CUS = 0;
        STAR1 = 0;
        STAR2 = 0;
        STAR3 = 0;
        Current_Coins = 0;
        Current_XP = 0;
        Current_Bonus = 0;
        Current_Gems = 0;
        Current_Stars = 0;
        customersServed = 0;
        dishesServed = 0;
        customersLeftUnserved = 0;
        foodBurned = 0;
        NUM_FOOD = 0;
        maxFoodId = 0;
        maxDishesPerCustomer = 0;
        excludedFood = Array.Empty<ExcludedFood>();
        burnBoostActive = false;
        profitBoostActive = false;
        fastCookBoostActive = false;
        customerBuyTimeActivated = false;
        gameLoseType = 0;
        countComboDishesServed = 0;
        countComboTimer = 0f;
    }

    /// <summary>The goal of the running level.</summary>
    public static LevelType LevelGoal => (LevelType)levelType;

    /// <summary>True in the states where patience clocks, order bars and the countdown stand still.</summary>
    public static bool IsHeld => _gameState is GameState.isPause or GameState.isGameover;
}
