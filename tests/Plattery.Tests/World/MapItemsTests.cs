/*
 * Plays through buying, opening and choosing looks for the map's tables, decorations and
 * buildings, and checks what is spent, stored and shown. Each test stores gems and any earlier
 * purchases before the map is built, then taps an object or calls its component, and finds the
 * resulting popup on the canvas. The popup's own methods carry out the purchase: for looks,
 * buyItem asks and upgradeItem pays. Looks are stored counting from 1, while Sprites and the
 * popup's rows count from 0, so look 3 is Sprites[2] and row 2.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.View;
using Plattery.World;
using Plattery.World.Growth;
using Plattery.World.Items;
using Plattery.World.Tables;
using Plattery.World.ToDo;

namespace Plattery.Tests.World;

public class MapItemsTests
{
    /// <summary>
    /// The item's number in the catalogue keys and also the number in its object's name, Decor9.
    /// </summary>
    private const int Fountain = 9;

    /// <summary>
    /// Gems are stored first and the extra prefs after, both before the map reads them.
    /// </summary>
    private static IdleMapFixture WithGems(int gems, Action? more = null) => new(() =>
    {
        Prefs.SetInt("GlobalGems", gems);
        more?.Invoke();
    });

    private static GameObject Decoration(IdleMapFixture map, int n) => map.Host.Find("World")!.Find($"Districts/District1/Places/Decor{n}")!;

    /// <summary>
    /// Returns null unless a direct child of the canvas has the name, is active and is not
    /// destroyed, so tests use it to prove a popup is absent as well as to reach one.
    /// </summary>
    private static GameObject? Popup(IdleMapFixture map, string name) => map.Map.Canvas.Children.FirstOrDefault(c => c.Name == name && c.ActiveSelf && !c.IsDestroyed);

    private const string BuyPicture = "Buy/Panel/" + UnlockItemNames.Picture;
    private const string CongratsPicture = UnlockItemNames.Congrats + "/Panel/" + UnlockItemNames.UnlockedItem;

    private static string? Picture(GameObject popup, string path) => popup.Find(path)!.GetComponent<Image>()!.Sprite;

    /// <summary>
    /// Taps the look currently shown for a table of set 0. The camera must be moved over it first
    /// or the tap would not reach it, and the frame afterwards lets the popup react before a test
    /// looks for it.
    /// </summary>
    private static void TapTable(IdleMapFixture map, int t)
    {
        var table = map.Table(0, t);
        var image = table.currentTable!.Find(TableNames.TableImage)!;
        map.LookAt(image);
        Assert.True(map.Host.Tap(IdleMapFixture.PathOf(image)));
        map.Host.StepFrames(1);
    }

    [Fact]
    public void UnlockingATableForGemsOpensItsSetAtTheFirstLookAndSeatsVisitors()
    {
        var map = WithGems(5);
        TapTable(map, 0);
        var popup = Popup(map, UnlockItemNames.UnlockPopup)!;
        Assert.Equal("1", popup.Find("Buy/Panel/BuyBtn/GemsTxt")!.GetComponent<Text>()!.Value);

        Assert.True(map.Host.Tap(IdleMapFixture.PathOf(popup.Find("Buy/Panel/BuyBtn")!)));
        map.Host.StepFrames(1);

        // The price shown was 1, so 5 gems become 4.
        Assert.Equal(4, GlobalFunctions.GetGems());
        Assert.True(Prefs.HasKey(GrowthKeys.TableUnlocked(0)));
        Assert.Equal(1, Prefs.GetInt(MapItemKeys.Unlocked(0)));
        // Look 1 is stored, which is Sprites[0] in the congratulations picture checked below.
        Assert.Equal(1, Prefs.GetInt(MapItemKeys.SetSprite(0)));
        var table = map.Table(0, 0);
        Assert.False(table.GameObject.Find(UnlockItemNames.Locker)!.ActiveSelf);
        Assert.True(table.coinsPopup!.ActiveSelf);
        Assert.True(popup.Find(UnlockItemNames.Congrats)!.ActiveSelf);
        Assert.Equal(MapItemsController.Item(0)!.Sprites[0], Picture(popup, CongratsPicture));
        Assert.True(Prefs.HasKey(GrowthKeys.Time(TableNames.Table(0))));
        // The set is now open, yet its next table keeps its locker: each table is unlocked
        // separately.
        Assert.True(map.Table(0, 1).GameObject.Find(UnlockItemNames.Locker)!.ActiveSelf);
        // Visitors walk in, so the seat is filled after a while and not at the moment of purchase.
        map.Host.StepSeconds(12);
        Assert.NotNull(table.currentTable!.GetComponent<Table>()!.Seats[0].GetComponent<SeatController>()!.currentCustomer);
    }

    /// <summary>
    /// The set starts open at look 3. Buying its second table must take 1 gem and leave that look
    /// alone, where buying the first table of a closed set stores look 1.
    /// </summary>
    [Fact]
    public void ASecondTableOfAnOpenSetCostsItsOwnPriceAndKeepsTheSetsLook()
    {
        var map = WithGems(5, () =>
        {
            Prefs.SetInt(GrowthKeys.TableUnlocked(0), 1);
            Prefs.SetInt(MapItemKeys.Unlocked(0), 1);
            Prefs.SetInt(MapItemKeys.SetSprite(0), 3);
        });
        TapTable(map, 1);
        var popup = Popup(map, UnlockItemNames.UnlockPopup)!;
        string setLook = MapItemsController.Item(0)!.Sprites[2];
        Assert.Equal(setLook, Picture(popup, BuyPicture));
        // Calls the purchase directly, as the tap on the button is covered by the test above.
        popup.GetComponent<UnlockItemPopup>()!.BuyAndUnlockItem();

        Assert.Equal(setLook, Picture(popup, CongratsPicture));
        Assert.Equal(4, GlobalFunctions.GetGems());
        Assert.Equal(3, Prefs.GetInt(MapItemKeys.SetSprite(0)));
        Assert.True(Prefs.HasKey(GrowthKeys.TableUnlocked(1)));
        // The new table must be built in the set's look 3, not the first one.
        Assert.Equal(TableNames.Variant(3), map.Table(0, 1).currentTable!.Name);
    }

    /// <summary>
    /// Table, look and claim are handled in the test's own switch; the other names go on to
    /// BuildingPurchases.
    /// </summary>
    public static TheoryData<string> ShortPurchases => new() { "table", "look", "boat", "vine", "vip", "seats", "dish", "claim" };

    [Theory]
    [MemberData(nameof(ShortPurchases))]
    public void TooFewGemsOpensTheWaysToGetGemsAndSpendsNothing(string purchase)
    {
        var map = WithGems(0, () =>
        {
            Prefs.SetInt(MapItemKeys.Unlocked(4), 1);
            Prefs.SetInt(MapItemKeys.SetSprite(4), 1);
        });
        // Taken once the map has started, so keys written during start-up are part of the
        // baseline. A missing key is written as "-", which means that storing a 0 where there was
        // nothing also counts as a change.
        var before = Keys();
        switch (purchase)
        {
            case "table":
                TapTable(map, 0);
                Popup(map, UnlockItemNames.UnlockPopup)!.GetComponent<UnlockItemPopup>()!.BuyAndUnlockItem();
                break;
            case "look":
                Decoration(map, Fountain).GetComponent<UnlockMapItem>()!.ShowUpgradePopup();
                var looks = Popup(map, UnlockItemNames.LooksPopup)!.GetComponent<MapItemUpgradePopup>()!;
                looks.buyItem(looks.UpgradeListObjects[1]);
                // With too few gems the question must not even be asked.
                Assert.False(looks.ApprovalPopup!.ActiveSelf);
                break;
            case "claim":
                map.Host.Find("Canvas")!.Find(ToDoNames.List)!.SetActive(true);
                // The list is switched on just above and needs a frame before its claim button can
                // be tapped.
                map.Host.StepFrames(1);
                Assert.True(map.Host.Tap("Canvas/ToDoList/Panel/Window/Rows/ToDo0_0/btn-claim"));
                map.Host.StepFrames(1);
                // A refused claim must not start the camera's flight.
                Assert.False(MapCamera.instance!.CinematicRunning);
                break;
            default:
                BuildingPurchases.Buy(map, purchase);
                break;
        }
        map.Host.StepFrames(1);

        Assert.NotNull(Popup(map, "ToDoOptions"));
        Assert.Equal(0, GlobalFunctions.GetGems());
        Assert.Equal(before, Keys());
    }

    /// <summary>The stored keys a purchase could change.</summary>
    private static string Keys() => string.Join(",", new[]
    {
        GrowthKeys.TableUnlocked(0), MapItemKeys.Unlocked(0), MapItemKeys.Unlocked(Fountain), MapItemKeys.SetSprite(Fountain),
        MapConstant.BoatsLevelKey, MapConstant.WineryGrapesLevelKey, MapConstant.VipLevelKey, MapConstant.SeatsLevelKey(0), MapConstant.DishLevelKey(0),
    }.Select(k => k + "=" + (Prefs.HasKey(k) ? Prefs.GetInt(k).ToString() : "-")));

    [Fact]
    public void BuyingALookOpensTheItemAndAnotherLookIsThenFree()
    {
        var map = WithGems(5);
        var item = Decoration(map, Fountain).GetComponent<UnlockMapItem>()!;
        Assert.True(item.Locker!.ActiveSelf);
        item.ShowUpgradePopup();
        var looks = Popup(map, UnlockItemNames.LooksPopup)!.GetComponent<MapItemUpgradePopup>()!;
        var rows = looks.UpgradeListObjects;
        // The popup has four rows and the fountain three looks, so the last row stays hidden.
        Assert.Equal([true, true, true, false], rows.Select(r => r.ActiveSelf));
        Assert.Equal("1", rows[1].Find(UnlockItemNames.BuyGemsValue)!.GetComponent<Text>()!.Value);

        // Row 1 is look 2. This call opens the question and the gem is taken by upgradeItem, so
        // the order of the two matters.
        looks.buyItem(rows[1]);
        Assert.True(looks.ApprovalPopup!.ActiveSelf);
        Assert.Equal("Spend 1 gem on this look?", looks.ApprovalPopup.Find("Panel/Question")!.GetComponent<Text>()!.Value);
        looks.upgradeItem();

        Assert.Equal(4, GlobalFunctions.GetGems());
        // Unlocked holds the look that was bought, 2, rather than a plain 1.
        Assert.Equal(2, Prefs.GetInt(MapItemKeys.Unlocked(Fountain)));
        Assert.Equal(2, Prefs.GetInt(MapItemKeys.SetSprite(Fountain)));
        Assert.False(item.Locker!.ActiveSelf);
        Assert.Equal(DecorationSprites.Sprite("fountain", 2), item.ItemImage!.Sprite);
        Assert.Equal(Color.White, item.ItemImage.Color);
        Assert.Equal(["SELECT", "SELECTED", "SELECT"], rows.Take(3).Select(r => r.Find(UnlockItemNames.SelectText)!.GetComponent<Text>()!.Value));

        // The item is open now, so look 3 costs nothing: the gems stay at 4 and the stored look
        // changes at once.
        looks.selectItem(rows[2]);
        Assert.Equal(4, GlobalFunctions.GetGems());
        Assert.Equal(3, Prefs.GetInt(MapItemKeys.SetSprite(Fountain)));
        Assert.Equal(DecorationSprites.Sprite("fountain", 3), item.ItemImage.Sprite);
        // With no purchase waiting for an answer, a second confirmation must not charge again.
        looks.upgradeItem();
        Assert.Equal(4, GlobalFunctions.GetGems());
    }

    [Fact]
    public void ChoosingAnotherLookForATableSetReseatsEveryTableOfTheSet()
    {
        var map = WithGems(0, () =>
        {
            Prefs.SetInt(GrowthKeys.TableUnlocked(0), 1);
            Prefs.SetInt(MapItemKeys.Unlocked(0), 1);
            Prefs.SetInt(MapItemKeys.SetSprite(0), 1);
        });
        TapTable(map, 0);
        var looks = Popup(map, UnlockItemNames.LooksPopup)!.GetComponent<MapItemUpgradePopup>()!;
        // Row 3 is look 4. The map has no gems, which shows that changing the look of an open set
        // is free.
        looks.selectItem(looks.UpgradeListObjects[3]);

        // Tables 1 and 2 are still locked here and must change along with table 0.
        Assert.All(Enumerable.Range(0, 3), t => Assert.Equal(TableNames.Variant(4), map.Table(0, t).currentTable!.Name));
        Assert.Equal(4, Prefs.GetInt(MapItemKeys.SetSprite(0)));
    }

    [Fact]
    public void AFreshGameShowsItsGiftedDecorationsOpenAtTheFirstLook()
    {
        var map = new IdleMapFixture(() => Prefs.SetInt("UnlockedRestaurant", 4));
        foreach (int n in new[] { 14, 18, 22 })
        {
            // Inactive objects are searched too, since an item may stand in a hidden part of the
            // map. Single throws on none or on several, so table items are filtered out by
            // isTable.
            var item = map.Host.Find("World")!.GetComponentsInChildren<UnlockMapItem>(includeInactive: true).Single(i => i.ToDoItemNbr == n && !i.isTable);
            Assert.False(item.Locker!.ActiveSelf);
            Assert.Equal(MapItemsCatalogue.Game.items[n].Sprites[0], item.ItemImage!.Sprite);
        }
    }

    /// <summary>
    /// The fountain has looks 1 to 3, so 7, 0 and -3 all fall back to 1; the row with 2 shows that
    /// a valid look is kept.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(2, 2)]
    public void AStoredLookTheItemLacksShowsItsFirstLook(int stored, int shown)
    {
        var map = new IdleMapFixture(() =>
        {
            Prefs.SetInt(MapItemKeys.Unlocked(Fountain), 1);
            Prefs.SetInt(MapItemKeys.SetSprite(Fountain), stored);
        });

        Assert.Equal(DecorationSprites.Sprite("fountain", shown), Decoration(map, Fountain).GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void ARestrictedItemShowsTheHandForTwoSecondsAndOpensNothing()
    {
        // Five gems are given so that a lack of gems can't be the reason nothing opens.
        var map = WithGems(5);
        var winery = map.Under("Winery", "House").GetComponent<UnlockMapItem>()!;

        winery.ShowUpgradePopup();
        map.Host.StepFrames(1);

        Assert.True(winery.showingHand!.ActiveSelf);
        Assert.True(winery.RestaurantRestrictionText!.ActiveSelf);
        Assert.Null(Popup(map, UnlockItemNames.LooksPopup));
        // Just past the two seconds, so the hand must be gone.
        map.Host.StepSeconds(2.1);
        Assert.False(winery.showingHand.ActiveSelf);
    }

    [Fact]
    public void AnOpenBuildingOpensItsOwnPopupAndItsFirstTapShowsTheHintOnce()
    {
        var map = WithGems(5, () =>
        {
            Prefs.SetInt(MapItemKeys.Unlocked(7), 1);
            Prefs.SetInt(MapItemKeys.SetSprite(7), 1);
        });
        var market = map.Under("Supermarket", "House").GetComponent<UnlockMapItem>()!;

        market.ShowUpgradePopup();
        map.Host.StepFrames(1);

        Assert.NotNull(Popup(map, "SupermarketPopup"));
        Assert.True(market.InitialTutorial!.ActiveSelf);
        // This key is what remembers that the hint was shown, so the second tap below stays
        // without one.
        Assert.True(Prefs.HasKey(MapItemKeys.Tutorial(7)));
        // Waits out the first hint; otherwise the last check could not tell an old hint from a new
        // one.
        map.Host.StepSeconds(MapItemHint.ShowSeconds + 0.5);
        Assert.False(market.InitialTutorial.ActiveSelf);
        market.ShowUpgradePopup();
        Assert.False(market.InitialTutorial.ActiveSelf);
    }

    [Fact]
    public void BuyingABuildingOpensItAndThenItsOwnPopup()
    {
        var map = WithGems(5);
        var market = map.Under("Supermarket", "House").GetComponent<UnlockMapItem>()!;
        market.ShowUpgradePopup();
        var looks = Popup(map, UnlockItemNames.LooksPopup)!.GetComponent<MapItemUpgradePopup>()!;

        // Row 0 is the first look, and for a closed building buying it is what opens the building.
        looks.buyItem(looks.UpgradeListObjects[0]);
        looks.upgradeItem();
        map.Host.StepFrames(1);

        // The building costs 2, leaving 3 of 5. The looks popup must close by itself and give way
        // to the building's own.
        Assert.Equal(3, GlobalFunctions.GetGems());
        Assert.False(looks.GameObject.ActiveSelf);
        Assert.NotNull(Popup(map, "SupermarketPopup"));
    }
}
