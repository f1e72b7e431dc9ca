namespace Plattery.Core;

/// <summary>
/// The in-level state shared by every in-level component. One copy for the whole run, not saved; the level
/// loader fills and resets it at every level start.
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

    /// <summary>True in the states where patience clocks, order bars and the countdown stand still.</summary>
    public static bool IsHeld => _gameState is GameState.isPause or GameState.isGameover;
}
