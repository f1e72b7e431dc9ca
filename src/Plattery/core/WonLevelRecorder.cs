using Plattery.Engine;

namespace Plattery.Core;

/// <summary>
/// Records a won level when the player leaves the win screen. A first win writes the record, counts the
/// level, credits the whole result and moves on to the next level. A replay with more stars rewrites the
/// record and credits only the differences. A replay without more stars records and credits nothing.
/// </summary>
public static class WonLevelRecorder
{
    private const int RecordLength = 7;

    public static void Record()
    {
        int r = GameSetting.currentRestaurant;
        int n = GameSetting.currentLevel;
        string key = LevelsSet.LevelRecordKey(r, n);
        if (LevelsSet.IsLevelWon(r, n)) RecordImprovement(StoredRecord(key));
        else RecordFirstWin(r, n);
    }

    /// <summary>The stored record, padded with zeros when it holds fewer values than a record has.</summary>
    private static int[] StoredRecord(string key)
    {
        var stored = IntArrayPrefs.GetIntArray(key);
        var record = new int[RecordLength];
        Array.Copy(stored, record, Math.Min(stored.Length, RecordLength));
        return record;
    }

    private static void RecordImprovement(int[] old)
    {
        int oldStars = old[1];
        if (oldStars >= GameSetting.Current_Stars) return;
        LevelsSet.setCurrentLevelRestaurantArray();
        MoveStarCount(oldStars, GameSetting.Current_Stars);
        Credit(Saturating.Subtract(GameSetting.Current_XP, old[3]), Saturating.Subtract(GameSetting.Current_Gems, old[4]),
            Saturating.Subtract(GameSetting.Current_Coins, old[2]), Saturating.Subtract(GameSetting.customersServed, old[5]),
            Saturating.Subtract(GameSetting.dishesServed, old[6]));
    }

    /// <summary>Keeps the per-star counters at the number of levels held with each star count.</summary>
    private static void MoveStarCount(int oldStars, int newStars)
    {
        if (LevelsSet.getStarsNbrLevels(oldStars) > 0) RestaurantKeys.Add("_Stars_" + oldStars, -1);
        LevelsSet.setStarsNbrLevels(newStars);
    }

    private static void RecordFirstWin(int r, int n)
    {
        LevelsSet.setCurrentLevelRestaurantArray();
        LevelsSet.setStarsNbrLevels(GameSetting.Current_Stars);
        LevelsSet.setNbrCompletedLevelsPerRestaurant();
        Credit(GameSetting.Current_XP, GameSetting.Current_Gems, GameSetting.Current_Coins, GameSetting.customersServed, GameSetting.dishesServed);
        AdvanceFrom(r, n);
    }

    /// <summary>Adds a result to the wallet, the experience and the restaurant's running totals.</summary>
    private static void Credit(int xp, int gems, int coins, int customers, int dishes)
    {
        GlobalFunctions.AddGameXP(xp);
        GlobalFunctions.AddGems(gems);
        GlobalFunctions.AddCoins(coins);
        LevelsSet.setTotalCustomersServed(customers);
        LevelsSet.setTotalDishesServed(dishes);
        GlobalFunctions.setTotalGemsPerRestaurant(gems);
        GlobalFunctions.setTotalCoinsPerRestaurant(coins);
    }

    private static void AdvanceFrom(int r, int n)
    {
        if (n == GameConstant.RESTAURANT_MAX_LEVELS[r - 1])
        {
            // After the last truck there is no restaurant to move to: its last level stays the current one.
            if (r == GameConstant.RESTAURANT_MAX_LEVELS.Length) return;
            LevelsSet.SetCurrentRestaurantLevel(1);
            GlobalFunctions.UnlockRestaurant(r + 1);
            LevelsSet.SetCurrentRestaurantOnWin(r + 1);
            Prefs.SetInt("NewRestaurantUnlockedPopup", 1);
            return;
        }
        LevelsSet.SetCurrentRestaurantLevel(n + 1);
        Prefs.SetInt((n + 1) % 2 == 1 ? "showToDoList" : "showKitchenUpgrade", 1);
    }
}
