using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Core;

/// <summary>
/// The values a new save starts with. Each group is written only when its test key is missing, so a later
/// launch, or a save from an older version that lacks a newer group, keeps everything already there.
/// </summary>
public static class FirstRunDefaults
{
    public const int GiftedInfiniteLivesMinutes = 1540;

    public static readonly string[] ApplianceKeys =
    {
        "CokeMachineUpgrade", "FryUpgrade", "BurgerDishUpgrade", "HotdogDishUpgrade", "BurgerPanUpgrade",
        "HotdogPanUpgrade", "CoffeeMachineUpgrade", "SoupUpgrade", "PastaDishUpgrade", "SalmonDishUpgrade",
        "PastaPanUpgrade", "SalmonPanUpgrade", "TeaUpgrade", "ChineseSoupUpgrade", "SpringRollsDishUpgrade",
        "ChickenWingsDishUpgrade", "SpringRollsPanUpgrade", "ChickenWingsPanUpgrade", "ShrimpsPanUpgrade",
        "ShakesMachineUpgrade", "CreamBlenderUpgrade", "RectangleWaffleDishUpgrade", "RoundWaffleDishUpgrade",
        "RectangleWaffleGrillPanUpgrade", "RoundWaffleGrillPanUpgrade",
    };

    private static readonly string[] InteriorItems = { "Aquarium", "Tables", "TV", "Plants" };
    private static readonly string[] Boosters = { "noBurnBoost", "profitBoost", "fastCookBoost" };

    /// <summary>Every group but the lives gift, in their fixed order.</summary>
    public static void Apply()
    {
        if (!Prefs.HasKey("UnlockedRestaurant")) GlobalFunctions.UnlockRestaurant(1);
        if (!Prefs.HasKey("setInitialCoinsGems"))
        {
            GlobalFunctions.AddCoins(GameConstant.STARTING_COINS);
            GlobalFunctions.AddGems(GameConstant.STARTING_GEMS);
            Prefs.SetInt("setInitialCoinsGems", 1);
        }
        if (!Prefs.HasKey("CokeMachineUpgrade"))
            foreach (var key in ApplianceKeys) Prefs.SetInt(key, 1);
        if (!Prefs.HasKey("Aquarium_1"))
            foreach (var item in InteriorItems)
                for (int r = 1; r <= GameConstant.RestaurantsNumber; r++) Prefs.SetInt(item + "_" + r, 0);
        if (!Prefs.HasKey("noBurnBoost"))
            foreach (var booster in Boosters) Prefs.SetInt(booster, 3);
        if (!Prefs.HasKey("showKitchenUpgrade")) Prefs.SetInt("showKitchenUpgrade", 0);
        if (!Prefs.HasKey("Table_0_SEATS_Level"))
        {
            for (int t = 0; t <= 3; t++) Prefs.SetInt("Table_" + t + "_SEATS_Level", 1);
            Prefs.Save();
        }
        if (!Prefs.HasKey("ToDo_14")) SetToDo(14);
        if (!Prefs.HasKey("ToDo_18"))
        {
            SetToDo(18);
            SetToDo(22);
        }
    }

    /// <summary>The one-time gift of infinite lives, when a lives service exists.</summary>
    public static void GiveInfiniteLivesOnce()
    {
        var lives = PlatformServices.Lives;
        if (Prefs.HasKey("infiniteLivesGiven") || lives is null) return;
        lives.GiveInfiniteLives(GiftedInfiniteLivesMinutes);
        Prefs.SetInt("infiniteLivesGiven", 1);
    }

    /// <summary>The sound volumes of a new save, written when the persistent service becomes active.</summary>
    public static void ApplySoundDefaults()
    {
        if (!Prefs.HasKey("VolumeMusic"))
        {
            Prefs.SetFloat("enabledSound", 1);
            Prefs.SetFloat("VolumeMusic", 1);
            Prefs.Save();
        }
        if (!Prefs.HasKey("VolumeSound"))
        {
            Prefs.SetFloat("VolumeSound", 1);
            Prefs.Save();
        }
    }

    private static void SetToDo(int item)
    {
        Prefs.SetInt("ToDo_" + item, 3);
        Prefs.SetInt("ToDo_SetSprite_" + item, 1);
    }
}
