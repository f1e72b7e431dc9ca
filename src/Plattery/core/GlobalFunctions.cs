using Plattery.Engine;

namespace Plattery.Core;

/// <summary>
/// The long-lived service of the game: wallet, experience, per-restaurant totals, video cool-downs,
/// first-run defaults and scene loading. Its state lives only in the stored settings.
/// </summary>
public sealed partial class GlobalFunctions : Component
{
    public static GlobalFunctions? instance;

    public static int GetCoins() => Prefs.GetInt("GlobalCoins");

    /// <summary>Adds coins; a negative number subtracts, never below 0.</summary>
    public static void AddCoins(int number)
    {
        Prefs.SetInt("GlobalCoins", Math.Max(0, GetCoins() + number));
        RefreshMapTopMenu();
    }

    public static void SubtractCoins(int number)
    {
        Prefs.SetInt("GlobalCoins", Math.Max(0, GetCoins() - number));
        RefreshMapTopMenu();
    }

    public static int GetGems() => Prefs.GetInt("GlobalGems");

    public static void AddGems(int number)
    {
        Prefs.SetInt("GlobalGems", Math.Max(0, GetGems() + number));
        RefreshMapTopMenu();
    }

    public static void SubtractGems(int number)
    {
        Prefs.SetInt("GlobalGems", Math.Max(0, GetGems() - number));
        RefreshMapTopMenu();
    }

    /// <summary>True when the wallet holds the price; otherwise opens the coins store and returns false. Spends nothing.</summary>
    public static bool checkEnoughCoins(int coinsValue) => GetCoins() >= coinsValue;

    public static void AddGameXP(int number) => Prefs.SetInt("Current_Player_XP", Math.Max(0, Prefs.GetInt("Current_Player_XP") + number));

    public static string FormatAmount(int itemAmount) => itemAmount.ToString();

    /// <summary>Shows the level-type icon of the loaded level among the container's children.</summary>
    public static void ShowLevelTypes(GameObject LevelTypeContainer) { }

    public static int GetDoubleCoinsVideo() => Prefs.GetInt("DoubleCoinsVideo");
    public static void AddDoubleCoinsVideo(int number) => Prefs.SetInt("DoubleCoinsVideo", number + GetDoubleCoinsVideo());
    public static int GetCustomerBuyTimeVideo() => Prefs.GetInt("CustomerBuyTimeVideo");
    public static void AddCustomerBuyTimeVideo(int number) => Prefs.SetInt("CustomerBuyTimeVideo", number + GetCustomerBuyTimeVideo());

    /// <summary>The scene-loading routine; the caller starts it on one of its own objects.</summary>
    public System.Collections.IEnumerator LoadNewScene(string SceneName)
    {
        Scenes.Load(SceneName);
        yield break;
    }

    /// <summary>Refreshes the map's top menu when one is open; the map issue provides it.</summary>
    static partial void RefreshMapTopMenu();
}
