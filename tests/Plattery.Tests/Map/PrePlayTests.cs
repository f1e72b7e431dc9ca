/*
 * Tests the pre-play card that a truck's stop opens: its bars, counters and buttons, and what
 * closing it does. Most tests store counters, open the card through OpenOn or
 * MapFixture.OpenPrePlay and compare its public parts. Percentage texts are ready once the card is
 * open, while bar and slider fills creep up frame by frame, so the tests of those run 180 frames,
 * three seconds, first. The button tests tap canvas paths and then look at the active scene, the
 * popups or the saved values.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Map.PrePlay;
using Plattery.Platform;

namespace Plattery.Tests.Map;

public class PrePlayTests
{
    /// <summary>
    /// Opens all four trucks so that the card shows as unlocked, then lets the test store its own
    /// values before the map loads. The fixture is not returned, so callers step frames through
    /// EngineRuntime.Current.
    /// </summary>
    private static PrePlayPopup OpenOn(int restaurant, Action stored)
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("UnlockedRestaurant", 4);
            stored();
        });
        return map.OpenPrePlay(restaurant);
    }

    /// <summary>
    /// Truck 1 has 12 kitchen upgrades and truck 3 has 14: 1 of 12 is 8.3 and shows 8%, 13 of 14 is
    /// 92.9 and shows 92%, not 93%.
    /// </summary>
    public static TheoryData<int, int, string> KitchenCounts => new()
    {
        { 1, 0, "0%" },
        { 1, 1, "8%" },
        { 3, 7, "50%" },
        { 3, 13, "92%" },
        { 1, 12, "100%" },
    };

    [Theory]
    [MemberData(nameof(KitchenCounts))]
    public void KitchenBarShowsATruncatedPercentageAndFillsUpToIt(int restaurant, int bought, string shown)
    {
        var popup = OpenOn(restaurant, () => Prefs.SetInt($"RESTAURANT_{restaurant}_MAX_KITCHEN_UPGRADES", bought));
        float target = bought / (float)GameConstant.RESTAURANT_MAX_KITCHEN_UPGRADES[restaurant - 1];
        // Sampled early, a few frames after opening, to prove the bar is still on its way.
        EngineRuntime.Current.Step(1f / 60f);
        float afterOneFrame = popup.KitchenUpgradesLoaderTimer!.FillAmount;
        for (int i = 0; i < 180; i++) EngineRuntime.Current.Step(1f / 60f);

        Assert.Equal(shown, popup.KitchenUpgradesLoaderPercentage!.Value);
        if (bought == 0) Assert.Equal(0f, popup.KitchenUpgradesLoaderTimer.FillAmount);
        else Assert.InRange(popup.KitchenUpgradesLoaderTimer.FillAmount, target, target + PrePlayPopup.KitchenSpeed / 60f + 1e-4f);
        Assert.True(bought == 0 || afterOneFrame < target, "the bar fills over time, not at once");
    }

    [Fact]
    public void LevelAndInteriorBarsShowTheirCounts()
    {
        // 25 of 50 levels and 3 of 12 interior upgrades.
        var popup = OpenOn(2, () =>
        {
            Prefs.SetInt("Restaurant2_NbrLevelsCompleted", 25);
            Prefs.SetInt("RESTAURANT_2_MAX_INTERIOR_UPGRADES", 3);
        });

        Assert.Equal("50%", popup.RestaurantLoaderPercentage!.Value);
        Assert.Equal("25%", popup.interiorUpgradesLoaderPercentage!.Value);
    }

    /// <summary>Damaged counts: far past the restaurant's full count, and below zero.</summary>
    [Theory]
    [InlineData(500, "100%", 1f)]
    [InlineData(-7, "0%", 0f)]
    public void DamagedCountsShowWithinTheirRange(int stored, string shown, float fill)
    {
        // The same bad value goes into four counters, so each has to be held between 0 and 1 by
        // itself; 500 of 12 kitchen upgrades must read 100%.
        var popup = OpenOn(1, () =>
        {
            Prefs.SetInt("RESTAURANT_1_MAX_KITCHEN_UPGRADES", stored);
            Prefs.SetInt("Restaurant1_NbrLevelsCompleted", stored);
            Prefs.SetInt("RESTAURANT_1_MAX_INTERIOR_UPGRADES", stored);
            Prefs.SetInt("Aquarium_1", stored);
        });
        for (int i = 0; i < 180; i++) EngineRuntime.Current.Step(1f / 60f);

        Assert.Equal(new[] { shown, shown, shown },
            new[] { popup.KitchenUpgradesLoaderPercentage!, popup.RestaurantLoaderPercentage!, popup.interiorUpgradesLoaderPercentage! }.Select(t => t.Value));
        Assert.Equal(new[] { fill, fill, fill }, new[] { popup.kitchenUpgradePercentage, popup.RestaurantLevelsPercentage, popup.interiorUpgradePercentage });
        Assert.Equal(fill, popup.DishPricePercentage);
        // Only the range is checked here, as the drawn slider moves in steps; the exact fraction
        // is compared above.
        Assert.InRange(popup.BoostDishPriceSlider!.FillImage!.FillAmount, 0f, 1f);
    }

    [Fact]
    public void AquariumAtTwoMovesOnlyTheDishPriceSliderToTwoThirds()
    {
        var popup = OpenOn(1, () => Prefs.SetInt("Aquarium_1", 2));
        for (int i = 0; i < 180; i++) EngineRuntime.Current.Step(1f / 60f);

        // The target is 2 of 3, with one slider step of overshoot allowed; the other three sliders
        // must stay at exactly 0.
        Assert.InRange(popup.BoostDishPriceSlider!.FillImage!.FillAmount, 2f / 3f, 2f / 3f + PrePlayPopup.SliderSpeed / 60f + 1e-4f);
        Assert.Equal(new[] { 0f, 0f, 0f }, new[] { popup.BoostCookingTimeSlider!, popup.TipsIncreaseSlider!, popup.ClientsWaitingTimeSlider! }.Select(s => s.FillImage!.FillAmount));
    }

    [Fact]
    public void StatisticsAndTotalsShowTheRestaurantsCounters()
    {
        var popup = OpenOn(2, () =>
        {
            Prefs.SetInt("Restaurant2_NbrLevelsCompleted", 10);
            Prefs.SetInt("Restaurant2_Stars_3", 6);
            Prefs.SetInt("Restaurant2_Stars_2", 3);
            Prefs.SetInt("Restaurant2_Stars_1", 1);
            Prefs.SetInt("Restaurant2_totalCoins", 12345);
            Prefs.SetInt("Restaurant2_totalGems", 17);
            Prefs.SetInt("Restaurant2_totalCustomers", 230);
            Prefs.SetInt("Restaurant2_totalDishes", 412);
            // A value for another truck, which would show up in place of 12345 if the card read
            // the wrong one.
            Prefs.SetInt("Restaurant1_totalCoins", 999);
        });

        Assert.Equal(new[] { "10", "6", "3", "1" },
            new[] { popup.nbrCompletedLevels!, popup.nbr3StarsLevels!, popup.nbr2StarsLevels!, popup.nbr1StarsLevels! }.Select(g => g.Find("LvlNumber")!.GetComponent<Text>()!.Value));
        // 10 of 50 levels.
        Assert.Equal(0.2f, popup.nbrCompletedLevels!.Find("Fill")!.GetComponent<Image>()!.FillAmount, 3);
        Assert.Equal(new[] { "12345", "17", "230", "412" }, new[] { popup.totalCoins!, popup.totalGems!, popup.totalCustomerServed!, popup.totalDishServed! }.Select(t => t.Value));
        Assert.Equal("PIZZA TRUCK", popup.RestaurantTitle!.Value);
    }

    /// <summary>With the first truck the highest open: which of Unlock, its note, the far note, Play and the shop buttons show.</summary>
    public static TheoryData<int, bool, bool, bool, bool> ButtonsWithOnlyTheFirstTruckOpen => new()
    {
        { 1, false, false, false, true },
        { 2, true, true, false, false },
        { 3, false, false, true, false },
        { 4, false, false, true, false },
    };

    [Theory]
    [MemberData(nameof(ButtonsWithOnlyTheFirstTruckOpen))]
    public void LockedTrucksShowTheWayToOpenThemAndNoShops(int restaurant, bool unlock, bool note, bool farNote, bool playAndShops)
    {
        // OpenOn would open all the trucks, so the fixture is used directly: here only truck 1 is
        // open, truck 2 is next and shows Unlock, and 3 and 4 are too far ahead.
        var map = new MapFixture();
        var popup = map.OpenPrePlay(restaurant);

        Assert.Equal((unlock, note, farNote), (popup.UnlockBtn!.ActiveSelf, popup.UnlockPreviousRestLevels!.ActiveSelf, popup.UnlockPreviousRestTxt!.ActiveSelf));
        Assert.All(new[] { popup.PlayBtn!, popup.upgradeKitchenBtn!, popup.upgradeInteriorBtn!, popup.upgradeKitchenBtnShine!, popup.upgradeInteriorBtnShine! },
            o => Assert.Equal(playAndShops, o.ActiveSelf));
    }

    [Fact]
    public void PlayWithoutLivesOpensTheLifeRefillAndStaysOnTheMap()
    {
        var map = new MapFixture();
        // Uses up the fresh player's lives after the host is made and before Play is tapped, so
        // that Play finds none left.
        for (int i = 0; i < 5; i++) PlatformServices.Lives!.ConsumeLife();
        map.OpenPrePlay(1);

        Assert.True(map.Host.Tap("Canvas/PrePlayPopup/BG/TruckColumn/PlayBtn"));
        map.Host.StepSeconds(5);

        Assert.Equal(MapPaths.Scene, map.Host.ActiveScene);
        Assert.NotNull(map.Host.Find("Canvas/LifeRefillMap"));
    }

    [Fact]
    public void TheLifeRefillTakesItsPriceAndFillsTheLives()
    {
        var map = new MapFixture(() => Prefs.SetInt("GlobalCoins", 1500));
        for (int i = 0; i < 5; i++) PlatformServices.Lives!.ConsumeLife();
        map.OpenPrePlay(1);
        map.Host.Tap("Canvas/PrePlayPopup/BG/TruckColumn/PlayBtn");
        map.Host.StepFrames(2);

        Assert.True(map.Host.Tap("Canvas/LifeRefillMap/Panel/Refill"));
        map.Host.StepFrames(2);

        // 1500 stored less a price of 1000.
        Assert.Equal(500, GlobalFunctions.GetCoins());
        Assert.True(PlatformServices.Lives!.CurrentLives > 0);
        Assert.Null(map.Host.Find("Canvas/LifeRefillMap"));
    }

    [Fact]
    public void PlayWithALifeLoadsTheCurrentLevelOfTheTruck()
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("UnlockedRestaurant", 2);
            Prefs.SetInt("currentRestaurant", 2);
            // With level 1 won, level 2 is the one Play has to load.
            MapFixture.WinLevel(2, 1, 1);
            Prefs.SetInt("currentRestaurantLevel", 2);
        });
        map.OpenPrePlay(2);

        Assert.True(map.Host.Tap("Canvas/PrePlayPopup/BG/TruckColumn/PlayBtn"));
        map.Host.StepSeconds(6);

        Assert.Equal("Restaurant2", map.Host.ActiveScene);
        Assert.Equal(2, Prefs.GetInt("currentRestaurantLevel"));
    }

    [Fact]
    public void TheKitchenButtonOpensTheKitchenShop()
    {
        var map = new MapFixture();
        map.OpenPrePlay(1);
        // Counted with the card already open, so the shop must add exactly one child.
        int before = map.Canvas.ChildCount;

        Assert.True(map.Host.Tap("Canvas/PrePlayPopup/BG/TruckColumn/upgradeKitchenBtn"));
        map.Host.StepFrames(1);

        Assert.Equal(Resources.Load(MapPaths.KitchenUpgradesTemplate)!.Name, map.Canvas.LastChild!.Name);
        Assert.Equal(before + 1, map.Canvas.ChildCount);
    }

    /// <summary>Open trucks, the truck whose card is opened and closed, and the truck and level current after.</summary>
    public static TheoryData<int, int, int, int> CardsClosed => new()
    {
        { 1, 2, 1, 3 },
        { 1, 4, 1, 3 },
        { 2, 3, 2, 2 },
        { 2, 1, 1, 1 },
    };

    /// <summary>
    /// With only truck 1 open and its levels 1 and 2 won, closing card 2 or 4 returns to truck 1,
    /// level 3. With two trucks open, locked truck 3 hands back to truck 2, level 2, while truck 1
    /// is itself open and stays current.
    /// </summary>
    [Theory]
    [MemberData(nameof(CardsClosed))]
    public void ClosingALockedTrucksCardMakesTheOpenTruckCurrentAgain(int unlocked, int tapped, int restaurant, int level)
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("UnlockedRestaurant", unlocked);
            MapFixture.WinLevel(1, 1, 3);
            MapFixture.WinLevel(1, 2, 2);
            if (unlocked > 1) MapFixture.WinLevel(2, 1, 1);
        });
        map.OpenPrePlay(tapped);
        // Opening a card makes even a locked truck current; without this check the result after
        // closing could pass with nothing having been restored.
        Assert.Equal(tapped, MapProgress.Restaurant);

        Assert.True(map.Host.Tap("Canvas/PrePlayPopup/BG/Close"));
        map.Host.StepFrames(2);

        Assert.Null(PrePlayPopup.instance);
        Assert.Equal((restaurant, level), (MapProgress.Restaurant, MapProgress.Level));
        // What is current must also be playable.
        Assert.False(map.IsLocked(restaurant, level));
    }
}
