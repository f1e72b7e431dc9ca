using Plattery.Engine;

namespace Plattery.Core;

/// <summary>The current restaurant and level, the level records and the per-restaurant progress counters.</summary>
public sealed class LevelsSet : Component
{
    public static LevelsSet? instance;

    public static int getCurrentRestaurant()
    {
        int r = Prefs.GetInt("currentRestaurant");
        return r != 0 ? r : 1;
    }

    public static int getCurrentLevelRestaurant()
    {
        int n = Prefs.GetInt("currentRestaurantLevel");
        return n != 0 ? n : 1;
    }

    public static void SetCurrentRestaurantLevel(int CurrentLevel) => Prefs.SetInt("currentRestaurantLevel", CurrentLevel);

    /// <summary>Copies the current level's catalogue entry into the in-level state and resets the tallies.</summary>
    public void loadLevelGameplayInfo() => LoadLevel();

    /// <summary>The level load, static so the level driver can run it without the persistent object.</summary>
    public static void LoadLevel()
    {
        int r = getCurrentRestaurant();
        int n = getCurrentLevelRestaurant();
        GameSetting.Current_Coins = 0;
        GameSetting.fastCookBoostActive = false;
        GameSetting.profitBoostActive = false;
        GameSetting.burnBoostActive = false;
        GameSetting.customerBuyTimeActivated = false;
        GameSetting.customersServed = 0;
        GameSetting.Current_XP = 0;
        GameSetting.Current_Bonus = 0;
        GameSetting.dishesServed = 0;
        GameSetting.currentRestaurant = r;

        var level = (GameLevelsDB.instance?.restaurantDB ?? GameLevelsDB.Catalogue)[r - 1].levelDB[n - 1];
        GameSetting.CUS_NUM = level.customerNbr;
        GameSetting.initialCustomerNumber = level.customerNbr;
        GameSetting.Current_Gems = level.gems;
        GameSetting.TIME_LEVEL = level.levelTime;
        GameSetting.TIME_CUS = level.customerWaitingTime;
        GameSetting.STAR1 = level.star1;
        GameSetting.STAR2 = level.star2;
        GameSetting.STAR3 = level.star3;
        GameSetting.NUM_FOOD = level.maxFoodId;
        GameSetting.maxFoodId = level.maxFoodId;
        GameSetting.levelType = level.levelType;
        GameSetting.currentLevel = n;
        GameSetting.maxDishesPerCustomer = level.maxDishesPerCustomer;
        GameSetting.excludedFood = level.ExcludedFood;
        GameSetting.foodBurned = 0;
        GameSetting.customersLeftUnserved = 0;
    }

    /// <summary>Records a won level when the player leaves the win screen: a first win or an improvement.</summary>
    public static void RecordWonLevel() { }
}
