using System.Collections;
using System.Globalization;
using System.Numerics;
using Plattery.Core.Flying;
using Plattery.Core.LevelUp;
using Plattery.Core.Loading;
using Plattery.Core.Notifications;
using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Core;

/// <summary>
/// The long-lived service of the game: wallet, experience, per-restaurant totals, video cool-downs,
/// first-run defaults and scene loading. Its state lives only in the stored settings.
/// </summary>
public sealed class GlobalFunctions : Component
{
    /// <summary>The store the wallet opens when the player is short of coins.</summary>
    public const string CoinsStorePath = "Game/CoinsStore";

    public static GlobalFunctions? instance;

    private bool duplicate;

    /// <summary>The map's top menu while the map is open; absent (or destroyed) elsewhere.</summary>
    public static IMapTopMenu? MapTopMenu { get; set; }

    private static IMapTopMenu? LiveMapTopMenu => MapTopMenu is { } menu && menu.GameObject.IsAlive() ? menu : null;

    protected override void Awake()
    {
        duplicate = !PersistentObject.Claim(this, instance);
        if (duplicate) return;
        instance = this;
        StartSocialSdk();
    }

    protected override void OnEnable()
    {
        if (!duplicate) FirstRunDefaults.ApplySoundDefaults();
    }

    protected override void Start()
    {
        if (duplicate) return;
        instance = this;
        FirstRunDefaults.Apply();
        ShowDueNotifications();
        DailyReturnNotification.Schedule();
        FirstRunDefaults.GiveInfiniteLivesOnce();
    }

    // Social SDK start-up.

    private void StartSocialSdk()
    {
        var social = PlatformServices.Social;
        if (social is null) return;
        if (social.IsInitialized) social.ActivateApp();
        else social.Init(InitCallback, OnHideGame);
    }

    private void InitCallback()
    {
        var social = PlatformServices.Social;
        if (social is { IsInitialized: true }) social.ActivateApp();
        else Log.Warning("Failed to Initialize the Facebook SDK");
    }

    private void OnHideGame(bool isGameShown) => Time.TimeScale = isGameShown ? 1 : 0;

    private static void ShowDueNotifications()
    {
        foreach (var notification in PlatformServices.Notifications?.TakeDue() ?? Array.Empty<DeliveredNotification>())
            NotificationBanner.Show(notification);
    }

    // Wallet.

    public static int GetCoins() => Math.Max(0, Prefs.GetInt("GlobalCoins"));

    /// <summary>Adds coins; a negative number subtracts, never below 0, and a sum past the largest int stops there.</summary>
    public static void AddCoins(int number) => StoreBalance("GlobalCoins", Saturating.Add(GetCoins(), number));

    public static void SubtractCoins(int number) => StoreBalance("GlobalCoins", Saturating.Subtract(GetCoins(), number));

    public static int GetGems() => Math.Max(0, Prefs.GetInt("GlobalGems"));

    public static void AddGems(int number) => StoreBalance("GlobalGems", Saturating.Add(GetGems(), number));

    public static void SubtractGems(int number) => StoreBalance("GlobalGems", Saturating.Subtract(GetGems(), number));

    private static void StoreBalance(string key, int balance)
    {
        Prefs.SetInt(key, Math.Max(0, balance));
        RefreshMapTopMenu();
    }

    /// <summary>True when the wallet holds the price; otherwise opens the coins store and returns false. Spends nothing.</summary>
    public static bool checkEnoughCoins(int coinsValue)
    {
        if (GetCoins() < coinsValue)
        {
            UiRoot.Open(CoinsStorePath);
            return false;
        }
        EffectSounds.Player?.Sound_CollectGem();
        return true;
    }

    public static void setTotalCoinsPerRestaurant(int totalCoins) => RestaurantKeys.Add("_totalCoins", totalCoins);
    public static int getTotalCoinsPerRestaurant() => RestaurantKeys.Get("_totalCoins");
    public static void setTotalGemsPerRestaurant(int totalGems) => RestaurantKeys.Add("_totalGems", totalGems);
    public static int getTotalGemsPerRestaurant() => RestaurantKeys.Get("_totalGems");

    public static int getUnlockedRestaurant() => Prefs.GetInt("UnlockedRestaurant");

    /// <summary>Raises the highest unlocked restaurant, never lowers it, and saves at once.</summary>
    public static void UnlockRestaurant(int number)
    {
        if (getUnlockedRestaurant() < number) Prefs.SetInt("UnlockedRestaurant", number);
        Prefs.Save();
    }

    // Experience.

    public static int GetGameXP() => Math.Max(0, Prefs.GetInt("Current_Player_XP"));

    public static void AddGameXP(int number)
    {
        Prefs.SetInt("Current_Player_XP", Math.Max(0, Saturating.Add(GetGameXP(), number)));
        GetGameXpLvl();
        if (LiveMapTopMenu is null) return;
        showLevelUp();
        RefreshMapTopMenu();
    }

