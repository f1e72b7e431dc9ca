/*
 * Plays the boosters of the mission popup in real restaurant levels: when they open, how they are
 * bought and used, and what a used one changes. Level starts a scene with chosen stocks and coins,
 * and one stepped frame follows before the popup is read or tapped. Tests then tap buttons by path
 * and compare three places that must agree: the label on the panel, the stock in Prefs and the
 * static flags in GameSetting. Stocks outlive a scene load, while the flags belong to one level.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Boosters;
using Plattery.Kitchen;

namespace Plattery.Tests.Flow;

public sealed class BoosterTests
{
    private const string Popup = "Canvas/MissionPopup/";

    /// <summary>
    /// Stocks and coins are seeded as saved keys before the scene starts, three of each booster and
    /// no coins unless a test says otherwise. The tutorial key is built from both numbers, such as
    /// TutRes2Level3 for Level(2, 3).
    /// </summary>
    private static HeadlessHost Level(int restaurant, int level, int noBurn = 3, int profit = 3, int fastCook = 3, int coins = 0) =>
        LevelStart.Restaurant(restaurant, level, keys: new Dictionary<string, int>
        {
            ["noBurnBoost"] = noBurn, ["profitBoost"] = profit, ["fastCookBoost"] = fastCook, ["GlobalCoins"] = coins,
            ["TutRes" + restaurant + "Level" + level] = 1, ["setInitialCoinsGems"] = 1,
        });

    /// <summary>
    /// Ends in a slash, so callers append a child's name directly.
    /// </summary>
    private static string PanelPath(BoosterKind booster) => Popup + BoosterNames.PanelPath(booster) + "/";

    /// <summary>
    /// False when the child does not exist as well as when it or a parent is hidden.
    /// </summary>
    private static bool Shows(HeadlessHost host, BoosterKind booster, string child) =>
        host.Find(PanelPath(booster) + child) is { ActiveInHierarchy: true };

    private static string Count(HeadlessHost host, BoosterKind booster) =>
        host.Find(PanelPath(booster) + BoosterNames.CurrentNumber)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// In restaurant 1 the boosters open one level apart, at 5, 6 and 7, so level 6 has the first
    /// two. The rows for restaurants 2 and 4 have the three of them open at level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 4, false, false, false)]
    [InlineData(1, 5, true, false, false)]
    [InlineData(1, 6, true, true, false)]
    [InlineData(1, 7, true, true, true)]
    [InlineData(1, 30, true, true, true)]
    [InlineData(2, 1, true, true, true)]
    [InlineData(4, 1, true, true, true)]
    public void BoostersOpenFromTheirLevelInTheFirstRestaurantAndFromLevelOneLater(int restaurant, int level, bool noBurn, bool profit, bool fastCook)
    {
        var host = Level(restaurant, level);
        host.StepFrames(1);
        foreach (var (booster, open) in new[] { (BoosterKind.NoBurn, noBurn), (BoosterKind.Profit, profit), (BoosterKind.FastCook, fastCook) })
        {
            Assert.Equal(!open, Shows(host, booster, BoosterNames.Locker));
            Assert.Equal(open, Shows(host, booster, BoosterNames.UseButton));
            // Tap reports whether the button took the tap, so a locked booster must refuse it and
            // not merely look locked. The default stock of three matters here, because an empty
            // stock hides the use button too.
            Assert.Equal(open, host.Tap(PanelPath(booster) + BoosterNames.UseButton));
        }
    }

    /// <summary>The START button hung over the panel's bottom edge.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 7)]
    [InlineData(4, 1)]
    public void TheMissionPopupKeepsItsGoalBoostersAndStartButtonInsideThePanelsDrawnEdge(int restaurant, int level)
    {
        var host = Level(restaurant, level);
        host.StepFrames(1);
        var popup = host.Find("Canvas/" + BoosterNames.MissionPopupName)!;
        var panels = new[] { BoosterKind.NoBurn, BoosterKind.Profit, BoosterKind.FastCook }.Select(BoosterNames.PanelPath).ToArray();
        PopupPanelEdge.AssertInside(popup, [BoosterNames.StartButton, "Panel/CoinsGoal", "Panel/LevelTypeContainer", .. panels]);
        float startTop = PopupPanelEdge.BoxOf(popup.Find(BoosterNames.StartButton)!).Top;
        // Heights grow upwards: a panel clears the button when its bottom edge is at or above the
        // button's top edge, and touching is allowed.
        foreach (string panel in panels)
            Assert.True(PopupPanelEdge.BoxOf(popup.Find(panel)!).Bottom >= startTop, $"{panel} runs into the start button");
    }

    [Fact]
    public void BuyingThreeProfitBoostersAndUsingOneSpendsTheCoinsAndSwitchesTheFlagOn()
    {
        // With an empty stock the panel offers the purchase. The price of 700 buys three at once
        // and leaves 1000 − 700 = 300 coins.
        var host = Level(2, 3, profit: 0, coins: 1000);
        host.StepFrames(1);
        Assert.True(Shows(host, BoosterKind.Profit, BoosterNames.BuyButton));
        Assert.Equal("700", host.Find(PanelPath(BoosterKind.Profit) + BoosterNames.BuyCost)!.GetComponent<Text>()!.Value);

        Assert.True(host.Tap(PanelPath(BoosterKind.Profit) + BoosterNames.BuyButton));
        Assert.Equal("X3", Count(host, BoosterKind.Profit));
        Assert.Equal(300, GlobalFunctions.GetCoins());
        Assert.False(Shows(host, BoosterKind.Profit, BoosterNames.BuyButton));
        // Buying only fills the stock; the booster takes effect when it is used.
        Assert.False(GameSetting.profitBoostActive);

        Assert.True(host.Tap(PanelPath(BoosterKind.Profit) + BoosterNames.UseButton));
        Assert.Equal("X2", Count(host, BoosterKind.Profit));
        Assert.Equal(2, Prefs.GetInt("profitBoost"));
        Assert.True(GameSetting.profitBoostActive);
        Assert.True(Shows(host, BoosterKind.Profit, BoosterNames.Active));
        // Two are left, yet a second use in the same level is refused, so no further one is spent
        // on an effect already on.
        Assert.False(host.Tap(PanelPath(BoosterKind.Profit) + BoosterNames.UseButton));
    }

    [Fact]
    public void TooFewCoinsOpensTheCoinsStoreAndBuysNothing()
    {
        // 499 coins do not cover the price, so the tap itself succeeds but leads to the store
        // instead of a purchase.
        var host = Level(2, 3, noBurn: 0, coins: 499);
        host.StepFrames(1);
        Assert.True(host.Tap(PanelPath(BoosterKind.NoBurn) + BoosterNames.BuyButton));
        host.StepFrames(1);
        Assert.NotNull(host.Find("Canvas/CoinsStore"));
        Assert.Equal(499, GlobalFunctions.GetCoins());
        Assert.Equal(0, Prefs.GetInt("noBurnBoost"));
        Assert.False(Shows(host, BoosterKind.NoBurn, BoosterNames.UseButton));
    }

    [Fact]
    public void UsingFastCookShowsItsOwnCountNotAnotherBoosters()
    {
        // The two stocks differ so that a label fed from the wrong booster would show: 4 − 1 gives
        // X3, while the profit panel must stay at X1.
        var host = Level(2, 3, profit: 1, fastCook: 4);
        host.StepFrames(1);
        Assert.True(host.Tap(PanelPath(BoosterKind.FastCook) + BoosterNames.UseButton));
        Assert.Equal("X3", Count(host, BoosterKind.FastCook));
        Assert.Equal("X1", Count(host, BoosterKind.Profit));
        Assert.True(GameSetting.fastCookBoostActive);
        Assert.False(GameSetting.burnBoostActive);
    }

    /// <summary>
    /// Names are matched whole and by case: a shortened key, a capital letter and a longer ending
    /// each find no booster. The methods are called directly on the popup, with coins and stocks
    /// ample enough that a wrong match would change something.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("profit")]
    [InlineData("ProfitBoost")]
    [InlineData("fastCooking")]
    public void AButtonNamingNoBoosterDoesNothing(string boosterType)
    {
        var host = Level(2, 3, coins: 5000);
        host.StepFrames(1);
        var popup = host.Find("Canvas/MissionPopup")!.GetComponent<MissionPopup>()!;
        popup.UseBooster(boosterType);
        popup.BuyBooster(boosterType);
        Assert.Equal(5000, GlobalFunctions.GetCoins());
        Assert.All(BoosterKind.All, b => Assert.Equal(3, Prefs.GetInt(b.Key)));
        Assert.False(GameSetting.burnBoostActive || GameSetting.profitBoostActive || GameSetting.fastCookBoostActive);
    }

    [Fact]
    public void AUsedBoosterStaysSpentWhenTheLevelIsLeftAndTheNextLevelStartsWithItOff()
    {
        var host = Level(2, 3);
        host.StepFrames(1);
        Assert.True(host.Tap(PanelPath(BoosterKind.NoBurn) + BoosterNames.UseButton));
        Assert.True(host.Tap(Popup + BoosterNames.StartButton));
        host.StepFrames(1);
        // Loading the scene again stands for leaving the level. The stock of 2 comes back from
        // Prefs, whereas the flag must be cleared on the way.
        host.LoadScene("Restaurant2");
        host.StepFrames(1);
        Assert.Equal(2, Prefs.GetInt("noBurnBoost"));
        Assert.False(GameSetting.burnBoostActive);
        Assert.Equal("X2", Count(host, BoosterKind.NoBurn));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StartingWithProfitMarksOnlyTheBoughtServingPlates(bool useProfit)
    {
        var host = Level(2, 3);
        host.StepFrames(1);
        if (useProfit) Assert.True(host.Tap(PanelPath(BoosterKind.Profit) + BoosterNames.UseButton));
        Assert.True(host.Tap(Popup + BoosterNames.StartButton));
        host.StepFrames(1);
        // Gathers the serving units that carry a profit mark. A unit without an UnlockItem counts
        // as not unlocked, and one without a dish or mark is dropped.
        var plates = BoosterNames.ServingPlateRows.SelectMany(row => host.Find("Canvas/" + row)!.Children)
            .Select(unit => (Unlocked: unit.GetComponent<UnlockItem>()?.Unlocked == true, Mark: unit.GetComponent<TappableDish>()?.ProfitBioImage))
            .Where(p => p.Mark is not null).ToList();
        // Makes sure there is a bought plate to judge; otherwise the check below could pass on
        // locked plates alone.
        Assert.Contains(plates, p => p.Unlocked);
        // A mark is on exactly when profit was used and the plate is unlocked, so locked plates
        // stay unmarked in both runs.
        Assert.All(plates, p => Assert.Equal(useProfit && p.Unlocked, p.Mark!.ActiveSelf));
    }
}
