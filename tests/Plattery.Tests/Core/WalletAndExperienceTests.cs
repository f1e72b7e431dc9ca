/*
 * Checks the arithmetic of coins, gems, restaurant totals and experience at the edges of the int
 * range, and the screens that depend on them. Most tests write a Prefs key directly, call
 * GlobalFunctions and read the result back, so the key names are part of what is tested. A
 * level-up runs in two stages: gaining experience raises the level and sets ShowLevelUp, and the
 * popup pays out and clears that flag once a map menu is present.
 */
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Tests.Core;

public class WalletAndExperienceTests
{
    public WalletAndExperienceTests() => CoreFixture.Reset();

    /// <summary>
    /// A stored balance below zero counts as 0 before the sum, so -40 and 10 give 10, not -30. Near
    /// the top, the sum stops at int.MaxValue instead of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(30, -50, 0)]
    [InlineData(30, 20, 50)]
    [InlineData(0, -1, 0)]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(-40, 10, 10)]
    public void AddingCoinsNeverLeavesANegativeBalance(int start, int added, int expected)
    {
        Prefs.SetInt("GlobalCoins", start);
        GlobalFunctions.AddCoins(added);
        Assert.Equal(expected, GlobalFunctions.GetCoins());
    }

    [Fact]
    public void SubtractionsClampBothBalancesAtZero()
    {
        Prefs.SetInt("GlobalGems", 3);
        Prefs.SetInt("GlobalCoins", 100);

        GlobalFunctions.SubtractGems(5);
        GlobalFunctions.SubtractCoins(40);
        // Adding a negative amount must respect the floor too, so gems stay at 0 here.
        GlobalFunctions.AddGems(-1);

        Assert.Equal(0, GlobalFunctions.GetGems());
        Assert.Equal(60, GlobalFunctions.GetCoins());
    }

    [Fact]
    public void RestaurantTotalsBelongToTheCurrentRestaurantAndAreNotClamped()
    {
        // The totals go under a key built from this number, here Restaurant2_totalCoins. Unlike
        // the wallet they may go below zero: 100 - 130 = -30.
        Prefs.SetInt("currentRestaurant", 2);
        GlobalFunctions.setTotalCoinsPerRestaurant(100);
        GlobalFunctions.setTotalCoinsPerRestaurant(-130);
        GlobalFunctions.setTotalGemsPerRestaurant(3);

        Assert.Equal(-30, Prefs.GetInt("Restaurant2_totalCoins"));
        Assert.Equal(3, GlobalFunctions.getTotalGemsPerRestaurant());
        Assert.False(Prefs.HasKey("Restaurant1_totalCoins"));
    }

    /// <summary>
    /// Subtracting a negative amount adds. Taking away int.MinValue adds 2147483648, which is
    /// already past the range by itself and cannot be negated within an int, so the result has to
    /// stop at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("GlobalGems", 3, int.MinValue, int.MaxValue)]
    [InlineData("GlobalGems", 3, int.MaxValue, 0)]
    [InlineData("GlobalCoins", int.MaxValue, -1, int.MaxValue)]
    [InlineData("GlobalCoins", 7, int.MinValue, int.MaxValue)]
    public void SubtractionsStopAtTheEndsOfTheRangeInsteadOfWrapping(string key, int start, int subtracted, int expected)
    {
        Prefs.SetInt(key, start);
        if (key == "GlobalGems") GlobalFunctions.SubtractGems(subtracted);
        else GlobalFunctions.SubtractCoins(subtracted);
        Assert.Equal(expected, Prefs.GetInt(key));
    }

    /// <summary>
    /// Follows the wallet's rules: a stored -30 counts as 0 before 10 is added, and 5 plus
    /// int.MinValue ends at 0.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(-30, 10, 10)]
    [InlineData(5, int.MinValue, 0)]
    public void ExperienceStopsAtTheLargestTotalAndNeverGoesNegative(int start, int added, int expected)
    {
        Prefs.SetInt("Current_Player_XP", start);
        GlobalFunctions.AddGameXP(added);
        Assert.Equal(expected, GlobalFunctions.GetGameXP());
    }

    [Fact]
    public void TheRestaurantTotalsStopAtTheEndsOfTheRange()
    {
        // Each total starts one step from its end of the range, so adding or taking 500 would wrap
        // without the stop.
        Prefs.SetInt("Restaurant1_totalCoins", int.MaxValue - 1);
        Prefs.SetInt("Restaurant1_totalGems", int.MinValue + 1);
        GlobalFunctions.setTotalCoinsPerRestaurant(500);
        GlobalFunctions.setTotalGemsPerRestaurant(-500);
        Assert.Equal((int.MaxValue, int.MinValue), (GlobalFunctions.getTotalCoinsPerRestaurant(), GlobalFunctions.getTotalGemsPerRestaurant()));
    }

    [Fact]
    public void TheUnlockedRestaurantOnlyRises()
    {
        GlobalFunctions.UnlockRestaurant(3);
        // Unlocking a lower restaurant after a higher one must not take the higher one away.
        GlobalFunctions.UnlockRestaurant(2);
        Assert.Equal(3, GlobalFunctions.getUnlockedRestaurant());
    }

    /// <summary>
    /// Level 3 needs 100 * 3 * 3 = 900. A stored level of 0 is treated as level 1 and so gives 100.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 100)]
    [InlineData(2, 400)]
    [InlineData(3, 900)]
    [InlineData(50, 250000)]
    public void TheNextLevelIsAHundredTimesTheLevelSquared(int storedLevel, int threshold)
    {
        Prefs.SetInt("Current_Player_XP_LEVEL", storedLevel);
        Assert.Equal(threshold, GlobalFunctions.ComputeExperiencePoints());
        // The computation also repairs the stored level: a 0 has become at least 1 in Prefs by
        // now.
        Assert.True(Prefs.GetInt("Current_Player_XP_LEVEL") >= 1);
    }

    /// <summary>
    /// The comparison is strict. At level 1 the threshold is 100, so exactly 100 points leave the
    /// level alone, while 101 raise it and mark one popup as owed.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 0)]
    [InlineData(101, 2, 1)]
    public void ALevelUpNeedsMoreThanTheThreshold(int xp, int level, int owed)
    {
        GlobalFunctions.AddGameXP(xp);
        Assert.Equal(level, GlobalFunctions.GetGameXpLvl());
        Assert.Equal(owed, Prefs.GetInt("ShowLevelUp"));
    }

    [Fact]
    public void EachLevelCheckRaisesTheLevelByOneStepAtMost()
    {
        // 1000 points exceed the thresholds 100, 400 and 900 but not 1600. Each read climbs one
        // level, giving 2, 3 and 4, and the fourth read stays at 4.
        Prefs.SetInt("Current_Player_XP", 1000);

        var levels = Enumerable.Range(0, 4).Select(_ => GlobalFunctions.GetGameXpLvl()).ToArray();

        Assert.Equal(new[] { 2, 3, 4, 4 }, levels);
        Assert.Equal("1000/1600", GlobalFunctions.GetGameXpText());
    }

    [Fact]
    public void ExperienceNeverGoesBelowZero()
    {
        GlobalFunctions.AddGameXP(40);
        GlobalFunctions.AddGameXP(-100);
        Assert.Equal(0, GlobalFunctions.GetGameXP());
    }

    /// <summary>
    /// Amounts below 10000 are shown in full. Larger ones are cut, not rounded, so 999999 gives
    /// 999K rather than 1000K. Millions are the largest unit, which is why int.MaxValue reads
    /// 2147M.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10K")]
    [InlineData(12345, "12K")]
    [InlineData(99999, "99K")]
    [InlineData(100000, "100K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1M")]
    [InlineData(12345678, "12M")]
    [InlineData(int.MaxValue, "2147M")]
    public void AmountsShortenToWholeThousandsAndMillions(int amount, string shown) =>
        Assert.Equal(shown, GlobalFunctions.FormatAmount(amount));

    /// <summary>
    /// Type 1 shows the coin icon only when the level has no time limit; with 90 it shows none.
    /// Type 5 has no icon either.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "coinsIcon")]
    [InlineData(1, 90, null)]
    [InlineData(2, 90, "timerIcon")]
    [InlineData(3, 0, "noBurn")]
    [InlineData(4, 0, "noRun")]
    [InlineData(5, 0, null)]
    public void TheLevelTypeShowsItsIconOnly(int levelType, int levelTime, string? icon)
    {
        var container = new GameObject("LevelType");
        // The icons start hidden, so an active one afterwards was turned on by the call.
        foreach (var name in new[] { "coinsIcon", "timerIcon", "noBurn", "noRun" }) new GameObject(name, container).SetActive(false);
        GameSetting.levelType = levelType;
        GameSetting.TIME_LEVEL = levelTime;

        GlobalFunctions.ShowLevelTypes(container);

        Assert.Equal(icon is null ? Array.Empty<string>() : new[] { icon }, container.Children.Where(c => c.ActiveSelf).Select(c => c.Name));
    }

    [Fact]
    public void ShortOfCoinsOpensTheStoreUnderTheUiRootAndSpendsNothing()
    {
        var host = CoreFixture.HostWithCanvas();
        // One coin short of the price asked for below.
        Prefs.SetInt("GlobalCoins", 499);

        Assert.False(GlobalFunctions.checkEnoughCoins(500));
        var store = host.Find("Canvas/CoinsStore");
        Assert.NotNull(store);
        Assert.Equal(Vector3.Zero, store!.Position);
        Assert.Equal(499, GlobalFunctions.GetCoins());

        Assert.True(host.Tap("Canvas/CoinsStore/Close"));
        host.StepFrames(1);
        Assert.Null(host.Find("Canvas/CoinsStore"));

        // Having exactly the price is enough. The check only compares, so the caller still has to
        // take the coins, and the balance stays at 499.
        Assert.True(GlobalFunctions.checkEnoughCoins(499));
        Assert.Null(host.Find("Canvas/CoinsStore"));
        Assert.Equal(499, GlobalFunctions.GetCoins());
    }

    [Fact]
    public void AnOwedLevelUpWaitsForTheMapThenShowsAndPaysOnce()
    {
        var host = CoreFixture.HostWithCanvas();
        Prefs.SetInt("Current_Player_XP_LEVEL", 4);
        // Level 4 ends at 1600 points, so 1601 reach level 5. With no map menu open, the popup is
        // only noted as owed.
        GlobalFunctions.AddGameXP(1601);
        Assert.Equal(1, Prefs.GetInt("ShowLevelUp"));
        Assert.Null(host.Find("Canvas/LevelUp"));

        var menu = MapMenuStandIn.OpenOn(host.Find("Canvas")!);
        // The amount does not matter here. Any gain looks again for an owed popup, and now there
        // is a menu to show it on.
        GlobalFunctions.AddGameXP(10);

        var popup = host.Find("Canvas/LevelUp")!;
        Assert.Equal("5", popup.Find("Level/LevelNbr")!.GetComponent<Text>()!.Value);
        // The reward is 100 coins for each level reached, so level 5 pays 500, plus a single gem.
        Assert.Equal("500", popup.Find("Coins/CoinsValue")!.GetComponent<Text>()!.Value);
        Assert.Equal("1", popup.Find("Gems/GemsValue")!.GetComponent<Text>()!.Value);
        Assert.Equal(500, GlobalFunctions.GetCoins());
        Assert.Equal(1, GlobalFunctions.GetGems());
        Assert.Equal(0, Prefs.GetInt("ShowLevelUp"));
        Assert.True(menu.Refreshes > 0);

        // The flag is already cleared, so a second call must not pay again.
        GlobalFunctions.showLevelUp();
        Assert.Equal(500, GlobalFunctions.GetCoins());
    }

    /// <summary>
    /// 100 times int.MaxValue would overflow, so the payment stops at int.MaxValue. A level of -7
    /// is paid as level 1, which is 100 coins.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-7, 100)]
    public void ALevelUpAtAStoredLevelPastReasonPaysWithinTheRange(int storedLevel, int coins)
    {
        var host = CoreFixture.HostWithCanvas();
        MapMenuStandIn.OpenOn(host.Find("Canvas")!);
        Prefs.SetInt("Current_Player_XP_LEVEL", storedLevel);
        Prefs.SetInt("ShowLevelUp", 1);

        GlobalFunctions.showLevelUp();

        Assert.Equal((coins, 1), (GlobalFunctions.GetCoins(), GlobalFunctions.GetGems()));
    }

    [Fact]
    public void ADestroyedMapMenuCountsAsAbsent()
    {
        var host = CoreFixture.HostWithCanvas();
        var menu = MapMenuStandIn.OpenOn(host.Find("Canvas")!);
        // The C# reference stays non-null after the object is destroyed, so a plain null check
        // would still find a menu. The frame step lets the destruction take effect.
        GameObject.Destroy(menu.GameObject);
        host.StepFrames(1);
        Prefs.SetInt("Current_Player_XP", 100);

        // 101 points pass the first threshold, so a popup is owed but must wait for a live menu.
        GlobalFunctions.AddGameXP(1);

        Assert.Equal(1, Prefs.GetInt("ShowLevelUp"));
        Assert.Null(host.Find("Canvas/LevelUp"));
        Assert.Equal(0, menu.Refreshes);
    }
}