    /// <summary>The experience total above which the next level is reached: 100 × level².</summary>
    public static int ComputeExperiencePoints()
    {
        if (Prefs.GetInt("Current_Player_XP_LEVEL") <= 0) Prefs.SetInt("Current_Player_XP_LEVEL", 1);
        int level = Prefs.GetInt("Current_Player_XP_LEVEL");
        return (int)(level * GameConstant.XPGrowthModifier * (level * 50));
    }

    /// <summary>Raises the level by at most one step when the total is past the threshold; returns the level.</summary>
    public static int GetGameXpLvl()
    {
        if (GetGameXP() > ComputeExperiencePoints())
        {
            Prefs.SetInt("Current_Player_XP_LEVEL", Saturating.Add(Prefs.GetInt("Current_Player_XP_LEVEL"), 1));
            Prefs.SetInt("ShowLevelUp", 1);
        }
        return Prefs.GetInt("Current_Player_XP_LEVEL");
    }

    public static string GetGameXpText() => GetGameXP() + "/" + ComputeExperiencePoints();

    /// <summary>Shows and pays an owed level-up, only while the map's top menu is open, in its turn among the map's popups.</summary>
    public static void showLevelUp()
    {
        var menu = LiveMapTopMenu;
        if (menu is null || Prefs.GetInt("ShowLevelUp") != 1) return;
        menu.OpenLevelUp(() => PayOwedLevelUp(menu));
    }

    // Asked for again while it waits its turn, a level-up still shows and pays once: its turn clears the stored flag.
    private static GameObject? PayOwedLevelUp(IMapTopMenu menu)
    {
        if (LiveMapTopMenu != menu || Prefs.GetInt("ShowLevelUp") != 1) return null;
        var popup = LevelUpReward.Pay(menu);
        Prefs.SetInt("ShowLevelUp", 0);
        return popup;
    }

    private static void RefreshMapTopMenu() => LiveMapTopMenu?.updateCoinsGemsXp();

    // Video cool-downs.

    public static double checkRewardedVideoHoursPassed() => VideoCooldown.Rewarded.HoursPassed();
    public static int GetRewardedVideo() => VideoCooldown.Rewarded.Get();
    public static void AddRewardedVideo(int number) => VideoCooldown.Rewarded.Add(number);
    public static double checkDoubleCoinsVideoHoursPassed() => VideoCooldown.DoubleCoins.HoursPassed();
    public static int GetDoubleCoinsVideo() => VideoCooldown.DoubleCoins.Get();
    public static void AddDoubleCoinsVideo(int number) => VideoCooldown.DoubleCoins.Add(number);
    public static double checkCustomerBuyTimeVideoHoursPassed() => VideoCooldown.CustomerBuyTime.HoursPassed();
    public static int GetCustomerBuyTimeVideo() => VideoCooldown.CustomerBuyTime.Get();
    public static void AddCustomerBuyTimeVideo(int number) => VideoCooldown.CustomerBuyTime.Add(number);

    // Display: short amounts, level-type icons and the map coin effect.

    /// <summary>Short form of an amount: plain below 10000, then whole thousands with "K", then whole millions with "M".</summary>
    public static string FormatAmount(int itemAmount) => itemAmount switch
    {
        < 10000 => itemAmount.ToString(CultureInfo.InvariantCulture),
        < 1000000 => (itemAmount / 1000).ToString(CultureInfo.InvariantCulture) + "K",
        _ => (itemAmount / 1000000).ToString(CultureInfo.InvariantCulture) + "M",
    };

    /// <summary>Shows the level-type icon of the loaded level among the container's children; hides nothing.</summary>
    public static void ShowLevelTypes(GameObject LevelTypeContainer)
    {
        string? icon = GameSetting.LevelGoal switch
        {
            LevelType.Coins when GameSetting.TIME_LEVEL == 0 => "coinsIcon",
            LevelType.Timed => "timerIcon",
            LevelType.NoBurn => "noBurn",
            LevelType.NoRun => "noRun",
            _ => null,
        };
        if (icon is not null) LevelTypeContainer.Find(icon)?.SetActive(true);
    }

    /// <summary>A coin that flies from a world position on the map to the top menu's coin counter.</summary>
    public static void showCoinsEffect(Vector3 currentPosition3d)
    {
        FlyingReward.Send(FlyingNames.MapCoinEffect, UiRoot.Find(), currentPosition3d, LiveMapTopMenu?.GameObject.Find(FlyingNames.CoinsCounter));
    }

    // Scenes.

    /// <summary>The scene-loading routine; the caller starts it on one of its own objects.</summary>
    public IEnumerator LoadNewScene(string SceneName) => SceneLoader.Load(SceneName);
}
