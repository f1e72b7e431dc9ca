using Plattery.Engine;

namespace Plattery.Core;

/// <summary>The current restaurant and level, the level records and the per-restaurant progress counters.</summary>
public sealed class LevelsSet : Component
{
    public static LevelsSet? instance;

    private bool duplicate;

    /// <summary>The map's restaurant object whose name carries the restaurant number.</summary>
    public GameObject? MapRestaurant;

    protected override void Awake()
    {
        duplicate = !PersistentObject.Claim(this, instance);
        if (!duplicate) instance = this;
    }

    protected override void OnEnable()
    {
        if (!duplicate) instance = this;
    }

    /// <summary>The current restaurant, 1 when unset; a stored number past the catalogue reads as its nearest restaurant.</summary>
    public static int getCurrentRestaurant()
    {
        int r = Prefs.GetInt("currentRestaurant");
        return r != 0 ? StoredRange.Clamp("currentRestaurant", r, 1, GameConstant.RestaurantsNumber) : 1;
    }

    /// <summary>The level to play next, 1 when unset; kept within the current restaurant's levels.</summary>
    public static int getCurrentLevelRestaurant()
    {
        int n = Prefs.GetInt("currentRestaurantLevel");
        int last = GameConstant.RESTAURANT_MAX_LEVELS[getCurrentRestaurant() - 1];
        return n != 0 ? StoredRange.Clamp("currentRestaurantLevel", n, 1, last) : 1;
    }

    public static void SetCurrentRestaurantLevel(int CurrentLevel) => Prefs.SetInt("currentRestaurantLevel", CurrentLevel);

    /// <summary>Moves the current restaurant after the last level of one was won; ignores numbers below 1.</summary>
    public static void SetCurrentRestaurantOnWin(int CurrentRestLevel)
    {
        if (CurrentRestLevel > 0) Prefs.SetInt("currentRestaurant", CurrentRestLevel);
    }

    /// <summary>The record key of a level, "Restaurant{r}_level_{n}".</summary>
    public static string LevelRecordKey(int restaurant, int level) => "Restaurant" + restaurant + "_level_" + level;

    /// <summary>A level counts as won when its record holds values; a missing or damaged record does not.</summary>
    public static bool IsLevelWon(int restaurant, int level) => IntArrayPrefs.GetIntArray(LevelRecordKey(restaurant, level)).Length > 0;

    public static int[] getCurrentLevelRestaurantArray() =>
        IntArrayPrefs.GetIntArray(LevelRecordKey(getCurrentRestaurant(), getCurrentLevelRestaurant()));

    /// <summary>Writes the record of the level just played.</summary>
    public static void setCurrentLevelRestaurantArray() =>
        IntArrayPrefs.SetIntArray(LevelRecordKey(GameSetting.currentRestaurant, GameSetting.currentLevel), new[]
        {
            1, GameSetting.Current_Stars, GameSetting.Current_Coins, GameSetting.Current_XP, GameSetting.Current_Gems,
            GameSetting.customersServed, GameSetting.dishesServed,
        });

    public static void setStarsNbrLevels(int NbrStars) => RestaurantKeys.Add("_Stars_" + NbrStars, 1);
    public static int getStarsNbrLevels(int NbrStars) => RestaurantKeys.Get("_Stars_" + NbrStars);
    public static void setNbrCompletedLevelsPerRestaurant() => RestaurantKeys.Add("_NbrLevelsCompleted", 1);
    public static int getNbrCompletedLevelsPerRestaurant() => RestaurantKeys.Get("_NbrLevelsCompleted");
    public static void setTotalCustomersServed(int totalCustomers) => RestaurantKeys.Add("_totalCustomers", totalCustomers);
    public static int getTotalCustomersServed() => RestaurantKeys.Get("_totalCustomers");
    public static void setTotalDishesServed(int totalDishes) => RestaurantKeys.Add("_totalDishes", totalDishes);
    public static int getTotalDishesServed() => RestaurantKeys.Get("_totalDishes");

    /// <summary>Map button action: makes the restaurant named by <see cref="MapRestaurant"/> ("Restaurant3") current.</summary>
    public void SetCurrentRestaurant()
    {
        int? number = MapRestaurant is null ? null : NameNumber.FirstNumber(MapRestaurant.Name);
        if (number is not null) Prefs.SetInt("currentRestaurant", number.Value);
    }

    /// <summary>Copies the current level's catalogue entry into the in-level state and resets the tallies.</summary>
    public void loadLevelGameplayInfo() => LoadLevel();

    /// <summary>The level load, static so the level driver can run it without the persistent object.</summary>
    public static void LoadLevel()
    {
        int r = getCurrentRestaurant();
        int n = getCurrentLevelRestaurant();
        GameSetting.BeginLevel(r, n, (GameLevelsDB.instance?.restaurantDB ?? GameLevelsDB.Catalogue)[r - 1].levelDB[n - 1]);
    }

    /// <summary>Records a won level when the player leaves the win screen: a first win or an improvement.</summary>
    public static void RecordWonLevel() => WonLevelRecorder.Record();
}
