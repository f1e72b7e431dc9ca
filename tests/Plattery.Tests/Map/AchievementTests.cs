/*
 * Checks the achievements from stored counters to paid rewards. Loading a map with the warning
 * component evaluates the conditions against the stored keys, saves a status per achievement and
 * shows the sign if something can be claimed. The popup then lists the achievements as rows, where
 * a claim pays coins and XP and marks the row done. Tests reset the stored settings first, write
 * the keys they need and only then build the map, since the evaluation happens as it starts. The
 * last test feeds broken catalogue data to the parser.
 */
using System.Text;
using Plattery.Content.Ui;
using Plattery.Content;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.Achievements;
using Plattery.Tests.Core;

namespace Plattery.Tests.Map;

public class AchievementTests
{
    /// <summary>
    /// Builds just enough of a map for the evaluation: a canvas, the trophy button and its sign.
    /// Stored settings survive the call, so a test can call it twice to imitate a return to the
    /// map.
    /// </summary>
    private static HeadlessHost MapWithWarning(out AchievementWarning warning, out GameObject sign)
    {
        var host = CoreFixture.HostWithCanvas();
        var button = new GameObject(AchievementNames.MapButton, host.Find("Canvas"));
        sign = new GameObject(AchievementNames.Sign, button);
        // The sign starts hidden, so finding it visible later means that the component turned it
        // on.
        sign.SetActive(false);
        warning = button.AddComponent<AchievementWarning>();
        warning.achievementWarning = sign;
        // The component does its evaluation in this frame, by which time its sign has been
        // assigned.
        host.StepFrames(1);
        return host;
    }

    private static AchievementStatus StatusAfterMapLoad(int id)
    {
        MapWithWarning(out _, out _);
        return AchievementState.Get(id);
    }

    /// <summary>
    /// Each row gives a stored key, its value, the achievement's id and whether that value meets
    /// it. Rows come in pairs around a threshold where possible, such as 5999 and 6000 coins. The
    /// 500 customers of restaurant 2 show that id 4 ignores other restaurants.
    /// </summary>
    public static TheoryData<string, int, int, bool> Thresholds => new()
    {
        { "Restaurant1_totalCoins", 5999, 13, false },
        { "Restaurant1_totalCoins", 6000, 13, true },
        { "Restaurant1_totalCoins", 6001, 13, true },
        { "Restaurant1_totalCustomers", 99, 4, false },
        { "Restaurant1_totalCustomers", 100, 4, true },
        { "Restaurant2_totalCustomers", 500, 4, false },
        { "Restaurant1_totalDishes", 600, 9, true },
        { "Restaurant1_totalGems", 19, 14, false },
        { "Restaurant1_totalGems", 20, 14, true },
        { "UnlockedRestaurant", 3, 10, false },
        { "UnlockedRestaurant", 4, 10, true },
        { "RESTAURANT_3_MAX_KITCHEN_UPGRADES", 13, 22, false },
        { "RESTAURANT_3_MAX_KITCHEN_UPGRADES", 14, 22, true },
        // The kitchen counter must match the maximum exactly, as the shop writes it.
        { "RESTAURANT_3_MAX_KITCHEN_UPGRADES", 15, 22, false },
        { "RESTAURANT_1_MAX_INTERIOR_UPGRADES", 12, 17, true },
        { "RESTAURANT_1_MAX_INTERIOR_UPGRADES", 11, 17, false },
        { "FirstOfferTaken", 1, 23, true },
        { "FirstOfferTaken", 0, 23, false },
    };

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void AConditionIsMetFromItsThresholdOn(string key, int value, int id, bool met)
    {
        CoreFixture.Reset();
        // Written after the reset and before the map is built; later it would miss the evaluation.
        Prefs.SetInt(key, value);

        Assert.Equal(met ? AchievementStatus.Claimable : AchievementStatus.NotMet, StatusAfterMapLoad(id));
    }

    /// <summary>
    /// Level 10 of restaurant 1 meets the condition, but level 30 of restaurant 2 does not,
    /// although the number is higher.
    /// </summary>
    [Theory]
    [InlineData(1, 9, false)]
    [InlineData(1, 10, true)]
    [InlineData(2, 30, false)]
    public void LevelAchievementsCountTheSandwichTruckOnly(int restaurant, int level, bool met)
    {
        CoreFixture.Reset();
        Prefs.SetInt("currentRestaurant", restaurant);
        Prefs.SetInt("currentRestaurantLevel", level);

        Assert.Equal(met ? AchievementStatus.Claimable : AchievementStatus.NotMet, StatusAfterMapLoad(1));
    }

