/*
 * Tests the upgrades sold in the map's building popups: boats, vines, VIPs, seats and dishes. Map
 * builds a fixture with chosen gems and stored levels, and BuildingPurchases opens a popup and
 * calls the handler behind one of its buy buttons. The results are then read from the stored level
 * keys, the gem balance, the popup's texts and the objects on the map. Levels live in settings
 * shared by the process, so they are written in the fixture's setup callback, ahead of the popup
 * that shows them.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Buildings;
using Plattery.World.Growth;
using Plattery.World.Items;
using Plattery.World.Tables;

namespace Plattery.Tests.World;

/// <summary>Opens a building's popup on the map and presses one of its buy buttons.</summary>
public static class BuildingPurchases
{
    /// <summary>
    /// The popup opens on the running scene; the map is needed only to step its host. The frame
    /// lets the popup settle before anyone reads or presses it.
    /// </summary>
    public static GameObject Open(IdleMapFixture map, string template)
    {
        var popup = UiRoot.Open(template)!;
        map.Host.StepFrames(1);
        return popup;
    }

    /// <summary>
    /// Each call opens a new popup, calls the handler directly instead of tapping, and returns the
    /// popup so that a test can read what it shows afterwards. Any word without a case of its own,
    /// "dish" included, buys the academy's dish.
    /// </summary>
    public static GameObject Buy(IdleMapFixture map, string purchase)
    {
        GameObject popup;
        switch (purchase)
        {
            case "boat": (popup = Open(map, BuildingNames.DockPopup)).GetComponent<DockHousePopup>()!.buyItem(DockHousePopup.BoatsButton); break;
            case "catch": (popup = Open(map, BuildingNames.DockPopup)).GetComponent<DockHousePopup>()!.buyItem("coins"); break;
            case "vine": (popup = Open(map, BuildingNames.WineryPopup)).GetComponent<WineryPopup>()!.buyItem(WineryPopup.GrapesButton); break;
            case "grapes": (popup = Open(map, BuildingNames.WineryPopup)).GetComponent<WineryPopup>()!.buyItem("coins"); break;
            case "vip": (popup = Open(map, BuildingNames.VillaPopup)).GetComponent<VillaPopup>()!.unlockCharacter(); break;
            case "seats":
                popup = Open(map, BuildingNames.SupermarketPopup);
                // The index is the table set and the array is the upgrade step: in the supermarket
                // Level1BuyBtn sells seats level 2.
                popup.GetComponent<SupermarketBookPopup>()!.Level1BuyBtn[0].Find(BuildingPaths.BuyBtn)!.GetComponent<SupermarketUpgradeBtn>()!.UpgradeSeats();
                break;
            default:
                popup = Open(map, BuildingNames.AcademyPopup);
                // The academy names its arrays by the level sold, unlike the supermarket:
                // Level2BuyBtn sells dish 2.
                popup.GetComponent<AcademyBookPopup>()!.Level2BuyBtn[0].Find(BuildingPaths.BuyBtn)!.GetComponent<AcademyUpgradeBtn>()!.UpgradeDish();
                break;
        }
        map.Host.StepFrames(1);
        return popup;
    }
}

public class BuildingUpgradeTests
{
    /// <summary>
    /// Unlocks the first table and the first map item, so that set 0 is in use. The extra settings
    /// are written last and can therefore override these.
    /// </summary>
    private static IdleMapFixture Map(int gems, Action? more = null) => new(() =>
    {
        Prefs.SetInt("GlobalGems", gems);
        Prefs.SetInt(GrowthKeys.TableUnlocked(0), 1);
        Prefs.SetInt(MapItemKeys.Unlocked(0), 1);
        Prefs.SetInt(MapItemKeys.SetSprite(0), 1);
        more?.Invoke();
    });

    private static string Text(GameObject popup, string path) => popup.Find(path)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Boats, vines, coins and VIPs count from 0, so a first purchase stores 1. Seats and dishes
    /// start at level 1 with no key stored, so theirs stores 2.
    /// </summary>
    public static TheoryData<string, string, int, int> Purchases => new()
    {
        // purchase, key raised, level stored, gems paid
        { "boat", MapConstant.BoatsLevelKey, 1, 2 },
        { "catch", MapConstant.BoatsCoinsLevelKey, 1, 2 },
        { "vine", MapConstant.WineryGrapesLevelKey, 1, 1 },
        { "grapes", MapConstant.WineryCoinsLevelKey, 1, 2 },
        { "vip", MapConstant.VipLevelKey, 1, 3 },
        { "seats", MapConstant.SeatsLevelKey(0), 2, 2 },
        { "dish", MapConstant.DishLevelKey(0), 2, 3 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void EachUpgradeTakesItsGemsRaisesItsKeyAndShowsItsCongratulation(string purchase, string key, int level, int paid)
    {
        var map = Map(10);
        var popup = BuildingPurchases.Buy(map, purchase);

        Assert.Equal(level, Prefs.GetInt(key));
        Assert.Equal(10 - paid, GlobalFunctions.GetGems());
        Assert.True(popup.Find(BuildingNames.Congrats)!.ActiveSelf);
    }

    /// <summary>A two-line name ran over its table's picture in the supermarket and the academy.</summary>
    [Theory]
    [InlineData(BuildingNames.SupermarketPopup)]
    [InlineData(BuildingNames.AcademyPopup)]
    public void EachTableSetsNameSitsUnderItsPictureWithRoomForTwoLines(string template)
    {
        var popup = BuildingPurchases.Open(Map(0), template);
        // Position is the centre, so the edges lie half the scaled height below and above it. Y
        // grows upward, which is why the name's top must not exceed the picture's bottom.
        static (float Bottom, float Top) Span(GameObject o) =>
            (o.Position.Y - o.Size.Y * o.WorldScale.Y / 2, o.Position.Y + o.Size.Y * o.WorldScale.Y / 2);

        for (int set = 0; set < TableSetUpgrades.Sets; set++)
        {
            var name = popup.Find($"Panel/Set{set}/Name")!;
            var text = name.GetComponent<Text>()!;
            Assert.True(Span(name).Top <= Span(popup.Find($"Panel/Set{set}/Table")!).Bottom, $"set {set}: the name reaches the picture");
            // Converts world units to pixels to compare with the font size; at size 30, for
            // example, the box must be at least 60 px high.
            float height = name.Size.Y * WorldUnits.PixelsPerUnit;
            Assert.True(height >= 2 * text.FontSize, $"set {set}: {height} px hold no two lines of {text.FontSize}");
        }
    }

    [Fact]
    public void MoreBoatsAndVinesAndVipsAreShownOnTheMap()
    {
        // The three purchases cost 2 + 1 + 3 = 6 gems, so 20 never runs short.
        var map = Map(20);
        Assert.False(map.Boat(1).GameObject.ActiveSelf);
        BuildingPurchases.Buy(map, "boat");
        BuildingPurchases.Buy(map, "vine");
        BuildingPurchases.Buy(map, "vip");

        // Indexes start at 0, so Boat(1) is the second boat. Boat(2) staying hidden shows that one
        // purchase adds exactly one.
        Assert.True(map.Boat(1).GameObject.ActiveSelf);
        Assert.False(map.Boat(2).GameObject.ActiveSelf);
        Assert.True(map.Vine(1).GameObject.ActiveSelf);
        Assert.True(map.Under("Villa", BuildingNames.VipCharacter(1)).ActiveSelf);
        Assert.False(map.Under("Villa", BuildingNames.VipCharacter(2)).ActiveSelf);
        // The new boat must also begin working: within a second it has stored a time of its own.
        map.Host.StepSeconds(1);
        Assert.True(Prefs.HasKey(GrowthKeys.Time(BuildingNames.Boat(1))));
    }

    /// <summary>
    /// The stage stays the same on both sides of the purchase, so the extra coin per collection
    /// comes from the stored level alone.
    /// </summary>
    [Theory]
    [InlineData("catch", MapConstant.Boat, 2, 8, 9)]
    [InlineData("grapes", MapConstant.Winery, 4, 5, 6)]
    public void ACoinsUpgradePaysMorePerCollection(string purchase, string kind, int stage, int before, int after)
    {
        var map = Map(10);
        Assert.Equal(before, kind == MapConstant.Boat ? MapConstant.getBoatCoinsValue(stage) : MapConstant.getWineryGrapesCoinsValue(stage));
        BuildingPurchases.Buy(map, purchase);
        Assert.Equal(after, kind == MapConstant.Boat ? MapConstant.getBoatCoinsValue(stage) : MapConstant.getWineryGrapesCoinsValue(stage));
    }

    [Fact]
    public void MoreSeatsRebuildTheSetsTablesAndABetterDishPaysMoreAndShowsOnThePlates()
    {
        var map = Map(10, () =>
        {
            // Puts table 0 one second into stage 1, so it has food whose price can be compared
            // before and after.
            Prefs.SetInt(GrowthKeys.Time(TableNames.Table(0)), IdleMapFixture.SecondsAgo(1));
            Prefs.SetInt(GrowthKeys.Stage(TableNames.Table(0)), 1);
        });
        var table = map.Table(0, 0);
        int paysBefore = MapConstant.getFoodCoinsValue(table.GameObject);

        BuildingPurchases.Buy(map, "seats");
        // Read from currentTable after the purchase, because the upgrade rebuilds the table and an
        // object fetched earlier would be the old one. The new seat must have a customer straight
        // away.
        var shown = table.currentTable!.GetComponent<Table>()!;
        Assert.True(shown.Seats[1].ActiveSelf);
        Assert.NotNull(shown.Seats[1].GetComponent<SeatController>()!.currentCustomer);
        Assert.Equal(paysBefore + 1, MapConstant.getFoodCoinsValue(table.GameObject));

        BuildingPurchases.Buy(map, "dish");
        Assert.True(table.currentTable!.GetComponent<Table>()!.FoodSpots[0].Find(TableNames.Food(2))!.ActiveSelf);
        // The seat added 1 and the dish adds 4 more, so the table now pays 5 above where it began.
        Assert.Equal(paysBefore + 1 + 2 + 2, MapConstant.getFoodCoinsValue(table.GameObject));
    }

    /// <summary>
    /// The text shows the level on offer, so 2 boats bought reads "3". At the top level it shows
    /// the level held, and the button gives way to the maximum sign; the empty price is then not
    /// checked.
    /// </summary>
    public static TheoryData<string, int?, string, string, bool> DockPanels => new()
    {
        // panel, level stored (null: none), star or coins text, price, button shown
        { "BoatsNbr", null, "1", "2", true },
        { "BoatsNbr", 2, "3", "2", true },
        { "BoatsNbr", 3, "3", "", false },
        { "BoatsGold", null, "+1", "2", true },
        { "BoatsGold", 1, "+2", "3", true },
        { "BoatsGold", 2, "+2", "", false },
    };

    [Theory]
    [MemberData(nameof(DockPanels))]
    public void TheDockPanelsShowTheLevelTheyBuyAndItsPrice(string panel, int? level, string shown, string price, bool button)
    {
        bool boats = panel == "BoatsNbr";
        // A null level leaves the key unstored, which tests a first visit and not a stored 0.
        var map = Map(0, () => { if (level is { } l) Prefs.SetInt(boats ? MapConstant.BoatsLevelKey : MapConstant.BoatsCoinsLevelKey, l); });
        var popup = BuildingPurchases.Open(map, BuildingNames.DockPopup).Find("Panel/" + panel)!;

        Assert.Equal(shown, Text(popup, boats ? BuildingPaths.Star : BuildingPaths.CoinsNbr));
        Assert.Equal(button, popup.Find(BuildingPaths.Ok)!.ActiveSelf);
        Assert.Equal(!button, popup.Find(BuildingPaths.Max)!.ActiveSelf);
        if (button) Assert.Equal(price, Text(popup, BuildingPaths.OkPrice));
    }

    /// <summary>
    /// The price depends on the vines already held: with 3 the fourth still costs 1, with 4 the
    /// fifth costs 2. One gem is therefore refused in the second row, and both the level and the
    /// gem stay.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, 1)]
    [InlineData(1, 4, false, 0)]
    [InlineData(2, 4, true, 2)]
    [InlineData(2, 3, true, 1)]
    public void AVineCostsOneGemForTheFirstFourAndTwoAfter(int gems, int vines, bool bought, int paid)
    {
        var map = Map(gems, () => Prefs.SetInt(MapConstant.WineryGrapesLevelKey, vines));
        var panel = BuildingPurchases.Open(map, BuildingNames.WineryPopup).Find("Panel/GrapesNbr")!;
        // The star shows the next vine even when the player cannot afford it, so the refused row
        // reads "5".
        Assert.Equal((vines + 1).ToString(), Text(panel, BuildingPaths.Star));

        BuildingPurchases.Buy(map, "vine");

        Assert.Equal(bought ? vines + 1 : vines, Prefs.GetInt(MapConstant.WineryGrapesLevelKey));
        Assert.Equal(gems - paid, GlobalFunctions.GetGems());
    }

    [Fact]
    public void WithOneGemAFirstVineCanBeBoughtAndAFirstBoatCannot()
    {
        var map = Map(1);
        // The boat is tried first, while the gem is still there. It costs 2, so the refusal must
        // store no key and leave the gem for the vine.
        BuildingPurchases.Buy(map, "boat");
        Assert.False(Prefs.HasKey(MapConstant.BoatsLevelKey));
        BuildingPurchases.Buy(map, "vine");
        Assert.Equal(1, Prefs.GetInt(MapConstant.WineryGrapesLevelKey));
        Assert.Equal(0, GlobalFunctions.GetGems());
    }

    [Fact]
    public void AfterTheFirstVipTheVillaOffersTheNextForMoreWithABetterChance()
    {
        var map = Map(3);
        var popup = BuildingPurchases.Buy(map, "vip");
        // This is the popup in which the purchase was made, so its panel has to refresh in place.
        // The 3 gems are spent, yet the next VIP is offered at 4.
        var panel = popup.Find("Panel/VipNbr")!;

        Assert.Equal(1, Prefs.GetInt(MapConstant.VipLevelKey));
        Assert.Equal("4", Text(panel, BuildingPaths.OkPrice));
        Assert.Equal("10% Chance To Eat", Text(panel, BuildingPaths.Placeholder));
        Assert.Equal("2", Text(panel, BuildingPaths.Star));
    }

    /// <summary>
    /// One button at most is shown, for the level after the one held. Level 9 lies past the top and
    /// must look just like level 4.
    /// </summary>
    public static TheoryData<int, bool[], string[]> SupermarketRows => new()
    {
        // seats level of set 0, buy buttons shown (levels 2, 3, 4), their captions
        { 1, [true, false, false], ["2 SEATS", "3 SEATS", "4 SEATS"] },
        { 2, [false, true, false], ["Upgraded", "3 SEATS", "4 SEATS"] },
        { 3, [false, false, true], ["Upgraded", "Upgraded", "4 SEATS"] },
        { 4, [false, false, false], ["Upgraded", "Upgraded", "Upgraded"] },
        { 9, [false, false, false], ["Upgraded", "Upgraded", "Upgraded"] },
    };

    [Theory]
    [MemberData(nameof(SupermarketRows))]
    public void TheSupermarketOffersOnlyTheNextSeatOfEachSet(int seats, bool[] buttons, string[] captions)
    {
        var map = Map(0, () => Prefs.SetInt(MapConstant.SeatsLevelKey(0), seats));
        var popup = BuildingPurchases.Open(map, BuildingNames.SupermarketPopup).GetComponent<SupermarketBookPopup>()!;
        // Ordered by the level sold, 2 then 3 then 4, to line up with the expected buttons and
        // captions.
        var rows = new[] { popup.Level1BuyBtn[0], popup.Level2BuyBtn[0], popup.Level3BuyBtn[0] };

        Assert.Equal(buttons, rows.Select(r => r.Find(BuildingPaths.BuyBtn)!.ActiveSelf));
        Assert.Equal(captions, rows.Select(r => Text(r, BuildingPaths.Placeholder)));
    }

    [Fact]
    public void BuyingSeatsLevelThreeShowsTwoStarsAndRebuildsTheSetsTables()
    {
        // Prepares set 1 instead of set 0: its item and a table are unlocked and its seats stand
        // at level 2, so the second step is the one on sale.
        var map = Map(5, () =>
        {
            Prefs.SetInt(GrowthKeys.TableUnlocked(3), 1);
            Prefs.SetInt(MapItemKeys.Unlocked(1), 1);
            Prefs.SetInt(MapConstant.SeatsLevelKey(1), 2);
        });
        var popup = BuildingPurchases.Open(map, BuildingNames.SupermarketPopup).GetComponent<SupermarketBookPopup>()!;
        var button = popup.Level2BuyBtn[1].Find(BuildingPaths.BuyBtn)!.GetComponent<SupermarketUpgradeBtn>()!;

        button.UpgradeSeats();

        Assert.Equal(3, Prefs.GetInt(MapConstant.SeatsLevelKey(1)));
        // Stars count the upgrades made and not the level, so level 3 shows 2.
        Assert.Equal("2", Text(popup.CongratsPopup!, BuildingPaths.StarNbr));
        Assert.Equal(3, button.Tables.Length);
        // The button must gather the tables of its own set only, which the tag proves.
        Assert.All(button.Tables, t => Assert.Equal(TableNames.SetTag(1), t.Tag));
        // Level 3 costs 3 of the 5 gems, one more than level 2.
        Assert.Equal(2, GlobalFunctions.GetGems());
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void TheAcademysDishesCostThreeAndFourGems(int dish, int price)
    {
        // Dish 3 follows dish 2, so level 2 is stored first for that row; the other starts with no
        // key.
        var map = Map(10, () => { if (dish == 3) Prefs.SetInt(MapConstant.DishLevelKey(0), 2); });
        var popup = BuildingPurchases.Open(map, BuildingNames.AcademyPopup).GetComponent<AcademyBookPopup>()!;
        var row = (dish == 2 ? popup.Level2BuyBtn : popup.Level3BuyBtn)[0];
        // The caption is checked before buying and the balance after, so the price shown and the
        // price charged must agree.
        Assert.Equal(price.ToString(), Text(row, BuildingPaths.BuyPrice));

        row.Find(BuildingPaths.BuyBtn)!.GetComponent<AcademyUpgradeBtn>()!.UpgradeDish();

        Assert.Equal(dish, Prefs.GetInt(MapConstant.DishLevelKey(0)));
        Assert.Equal(10 - price, GlobalFunctions.GetGems());
    }
}
