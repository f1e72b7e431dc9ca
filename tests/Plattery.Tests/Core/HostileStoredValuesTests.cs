/*
 * Plants out-of-range, mistyped or malformed values in the preference store, then starts the game
 * and checks what it uses instead. Positions and volumes are brought into range, values of the
 * wrong kind count as missing, and unreadable notifications are dropped. Each test writes its
 * values before the host is created or launched, so startup meets them as it would a damaged save.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Platform;

namespace Plattery.Tests.Core;

/// <summary>Stored values an edited or damaged save may hold: the game starts, logs what it corrected and keeps the rest.</summary>
public class HostileStoredValuesTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every row starts from an empty store and the
    /// fixed clock.
    /// </summary>
    public HostileStoredValuesTests() => CoreFixture.Reset();

    /// <summary>
    /// Each stored half is limited on its own: restaurant 5 becomes 4 with the level still 1, and
    /// level 51 becomes 50 in restaurant 1.
    /// </summary>
    [Theory]
    [InlineData("currentRestaurant", 5, 4, 1)]
    [InlineData("currentRestaurant", 99, 4, 1)]
    [InlineData("currentRestaurant", -1, 1, 1)]
    [InlineData("currentRestaurant", int.MaxValue, 4, 1)]
    [InlineData("currentRestaurant", int.MinValue, 1, 1)]
    [InlineData("currentRestaurantLevel", 51, 1, 50)]
    [InlineData("currentRestaurantLevel", -5, 1, 1)]
    [InlineData("currentRestaurantLevel", int.MaxValue, 1, 50)]
    public void AStoredPositionPastTheCatalogueOpensTheNearestLevel(string key, int stored, int restaurant, int level)
    {
        Prefs.SetInt(key, stored);
        var host = PlatteryGame.CreateHeadless(seed: 3);

        var log = CoreFixture.LogDuring(() =>
        {
            host.LoadScene("Map");
            host.StepFrames(2);
            // The scene name is built from the corrected number, so a stored 99 loads Restaurant4.
            host.LoadScene("Restaurant" + LevelsSet.getCurrentRestaurant());
            host.StepFrames(2);
        });

        Assert.Equal((restaurant, level), (GameSetting.currentRestaurant, GameSetting.currentLevel));
        // The position is read several times on the way here, yet the correction may be logged
        // only once. The stored number itself stays as it was.
        Assert.Single(log, line => line.Contains($"\"{key}\" of {stored} is outside"));
        Assert.Equal(stored, Prefs.GetInt(key));
    }

    [Theory]
    [InlineData("currentRestaurant", "string")]
    [InlineData("currentRestaurantLevel", "float")]
    [InlineData("GlobalCoins", "string")]
    [InlineData("Current_Player_XP_LEVEL", "float")]
    public void AStoredValueOfTheWrongKindReadsAsMissingAndTheGamePlays(string key, string kind)
    {
        // Both values hold a plausible 3, so a reader that converted them would give 3 instead of
        // the defaults asserted below.
        if (kind == "string") Prefs.SetString(key, "3");
        else Prefs.SetFloat(key, 3.5f);
        Prefs.SetInt("setInitialCoinsGems", 1);
        var host = PlatteryGame.CreateHeadless(seed: 3);

        host.LoadScene("Map");
        host.StepFrames(2);
        host.LoadScene("Restaurant" + LevelsSet.getCurrentRestaurant());
        host.StepFrames(2);
        GlobalFunctions.AddCoins(10);

        Assert.Equal((1, 1), (GameSetting.currentRestaurant, GameSetting.currentLevel));
        // Unreadable or absent coins count as 0, so the balance is just the 10 added.
        Assert.Equal(10, GlobalFunctions.GetCoins());
        Assert.Equal(1, GlobalFunctions.GetGameXpLvl());
    }

    [Theory]
    [InlineData("[null]")]
    [InlineData("[{\"DueUnixSeconds\":0}]")]
    [InlineData("[{\"Title\":\"Plattery\",\"Text\":null,\"DueUnixSeconds\":0}]")]
    [InlineData("{\"Title\":\"not a list\"}")]
    [InlineData("[[[[")]
    public void ABrokenStoredNotificationIsDroppedAndTheGameStarts(string stored)
    {
        Prefs.SetString(LocalNotificationService.PendingKey, stored);
        var host = CoreFixture.HostWithCanvas();

        var log = CoreFixture.LogDuring(() => CoreFixture.Launch(host));

        Assert.Contains(log, line => line.Contains("stored notifications"));
        // A due time of 0 lies far in the past, so an entry wrongly kept would show up as a banner
        // here.
        Assert.Null(host.Find("Canvas/NotificationBanner"));
        Assert.Equal(1000, GlobalFunctions.GetCoins());
        CoreFixture.Now = CoreFixture.Start.AddDays(2);
        // Only the reminder scheduled by this launch may be due two days later; a surviving broken
        // entry would make it two.
        Assert.Single(PlatformServices.Notifications!.TakeDue());
    }

    /// <summary>
    /// NaN and infinity fall back to full volume, while a finite negative is raised to 0 and a
    /// value in range passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(-3f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void AStoredVolumeIsKeptBetweenSilentAndFull(float stored, float used)
    {
        Prefs.SetFloat("VolumeSound", stored);
        Prefs.SetFloat("VolumeMusic", stored);
        var host = CoreFixture.HostWithCanvas();
        Assert.NotNull(SoundManager.instance);
        CoreFixture.Launch(host);

        Assert.Equal((used, used), (SettingSoundMusic.volumSound, SettingSoundMusic.volumMusic));
    }
}