    [Fact]
    public void TheCoffeeTruckHasNoUpgradeAchievement()
    {
        // The catalogue parser also refuses restaurant 4 for a kitchen entry, as the last test
        // shows.
        Assert.DoesNotContain(AchievementCatalogue.All, a => a.Restaurant == 4);
    }

    [Fact]
    public void TheFirstMapVisitShowsTheSignAndAMapWithNothingToClaimDoesNot()
    {
        CoreFixture.Reset();
        MapWithWarning(out _, out var sign);
        Assert.True(sign.ActiveSelf);
        // With nothing stored, achievement 0 can be claimed straight away, which is why a first
        // visit shows the sign.
        Assert.Equal(AchievementStatus.Claimable, AchievementState.Get(0));

        CoreFixture.Reset();
        // Being in restaurant 2 is enough to leave achievement 0 unmet, so this otherwise empty
        // store has nothing to claim.
        Prefs.SetInt("currentRestaurant", 2);
        MapWithWarning(out var warning, out sign);
        Assert.False(sign.ActiveSelf);
        Assert.False(warning.checkForNewAchievements());
    }

    [Fact]
    public void OnTheMapTheTrophyButtonWearsTheSignAndOpensTheListWhereAClaimFlies()
    {
        CoreFixture.Reset();
        // A lesson standing over the map would get in the way of the taps below.
        LevelStart.MarkLessonsDone();
        var host = PlatteryGame.CreateHeadless(seed: 3);
        host.LoadScene("Map");
        host.StepFrames(2);
        var sign = host.Find("Canvas/SideButtons/AchievementsBtn/WarningSign")!;
        Assert.True(sign.ActiveSelf);
        int coins = GlobalFunctions.GetCoins();

        Assert.True(host.Tap("Canvas/SideButtons/AchievementsBtn"));
        host.StepSeconds(0.5);
        // Opening the list takes the sign away, even though the reward has not been claimed yet.
        Assert.False(sign.ActiveSelf);
        Assert.True(host.Tap("Canvas/Achievements/Panel/List/Rows/Achievement_0/btn-claim"));

        Assert.Equal(coins + 100, GlobalFunctions.GetCoins());
        Assert.NotNull(host.Find("Canvas/CoinEffect"));
        // The amount in the top menu follows the claim without another frame being stepped.
        Assert.Equal(GlobalFunctions.FormatAmount(coins + 100), host.Find("Canvas/TopMenuMap/CoinsContainer/txtCoins")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void AClaimPaysItsRewardOnceAndTheRowStaysDone()
    {
        CoreFixture.Reset();
        var host = MapWithWarning(out _, out _);
        var popup = UiRoot.Open(AchievementNames.PopupPath)!;
        // The rows are looked up after the popup has had a frame to start.
        host.StepFrames(1);
        var row = popup.Find("Panel/List/Rows/Achievement_0")!;
        Assert.Equal("100", row.Find("Coins/CoinsTxt")!.GetComponent<Text>()!.Value);
        Assert.Equal("10", row.Find("badgeXp/Value")!.GetComponent<Text>()!.Value);
        Assert.True(row.Find("btn-claim")!.ActiveSelf);
        int coins = GlobalFunctions.GetCoins(), xp = GlobalFunctions.GetGameXP();

        // Two clicks in one frame, as a double click lands.
        var claim = row.Find("btn-claim")!.GetComponent<Button>()!;
        claim.Click();
        // The second click must find the achievement already claimed; otherwise the sum below
        // would be 200 coins and 20 XP.
        claim.Click();

        Assert.Equal(coins + 100, GlobalFunctions.GetCoins());
        Assert.Equal(xp + 10, GlobalFunctions.GetGameXP());
        Assert.Equal(AchievementStatus.Claimed, AchievementState.Get(0));
        Assert.True(row.Find("btn-ok")!.ActiveSelf);
        Assert.False(row.Find("btn-claim")!.ActiveSelf);

        // A second map evaluates everything again. Claimed has to survive that, or the same reward
        // could be collected on each visit.
        MapWithWarning(out _, out var sign);
        Assert.Equal(AchievementStatus.Claimed, AchievementState.Get(0));
        Assert.False(sign.ActiveSelf);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-3)]
    public void AForeignStoredStateReadsAsNotMetAndIsEvaluatedAgain(int stored)
    {
        CoreFixture.Reset();
        // Neither 7 nor -3 is a known status. Using two ids shows that the fresh evaluation
        // decides the result: 0 is met by an empty store and 5 is not.
        Prefs.SetInt(AchievementState.Key(0), stored);
        Prefs.SetInt(AchievementState.Key(5), stored);

        MapWithWarning(out _, out _);

        Assert.Equal(AchievementStatus.Claimable, AchievementState.Get(0));
        Assert.Equal(AchievementStatus.NotMet, AchievementState.Get(5));
    }

    [Fact]
    public void TheListScrollsByWholeRowsToItsLastRowAndNoFurther()
    {
        CoreFixture.Reset();
        var host = MapWithWarning(out _, out _);
        var popup = UiRoot.Open(AchievementNames.PopupPath)!;
        host.StepSeconds(0.5);
        var scroll = popup.Find("Panel/List")!.GetComponent<ScrollList>()!;
        var pointer = host.Runtime.Pointer;
        // The pointer works in canvas coordinates, so the list's world position is converted
        // first.
        var centre = PointerRouter.WorldToCanvas(scroll.GameObject.Position);
        Assert.False(popup.Find("Panel/List/Rows/Achievement_23")!.ActiveSelf);

        // A drag of two and a bit rows upwards settles two rows down.
        pointer.Press(centre);
        host.StepFrames(1);
        // Canvas Y grows downwards, so subtracting moves the pointer up and the list forward. The
        // 2.4 rows settle at 2 on release.
        pointer.Move(centre - new System.Numerics.Vector2(0, scroll.RowHeight * 2.4f));
        host.StepFrames(1);
        // Released at the point of the last move, so letting go adds no distance of its own.
        pointer.Release(centre - new System.Numerics.Vector2(0, scroll.RowHeight * 2.4f));
        host.StepFrames(1);
        Assert.Equal(scroll.RowHeight * 2, scroll.Offset);
        // Rows outside the view are switched off, not just clipped, so ActiveSelf tells which rows
        // can be seen.
        Assert.False(popup.Find("Panel/List/Rows/Achievement_1")!.ActiveSelf);
        Assert.True(popup.Find("Panel/List/Rows/Achievement_2")!.ActiveSelf);

        // Far more than the list is long, which shows that the offset stops at its maximum with
        // the last row, 23, in view.
        pointer.QueueWheel(-100);
        Assert.Equal(scroll.MaxOffset, scroll.Offset);
        Assert.True(popup.Find("Panel/List/Rows/Achievement_23")!.ActiveSelf);
        Assert.False(popup.Find("Panel/List/Rows/Achievement_0")!.ActiveSelf);
    }

    /// <summary>
    /// Each row breaks one rule in the first entry: its id, its family, its condition, a missing
    /// stored key or a restaurant out of range.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": 1, "title": "A", "description": "B", "family": "levels", "condition": "restaurantOneLevel", "target": 1 }""", "achievement 1: ids must run")]
    [InlineData("""{ "id": 0, "title": "A", "description": "B", "family": "hats", "condition": "restaurantOneLevel", "target": 1 }""", "family \"hats\"")]
    [InlineData("""{ "id": 0, "title": "A", "description": "B", "family": "levels", "condition": "dance", "target": 1 }""", "condition \"dance\" is unknown")]
    [InlineData("""{ "id": 0, "title": "A", "description": "B", "family": "coins", "condition": "atLeast", "target": 1 }""", "needs a stored key")]
    [InlineData("""{ "id": 0, "title": "A", "description": "B", "family": "kitchen", "condition": "kitchenComplete", "restaurant": 4 }""", "restaurant must be 1 to 3")]
    public void ABrokenCatalogueEntryIsNamedAtLoad(string firstEntry, string message)
    {
        // The other entries keep their ids but get plain valid contents, so the id sequence stays
        // whole and the only fault is in the first entry.
        var rest = AchievementCatalogue.All.Skip(1).Select(a =>
            $$"""{ "id": {{a.Id}}, "title": "t", "description": "d", "family": "levels", "condition": "restaurantOneLevel", "target": 1 }""");
        string json = "{ \"achievements\": [" + string.Join(",", rest.Prepend(firstEntry)) + "] }";

        var error = Assert.Throws<DataFileException>(() => AchievementCatalogue.Parse(new MemoryStream(Encoding.UTF8.GetBytes(json))));

        Assert.Contains(message, error.Message);
        // The message opens with the file name, so a load error tells which data file to correct
        // as well as which entry.
        Assert.StartsWith(AchievementCatalogue.FileName, error.Message);
    }
}
